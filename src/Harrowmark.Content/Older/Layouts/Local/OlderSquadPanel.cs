/*
 * Builds the squad window and wires it to sc_squard_menu. The upper row holds three columns of
 * toggle buttons for troops, formations and orders, and the lower row holds two for catapult
 * movement and aim. Choices returns a column for the layout and, through its out parameter, the
 * same buttons as an array for the menu component, so a button's place in its column is also its
 * array index.
 */
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The older squad panel: a column of choices for each thing that can be ordered.</summary>
internal static class OlderSquadPanel
{
    public static Entity Build(LocalScene scene, sc_squad[] markers)
    {
        var soldiers = Row(
            Choices(out var groups, (Icons.People, Of(SquadCategory.Everyone)), (Icons.Swords, Of(SquadCategory.FootMelee)),
                (Icons.Bow, Of(SquadCategory.FootArchers))),
            Choices(out var formations, (Icons.CloseLine, Of(SquadFormation.Line)), (Icons.CloseBlock, Of(SquadFormation.Block)),
                (Icons.LooseOrder, TacticsText.Loose)),
            Choices(out var orders, (Icons.Shield, Of(SquadOrder.Hold)), (Icons.Swords, TacticsText.Attack),
                (Icons.Banner, Of(SquadOrder.Follow)), (Icons.ArrowUp, Of(SquadOrder.Advance))));
        var catapults = Row(
            Icon(Icons.Catapult, 96).At(Spot.Center).Weight(),
            Choices(out var movements, (Icons.Shield, Of(SquadOrder.Hold)), (Icons.ArrowUp, Of(SquadOrder.Advance))),
            Choices(out var aims, (Icons.Star, TacticsText.AtAnything), (Icons.People, Of(CatapultTarget.Men)),
                (Icons.Catapult, Of(CatapultTarget.Machines)), (Icons.Door, TacticsText.AtGate)));

        Entity panel = Window(Title(TacticsText.ChooseTroops), out var back, soldiers, Divider(), catapults)
            .Undimmed().Width(900).Build("Squad panel");
        // The panel starts hidden, with its component already attached.
        panel.Shown = false;
        panel.Add(new sc_squard_menu
        {
            script_game = scene.Game,
            input = scene.Game.input,
            but_squad_player = scene.Input.ui_but_squad,
            squad_ob = markers,
            but_solder = groups,
            but_squad = formations,
            but_command = orders,
            but_cat_com = movements,
            but_cat_tar = aims,
            but_close = back,
        });
        return panel;
    }

    private static LineNode Choices(out gui_button_active[] buttons, params (Picture Icon, TacticsText Caption)[] choices)
    {
        // A lambda can't capture an out parameter, so it fills the array through this local. The
        // collection expression runs the query at once, so the array is full on return.
        var made = buttons = new gui_button_active[choices.Length];
        return Column([.. choices.Select((choice, i) => ToggleButton(out made[i], choice.Icon).Says(choice.Caption))]);
    }

    /// <summary>
    /// Captions are found by offset, so the TacticsText members after each base must keep the order
    /// of the enum's values. Changing either enum shifts the captions.
    /// </summary>
    private static TacticsText Of(SquadCategory troops) => TacticsText.Everyone + (int)troops;

    private static TacticsText Of(SquadFormation formation) => TacticsText.Loose + (int)formation;

    /// <summary>
    /// Counts from Attack: an order of value 0 gives Attack itself, and one of value 2 the second
    /// member after it.
    /// </summary>
    private static TacticsText Of(SquadOrder order) => TacticsText.Attack + (int)order;

    private static TacticsText Of(CatapultTarget target) => TacticsText.AtAnything + (int)target;
}
