/*
 * Hiring for a founded business: OnUpdate calls AnswerStaff, which turns a press into a hire, a
 * dismissal or one more worker. The trader and the provider are flags that a press flips, while
 * workers are a count that BuyWorkers raises up to the limit of the kind. Pay decides whether a
 * hire goes through, and the labels and grids that depend on it are then redrawn.
 */
namespace Harrowmark.Game;

// The people of a business: its workers, its seller and its supplier.
public sealed partial class gwn_create_buisnese
{
    // Paid once, on hiring.
    public int trader_price = 160;
    public int provider_price = 120;

    public required gui_button2 but_recruit_trader;
    public required gui_button2 but_recruit_provider;
    public required gui_label lab_price_trader;
    public required gui_label lab_price_provider;
    public required gui_inventory_hard inv_workers;

    private ClassObject Worker => script_info.objects[Kind.workers_index];

    /// <summary>
    /// Places below workers_count are white: with 2 of 5 hired, places 0 and 1 are white and 2 to 4
    /// are grey.
    /// </summary>
    public void LoadWorkers() => FillPlaces(inv_workers, Kind.workers_count, place => new ClassISObjectHard
    {
        image = Worker.image,
        price = Worker.price,
        color = place < Business.workers_count ? Color.White : gray_color,
    });

    public void CheckWorkersButtons()
    {
        but_recruit_trader.text = Text(Business.trader ? MapText.Dismiss : MapText.Recruit);
        but_recruit_provider.text = Text(Business.provider ? MapText.Dismiss : MapText.Recruit);
        lab_price_trader.text = Valued(TradeText.WeeklySalary, Economy.SellerWage);
        lab_price_provider.text = Valued(TradeText.WeeklySalary, Economy.SupplierWage);
        ShowBalance();
    }

    public void BuyWorkers()
    {
        // The limit is tested before Pay, so a press on a full business costs nothing.
        if (Business.workers_count < Kind.workers_count && Pay(Worker.price, shown: false))
        {
            Business.workers_count++;
            LoadWorkers();
            LoadAnimals();
            LoadStartBuisness();
            ShowBalance();
        }
    }

    private void AnswerStaff()
    {
        if (Pressed(but_recruit_trader))
        {
            HireOrDismiss(ref Business.trader, trader_price);
        }
        else if (Pressed(but_recruit_provider))
        {
            HireOrDismiss(ref Business.provider, provider_price);
        }
        else if (Consume(ref inv_workers.button_pressed))
        {
            BuyWorkers();
        }
    }

    private void HireOrDismiss(ref bool hired, int price)
    {
        // A hired person is dismissed without Pay being called, because the first test fails; a
        // failed payment leaves the flag false.
        hired = !hired && Pay(price, shown: false);
        CheckWorkersButtons();
    }

    private void ShowBalance() => lab_money.text = Digits(script_info.money);
}
