namespace Harrowmark.Game;

/// <summary>
/// Captures the pointer during play by keys and mouse, and shows the keys, or the touch controls once a finger has touched
/// the screen.
/// </summary>
public sealed class PointerKeeper(sc_player player) : Component
{
    private readonly Stack<bool> locksBeforeClaims = new();
    private bool hadTouch = Input.HasSeenRealTouch;

    public required Entity[] TouchControls { get; init; }

    public required Entity KeyLegend { get; init; }

    protected override void OnAfterUpdate()
    {
        var (game, hud) = (player.script_game, player.script_input);
        var isInScene = !game.pause && game.input.IsShownInScene;
        if (isInScene && (Input.WasPressed(PlayerKeys.Pointer) || Input.WasPressed(PlayerKeys.OtherPointer)))
        {
            player.cursor_lock = !player.cursor_lock;
        }

        // While a mouse button is held, the blow or the shield that it began goes on, and a prompt waits for its release.
        var isStriking = Input.PointerCaptured && (Input.IsHeld(PlayerKeys.Attack) || Input.IsHeld(PlayerKeys.Shield));
        if (isInScene && !isStriking)
        {
            FollowClaims(Engine.Service<PointerClaims>().Showing);
        }

        if (Input.HasSeenRealTouch && !hadTouch)
        {
            (hadTouch, player.cursor_lock) = (true, false);
        }

        // An advert or a wait for Ready stops the clock without pausing the scene.
        var isWaiting = Clock.Scale == 0 || hud.but_ready_fight.IsRunning || hud.bar_tarhsform.IsShownInScene
            || game.script_windows is { ShowsNotice: true };
        Input.PointerCaptured = player.cursor_lock && isInScene && !isWaiting;

        // The only window that leaves the HUD up is the one that arranges the touch controls. With a mouse, L frees the
        // pointer only for the HUD's own buttons: the joystick and the other touch controls wait for a finger.
        var showsTouch = game.pause || (Input.HasSeenRealTouch && !player.cursor_lock);
        KeyLegend.Shown = !showsTouch;
        foreach (var group in TouchControls)
        {
            group.Shown = showsTouch;
        }
    }

    protected override void OnSwitchedOff() => Input.PointerCaptured = false;

    /// <summary>
    /// A button that must be clicked frees the pointer when it shows, and gives back the capture that it found when it goes;
    /// L still captures it meanwhile. Counted only while the HUD is in the scene, so a window does not count as a change.
    /// </summary>
    private void FollowClaims(int showing)
    {
        while (locksBeforeClaims.Count < showing)
        {
            locksBeforeClaims.Push(player.cursor_lock);
            player.cursor_lock = false;
        }

        while (locksBeforeClaims.Count > showing)
        {
            player.cursor_lock = locksBeforeClaims.Pop();
        }
    }
}
