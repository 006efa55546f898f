using System.Diagnostics;

namespace Harrowmark.Tools;

/// <summary>Saves the full fourteenth-century world after some minutes of play, flushed to the disk as in the game.</summary>
internal sealed class SaveBenchmark : IBenchmark
{
    private const int Saves = 21;

    public string Name => "save";

    public void Open(ScriptedPlayer player, BenchmarkSettings settings) => PlayedCampaign.Play(player, seconds: 0);

    public void WarmUp(ScriptedPlayer player) => PlayedCampaign.PlayOn(player, seconds: 300);

    public void BetweenUpdates(ScriptedPlayer player) => sc_global_game.Find().DismissWindows();

    public IEnumerable<(string Name, double Value)> Figures()
    {
        var info = sc_info.Find();
        var times = Enumerable.Range(0, Saves).Select(_ => TimeSave(info)).ToList();
        var bytes = Enum.GetValues<SlotFile>().Sum(file => new FileInfo(info.Slot.PathOf(file)).Length);
        return
        [
            ("save_ms_first", times[0]),
            ("save_ms_median", times.Order().ElementAt(Saves / 2)),
            ("save_ms_max", times.Max()),
            ("save_kb", bytes / 1024.0),
        ];
    }

    private static double TimeSave(sc_info info)
    {
        // With no relation changed, the preferences would not be written.
        info.Relation(Clans.Player, Clans.France).respect ^= 1;
        var start = Stopwatch.GetTimestamp();
        return info.TrySave() ? Stopwatch.GetElapsedTime(start).TotalMilliseconds : throw new ScriptException("The save failed.");
    }
}
