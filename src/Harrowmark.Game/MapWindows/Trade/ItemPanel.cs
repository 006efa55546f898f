using System.Text.RegularExpressions;

namespace Harrowmark.Game;

/// <summary>A window with one grid of items, and beside it the particulars of the chosen one.</summary>
public abstract partial class ItemPanel : TradePanel
{
    public required gui_inventory inventory;

    /// <summary>The chosen item's figures.</summary>
    public required gui_label info;

    /// <summary>The chosen item's name, the price's caption, its price, and the balance.</summary>
    public required gui_label[] label;

    public required gui_label ItemPicture { get; init; }

    protected int Chosen => script_windows.object_index;

    /// <summary>Which entries of <see cref="label"/> take the price and the balance.</summary>
    protected virtual (int Price, int Balance) Figures => (2, 3);

    protected virtual void Describe()
    {
        ItemPicture.texture = script_info.objects[Chosen].image;
        info.text = GapBetweenFigures().Replace(script_info.GetObjectInfo(Chosen), "\n");
        label[0].text = NameOf(Chosen);
        label[1].text = Text(TradeText.Price);
        label[Figures.Price].text = Digits(PriceOf(Chosen));
        label[Figures.Balance].text = Digits(script_info.money);
    }

    /// <summary>Buys the chosen item into a category, and tells whether that was possible.</summary>
    protected bool BuyChosen(EnumInventoryType category)
    {
        if (Chosen == Items.Nothing || !CheckPurchase(PriceOf(Chosen), category))
        {
            return false;
        }

        script_info.AddInventory(category, Chosen);
        script_game.AddMoney(-PriceOf(Chosen), true);
        Describe();
        return true;
    }

    [GeneratedRegex(@"\.? {4,}|\.$")]
    private static partial Regex GapBetweenFigures();
}
