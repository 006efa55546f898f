namespace Harrowmark.Tools;

/// <summary>A town full of people, seen up its high street.</summary>
internal sealed class TownBenchmark : IBenchmark
{
    public string Name => "town";

    public void Open(ScriptedPlayer player, BenchmarkSettings settings) => new QuickVisit().Start();

    public IEnumerable<(string Name, double Value)> Figures() => [("people", sc_game.Find().units.Count)];
}
