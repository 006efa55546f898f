/*
 * Builds the window for buying gates, towers and gate weapons. The offers, with their prices and
 * pictures, are made once as static lists. WallBefore draws the defences before a landscape, and
 * AddTo makes three such walls, stacks them and splits their parts into parallel arrays for
 * gwn_town_control. The strip of offers, the balance, the refusal line and the buy button below
 * are shared by the three walls.
 */
using static Harrowmark.Content.MapUi;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The window in which a ruler buys his gate and towers, and what they cost.</summary>
internal sealed class FortificationWindow : IMapWindowFamily
{
    private const int TowerSlots = 4;
    private const float SlotSize = 104;
    private const float RampartHeight = 96;

    /// <summary>
    /// Gate types count from 1, while towers and gate weapons count from 0. Type 1 costs 1000 and
    /// type 5 costs 15000. The first tower and the first gate weapon cost 0.
    /// </summary>
    private static readonly ClassOSList Gates = Offers([1000, 3000, 6000, 10000, 15000], SettlementPictures.Gate, firstType: 1);
    private static readonly ClassOSList Towers = Offers([0, 4000, 8000], kind => SettlementPictures.Towers[kind]);
    private static readonly ClassOSList GateWeapons = Offers([0, 5000], kind => SettlementPictures.GateWeapons[kind]);

    public void AddTo(MapStage stage)
    {
        Wall[] walls = [WallBefore(Paintings.CastleAtDawn), WallBefore(Paintings.Host), WallBefore(Paintings.Fleet)];
        var layout = Window(Title(TownMenuText.Control), out var back,
            Stack([.. walls.Select(wall => wall.Layout)]).Height(310),
            Card(OfferStrip(out var offers).Height(SlotSize)),
            Row(
                Balance(out var money).Width(190),
                Label(out var refusal).Colored(Inks.Red),
                MainButton(out var buy, Icons.Hammer).Says(TradeText.Buy).Width(200)));
        offers.box = false;
        // Index i means the same wall in button_gate, button_gate_weapon, button_tower and window,
        // because each array is drawn from walls in order. The lists in objects are told apart by
        // position too: gates, towers, gate weapons.
        stage.Add(MapWindow.Fortifications, layout.Width(820), new gwn_town_control
        {
            button_back = back,
            button_buy = buy,
            button_gate = [.. walls.Select(wall => wall.Gate)],
            button_gate_weapon = [.. walls.Select(wall => wall.GateWeapon)],
            button_tower = [.. walls.Select(wall => new ClassButton2 { button = wall.Towers })],
            window = [.. walls.Select(wall => wall.Panel)],
            lab_money = money,
            lab_info = refusal,
            inv_list = offers,
            objects = [Gates, Towers, GateWeapons],
            texture = SettlementPictures.Towers,
            texture_gate_weapon = SettlementPictures.GateWeapons,
        });
    }

    /// <summary>
    /// Types run upwards from firstType, and the price is found by taking firstType off again. For
    /// gates, type 3 reads prices[2], which is 6000. The spread calls pictureOf at once for each
    /// type, so every type needs a picture when the class is initialised.
    /// </summary>
    private static ClassOSList Offers(int[] prices, Func<int, Picture> pictureOf, int firstType = 0) => new()
    {
        element = [.. Enumerable.Range(firstType, prices.Length)
            .Select(type => new ClassOS { type = type, price = prices[type - firstType], texture = pictureOf(type) })],
    };

    /// <summary>The defences as they stand, two towers to either side of the gate, before a landscape.</summary>
    private static Wall WallBefore(Picture landscape)
    {
        // Half of the slots go to the left of the gatehouse and the rest to the right, two and two
        // for a count of 4. An odd count would put the extra tower on the right. Slots and
        // gatehouse take 4 × 104 + 170 = 586 of the window's 820, before gaps.
        var slots = Many(TowerSlots, out gui_button2[] towers, TowerSlot);
        // InWall's arguments are evaluated from left to right, so Button has already set the
        // variable that follows it. The gate begins with the picture of the last offer, type 5;
        // the weapon begins with none.
        var gatehouse = Column(
            InWall(Button(out var weapon), weapon).Height(SlotSize - 20),
            InWall(Button(out var gate, Gates.element[^1].texture), gate).Font(TextSize.Banner).Bold().Height(SlotSize)).Gap(6);
        var line = Row([Space(), .. slots[..(TowerSlots / 2)], gatehouse.Width(170), .. slots[(TowerSlots / 2)..], Space()]);
        var rampart = Image(SettlementPictures.Rampart).Height(RampartHeight).At(Spot.Bottom).Margin(3, 3);
        var layout = Stack(Image(landscape), rampart, Image(Frames.Gilt), Column(Space(), line.Gap(18)).Margin(16));
        // Each panel starts hidden. The three walls occupy the same place in the stack, so no more
        // than one should be shown at a time.
        return new Wall(layout.Grouped(out var panel, shown: false), panel, gate, weapon, towers);
    }

    private static WidgetNode TowerSlot(out gui_button2 tower) => InWall(Button(out tower), tower).Size(SlotSize).At(Spot.Bottom);

    /// <summary>Shows a defence as set into the wall rather than on a plank.</summary>
    private static WidgetNode InWall(WidgetNode node, gui_button2 button)
    {
        (button.texture, button.texture_hover) = (SettlementPictures.Niche, SettlementPictures.NicheLit);
        return node;
    }

    /// <summary>
    /// Layout goes into the window, while the other parts go to the component that works the wall.
    /// </summary>
    private sealed record Wall(LayoutNode Layout, Entity Panel, gui_button2 Gate, gui_button2 GateWeapon, gui_button2[] Towers);
}
