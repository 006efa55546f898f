/*
 * Starts a default campaign and tests the windows of its map against the array lengths, slider
 * ranges and prices written here. ProblemsIn can also be called on a map that is already running.
 * Proved finds the windows of one type, hands each to a function that returns pairs of a condition
 * and its wording, and passes these to Unmet. Two groups of proofs concern the items instead,
 * whose flags are read by position. The numbers are exact on purpose where they use ==, so a
 * changed price or layout has to be changed here as well.
 */
using static Harrowmark.Tools.RecordProofs;

namespace Harrowmark.Tools;

/// <summary>Proves that the map's windows were given the offers, ranges and prices that their rules take for granted.</summary>
public sealed class MapWindowsCheck : IContentCheck
{
    /// <summary>
    /// The battle setup's slider must be able to stand at this number, its ends included.
    /// </summary>
    private const int UsualBattleSize = 30;
    private const int HelmetFlags = 2;
    private const int TowersOfASettlement = 4;

    public IEnumerable<string> Problems()
    {
        using var player = new ScriptedPlayer();
        // ProblemsIn builds its whole list before it returns, so nothing is read from the map
        // after the player is disposed.
        return ProblemsIn(new QuickCampaign().Start().script_info);
    }

    /// <summary>What is wrong with the windows of the map that is running.</summary>
    public static IEnumerable<string> ProblemsIn(sc_info info) =>
    [
        .. Proved<gwn_shop_objects>(menu => OfShopMenu(menu, info)),
        .. Proved<gwn_town_control>(OfFortifications),
        .. Proved<gwn_fight_set>(OfBattleSetup),
        .. Proved<gwn_create_buisnese>(OfBusiness),
        .. Proved<gwn_player_menu>(wizard => OfWizard(wizard, info)),
        .. Proved<gwn_cs_inventory>(designer => OfDesigner(designer, info)),
        .. Proved<gwn_unions>(OfUnions),
        .. Unmet("Items", OfFixedFlags(info.objects)),
        .. Proved<gwn_spiritup>(window => [(window.type is [> 0, > 0, > 0], "three offers, each with a divisor")]),
        .. Proved<gwn_shop_siege>(shop => [(shop.price is [> 0, > 0, > 0, > 0], "four prices")]),
        .. Proved<gwn_shop_ships>(shop => [(SellsOnlyShips(shop, info), "ships, and only ships, on offer")]),
        .. Proved<gwn_town_loss>(window => [(window.tumb_recruit.Length == 3, "three ways to recruit")]),
        .. Proved<gwn_army>(window => [HasRange(window.slider_count)]),
        .. Proved<gwn_tribute>(window => [HasRange(window.slider_tribute)]),
        .. Proved<gwn_respect_clans_menu>(window => [HasRange(window.slider_money)]),
        .. Proved<gwn_trainers>(window => [(window.price == 10000, "trainers at 10000")]),
        .. Proved<gwn_advisor>(window => [(window.price == 5000, "an advisor at 5000")]),
        .. Proved<gwn_create_solders>(window => [(window is { price: 30000, max_price_level: 5 }, "five budgets at 30000")]),
        .. info.objects.Where(item => item.image is not null).SelectMany(item => Unmet(item.name, OfFlags(item))),
    ];

    /// <summary>
    /// A type with no window on the map is itself a problem; otherwise its proofs would pass simply
    /// because there was nothing to test. If there are several windows of a type, each is tested.
    /// </summary>
    private static IEnumerable<string> Proved<TWindow>(Func<TWindow, (bool, string)[]> proofs) =>
        Scene.All<TWindow>().ToList() is [_, ..] windows
            ? windows.SelectMany(window => Unmet(typeof(TWindow).Name, proofs(window)))
            : [$"The map has no {typeof(TWindow).Name}."];

    /// <summary>
    /// Equal ends fail too, as they would leave the slider a single value.
    /// </summary>
    private static (bool, string) HasRange(gui_slider slider) => (slider.min < slider.max, "a slider with a range");

    /// <summary>
    /// The count is tested first because TrueForAll holds for an empty list, and a shop without
    /// wares would pass.
    /// </summary>
    private static bool SellsOnlyShips(gwn_shop_ships shop, sc_info info) =>
        shop.ships.Count > 0 && shop.ships.TrueForAll(item => info.objects[item].type == ItemKinds.Ship);

    /// <summary>
    /// The menu's arrays run in parallel: one index stands for a button, its list of items and,
    /// where shop2 is set, its category. There may be more buttons than a clan has shelves, but not
    /// fewer. The entries of the lists are indexes into info.objects, hence the test of both ends.
    /// </summary>
    private static (bool, string)[] OfShopMenu(gwn_shop_objects menu, sc_info info) =>
    [
        (menu.objects.Length == menu.button.Length, "a list for each button"),
        (info.clan.TrueForAll(clan => ShelvesOf(clan, menu) <= menu.button.Length), "a button for each shelf of every clan"),
        (!menu.shop2 || menu.inventory_type.Length == menu.objects.Length, "a category for each list"),
        (menu.objects.All(list => list.value.All(entry => entry >= 0 && entry < info.objects.Length)), "items that exist"),
    ];

    /// <summary>
    /// A clan with no shop at this menu's index has 0 shelves, so it passes whatever the number of
    /// buttons.
    /// </summary>
    private static int ShelvesOf(ClassClan clan, gwn_shop_objects menu) =>
        clan.shop.ElementAtOrDefault(menu.index)?.type.Length ?? 0;

    /// <summary>
    /// The table is square and holds both orders of a pair as well as a clan with itself: 5 clans
    /// need 25 cells and 5 headings.
    /// </summary>
    private static (bool, string)[] OfUnions(gwn_unions table) =>
    [
        (table.label.Length == table.clan.Length * table.clan.Length, "a cell for each pair of clans"),
        (table.lab_clan_0.Length == table.clan.Length, "a heading for each clan"),
    ];

    /// <summary>
    /// The last two proofs use &gt; because the constants are indexes: a picture at index n needs
    /// at least n + 1 entries. The towers are bounded from above only, so a layout may show fewer
    /// than four.
    /// </summary>
    private static (bool, string)[] OfFortifications(gwn_town_control window) =>
    [
        (window.window.Length == 3, "layouts for a castle, a big town and a port"),
        (window.button_tower.All(layout => layout.button.Length <= TowersOfASettlement), "a tower for each button"),
        (window.objects.Length == 3, "offers of gates, towers and gate weapons"),
        (window.texture.Length > Defences.StoneTower, "a picture for each kind of tower"),
        (window.texture_gate_weapon.Length > Defences.Cauldron, "a picture for each gate weapon"),
    ];

    /// <summary>
    /// The distance must run exactly from 0 to FarDistance, while the scale need only take in the
    /// usual size.
    /// </summary>
    private static (bool, string)[] OfBattleSetup(gwn_fight_set window) =>
    [
        (window.sla_fight_dis is { min: 0, max: gwn_fight_set.FarDistance }, "three distances"),
        (window.sla_fight_scale is { min: <= UsualBattleSize, max: >= UsualBattleSize }, "the usual size of a battle in range"),
    ];

    private static (bool, string)[] OfBusiness(gwn_create_buisnese window) =>
    [
        (window is { window.Length: 4, draw_money.Length: 4, button_activate.Length: 4 }, "four tabs"),
        (window is { trader_price: 160, provider_price: 120 }, "a seller at 160 and a supplier at 120"),
    ];

    /// <summary>
    /// The slider's value has to match the indexes of image_difficulty, so with 4 pictures it must
    /// run from 0 to 3.
    /// </summary>
    private static (bool, string)[] OfWizard(gwn_player_menu wizard, sc_info info) =>
    [
        (wizard.window.Length == 4, "four pages"),
        (wizard.slider_difficulty.min == 0
            && wizard.slider_difficulty.max == info.image_difficulty.Length - 1, "every difficulty"),
    ];

    /// <summary>
    /// Budgets may outnumber the player's soldier types, and weapon lists may exceed five, but
    /// armour and horses need exactly 4 and 2 lists. ArmorSlots.Horse is used as the highest slot
    /// index that a button must exist for.
    /// </summary>
    private static (bool, string)[] OfDesigner(gwn_cs_inventory designer, sc_info info) =>
    [
        (designer.max_moneys.Length >= info.PlayerClan.units.Length, "a budget for each of the player's soldier types"),
        (designer.Catalogue is { Armour.Length: 4, Weapons.Length: >= 5, Horses.Length: 2 }, "all its lists of wares"),
        (designer.button_inventory.Length > ArmorSlots.Horse, "a button for each slot"),
    ];

    /// <summary>
    /// These items are found by fixed index, and here the values of the flags count, not just their
    /// number: the second one of Items.Nothing and the first one of each pole. The + 1 takes in the
    /// last pole, as the end of a range is exclusive.
    /// </summary>
    private static (bool, string)[] OfFixedFlags(ClassObject[] items) =>
    [
        (items[Items.Nothing].value is [_, true, ..], "the beard to show on a bare head"),
        (items[Items.FirstBannerPole..(Items.LastBannerPole + 1)].All(pole => pole.value is [true, ..]), "poles with banners"),
    ];

    /// <summary>
    /// Asks only that the flags are there, whatever they say: two for a helmet, one for a costume.
    /// Items of other kinds pass both proofs, and ProblemsIn sends only items with an image here.
    /// </summary>
    private static (bool, string)[] OfFlags(ClassObject item) =>
    [
        (item.type != ItemKinds.Helmet || item.value.Length >= HelmetFlags, "to say whether the head and the beard show"),
        (item.type != ItemKinds.Costume || item.value.Length > 0, "to say whether it is a whole figure"),
    ];
}
