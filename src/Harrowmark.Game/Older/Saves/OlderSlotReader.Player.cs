namespace Harrowmark.Game;

// The older keys of the player, and the copying of the oldest save into them.
public sealed partial class sc_info
{
    public void SavePlayer()
    {
        Log.Info(nameof(SavePlayer));
        WriteSlot(change => new OlderPlayerKeys(this, change.KeyWriter).Write());
    }

    public void Load() => ReadSlot(() =>
    {
        Log.Info(nameof(Load));
        if (!Slot.IsSaved)
        {
            StartNewCounters();
            SetBalance(NewPlayer.Money(difficulty));
            OlderPlayerDefaults.StartNewGame(Slot, flag.Length);
        }

        OlderPlayerDefaults.FillIn(Slot, difficulty);
        var keys = new OlderPlayerKeys(this, KeyRecord.Reader(Slot));
        if (Slot.IsSaved)
        {
            keys.ReadCareer();
            SetBalance(money);
        }

        keys.ReadArmy();
        ColculateShips();
    });

    /// <summary>Gives the oldest save a few siege weapons and fire stones.</summary>
    public void LoadOldSaves()
    {
        Preferences.SetInt($"{OldestKeys.SiegeWeapon}0", 2);
        Preferences.SetInt($"{OldestKeys.SiegeWeapon}1", 3);
        Preferences.SetInt($"{OldestKeys.SiegeWeapon}2", 4);
        Preferences.SetInt("fire_stone", 3);
    }

    /// <summary>Copies the oldest save into the first slot's keys, in the older layout.</summary>
    public void LoadOldSavesOld()
    {
        Log.Info("LoadOldSaves");
        if (Slot.TakesOverOldestSave)
        {
            ReadSlot(new OldestSaveCopier(this).CopyAll);
        }
    }
}
