namespace Harrowmark.Game;

/// <summary>The bar, whose food is eaten on the spot.</summary>
public sealed class win_bar : BagItemPanel
{
    public required gui_button2 button_buy;

    /// <summary>What is on offer.</summary>
    public List<int> objects = [];

    public override void Activate() => ShowOffer(objects);

    protected override void OnUpdate()
    {
        if (Consume(ref script_windows.select_object))
        {
            Describe();
        }

        button_buy.available = Chosen != Items.Nothing && Owner.money >= ChosenItem.price;
        if (Pressed(button_buy) && button_buy.available)
        {
            Owner.AddMoney(-ChosenItem.price, true);
            Owner.Swallow(ChosenItem);
            CloseAndSave();
        }

        CloseOn(button_back);
    }
}
