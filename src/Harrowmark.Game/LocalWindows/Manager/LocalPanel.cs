namespace Harrowmark.Game;

/// <summary>What every window of a local scene has: the scene's shared components, and the way back to play.</summary>
public abstract class LocalPanel : WindowPanel
{
    /// <summary>Every panel lies under its manager's object.</summary>
    public windows script_windows => field ??= Entity.Root.Require<windows>();

    public sc_game script_game => script_windows.script_game;

    public sc_info script_info => script_windows.script_info;

    public override sc_language language => script_windows.language;

    /// <summary>
    /// The hero steps out of the picture while it is open, since it stands over the middle of the screen and would hide
    /// all of him but his legs; closing it shows him again.
    /// </summary>
    protected virtual bool HidesHero => false;

    protected override void CloseWindows() => script_windows.CloseAll();

    protected override void OnSwitchedOn()
    {
        if (HidesHero)
        {
            script_game.player.Alive()?.Shown = false;
        }
    }
}
