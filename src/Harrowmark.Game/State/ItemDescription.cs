/*
 * Builds the text line for one item by switching on its type and pairing translated captions with
 * the item's figures. Stats joins the pairs and Figure prints each number. ForBag handles remedies
 * and melee weapons itself, returns nothing for other kinds numbered above Food, and hands the
 * rest to ToString.
 */
using System.Globalization;

namespace Harrowmark.Game;

/// <summary>The line that shops and the inventory show for an item.</summary>
internal sealed class ItemDescription(ClassObject item, sc_language language, string joint)
{
    private const string Gap = ".       ";
    private const string MetresAndGap = "m.        ";

    private static readonly string WideGap = new(' ', 28);

    private string Grip => language.Text(item.type2 == WeaponClasses.TwoHanded ? ItemStatText.TwoHanded : ItemStatText.OneHanded);

    private string Pace => language.Text(item.HealsAtOnce ? ItemStatText.Instantly : ItemStatText.Gradually);

    /// <summary>
    /// The order of the captions decides which figure each one shows, so swapping two captions
    /// swaps their numbers. A ship's capacity is figure 1 and takes a fixed hyphen instead of the
    /// joint. A type without a case gives an empty line.
    /// </summary>
    public override string ToString() => item.type switch
    {
        ItemKinds.Helmet or ItemKinds.Costume or ItemKinds.Boots => Stats(ItemStatText.Defence),
        ItemKinds.Shield => Stats(ItemStatText.Strength, ItemStatText.Scale),
        ItemKinds.Melee => Stats(ItemStatText.Damage, ItemStatText.Length) + MetresAndGap + Grip,
        ItemKinds.Ranged => Stats(ItemStatText.Damage),
        ItemKinds.Horse => Stats(ItemStatText.Defence, ItemStatText.Speed, ItemStatText.Mobility) + ".",
        ItemKinds.Food => Stats(ItemStatText.Calories),
        ItemKinds.Ram or ItemKinds.Catapult => Stats(ItemStatText.Strength, ItemStatText.Damage),
        ItemKinds.SiegeTower => Stats(ItemStatText.Strength),
        ItemKinds.Ship => $"{Stats(ItemStatText.Speed)}{WideGap}{language.Text(TradeText.Capacity)}-{Figure(1)}",
        ItemKinds.PackAnimal => $"{language.Text(ItemStatText.InventoryCapacity)} +{Figure(0)}",
        ItemKinds.FireStones => $"{ItemKinds.FireStonesPerItem} {language.Text(MapText.Pieces)}",
        _ => "",
    };

    /// <summary>The line of the local scenes, which tell a remedy from a meal and describe only what a bag can hold.</summary>
    public string ForBag() => item.type switch
    {
        ItemKinds.Food when item.IsRemedy => $"{language.Text(ItemStatText.RestoresHealth)}  {Figure(0)} % {Pace}",
        ItemKinds.Melee => $"{Stats(ItemStatText.Damage, ItemStatText.Length)} {MetresAndGap}{Grip}",
        > ItemKinds.Food => "",
        _ => ToString(),
    };

    /// <summary>
    /// A caption's position is also its figure's index: with joint "-", figures 12 and 90 read as
    /// first caption-12, the gap, second caption-90.
    /// </summary>
    private string Stats(params ItemStatText[] captions) =>
        string.Join(Gap, captions.Select((caption, position) => $"{language.Text(caption)}{joint}{Figure(position)}"));

    /// <summary>
    /// The invariant culture keeps the decimal point the same in every system locale.
    /// </summary>
    private string Figure(int position) => item.Figure(position).ToString(CultureInfo.InvariantCulture);
}
