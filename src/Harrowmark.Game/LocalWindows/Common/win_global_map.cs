namespace Harrowmark.Game;

/// <summary>The overhead map's twin, which opens on the player's token of the strategic map.</summary>
public sealed class win_global_map : OverheadMapPanel
{
    public required sc_global_player script_player;
    public bool mobile;

    public override Entity? Centre => script_player.player;

    protected override bool IsTouchDevice => mobile;

    protected override void OnFirstActive() => mobile = Preferences.IsOn(PreferenceKeys.Mobile);
}
