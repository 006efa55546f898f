/*
 * Leads from two buttons to the seller's goods or to the window for selling, and closes on Back.
 */
namespace Harrowmark.Game;

/// <summary>The food seller's menu: buy or sell.</summary>
public sealed class win_goodsman : LocalPanel
{
    protected override bool HidesHero => true;

    private const int Buy = 0;
    /// <summary>
    /// Buy and Sell are positions in the button array, which therefore needs at least two entries
    /// in this order.
    /// </summary>
    private const int Sell = 1;

    public required gui_button2 button_back;
    public required gui_button2[] button;

    /// <summary>The seller's own list of goods.</summary>
    public required List<int> objects;

    protected override void OnUpdate()
    {
        if (Pressed(button[Buy]))
        {
            script_windows.OpenGoods(objects);
        }
        else if (Pressed(button[Sell]))
        {
            script_windows.Open(LocalWindow.Sale);
        }

        CloseOn(button_back);
    }
}
