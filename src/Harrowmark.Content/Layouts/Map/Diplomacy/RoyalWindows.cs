/*
 * Builds five map windows for a ruler and registers each under its own MapWindow key. The builders
 * share one pattern: a nested layout expression creates the widgets and hands them back through
 * out variables, then stage.Add takes the layout together with a component whose fields receive
 * those same widgets. The layout therefore has to be built before the component. No click handlers
 * are attached here; the buttons are only passed on.
 */
using static Harrowmark.Content.MapUi;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>A ruler's menus, and the windows of war and peace.</summary>
internal sealed class RoyalWindows : IMapWindowFamily
{
    public void AddTo(MapStage stage)
    {
        AddKingMenu(stage);
        AddDiplomacyMenu(stage);
        AddClanChoice(stage);
        AddConfirmation(stage);
        AddNews(stage);
    }

    private static void AddKingMenu(MapStage stage)
    {
        var layout = Window(Title(MenuBarText.States), out var back, Column(
            MenuEntry(out var army, Icons.Horn).Says(KingText.Army),
            MenuEntry(out var war, Icons.Swords).Says(KingText.DeclareWar),
            MenuEntry(out var peace, Icons.Laurel).Says(KingText.MakePeace),
            MenuEntry(out var diplomacy, Icons.Scroll).Says(KingText.Diplomacy),
            MenuEntry(out var crown, Icons.Crown).Says(KingText.BecomeKing),
            MenuEntry(out var abdicate, Icons.Door).Says(KingText.Abdicate),
            MenuEntry(out var resign, Icons.Door).Says(KingText.Resign)).Packed());
        // The component's field names differ from the captions: button_king takes the BecomeKing
        // entry, button_throne takes Abdicate and button_warlord takes Resign. The last two share
        // the door icon, so a mix-up between them would compile and look right on screen.
        stage.Add(MapWindow.King, layout.Width(MenuWidth), new gwn_king
        {
            button_back = back,
            button_army = army,
            button_war = war,
            button_peace = peace,
            button_diplomacy = diplomacy,
            button_king = crown,
            button_throne = abdicate,
            button_warlord = resign,
        });
    }

    private static void AddDiplomacyMenu(MapStage stage)
    {
        var layout = Window(Title(KingText.Diplomacy), out var back,
            MenuEntry(out var war, Icons.Swords).Says(KingText.DeclareWar),
            MenuEntry(out var peace, Icons.Laurel).Says(KingText.MakePeace),
            MenuEntry(out var tribute, Icons.Coin).Says(KingText.ImposeTribute),
            MenuEntry(out var respect, Icons.Chest).Says(KingText.ImproveRelations));
        // The war and peace buttons are separate widgets from those in the king menu, though they
        // share captions and icons. A change to one pair leaves the other as it was.
        stage.Add(MapWindow.Diplomacy, layout.Width(MenuWidth), new gwn_diplomacy
        {
            button_back = back,
            button_war = war,
            button_peace = peace,
            button_tribute = tribute,
            button_respect = respect,
        });
    }

    private static void AddClanChoice(MapStage stage)
    {
        // One window serves for war and for peace, so the title and the main button get no words
        // here. Both are handed to gwn_war_peace along with the list and the portrait.
        var layout = Window(Title(out var title), out var back, Row(
            TextList(out var clans, stage.Windows),
            Column(Space(), RealmPortrait(out var chosen), Space(), MainButton(out var go)).Width(300)).Gap(20));
        stage.Add(MapWindow.WarOrPeace, layout,
            new gwn_war_peace { button_back = back, button_go = go, list = clans, Title = title, Chosen = chosen });
    }

    private static void AddConfirmation(MapStage stage)
    {
        // Yes has no matching No button; back is the only other button in the window.
        var layout = Window(Title(KingText.Diplomacy), out var back,
            Terms(out var realm, out var words, out var price),
            Row(Space(), MainButton(out var yes, Icons.Tick).Says(ButtonText.Yes).Width(200)));
        stage.Add(MapWindow.WarOrPeaceConfirmation, layout,
            new gwn_wp_aply { button_back = back, button_ok = yes, label = words, lab_money = price, Realm = realm });
    }

    private static void AddNews(MapStage stage)
    {
        // Three columns of equal weight share the row. Of its height of 170, the arms take 128 and
        // the portrait's gap 6, which leaves 36 for the name, so larger arms would need a taller
        // row.
        var layout = Window(Title(KingText.Diplomacy), out var back,
            Row(
                RealmPortrait(out var doer).Weight(),
                Column(Space(), Image(out var emblem).Size(72), Label(out var deed).Font(TextSize.Large), Space()).Weight(),
                RealmPortrait(out var other).Weight()).Height(170),
            Divider(),
            Paragraph(out var reason).Align(TextAlign.Center).Font(TextSize.Body + 2).Height(56));
        // Emblem is the image widget, still without a picture, and Emblems holds the candidates
        // for it. These are told apart by position alone (0 swords, 1 laurel, 2 shield), so keep
        // their order. In the same way lab_fra_0 must stay the left portrait and lab_fra_1 the
        // right one.
        stage.Add(MapWindow.WarNews, layout.Width(880), new gwn_war
        {
            button_back = back,
            lab_0 = deed,
            lab_fra_0 = doer,
            lab_fra_1 = other,
            lab_info = reason,
            Emblem = emblem,
            Emblems = [Icons.Swords, Icons.Laurel, Icons.Shield],
        });
    }
}
