/*
 * Builds seven menus: one each for the player's own and for foreign towns, castles and villages,
 * and one for a town's streets. For the first six, a Sketch collects the entries. Its constructor
 * adds those that suit the kind of settlement, AddOwn or AddForeign adds its own, and Finish adds
 * the wait entry and lays out the window. The order of these calls is the order of the buttons on
 * screen. Entries that a kind lacks reach the component as null.
 */
using static Harrowmark.Content.MapUi;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The menus of towns, castles and villages, the player's own and other people's.</summary>
internal sealed class SettlementWindows : IMapWindowFamily
{
    public void AddTo(MapStage stage)
    {
        AddOwn(stage, MapWindow.OwnTown, EnumGlobalUnitType.town);
        AddOwn(stage, MapWindow.OwnCastle, EnumGlobalUnitType.castle);
        AddOwn(stage, MapWindow.OwnVillage, EnumGlobalUnitType.village);
        AddForeign(stage, MapWindow.ForeignTown, EnumGlobalUnitType.town);
        AddForeign(stage, MapWindow.ForeignCastle, EnumGlobalUnitType.castle);
        AddForeign(stage, MapWindow.ForeignVillage, EnumGlobalUnitType.village);
        AddStreets(stage);
    }

    private static void AddOwn(MapStage stage, MapWindow number, EnumGlobalUnitType kind)
    {
        // The constructor has already added the common entries, so garrison and control come below
        // them. Villages have no control entry, which leaves button_control null.
        var menu = new Sketch(kind);
        var garrison = menu.Entry(Icons.Shield, MenuBarText.Squad);
        var control = kind == EnumGlobalUnitType.village ? null : menu.Entry(Icons.Tower, TownMenuText.Control);
        var layout = menu.Finish(out var back, out var wait, out var arena, out var card);
        // Here button_solders is the garrison entry and button_solders1 the recruiting one. In
        // gwn_menu_town, button_solders is the recruiting entry, so the assignments cannot be
        // copied from one menu to the other.
        stage.Add(number, layout, new gwn_menu_st
        {
            button_back = back,
            button_solders1 = menu.Soldiers,
            button_recruit = menu.Recruits,
            button_mercenary = menu.Tavern,
            button_market = menu.Market,
            button_ships = menu.Ships,
            button_bis = menu.Land,
            button_town = menu.Streets,
            button_solders = garrison,
            button_control = control,
            button_wait = wait,
            lab_arena = arena,
            Card = card,
        });
    }

    private static void AddForeign(MapStage stage, MapWindow number, EnumGlobalUnitType kind)
    {
        var menu = new Sketch(kind);
        var oath = menu.Entry(Icons.Banner, TownMenuText.Oath);
        // Made through the overload without a caption, unlike the other entries of this menu.
        var fight = menu.Entry(Icons.Swords);
        var layout = menu.Finish(out var back, out var wait, out var arena, out var card);
        stage.Add(number, layout, new gwn_menu_town
        {
            button_back = back,
            button_solders = menu.Soldiers,
            button_recruit = menu.Recruits,
            button_mercenary = menu.Tavern,
            button_market = menu.Market,
            button_ships = menu.Ships,
            button_bis = menu.Land,
            button_town = menu.Streets,
            button_oath = oath,
            button_fight = fight,
            button_wait = wait,
            lab_arena = arena,
            Card = card,
        });
    }

    private static void AddStreets(MapStage stage)
    {
        // The arena entry starts switched off. Buying land is offered here for towns, while in
        // villages it stands in the main menu as Sketch.Land; a castle's menu has no such entry.
        var entries = Column(
            MenuEntry(out var street, Icons.Boot).Says(TownMenuText.Stroll),
            MenuEntry(out var production, Icons.Hammer).Says(TownMenuText.CreateProduction),
            MenuEntry(out var land, Icons.Scroll).Says(TownMenuText.BuyLand),
            MenuEntry(out var arena, Icons.Laurel).Says(TradeText.Arena).Off());
        var layout = Window(Title(TownMenuText.Town), out var back, entries.Packed());
        stage.Add(MapWindow.StreetMenu, layout.Width(MenuWidth), new gwn_menu_town2
        {
            button_back = back,
            button_street = street,
            button_create_buisnese = production,
            button_bis = land,
            button_arena = arena,
        });
    }

    /// <summary>A settlement's menu in the making, which begins with what any visitor finds in such a place.</summary>
    private sealed class Sketch
    {
        private const float Gap = 8;

        /// <summary>
        /// Holds the buttons in screen order. Entry is what adds to it, and Finish reads it both
        /// for the column and for the window's height.
        /// </summary>
        private readonly List<LayoutNode> entries = [];

        public Sketch(EnumGlobalUnitType kind)
        {
            var (isTown, isVillage) = (kind == EnumGlobalUnitType.town, kind == EnumGlobalUnitType.village);
            // Each assignment that calls Entry also adds a button, so moving these lines
            // rearranges the menu. Soldiers and Recruits look the same to the player, but exactly
            // one of them is set: Recruits in a village, Soldiers elsewhere. A town gets five
            // entries here, a castle three and a village four.
            Soldiers = isVillage ? null : Entry(Icons.People, TownMenuText.RecruitSoldiers);
            Recruits = isVillage ? Entry(Icons.People, TownMenuText.RecruitSoldiers) : null;
            Tavern = Entry(Icons.Tankard, TownMenuText.Tavern);
            Market = Entry(Icons.Scales, TownMenuText.Market);
            Streets = isTown ? Entry(Icons.House, TownMenuText.Town) : null;
            Ships = isTown ? Entry(Icons.Ship, TownMenuText.Ships) : null;
            Land = isVillage ? Entry(Icons.Scroll, TownMenuText.BuyLand) : null;
        }

        public gui_button2? Soldiers { get; }

        public gui_button2? Recruits { get; }

        public gui_button2 Tavern { get; }

        public gui_button2 Market { get; }

        public gui_button2? Streets { get; }

        public gui_button2? Ships { get; }

        public gui_button2? Land { get; }

        public gui_button2 Entry<TRow>(Picture icon, TRow caption)
            where TRow : struct, Enum
        {
            entries.Add(MenuEntry(out var button, icon).Says(caption));
            return button;
        }

        /// <summary>An entry whose caption the window writes.</summary>
        public gui_button2 Entry(Picture icon)
        {
            entries.Add(MenuEntry(out var button, icon));
            return button;
        }

        /// <summary>
        /// Call this once, after all other entries. It adds the wait entry and then copies the list
        /// into the layout, so a later Entry would return a button that is not in the window, and a
        /// second call would add another wait.
        /// </summary>
        public WindowNode Finish(out gui_button2 back, out gui_button2 wait, out gui_label arena, out SettlementCard card)
        {
            wait = Entry(Icons.Hourglass, TownMenuText.Wait);
            // The arena label starts off, and the plaque around it is tied to it by ShownWith, so
            // switching the label is enough to bring up the whole sign.
            var sign = Label(out arena).Says(TradeText.Arena).Bold().Off();
            var place = Card(
                Stack(
                    Image(out var likeness),
                    Plaque(Row(Icon(Icons.Laurel), sign)).Size(150, 42).At(Spot.TopLeft).ShownWith(arena)).Weight(),
                Divider(),
                Row(RealmLine(out var realm).Weight(), Figure(out var garrison, Icons.Helmet).Width(90)));
            var title = Title(out var name);
            card = new SettlementCard(name, likeness, realm, garrison, SettlementPictures.Of);
            var body = Row(place.Weight(), Column([.. entries]).Gap(Gap).Width(360)).Gap(24);
            // Each entry takes 54 + 8 = 62, less the one gap that would follow the last. An own
            // town has eight entries, so 8 × 62 - 8 = 488; an own castle has six, so 364. Gap also
            // spaces the column, which keeps the two in step.
            return Window(title, out back, body.Height((entries.Count * (MenuEntryHeight + Gap)) - Gap)).Width(880);
        }
    }
}
