namespace Harrowmark.Game;

/// <summary>The shop for food and remedies.</summary>
public class win_shop_goods : BagItemPanel
{
    public required gui_button2 button_buy;

    /// <summary>What is on offer; whoever opens the window sets it.</summary>
    public List<int> objects = [];

    public override void Activate() => ShowOffer(objects);

    protected virtual void Buy() => BuyChosen();

    protected virtual void Leave() => CloseAndSave();

    protected override void OnUpdate()
    {
        if (Consume(ref script_windows.select_object))
        {
            Describe();
        }

        if (Pressed(button_buy))
        {
            Buy();
        }
        else if (Pressed(button_back))
        {
            Leave();
        }
    }
}
