namespace Harrowmark.Tools;

/// <summary>The full fourteenth-century world, with the player marching through France.</summary>
internal sealed class MapBenchmark : IBenchmark
{
    public string Name => "map";

    public void Open(ScriptedPlayer player, BenchmarkSettings settings)
    {
        var campaign = new QuickCampaign { Nation = Clans.France };
        campaign.Prepare();

        // As the loading scene does.
        Parallel.Invoke([.. new MapScene().Preparations()]);
        campaign.Start();
    }

    /// <summary>Long enough for the armies to set out and for the first fights to start.</summary>
    public void WarmUp(ScriptedPlayer player) => player.RunMap(seconds: 60);

    public void BetweenUpdates(ScriptedPlayer player)
    {
        var game = sc_global_game.Find();
        game.DismissWindows();
        if (!game.script_unit_move.move && game.script_info.clan[Clans.France].building is [_, ..] settlements)
        {
            game.script_unit_move.GoNear(game.TokenOf(Chance.Pick(settlements)).Position);
        }
    }

    public IEnumerable<(string Name, double Value)> Figures() => [("tokens", sc_global_game.Find().unit.Count)];
}
