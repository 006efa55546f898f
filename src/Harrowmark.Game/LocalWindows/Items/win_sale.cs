/*
 * Shows the bag with half the chosen item's price as the offer, and on a sale takes the item out,
 * pays the owner and adds to the running total on display. The total starts from zero at each
 * opening, and the game is saved on leaving, not at each sale.
 */
namespace Harrowmark.Game;

/// <summary>Sells from the bag, at half price.</summary>
public sealed class win_sale : BagItemPanel
{
    public required gui_button2 button_buy;

    /// <summary>Earned since the window was opened.</summary>
    public int money;

    public required gui_label Offer { get; init; }

    public required gui_label Earnings { get; init; }

    public required SoundClip SaleSound { get; init; }

    /// <summary>
    /// Whole-number division rounds down: a price of 15 brings 7, and a price of 1 brings nothing.
    /// </summary>
    private int HalfPrice => ChosenItem.price / 2;

    public override void Activate()
    {
        (money, Earnings.Enabled) = (0, false);
        ShowBag(inventory);
        Describe();
    }

    protected override void OnUpdate()
    {
        if (Pressed(button_buy) && Chosen != Items.Nothing)
        {
            SellChosen();
        }

        // Placed after the sale, so that a new choice flagged during it is described in the same
        // update.
        if (Consume(ref script_windows.select_object))
        {
            Describe();
        }

        if (Pressed(button_back))
        {
            CloseAndSave();
        }
    }

    protected override void Describe()
    {
        base.Describe();
        Offer.text = Digits(HalfPrice);
        button_buy.available = Chosen != Items.Nothing;
    }

    private void SellChosen()
    {
        Owner.RemoveFromBag(script_windows.select_index);
        // HalfPrice follows the current choice, so the payment and the total are both reckoned
        // before Select can change it.
        Owner.AddMoney(HalfPrice, draw: false);
        Sound.Play(SaleSound);
        money += HalfPrice;
        (Earnings.text, Earnings.Enabled) = ($"+{money}", true);
        inventory.Select(script_windows.select_index);
    }
}
