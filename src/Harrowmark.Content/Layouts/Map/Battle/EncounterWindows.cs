/*
 * Builds five map windows, from the details of a token to the call to defend a town, and registers
 * each with the stage together with the controller that receives its widgets. AddTo calls one
 * builder per window, and the builders share no state. Host supplies the realm and the army list
 * of a side, Facing sets two sides against each other, and Losses adds the fallen under a side.
 * Captions that depend on the game are left without text here and reach the controller as labels.
 */
using static Harrowmark.Content.MapUi;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The windows between a tap on a token and the end of a battle fought on the map.</summary>
internal sealed class EncounterWindows : IMapWindowFamily
{
    private const float ButtonWidth = 220;
    /// <summary>
    /// Used as the size of the swords icon in Facing, so it also sets how far the icon holds the
    /// two sides apart.
    /// </summary>
    private const float BetweenSides = 56;

    public void AddTo(MapStage stage)
    {
        AddUnitInfo(stage);
        AddTokenChoice(stage);
        AddEncounter(stage);
        AddAutoBattle(stage);
        AddDefence(stage);
    }

    private static void AddUnitInfo(MapStage stage)
    {
        var layout = Window(Title(PlayerMenuText.Info), out var back,
            Host(stage, out var realm, out var armies).Weight(),
            Row(
                Button(out var units, Icons.People).Says(MenuBarText.Squad),
                MainButton(out var go, Icons.Boot).Says(MapText.Go)));
        stage.Add(MapWindow.UnitInfo, layout.Size(560, 620),
            new gwn_unit_info { button_back = back, button_units = units, button_go = go, list_info = armies, Realm = realm });
    }

    private static void AddTokenChoice(MapStage stage)
    {
        // Like the window of one token, this one tells what stands there; "Map" is the overview's.
        var layout = Window(Title(PlayerMenuText.Info), out var back,
            TextList(out var tokens, stage.Windows, rowHeight: 42).Font(TextSize.Body + 2),
            MainButton(out var go, Icons.Boot).Says(MapText.Go));
        stage.Add(MapWindow.TokenChoice, layout.Size(MenuWidth, 400),
            new gwn_many_units { button_back = back, button_go = go, list = tokens });
    }

    private static void AddEncounter(MapStage stage)
    {
        // The own side is passed first and so stands on the left, matching suffix 0 in the
        // controller, and the other side matches suffix 1. The Space keeps the button for looking
        // at the squads apart from the two that start a fight.
        var layout = Window(Title(MapText.Fight), out var back,
            Facing(Host(stage, out var ownRealm, out var own), Host(stage, out var otherRealm, out var other)).Weight(),
            Row(
                Button(out var units, Icons.Lens).Says(MenuBarText.Squad).Width(ButtonWidth),
                Space(),
                Button(out var automatic, Icons.Hasten).Says(MapText.AutoFight).Width(ButtonWidth),
                MainButton(out var fight, Icons.Swords).Says(MapText.Fight).Width(ButtonWidth)));
        stage.Add(MapWindow.Encounter, layout.Size(920, 620), new gwn_fight
        {
            button_back = back,
            button_units = units,
            button_fight = fight,
            button_auto_fight = automatic,
            list_info_0 = own,
            list_info_1 = other,
            OwnRealm = ownRealm,
            OtherRealm = otherRealm,
        });
    }

    private static void AddAutoBattle(MapStage stage)
    {
        // The host takes the weight while the losses keep a fixed height, so extra room in the
        // window goes to the army lists.
        var ours = Column(Host(stage, out var ownRealm, out var own).Weight(), Losses(out var ownTotal, out var ownLosses));
        var theirs = Column(
            Host(stage, out var otherRealm, out var other).Weight(), Losses(out var otherTotal, out var otherLosses));
        var layout = Window(Title(MapText.AutoFight), out var back,
            Facing(ours, theirs).Weight(),
            Row(Space(), MainButton(out var fight, Icons.Swords).Says(MapText.Fight).Width(ButtonWidth)));
        // As tall as a window may be, since each side stacks two lists. Here list_info_0 and
        // list_info_1 hold the armies, while list_0 and list_1 hold the losses by kind.
        stage.Add(MapWindow.AutoBattle, layout.Size(920, WindowNode.Largest.Y), new gwn_auto_fight
        {
            button_back = back,
            button_fight = fight,
            list_info_0 = own,
            list_info_1 = other,
            OwnRealm = ownRealm,
            OtherRealm = otherRealm,
            lab_loss_0 = ownTotal,
            lab_loss_1 = otherTotal,
            list_0 = ownLosses,
            list_1 = otherLosses,
        });
    }

    private static void AddDefence(MapStage stage)
    {
        // Only the width is set, unlike the other four windows, which fix their height too.
        var layout = Window(Title(MapText.War), out var back,
            Tidings(Icons.Castle, out var words),
            Row(Space(), MainButton(out var defend, Icons.Shield).Says(MapText.Defend).Width(ButtonWidth)));
        stage.Add(MapWindow.Defence, layout.Width(640),
            new gwn_defence_town { button_back = back, button_defend = defend, label = words });
    }

    /// <summary>
    /// Both sides carry the same weight, which keeps them equally wide and the swords in the
    /// middle.
    /// </summary>
    private static LineNode Facing(LineNode own, LineNode other) =>
        Row(own.Weight(), Icon(Icons.Swords, BetweenSides), other.Weight());

    private static LineNode Losses(out gui_label total, out gui_list kinds)
    {
        // At 26 a row, a height of 118 shows about four and a half rows, so a fifth entry is seen
        // cut off, which hints that the list goes on.
        var losses = Column(
            Figure(out total, Icons.Skull),
            TextList(out kinds, rowHeight: 26).Font(TextSize.Small + 1).Height(118));
        // The losses are only read, so the list gets no picture for a selected row. This has to
        // follow the layout above, which creates kinds.
        kinds.texture_select = null;
        return losses.Gap(4);
    }
}
