namespace Harrowmark.Tools;

/// <summary>Plays new campaigns by random clicks and key presses, and tries from time to time to get back to the map.</summary>
internal sealed class MonkeySoak : ISoak
{
    private const int Actions = 100_000;
    private const int ActionsPerCampaign = 10_000;

    public string Name => "monkey";

    public void Run(SoakRun run)
    {
        var random = new Random(run.Seed);
        HashSet<MapWindow> seen = [];
        var done = 0;
        using var player = run.NewPlayer();
        while (done < Actions && !run.TimeIsUp)
        {
            var campaign = new MonkeyCampaign(run, player, random, seen);
            do
            {
                campaign.Act();
            }
            while (++done % ActionsPerCampaign != 0 && !run.TimeIsUp);
        }

        var unseen = Enum.GetValues<MapWindow>().Except(seen);
        run.Report($"{done} actions in {seen.Count} windows; never opened: {string.Join(", ", unseen)}");
    }
}
