/*
 * Judges a data folder after a kill or a failed disk by starting the game on it and loading slot
 * 0. A refused load, an inconsistent world, a disagreement with the registry or a leftover draft
 * makes the slot broken at once. Only then are the slot's files compared, byte for byte, with the
 * ledger's copies, to tell the last save, the one under way, an older one and a mixture apart.
 */
namespace Harrowmark.Tools;

/// <summary>Starts the game on the data folder of an interrupted save, and finds which save slot 0 then holds.</summary>
internal sealed class InterruptCheck(SoakRun run, string folder, SaveLedger ledger)
{
    private static readonly string[] DraftEndings = [".new", ".journal"];

    public (SlotAfterInterruption Found, string? Problem) Judge()
    {
        using var player = run.NewPlayer(dataFolder: folder);
        Preferences.SetInt(PreferenceKeys.SaveIndex, SaveLedger.Slot.Index);
        var info = PlayedCampaign.LoadFrozen(player);
        if (info.Refusal is { } refusal)
        {
            return (SlotAfterInterruption.Broken, $"refused: {refusal.Message}");
        }

        var problems = WorldConsistency.ProblemsOf(info);
        // Listed only after the load, because the start settles what an interrupted save left; a
        // draft still here outlived that.
        var leftovers = Directory.GetFiles(folder)
            .Where(path => DraftEndings.Any(ending => path.EndsWith(ending, StringComparison.Ordinal)));
        var problem = problems.Count > 0 ? string.Join("; ", problems.Take(3))
            : info.HasWorld != SaveLedger.Slot.IsSaved ? "the map does not show what the registry says"
            : leftovers.Any() ? $"{string.Join(", ", leftovers.Select(Path.GetFileName))} left over"
            : null;
        return problem is null ? Compare(SaveLedger.SlotFiles(withDrafts: false)) : (SlotAfterInterruption.Broken, problem);
    }

    /// <summary>
    /// Once a save has begun to count, the one before it has returned, so that one is the last finished save; until the
    /// save under way has returned too, either may be found.
    /// </summary>
    private (SlotAfterInterruption, string?) Compare(Dictionary<string, byte[]> found)
    {
        var (pending, finished) = (ledger.LastPending, ledger.LastFinished);
        // With pending 8 and finished 6, save 7 must have returned, so 7 or 8 may be found; with
        // both at 7, only 7 may.
        var last = pending > finished ? pending - 1 : finished;
        // Before any save has finished, last is -1 and has no copy, so a slot of empty files
        // counts as the old state.
        if (Same(found, ledger.Copy(last) ?? Empty(found)))
        {
            return (SlotAfterInterruption.Old, null);
        }

        if (pending > finished && Same(found, ledger.Copy(pending)!))
        {
            return (SlotAfterInterruption.New, null);
        }

        // Searches from last - 1 down to 0, skipping numbers whose copies the ledger has deleted;
        // -1 means no match. Max keeps the count from going negative when last is -1.
        var older = Enumerable.Range(0, Math.Max(last, 0)).Reverse().FirstOrDefault(number => ledger.Copy(number) is { } copy
            && Same(found, copy), -1);
        var expected = pending > finished ? $"save {last} or {pending}" : $"save {last}";
        return older >= 0 || Same(found, Empty(found))
            ? (SlotAfterInterruption.Lost, $"the slot holds save {older}, not {expected}")
            : (SlotAfterInterruption.Broken, $"the slot holds a mixture, not {expected}");
    }

    private static Dictionary<string, byte[]> Empty(Dictionary<string, byte[]> like) =>
        like.ToDictionary(entry => entry.Key, _ => Array.Empty<byte>());

    /// <summary>
    /// Equal counts, with each found name in the copy, mean the same set of names, whatever their
    /// order.
    /// </summary>
    private static bool Same(Dictionary<string, byte[]> found, Dictionary<string, byte[]> copy) =>
        found.Count == copy.Count
        && found.All(entry => copy.TryGetValue(entry.Key, out var bytes) && bytes.SequenceEqual(entry.Value));
}
