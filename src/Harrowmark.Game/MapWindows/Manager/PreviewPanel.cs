namespace Harrowmark.Game;

/// <summary>A window that looks at the preview stage. The stage goes with the window, however that is left.</summary>
public abstract class PreviewPanel : MapPanel
{
    public sc_body_screen body_screen => script_game.body_screen;

    /// <summary>Shows the whole figure before the backdrop that the window's opener has chosen.</summary>
    protected void OpenStage(int controls, int banner = ClassFlag.NoBanner) =>
        body_screen.Activate(true, controls, PreviewCameras.WholeFigure, banner, script_windows.body_screen_interior);

    /// <summary>Puts a soldier on the stage, mounted and with all his arms.</summary>
    protected void Portray(ClassGlobalUnit soldier) =>
        body_screen.CreateUnit(soldier, _sword: true, _bow: true, _shield: true, _player: false, _horse: true, _helmet: true);

    protected override void OnSwitchedOff() => body_screen.Hide();
}
