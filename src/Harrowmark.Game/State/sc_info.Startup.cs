/*
 * Readies the campaign state when its scene is created. OnCreated looks up the scene's helpers,
 * then runs four loading steps inside ReadSlot, so a SaveRefusedException in one step skips those
 * after it and sends the player to the menu. FindSavePath must come first, because the later steps
 * reach the slot through save_index and old_save. LoadPlayer runs last, even after a refusal, and
 * copies the names into the units.
 */
using System.Globalization;

namespace Harrowmark.Game;

// What the holder reads when its scene starts.
public sealed partial class sc_info
{
    private const int NationLength = 3;

    /// <summary>Gives the hero and his army the player's name, and his clan its short label.</summary>
    public void LoadPlayer()
    {
        player_unit.name = player_name;
        player_global_unit.name = player_name;
        // Counts text elements rather than chars, so a letter with combining marks is not cut
        // apart: "Harrow" gives "Har". SubstringByTextElements throws when asked for more than
        // there is, hence the length check.
        var clanName = new StringInfo(PlayerClan.name);
        PlayerClan.nation = clanName.LengthInTextElements > NationLength
            ? clanName.SubstringByTextElements(0, NationLength)
            : PlayerClan.name;
    }

    protected override void OnCreated()
    {
        script_global_game = Scene.Find(ObjectNames.GlobalGame)?.Get<sc_global_game>();
        language = Scene.Find(ObjectNames.Language)?.Get<sc_language>() ?? language;
        ReadSlot(() =>
        {
            FindSavePath();
            LoadMod();
            LoadSetting();
            LoadMain();
        });
        LoadPlayer();
    }

    private void FindSavePath()
    {
        save_index = Preferences.GetInt(PreferenceKeys.SaveIndex);
        save_path = DataFolder.Path;
        // Must precede the first read of the slot, or a half-finished save could be loaded.
        SettleInterruptedSave();
        old_save = Slot.TakesOverOldestSave;
    }

    private void LoadMod()
    {
        if (mod_type.Count == 0)
        {
            return;
        }

        // The scene's own scenario comes first, so that there is one even when the slot's is refused.
        current_mod = mod_type[(int)mod];
        if (Preferences.Has(Slot.Key(SaveSlot.ScenarioKey)))
        {
            var chosen = 0;
            KeyRecord.Reader(Slot).Number(SaveSlot.ScenarioKey, ref chosen, Limits.IndexOf(mod_type));
            mod = (EnumMod)chosen;
            current_mod = mod_type[chosen];
        }
    }

    private void LoadSetting() => Clock.TargetPictureRate = Clock.UpdatesPerSecond;

    private void LoadMain()
    {
        Log.Info(nameof(LoadMain));
        if (old_save)
        {
            new OldestPlayer(this).Read();
            return;
        }

        player_name = Slot.PlayerName;
        PlayerClan.name = Slot.ClanName;
        KeyRecord.Reader(Slot).Number(SaveSlot.DifficultyKey, ref difficulty, Limits.IndexOf(difficulties));
        // Null here means only that the slot was never saved. A saved slot that lost its telling
        // key throws instead, so it is refused rather than begun anew.
        if (OpenToLoad(SlotFile.SM, PlayerFile.TellingKey) is { } root)
        {
            new PlayerFile(this, root).Exchange();
        }
        else
        {
            StartNewPlayer();
        }
    }

    /// <summary>
    /// Replaces the names that LoadMain has just taken from the slot, but keeps the difficulty.
    /// </summary>
    private void StartNewPlayer()
    {
        player_name = SaveSlot.DefaultPlayerName;
        PlayerClan.name = SaveSlot.DefaultClanName;
        save_info.mail_trainers = true;
        player_unit.man = BodyKinds.Man;
        player_unit.body[BodyParts.Hair].value[0] = NewPlayer.Hair;
        player_unit.body[BodyParts.Beard].value[0] = NewPlayer.Beard;
        save_info.hair_color = NewPlayer.HairColour;
        save_info.beard_color = NewPlayer.HairColour;
        StartNewCounters();
    }

    internal void StartNewCounters()
    {
        food = NewPlayer.Food;
        squad_stamina = NewPlayer.Stamina;
        spirit = NewPlayer.Spirit;
        spirit_count = NewPlayer.SpiritCount;
        score = PointsPerLevel;
    }
}
