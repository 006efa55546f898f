namespace Harrowmark.Game;

// Leaving the program from the map, by the game menu's Exit or by closing the window: the campaign is saved first.
public sealed partial class sc_global_game
{
    /// <summary>The notice of a save on leaving that failed. While it shows, leaving once more gives the play up.</summary>
    private SaveNotice? unsavedNotice;

    /// <summary>Saves the campaign before the program ends.</summary>
    /// <returns>
    /// False when the save failed: the player is being told, and the program should stay open. True when it may end,
    /// also when the player leaves again while that notice shows.
    /// </returns>
    public bool SaveBeforeLeaving()
    {
        if (unsavedNotice.Alive() is not null)
        {
            return true;
        }

        // An open window may have something to settle first.
        script_windows.CloseAll();
        if (script_info.TrySave())
        {
            return true;
        }

        unsavedNotice = SaveNotice.Current;
        return false;
    }

    protected override void OnWindowClosing()
    {
        if (!SaveBeforeLeaving())
        {
            Engine.StayOpen();
        }
    }
}
