namespace Harrowmark.Game;

/// <summary>The shop for food and remedies.</summary>
public sealed class win_shop_goods : BagItemPanel
{
    public required gui_button2 button_buy;

    /// <summary>What is on offer; whoever opens the window sets it.</summary>
    public List<int> objects = [];

    public override void Activate() => ShowOffer(objects);

    protected override void OnUpdate()
    {
        if (Consume(ref script_windows.select_object))
        {
            Describe();
        }

        if (Pressed(button_buy))
        {
            BuyChosen();
        }
        else if (Pressed(button_back))
        {
            CloseAndSave();
        }
    }
}
