namespace Harrowmark.Tools;

/// <summary>
/// Starts the game on one damaged copy of a sound data folder, and judges what it made of it: every slot that it shows must be
/// refused with a notice that names the file, or load into a consistent world, and no slot file may change.
/// </summary>
internal sealed class DamagedLoad(SoakRun run, DataSnapshot sound)
{
    private const string SparePreferences = Preferences.FileName + ".good";

    /// <summary>
    /// The records that a loader skips when they are missing: an empty place in the inventory, and a map unit that the
    /// save does not know, which begins as in a new game. Any other record that is missing makes the slot damaged.
    /// </summary>
    private static readonly HashSet<(SlotFile, string)> MayBeMissing =
        [(SlotFile.SM, "inv_"), (SlotFile.SUNITS, "cl_"), (SlotFile.SUNITS, "ut_"), (SlotFile.SUNITS, "u_")];

    /// <summary>One damaged slot file, loaded as Continue loads it.</summary>
    public (DamageOutcome Outcome, string? Problem) LoadSlot(SaveSlot slot, SlotFile file, SlotDamage damage)
    {
        var fileName = slot.NameOf(file);
        var damaged = sound.With(fileName, damage.Bytes);
        SceneDefinition[] scenes = [new MapScene(), new BareMainMenu()];
        using var player = run.NewPlayer(options => damaged.LayDown(options) with { Scenes = scenes });
        var (refused, problem) = Load(player, slot, fileName);
        if (damage.RemovedRecord is { } record && !MayBeMissing.Contains((file, record)) && !refused)
        {
            problem ??= $"the missing {record} was filled in";
        }

        return Judge(refused, problem ?? Changes(damaged));
    }

    /// <summary>Damaged preferences, with every slot that the main menu then shows loaded in turn.</summary>
    public (DamageOutcome Outcome, string? Problem) StartOn(PreferencesCopy main, PreferencesCopy spare)
    {
        var slots = sound.Without(Preferences.FileName).Without(SparePreferences);
        using var player = run.NewPlayer(options =>
        {
            slots.LayDown(options);
            main.LayDown(Path.Combine(options.DataFolder, Preferences.FileName));
            spare.LayDown(Path.Combine(options.DataFolder, SparePreferences));
            return options;
        });
        player.Open(SceneNames.MainMenu);

        // Of preferences that cannot be read the game knows nothing, so it must find the slots from their files.
        var registryLost = !main.IsUsable && (spare.IsSound || !spare.IsUsable);
        var (refused, problem) = (false, (string?)null);
        foreach (var slot in SoundSlots.Played)
        {
            if (!slot.IsSaved)
            {
                problem ??= registryLost ? $"slot {slot.Index} is shown empty though its files are whole" : null;
                continue;
            }

            var (refusedHere, problemHere) = Load(player, slot, namedFile: null);
            (refused, problem) = (refused || refusedHere, problem ?? problemHere);
        }

        return Judge(refused, problem ?? Changes(slots));
    }

    private static (DamageOutcome, string?) Judge(bool refused, string? problem) =>
        (problem is not null ? DamageOutcome.Broken : refused ? DamageOutcome.Refused : DamageOutcome.Loaded, problem);

    /// <returns>Whether the slot was refused, and what went wrong.</returns>
    private static (bool Refused, string? Problem) Load(ScriptedPlayer player, SaveSlot slot, string? namedFile)
    {
        Preferences.SetInt(PreferenceKeys.SaveIndex, slot.Index);
        var info = PlayedCampaign.LoadFrozen(player);
        if (info.Refusal is { } refusal)
        {
            player.UntilScene(SceneNames.MainMenu);
            var named = namedFile ?? refusal.FileName;
            return (true, SaveNotice.Current?.Message.Contains(named, StringComparison.Ordinal) != true
                ? $"no notice names {named} ({refusal.Message})"
                : !slot.IsSaved ? "the refused slot is no longer marked as saved" : null);
        }

        if (!info.HasWorld)
        {
            return (false, "there is neither a world nor a refusal");
        }

        var problems = WorldConsistency.ProblemsOf(info);
        return (false, problems.Count > 0 ? $"it loaded, and {string.Join("; ", problems.Take(3))}" : null);
    }

    /// <summary>The slot files that are not as they were laid down; the preferences may be mended.</summary>
    private static string? Changes(DataSnapshot laid)
    {
        var changed = laid.Differences(DataSnapshot.Take())
            .FindAll(name => !name.StartsWith(Preferences.FileName, StringComparison.Ordinal));
        return changed.Count > 0 ? $"loading changed {string.Join(", ", changed)}" : null;
    }
}
