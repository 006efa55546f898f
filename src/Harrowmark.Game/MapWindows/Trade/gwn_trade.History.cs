namespace Harrowmark.Game;

// The history: for each opening, one row of what was spent and one of what was earned.
public sealed partial class gwn_trade
{
    public required gui_list list_history;
    public required gui_label lab_buy_money;
    public required gui_label lab_sell_money;

    // Since the map was loaded. What was spent is negative.
    public int buy_money_all;
    public int sell_money_all;

    // Since the window was opened, and the rows that show it.
    public int buy_money;
    public int sell_money;
    public int buy_index;
    public int sell_index;

    public void AddBuy(int money)
    {
        buy_index = buy_money == 0 ? NewRow(Color.Red) : buy_index;
        (buy_money, buy_money_all) = (buy_money + money, buy_money_all + money);
        list_history.names[buy_index] = Digits(buy_money);
        ShowTotals();
    }

    public void AddSell(int money)
    {
        sell_index = sell_money == 0 ? NewRow(Color.Green) : sell_index;
        (sell_money, sell_money_all) = (sell_money + money, sell_money_all + money);
        list_history.names[sell_index] = $"+{sell_money}";
        ShowTotals();
    }

    private int NewRow(Color color)
    {
        list_history.names.Add("");
        list_history.colors.Add(color);
        return list_history.names.Count - 1;
    }

    private void ShowTotals() => (lab_buy_money.text, lab_sell_money.text) = (Digits(buy_money_all), $"+{sell_money_all}");
}
