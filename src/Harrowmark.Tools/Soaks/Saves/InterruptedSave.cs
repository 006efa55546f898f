namespace Harrowmark.Tools;

/// <summary>One save, with the data folder as a power cut would have left it at each of the save's file operations.</summary>
internal sealed class InterruptedSave
{
    private const string SparePreferences = Preferences.FileName + ".good";

    private readonly string what;
    private readonly DataSnapshot before;
    private readonly DataSnapshot after;
    private readonly List<DataSnapshot> cuts = [];

    /// <summary>Makes the save and watches it.</summary>
    public InterruptedSave(string what, Func<bool> save)
    {
        this.what = what;
        Preferences.Save();
        before = DataSnapshot.Take();
        var disk = Engine.Service<SaveDisk>();
        disk.Changing = Cut;
        var saved = save();
        disk.Changing = null;
        after = saved ? DataSnapshot.Take() : throw new ScriptException($"The game could not make {what}.");
        cuts.Add(after);
    }

    /// <summary>Starts the game on each cut, which must then hold the very bytes of the old game or of the new one.</summary>
    public void RequireAllOrNothing(SoakRun run)
    {
        var newGames = cuts.Index().Count(cut => HoldsNewGame(run, cut.Item, $"{what}, cut at {cut.Index}"));
        run.Require(newGames > 1 && newGames < cuts.Count, $"The cuts of {what} did not fall on both sides of it.");
        run.Report($"{what}: {cuts.Count} cuts left the old game {cuts.Count - newGames} times and the new one {newGames} times");
    }

    private void Cut(string path)
    {
        var cut = DataSnapshot.Take();
        cuts.Add(cut);

        // A draft is the one kind of file that is written in place, so it can also be left half done.
        if (Path.GetExtension(path) == ".new")
        {
            cuts.Add(cut.With(Path.GetFileName(path), "PHJvb3Qg"u8.ToArray()));
        }
    }

    private bool HoldsNewGame(SoakRun run, DataSnapshot cut, string where)
    {
        using var player = run.NewPlayer(cut.LayDown);
        var info = PlayedCampaign.LoadFrozen(player);
        run.Require(info.Refusal is null, $"{where}: {info.Refusal?.Message}");
        run.Require(info.HasWorld == info.Slot.IsSaved, $"{where}: the map does not show what the registry says.");

        var found = DataSnapshot.Take();
        var (unlikeOld, unlikeNew) = (Unlike(found, before), Unlike(found, after));
        run.Require(unlikeOld.Length == 0
            || unlikeNew.Length == 0, $"{where}: {unlikeOld} are not the old, {unlikeNew} not the new.");
        return unlikeNew.Length == 0;
    }

    private static string Unlike(DataSnapshot found, DataSnapshot expected) =>
        string.Join(", ", found.Without(SparePreferences).Differences(expected.Without(SparePreferences)));
}
