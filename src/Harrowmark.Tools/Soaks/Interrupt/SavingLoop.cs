namespace Harrowmark.Tools;

/// <summary>
/// Plays slot 0 and saves it over and over in every way that the map saves: Save, the save before a battle or a visit and
/// the save that a battle's end makes, and the save on exit. Each save is kept in the ledger as it begins to count.
/// </summary>
public sealed class SavingLoop(ScriptedPlayer player, SaveLedger ledger, Random random)
{
    private const float SecondsOfFirstPlay = 5;
    private const float MostSecondsBetweenSaves = 0.2f;

    /// <summary>
    /// A battle, an exit, and Save six times, so that a kill mostly finds the game saving rather than starting.
    /// </summary>
    private const int WaysOfSaving = 8;
    private const string JournalSuffix = ".journal";
    private const string DraftSuffix = ".new";

    private sc_info Info => sc_info.Find();

    /// <summary>Opens the map on the slot, beginning a campaign there if it has none yet.</summary>
    public void Start()
    {
        Preferences.SetInt(PreferenceKeys.SaveIndex, SaveLedger.Slot.Index);
        Watch();
        if (SaveLedger.Slot.IsSaved)
        {
            PlayedCampaign.LoadFrozen(player);
            Require(Info.HasWorld, "The slot could not be opened.");
        }
        else
        {
            PlayedCampaign.Play(player, SecondsOfFirstPlay);
            Save("the first save", Info.TrySave);
        }
    }

    /// <summary>Never returns: the game is ended from outside.</summary>
    public void RunForever()
    {
        while (true)
        {
            SaveOnce();
        }
    }

    /// <summary>Plays a moment, and saves in one of the ways.</summary>
    public void SaveOnce()
    {
        PlayedCampaign.PlayOn(player, random.NextSingle() * MostSecondsBetweenSaves);
        switch (random.Next(WaysOfSaving))
        {
            case 0:
                Save("a save before a battle", Info.TrySave);
                Save("the save at a battle's end", FightBattle);
                break;
            case 1:
                Exit();
                break;
            default:
                Save("a save", Info.TrySave);
                break;
        }
    }

    /// <summary>
    /// Plays a moment and saves on a disk that refuses every operation from the given one on, as a full disk or a read-only
    /// folder does. The player starts afresh, so any notice is of this save.
    /// </summary>
    /// <returns>Whether the game said that it saved, and whether it told the player when it did not.</returns>
    public (bool Saved, bool Told) SaveOnFailingDisk(int firstFailing, Func<string, Exception> failure)
    {
        PlayedCampaign.PlayOn(player, random.NextSingle() * MostSecondsBetweenSaves);
        var disk = Engine.Service<SaveDisk>();
        var (watch, operations) = (disk.Changing, 0);
        disk.Changing = path =>
        {
            watch?.Invoke(path);
            if (++operations >= firstFailing)
            {
                throw failure(path);
            }
        };
        var (pending, saved) = (ledger.LastPending, Info.TrySave());
        disk.Changing = watch;

        // A save that fails has failed before it counted, however far it got.
        if (!saved && ledger.LastPending > pending)
        {
            ledger.Forget(ledger.LastPending);
        }

        player.WaitFrames();
        return (saved, saved || SaveNotice.Current is not null);
    }

    /// <summary>The game menu's Exit, after which the program starts again on the same folder.</summary>
    private void Exit()
    {
        player.Press(Key.Escape);
        player.Click("Exit");
        Require(player.Engine.HasQuit && SaveLedger.Slot.IsSaved, "Exit did not save and quit.");
        ledger.KeepFinished();
        player.Restart();
        Start();
    }

    private void Save(string what, Func<bool> save)
    {
        Require(save(), $"The game could not make {what}.");
        ledger.KeepFinished();
    }

    /// <summary>The moment the journal is about to appear, the drafts beside the files are what the save will make.</summary>
    private void Watch() => Engine.Service<SaveDisk>().Changing = path =>
    {
        if (path.EndsWith(JournalSuffix, StringComparison.Ordinal) && File.Exists(path + DraftSuffix))
        {
            ledger.KeepPending();
        }
    };

    /// <summary>
    /// A battle against a band of robbers, fought elsewhere: one of them falls, and the map takes up the result.
    /// </summary>
    private bool FightBattle()
    {
        var info = Info;
        var enemy = info.global_unit.FirstOrDefault(unit => unit.IsArmy && unit.clan == Clans.Bandits && unit.unit.Count > 1);
        if (enemy is null)
        {
            return info.TrySave();
        }

        enemy.unit.RemoveAt(enemy.unit.Count - 1);
        enemy.ColculateSolders();
        info.save_info.kills++;
        return info.SaveBattle([info.player_global_unit], [enemy]);
    }

    private static void Require(bool holds, string complaint)
    {
        if (!holds)
        {
            throw new ScriptException(complaint);
        }
    }
}
