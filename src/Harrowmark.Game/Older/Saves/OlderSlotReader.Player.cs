namespace Harrowmark.Game;

// The older keys of the player, and the copying of the oldest save into them.
public sealed partial class OlderSlotReader
{
    public void SavePlayer()
    {
        Log.Info(nameof(SavePlayer));
        info.WriteSlot(change => new OlderPlayerKeys(info, change.KeyWriter).Write());
    }

    public void Load() => info.ReadSlot(() =>
    {
        Log.Info(nameof(Load));
        if (!info.Slot.IsSaved)
        {
            info.StartNewCounters();
            info.SetBalance(NewPlayer.Money(info.difficulty));
            OlderPlayerDefaults.StartNewGame(info.Slot, info.flag.Length);
        }

        OlderPlayerDefaults.FillIn(info.Slot, info.difficulty);
        var keys = new OlderPlayerKeys(info, KeyRecord.Reader(info.Slot));
        if (info.Slot.IsSaved)
        {
            keys.ReadCareer();
            info.SetBalance(info.money);
        }

        keys.ReadArmy();
        info.ColculateShips();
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
        if (info.Slot.TakesOverOldestSave)
        {
            info.ReadSlot(new OldestSaveCopier(info).CopyAll);
        }
    }
}
