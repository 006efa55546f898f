/*
 * Sends one player through arena visits until the count is reached or the run's time is up, and
 * reports each visit. A visit is over once the arena scene has been left. An idle visit that
 * outlasts the limit ends the soak with the exception that Until throws.
 */
namespace Harrowmark.Tools;

/// <summary>Every programme of the arena, over and over, with a player who fights and with one who only stands by.</summary>
internal sealed class ArenaSoak : ISoak
{
    private const int Programmes = 4;
    private const int VisitsPerSeed = 6 * Programmes;
    private const float LongestProgramme = 15 * 60;

    public string Name => "arena";

    public IReadOnlyList<int> Seeds => [1, 2];

    public void Run(SoakRun run)
    {
        using var player = run.NewPlayer();
        for (var visit = 0; visit < VisitsPerSeed && !run.TimeIsUp; visit++)
        {
            // Four fighting visits alternate with four idle ones: visit 5 gives programme 1 + 5 %
            // 4 = 2, and 5 / 4 % 2 = 1 means standing by.
            var (programme, fights) = (1 + (visit % Programmes), visit / Programmes % 2 == 0);
            var arena = player.VisitArena(programme);
            var (start, fame) = (Clock.Now, arena.script_info.fame);
            player.Click(arena.but_fight);
            if (fights)
            {
                player.FightUntil(() => Scene.Name != SceneNames.Arena, LongestProgramme);
            }
            else
            {
                player.Until(() => Scene.Name != SceneNames.Arena, LongestProgramme, $"programme {programme} to end");
            }

            run.Report($"programme {programme}, {(fights ? "fighting" : "standing by")}: round {arena.round_index + 1}, "
                + $"fame +{arena.script_info.fame - fame}, {Clock.Now - start:0} s");
        }
    }
}
