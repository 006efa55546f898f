/*
 * Builds the result window, with its verdict, emblem and both sides' losses, and the soldiers
 * window, with both sides' groups and a button for another fight. Each builder lays out its
 * widgets first and catches them through out variables, then hands them to the win_ object
 * registered with the layout on the stage. The widgets in the layout and in that object are
 * therefore the same instances. Exit and Losses keep the parts that occur twice alike.
 */
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The windows in which a battle ends.</summary>
public sealed class BattleWindows : ILocalWindowFamily
{
    private const float ButtonWidth = 240;
    private const float EmblemSize = 72;

    public void AddTo(LocalStage stage)
    {
        AddResult(stage);
        AddSoldiers(stage);
    }

    private static void AddResult(LocalStage stage)
    {
        // Both emblems share one 72-unit square, so the row keeps its shape whichever shows. Each
        // is grouped into its own entity, which lets win_fight_loss handle them separately.
        var emblems = Stack(
            Icon(Icons.Laurel, EmblemSize).Grouped(out var laurel),
            Icon(Icons.Skull, EmblemSize).Grouped(out var skull)).Size(EmblemSize);
        var layout = Window(Title(out var verdict), out var back,
            Row(Divider().Weight(), emblems, Divider().Weight()).Gap(24),
            Row(Losses(Icons.Shield, out var ownTotal, out var own), Losses(Icons.Swords, out var enemyTotal, out var enemy))
                .Gap(24).Weight(),
            Row(Space(), Exit(out var exit)));
        // The window's own back button goes in as button_fight, while button_exit is the wide one
        // at the bottom right.
        stage.Add(LocalWindow.BattleResult, layout.Size(880, 560), new win_fight_loss
        {
            button_exit = exit,
            button_fight = back,
            lab_winer = verdict,
            lab_loss_0 = ownTotal,
            lab_loss_1 = enemyTotal,
            list_0 = own,
            list_1 = enemy,
            VictoryEmblem = laurel,
            DefeatEmblem = skull,
        });
    }

    private static void AddSoldiers(LocalStage stage)
    {
        var own = new gui_units_info2 { script_info = stage.Info, language = stage.Language };
        var enemy = new gui_units_info2 { script_info = stage.Info, language = stage.Language };
        var layout = Window(Title(KingText.Army),
            Row(Groups(own).Weight(), Icon(Icons.Swords, 56), Groups(enemy).Weight()).Weight(),
            Row(Button(out var again, Icons.Swords).Says(MapText.NextFight).Width(ButtonWidth), Space(), Exit(out var exit)));
        stage.Add(LocalWindow.BattleSoldiers, layout.Size(880, 560),
            new win_fight_solders { button_exit = exit, button_fight = again, list_info_0 = own, list_info_1 = enemy });
    }

    private static WidgetNode Exit(out gui_button2 exit) =>
        MainButton(out exit, Icons.Map).Says(EntranceText.Exit).Width(ButtonWidth);

    /// <summary>
    /// Own and enemy losses both come from here with equal weight, so the two columns share the row
    /// evenly.
    /// </summary>
    private static LineNode Losses(Picture icon, out gui_label total, out gui_list kinds)
    {
        var losses = Column(Row(Icon(icon, 32), Heading(out total).Align(TextAlign.Left)), TextList(out kinds));
        kinds.texture_select = null;
        return losses.Gap(6).Weight();
    }
}
