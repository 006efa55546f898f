namespace Harrowmark.Tools;

/// <summary>The data folder of a player with a played campaign of each scenario, each in a slot of its own.</summary>
public static class SoundSlots
{
    /// <summary>The slots that hold a campaign: the slot of each scenario is its number.</summary>
    public static IReadOnlyList<SaveSlot> Played { get; } = [.. Enum.GetValues<EnumMod>().Select(mod => new SaveSlot((int)mod))];

    /// <summary>Plays and saves both campaigns, and gives the folder as it then is: slots, preferences and their spare.</summary>
    public static DataSnapshot Make(SoakRun run, float secondsOfPlay)
    {
        using var player = run.NewPlayer();
        foreach (var slot in Played)
        {
            Preferences.SetInt(PreferenceKeys.SaveIndex, slot.Index);
            var info = PlayedCampaign.Play(player, secondsOfPlay, (EnumMod)slot.Index).script_info;
            run.Require(info.TrySave(), $"The campaign of slot {slot.Index} could not be saved.");
        }

        // The main menu would make the other slots' empty files, which are then no change of its own.
        SaveSlot.PrepareAll();
        run.Require(Preferences.Save(), "The preferences could not be saved.");
        return DataSnapshot.Take();
    }
}
