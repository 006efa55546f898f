/*
 * Plays a campaign, saves it, loads it after a restart and saves it again, and expects the same
 * data both times. It does so for files and for preference keys, with names that strain XML,
 * encoding and letter case. The slot's contents are wiped between load and second save, since
 * leftovers of the first save would hide anything the second fails to write.
 */
using System.Globalization;

namespace Harrowmark.Tests;

public sealed class RoundTripTests : EngineTest
{
    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [InlineData(false, "tr-TR", "<a&\"b>")]
    [InlineData(false, "de-DE", "صلاح الدين 🏰")]
    [InlineData(true, "tr-TR", "🏰🏰 İıi")]
    [InlineData(true, "de-DE", "<a&\"b> صلاح")]
    public void A_played_campaign_saves_the_same_bytes_after_a_load(bool keysOnly, string culture, string name)
    {
        var usual = CultureInfo.CurrentCulture;
        // The first save runs under a culture with a decimal comma, or with Turkish casing of i,
        // and the load under the usual one. Numbers or keys formatted by culture would not survive
        // the change.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        var info = PlayedCampaign.Play(Player, seconds: 45).script_info;
        Assert.Contains(info.clan_ai, council => council.squad.Count > 0);
        info.Slot.PlayerName = info.Slot.ClanName = info.save_info.task_info = name;
        var first = Save(info, keysOnly);

        Player.Restart();
        CultureInfo.CurrentCulture = usual;
        info = PlayedCampaign.LoadFrozen(Player, keysOnly);
        Assert.Equal((name, name, name), (info.player_unit.name, info.PlayerClan.name_text, info.save_info.task_info));
        Wipe(info.Slot);

        Assert.Empty(first.Differences(Save(info, keysOnly)));
        // With keys only, the units file must stay empty, which proves that the save took the
        // intended road.
        Assert.Equal(keysOnly, first[info.Slot.NameOf(SlotFile.SUNITS)].Length == 0);
    }

    private static DataSnapshot Save(sc_info info, bool keysOnly)
    {
        info.load_old_type = keysOnly;
        Assert.True(info.TrySave());
        return DataSnapshot.Take();
    }

    /// <summary>Leaves only the registry, so that whatever the second save lacks is missed.</summary>
    private static void Wipe(SaveSlot slot)
    {
        string[] registry = [SaveSlot.PlayerNameKey, SaveSlot.ClanNameKey, SaveSlot.DifficultyKey, SaveSlot.ScenarioKey];
        var saved = Preferences.Keys.Where(key => key.StartsWith(slot.Key(""), StringComparison.Ordinal));
        saved.Except(registry.Select(slot.Key)).ToList().ForEach(Preferences.Delete);
        Array.ForEach(Enum.GetValues<SlotFile>(), file => File.WriteAllText(slot.PathOf(file), ""));
    }
}
