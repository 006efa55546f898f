/*
 * Rewrites its captions on every update, so a changed type or language shows at once, then acts on
 * the two buttons. No just leaves the window through ActivateWindow. Yes lets the type decide
 * between quitting and PlaySingleSave, which prepares the preferences before it changes to the map
 * scene.
 */
namespace Harrowmark.Game;

/// <summary>
/// Asks before leaving the game; also before starting or continuing the single save from before there were slots.
/// </summary>
public sealed class sc_menu_question : MenuWindow
{
    /// <summary>Yes and No.</summary>
    public required gui_button2[] button;

    public required gui_label label;
    public MenuQuestionText type;

    private gui_button2 Yes => button[0];

    private gui_button2 No => button[1];

    protected override void OnUpdate()
    {
        Yes.text = script_language.Text(ButtonText.Yes);
        No.text = script_language.Text(ButtonText.No);
        label.text = script_language.Text(type);
        if (Pressed(Yes))
        {
            Confirm();
        }
        else if (Pressed(No))
        {
            ActivateWindow();
        }
    }

    private static void PlaySingleSave(bool afresh)
    {
        if (afresh)
        {
            Preferences.SetOn(SaveSlot.SavedKey, false);
            Preferences.SetString(SaveSlot.PlayerNameKey, SaveSlot.DefaultPlayerName);
            Preferences.SetString(SaveSlot.ClanNameKey, SaveSlot.DefaultClanName);
        }

        Preferences.SetInt(PreferenceKeys.PlayerPoint, 0);
        SceneChange.To(SceneCodes.Map);
    }

    private void Confirm()
    {
        switch (type)
        {
            case MenuQuestionText.NewGame:
                PlaySingleSave(afresh: true);
                break;
            case MenuQuestionText.Continue:
                // With the saved flag at 0 there is no game to go on with, so this runs as a new
                // game and writes the default names; at 1 the stored names stay.
                PlaySingleSave(afresh: Preferences.GetInt(SaveSlot.SavedKey) == 0);
                break;
            case MenuQuestionText.Exit:
                Engine.Quit();
                break;
        }
    }
}
