/*
 * Asks for the player's part in the pit and passes the candidates on to win_fight_units before
 * opening it. A fight offers all the clan's soldier types, a bet only a drawn pair.
 */
namespace Harrowmark.Game;

/// <summary>The bookmaker's question: will the player fight, or bet on others?</summary>
public sealed class win_fight : LocalPanel
{
    public required gui_button2 button_back;
    public required gui_button2[] button;
    public required win_fight_units script_units;

    /// <summary>Whose soldier types fight here.</summary>
    public int clan = Clans.Rus;

    public override void Activate()
    {
        Caption(button, language.fight);
        // A bet needs two fighters, so a clan with a single type cannot offer one.
        button[(int)FightText.Bet].available = script_info.clan[clan].units.Length > 1;
    }

    protected override void OnUpdate()
    {
        if (!CloseOn(button_back) && (FightText?)PressedAmong(button) is { } choice)
        {
            var types = script_info.clan[clan].units;
            (script_units.type, script_units.units) = (choice, choice == FightText.Bet ? sc_underground.DrawPair(types) : types);
            // Uses a time scale of 1, where Open would pass 0.
            script_windows.ActivateWindow(true, LocalWindow.Fighters, 1, weather: false, camera: true, input: false);
        }
    }
}
