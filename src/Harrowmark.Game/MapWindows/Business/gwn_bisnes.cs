/*
 * Sells shares in the visited settlement. Activate redraws everything from the settlement's
 * old_buisness flags and the game's bisnes table, and runs again after each choice of a cell and
 * each purchase, so that prices, money and the buy button stay in step.
 */
namespace Harrowmark.Game;

/// <summary>The shares that the player can buy in a settlement, each once, for a weekly income.</summary>
public sealed class gwn_bisnes : MapPanel
{
    public required gui_button2 button_back;
    public required gui_button2 button_buy;
    public required gui_label lab_name;
    public required gui_label lab_money;
    public required gui_label lab_price;
    public required gui_label lab_profit;

    /// <summary>One cell for each kind of share.</summary>
    public required gui_inventory_simple inv_bisnes;

    public sc_global_build script_build => Visited.Stock;

    /// <summary>
    /// The chosen cell's index serves as the kind everywhere: in bisnes, in old_buisness and as
    /// BusinessNameText. The cells must keep that order.
    /// </summary>
    private int Kind => inv_bisnes.select_num;

    public override void Activate()
    {
        foreach (var (kind, cell) in inv_bisnes.objects.Index())
        {
            cell.price = script_game.bisnes[kind].price;
            cell.text_0 = script_build.old_buisness[kind] ? Text(MapText.Bought) : "";
        }

        lab_name.text = Text((BusinessNameText)Kind);
        lab_money.text = Digits(script_info.money);
        lab_price.text = Valued(TradeText.Price, script_game.bisnes[Kind].price);
        lab_profit.text = Valued(TradeText.Profit, script_game.bisnes[Kind].profit);
        button_buy.available = !script_build.old_buisness[Kind];
    }

    protected override void OnUpdate()
    {
        BackOn(button_back);
        if (Consume(ref inv_bisnes.select))
        {
            // Pay stands last in the condition below, so money is asked for only when the share is
            // not yet owned, and the flag is set only if the payment succeeds.
            Activate();
        }
        else if (Pressed(button_buy) && !script_build.old_buisness[Kind] && Pay(script_game.bisnes[Kind].price, shown: true))
        {
            script_build.old_buisness[Kind] = true;
            Activate();
        }
    }
}
