/*
 * Builds two windows for commanding lords: one for orders to the whole army, the other for sending
 * a march to a settlement. Both take their list of settlements from the same helper, which ties
 * the list to the running game. The widgets caught from the layout go to gwn_army or gwn_gocastle.
 */
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The windows in which the player commands the lords of his realm.</summary>
internal sealed class OrderWindows : IMapWindowFamily
{
    public void AddTo(MapStage stage)
    {
        AddArmyOrders(stage);
        AddMarchOrder(stage);
    }

    private static void AddArmyOrders(MapStage stage)
    {
        // The left side concerns the lords: what share of them to call, and the two orders to
        // gather or to attack.
        var summons = Column(
            Card(
                Heading(ArmyOrderText.LordCount),
                Slider(out var share).Says("%").Font(TextSize.Large).Bold(),
                Divider(),
                Note(Icons.Banner, ArmyOrderText.LeadershipInfo),
                Note(Icons.Exclamation, ArmyOrderText.BusyLordsInfo)),
            Space(),
            Button(out var gather, Icons.Horn).Says(ArmyOrderText.MeetHere),
            Button(out var charge, Icons.Swords).Says(ArmyOrderText.Attack));
        // The march button gets an icon but no words here, unlike the attack and defend options
        // above it.
        var targets = Column(
            Row(
                OptionButton(out var attack, Icons.Sword).Says(ArmyOrderText.Attack),
                OptionButton(out var defend, Icons.Shield).Says(MapText.Defend)),
            Settlements(stage, out var list),
            MainButton(out var march, Icons.Castle));
        // The slider starts at its upper end, set before the window is registered.
        share.value = share.max;
        var layout = Window(Title(KingText.Army), out var back, Row(summons.Weight(), targets.Weight()).Gap(20).Weight());
        stage.Add(MapWindow.ArmyOrders, layout.Size(920, 600), new gwn_army
        {
            button_back = back,
            list = list,
            button_here = gather,
            button_attack = charge,
            button_attack_castle = march,
            button_ac = attack,
            button_dc = defend,
            slider_count = share,
        });
    }

    private static void AddMarchOrder(MapStage stage)
    {
        // The title is handed to the script instead of being given fixed words.
        var layout = Window(Title(out var title), out var back,
            Settlements(stage, out var list),
            MainButton(out var go, Icons.Boot).Says(MapText.Go));
        stage.Add(MapWindow.MarchOrder, layout.Size(560, 600),
            new gwn_gocastle { button_back = back, list = list, button_go = go, Title = title });
    }

    /// <summary>
    /// The assignment inside the call puts the very same list into the layout and into the caller's
    /// hands.
    /// </summary>
    private static WidgetNode Settlements(MapStage stage, out gui_clan_towns list) =>
        Groups(list = new gui_clan_towns { script_game = stage.Game });

    private static LineNode Note(Picture icon, ArmyOrderText words) =>
        Row(Icon(icon, 36), Paragraph(out _).Says(words).Align(TextAlign.Left)).Gap(12).Height(96);
}
