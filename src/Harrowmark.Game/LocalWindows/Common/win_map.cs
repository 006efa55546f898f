namespace Harrowmark.Game;

/// <summary>The overhead map of a local scene, which opens on the player's character.</summary>
public sealed class win_map : OverheadMapPanel
{
    public override Entity? Centre => script_windows.script_man?.Entity;

    protected override bool IsTouchDevice => Preferences.IsOn(PreferenceKeys.Mobile);
}
