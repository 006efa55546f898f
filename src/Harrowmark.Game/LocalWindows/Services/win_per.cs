namespace Harrowmark.Game;

/// <summary>The healer's offer to bandage the player.</summary>
public sealed class win_per : BagPanel
{
    public required gui_button2 button_ok;

    /// <summary>Shows the price.</summary>
    public required gui_label label2;
    public required gui_label money;
    public required int price;

    public sc_doctor script_doctor => field ??= Scene.All<sc_doctor>().Single();

    public override void Activate()
    {
        (label2.text, money.text) = (Digits(price), Digits(Owner.money));
        button_ok.available = Owner.money >= price;
    }

    protected override void OnUpdate()
    {
        if (!CloseOn(button_back) && Pressed(button_ok) && Owner.money >= price)
        {
            Owner.AddMoney(-price, true);
            script_doctor.ActivateBody();
        }
    }
}
