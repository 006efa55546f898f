namespace Harrowmark.Game;

/// <summary>Sells the larger bag.</summary>
public sealed class win_backpack : BagPanel
{
    public required gui_button2 button_ok;

    /// <summary>Shows the price.</summary>
    public required gui_label label2;
    public required gui_label money;
    public required int price;

    public override void Activate()
    {
        (label2.text, money.text) = (Digits(price), Digits(Owner.money));
        button_ok.available = Owner.money >= price;
    }

    protected override void OnUpdate()
    {
        if (Pressed(button_ok) && Owner.money >= price)
        {
            Owner.AddMoney(-price, draw: true);
            Owner.GainBackpack();
            CloseAndSave();
        }

        CloseOn(button_back);
    }
}
