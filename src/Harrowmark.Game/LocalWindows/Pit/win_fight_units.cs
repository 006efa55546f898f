/*
 * Lists the candidates that win_fight leaves in units and type, and presents the one selected. The
 * selection travels through the window manager: list_index says which candidate is meant, and
 * select_list tells the next update to redraw the figure, the bars and the prize. OK then either
 * starts the player's own fight or fills in win_bet and opens it.
 */
namespace Harrowmark.Game;

/// <summary>The choice of an opponent, or of the fighter to bet on, with his figure, his abilities and the prize.</summary>
public sealed class win_fight_units : LocalPanel
{
    private const int MostHealth = 1000;
    private const int MostSkill = 100;
    private const int MostArmour = 500;

    public required gui_button2 button_ok;
    public required gui_button2 button_back;
    public required gui_tumbler tumbler_bow;
    public required gui_list list;
    public required gui_label Title;
    public required gui_label label_level;

    /// <summary>The prize.</summary>
    public required gui_label label_money;

    /// <summary>Health, power, accuracy and defence.</summary>
    public required gui_bar[] bar;
    public required win_bet script_bet;
    public required sc_body_screen body_screen;

    /// <summary>The candidates.</summary>
    public ClassGlobalUnit[] units = [];

    /// <summary>Whether the player fights or bets.</summary>
    public FightText type;

    /// <summary>
    /// Looked up once and kept; Single throws unless the scene holds exactly one sc_underground.
    /// </summary>
    public sc_underground script_fight => field ??= Scene.All<sc_underground>().Single();

    /// <summary>The candidate shown.</summary>
    public ClassGlobalUnit? unit => units.ElementAtOrDefault(script_windows.list_index);

    public override void Activate()
    {
        Title.text = Text(type);
        // An even chance of bows, where the place allows them. For a bet this draw stands; for a
        // fight the tumbler's state replaces it at the next update.
        script_fight.bow = script_fight.can_bow && Chance.OneIn(2);
        tumbler_bow.available = script_fight.can_bow && type == FightText.Fight;
        button_ok.available = units.Length > 0;
        // The hero is shown only when there is no candidate to take his place in the picture.
        script_windows.script_man?.Entity.Shown = units.Length == 0;
        list.Reset();
        list.names.AddRange(units.Select(candidate => candidate.name));
        // Raises the flag as a click would, so the next update presents the first candidate. With
        // an empty list, unit is null and nothing is presented.
        script_windows.SelectList(0);
        body_screen.Activate(
            units.Length > 0, PreviewControls.TurnOnly, PreviewCameras.WholeFigure, ClassFlag.NoBanner, PreviewBackgrounds.Hall);
    }

    protected override void OnUpdate()
    {
        // The tumbler only displays the drawn weapon for a bet, but decides it for a fight.
        if (type == FightText.Bet)
        {
            tumbler_bow.pressed = script_fight.bow;
        }
        else
        {
            script_fight.bow = tumbler_bow.pressed;
        }

        if (Consume(ref script_windows.select_list) && unit is { } shown)
        {
            Present(shown);
        }

        if (Pressed(button_ok) && unit is { } chosen)
        {
            // Closing comes first, because Confirm may open the bet window, which a later CloseAll
            // would shut again.
            script_windows.CloseAll();
            Confirm(chosen);
        }

        CloseOn(button_back);
    }

    protected override void OnSwitchedOff() => body_screen.Alive()?.Hide();

    private void Present(ClassGlobalUnit candidate)
    {
        label_level.text = $"{Digits(candidate.level)}-{Text(StatText.Level)}";
        label_money.text = Digits(script_fight.PrizeFor(candidate));
        // The last argument is the bar's maximum divided by the 100 of the skill bars: 1000 / 100
        // = 10 here, and 500 / 100 = 5 for armour.
        bar[0].Show(candidate.health, MostHealth, MostHealth / MostSkill);
        bar[1].Show(candidate.power, MostSkill);
        bar[2].Show(candidate.accuracy, MostSkill);
        bar[3].Show(script_game.CalculateArmor(candidate, false), MostArmour, MostArmour / MostSkill);
        body_screen.CreateUnit(candidate, true, true, true, false, false, true);
    }

    /// <summary>
    /// A bet reads units[0] and units[1], so it needs two candidates; win_fight offers betting only
    /// when the clan has them. The selected row, 0 or 1, becomes the team. A fight passes no first
    /// unit, only the chosen opponent.
    /// </summary>
    private void Confirm(ClassGlobalUnit chosen)
    {
        if (type == FightText.Fight)
        {
            script_fight.Fight(true, 0, 1, null, chosen);
            return;
        }

        (script_bet.unit1, script_bet.unit2, script_bet.team) = (units[0], units[1], script_windows.list_index);
        script_windows.Open(LocalWindow.Bet);
    }
}
