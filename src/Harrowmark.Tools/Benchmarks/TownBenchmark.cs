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

/// <summary>The same, in a town of the Song, whitewashed and under swept tiles.</summary>
internal sealed class SongTownBenchmark : TownBenchmark
{
    public override string Name => "town-song";

    protected override int Nation => Clans.Song;
}

/// <summary>The same, in a town of the Sultanate of Rum, flat-roofed behind parapets and domed.</summary>
internal sealed class LevantTownBenchmark : TownBenchmark
{
    public override string Name => "town-levant";

    protected override int Nation => Clans.Rum;
}
