namespace Harrowmark.Tools;

/// <summary>
/// Lets a battle run, and sees to it that it ends, that nobody falls out of the world and that all are counted.
/// </summary>
internal static class BattleReferee
{
    private const float LongestBattle = 20 * 60;

    /// <summary>Returns the seconds that it took.</summary>
    /// <param name="watch">Called twice a second.</param>
    public static double FightOut(SoakRun run, ScriptedPlayer player, sc_fight fight, Action? watch = null)
    {
        var start = Clock.Now;
        while (!fight.restart)
        {
            player.WaitSeconds(0.5f);
            watch?.Invoke();
            run.Require(Clock.Scale > 0, "The battle stands still.");
            run.Require(Clock.Now - start < LongestBattle, $"The battle does not end: {string.Join(", ", Survivors(fight))}");
            foreach (var body in fight.script_game.units.Concat(fight.script_game.siege))
            {
                run.Require(
                    HasGroundBeneath(body.Transform.Position), $"{body} at {body.Transform.Position} has no ground beneath.");
            }
        }

        // Arrows still in the air may have killed since the end; the hand-back counts again too.
        fight.CalculateLoss();
        Audit(run, fight, Teams.Player, fight.unit_start_count_0, fight.unit_loss.unit_0.Count, fight.FU_all_0.Count,
            fight.unit_count_0);
        Audit(run, fight, Teams.Enemy, fight.unit_start_count_1, fight.unit_loss.unit_1.Count, fight.FU_all_1.Count,
            fight.unit_count_1);
        return Clock.Now - start;
    }

    public static IEnumerable<string> Survivors(sc_fight fight) =>
        fight.Men(Teams.Player).Concat(fight.Men(Teams.Enemy))
            .Select(man => $"{man.Entity} of {man.team} at {man.Transform.Position:0}");

    private static bool HasGroundBeneath(Vector3 feet) =>
        Physics.CastRay(new Ray(feet + Vector3.Up, Vector3.Down), 30, LocalLayers.Ground, out _);

    private static void Audit(SoakRun run, sc_fight fight, int team, int started, int dead, int reserve, int onRecord)
    {
        var living = fight.Men(team).Count();
        run.Require(
            started == dead + living + reserve, $"Side {team}: {started} began, {dead} died, {living} live and {reserve} wait.");

        // The hero is never struck off the army's record.
        var fallenHero = team == Teams.Player && fight.player_loss ? 1 : 0;
        run.Require(
            onRecord == living + reserve + fallenHero, $"Side {team}: the record holds {onRecord}, not {living + reserve}.");
    }
}
