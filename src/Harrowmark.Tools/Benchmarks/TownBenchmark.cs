namespace Harrowmark.Tools;

/// <summary>A town full of people, seen up its high street.</summary>
internal class TownBenchmark : IBenchmark
{
    public virtual string Name => "town";

    /// <summary>Whose town: its region decides the kit that it is built with.</summary>
    protected virtual int Nation => Clans.France;

    public void Open(ScriptedPlayer player, BenchmarkSettings settings) => new QuickVisit { Nation = Nation }.Start();

    public IEnumerable<(string Name, double Value)> Figures() => [("people", sc_game.Find().units.Count)];
}

/// <summary>The same, in a town of the Rus, built of logs.</summary>
internal sealed class RusTownBenchmark : TownBenchmark
{
    public override string Name => "town-rus";

    protected override int Nation => Clans.Rus;
}
