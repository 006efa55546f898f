namespace Harrowmark.Game;

/// <summary>
/// Finds the saved games that the registry of slots has forgotten, as it does when both copies of the preferences were
/// damaged, so that a new game does not silently take their place.
/// </summary>
public static class LostSlots
{
    /// <summary>No key of the registry speaks of the slot, yet its files are not empty: it holds a game nobody lists.</summary>
    public static bool IsForgotten(SaveSlot slot) =>
        !Preferences.Has(slot.Key(SaveSlot.SavedKey))
        && !Preferences.Has(slot.Key(SaveSlot.SaveNameKey))
        && Enum.GetValues<SlotFile>().Any(file => new FileInfo(slot.PathOf(file)) is { Exists: true, Length: > 0 });

    /// <summary>
    /// Lists every forgotten slot again whose five files are whole, under the scenario whose clans its clans file holds.
    /// Its names are lost with the registry, and the defaults take their place.
    /// </summary>
    public static void Relist(IReadOnlyCollection<ClassMenuMod> scenarios)
    {
        foreach (var slot in Enumerable.Range(0, SaveSlot.Count).Select(index => new SaveSlot(index)).Where(IsForgotten))
        {
            if (ScenarioOf(slot, scenarios) is { } scenario)
            {
                (slot.IsSaved, slot.Scenario) = (true, scenario);
                Log.Warning($"Slot {slot.Index} was missing from the preferences, and its files list it again.");
            }
        }
    }

    /// <returns>Null when a file is empty or cannot be read, or no scenario has just those clans.</returns>
    private static EnumMod? ScenarioOf(SaveSlot slot, IReadOnlyCollection<ClassMenuMod> scenarios)
    {
        try
        {
            var documents = Enum.GetValues<SlotFile>().Select(file => (File: file, Root: slot.Read(file))).ToList();
            if (documents.Any(document => document.Root is null))
            {
                return null;
            }

            var clans = ClansFile.StoredClans(documents.Single(document => document.File == SlotFile.SC).Root!);
            return scenarios.FirstOrDefault(scenario => clans.SetEquals(scenario.clans()))?.mod;
        }
        catch (SaveRefusedException)
        {
            return null;
        }
    }
}
