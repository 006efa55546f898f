/*
 * Reuses the goods window, but a purchase is paid for and swallowed at once instead of going
 * through BuyChosen.
 */
namespace Harrowmark.Game;

/// <summary>The bar, whose food is eaten on the spot.</summary>
public sealed class win_bar : win_shop_goods
{
    protected override void Describe()
    {
        base.Describe();
        // Set after the base has described the item, so this test has the last word.
        button_buy.available = Chosen != Items.Nothing && Owner.money >= ChosenItem.price;
    }

    protected override void Leave() => script_windows.CloseAll();

    protected override void Buy()
    {
        if (button_buy.available)
        {
            Owner.AddMoney(-ChosenItem.price, true);
            Owner.Swallow(ChosenItem);
            CloseAndSave();
        }
    }
}
