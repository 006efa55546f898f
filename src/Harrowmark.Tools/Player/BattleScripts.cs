namespace Harrowmark.Tools;

/// <summary>What scripts ask of a running battle.</summary>
public static class BattleScripts
{
    public static IEnumerable<sc_man_new> Men(this sc_fight fight, int team) =>
        fight.script_game.team_units[team]._transform.Select(man => man.Require<sc_man_new>());

    public static Vector3 MiddleOf(this sc_fight fight, int team) =>
        Functions.MiddlePos([.. fight.Men(team).Select(man => man.Transform.Position)]);

    /// <summary>Waits until the whole first wave stands on the field.</summary>
    public static void UntilMustered(this ScriptedPlayer player, sc_fight fight)
    {
        player.Until(() => fight.unit_start_count_0 > 0 && fight.FU.Count == 0, seconds: 90, what: "both sides to muster");
        player.WaitFrames(2);
    }

    /// <summary>Opens the tactical screen and chooses some troops on it.</summary>
    public static sc_squad_controll Command(this ScriptedPlayer player, SquadCategory troops)
    {
        var screen = sc_game.Find().script_player.squad_menu!.Require<sc_squad_controll>();
        if (!screen.IsRunning)
        {
            player.Press(PlayerKeys.Tactics);
            player.Until(() => screen.IsRunning && !Input.PointerCaptured);
            player.WaitFrames(2);
        }

        player.Choose(screen.list_squad, (int)troops);
        return screen;
    }

    /// <summary>Clicks an icon of a strip, and gives the screen time to answer.</summary>
    public static void Choose(this ScriptedPlayer player, Widget strip, int icon)
    {
        player.Click(strip, icon);
        player.WaitFrames(2);
    }

    /// <summary>The place on the screen, from its top left, that shows a point of the world.</summary>
    public static Vector2 PlaceOf(this Camera camera, Vector3 point) => Screen.FlipY(camera.WorldToScreen(point).AsVector2());
}
