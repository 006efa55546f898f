namespace Harrowmark.Game;

// Clicks that meet a window which opened by itself: news of a war, the weekly statement. The player aimed them at the map
// that he saw, and a slow machine may already have drawn the window before the click reached the game.
public sealed partial class sc_global_player
{
    /// <summary>
    /// How long after a window opened by itself a click outside it still belongs to the map: the window must first be drawn,
    /// and a hand already on its way does not stop for it.
    /// </summary>
    public const float NoticingTime = 0.5f;

    /// <summary>A window that opens within so many frames of a press or key is the player's doing, opened by a button.</summary>
    private const int FramesFromPressToWindow = 2;

    /// <summary>The last frame before this one in which a touch began or a key was pressed.</summary>
    private long lastPressFrame = long.MinValue / 2;

    /// <summary>The last moment, in unscaled seconds, at which a window lay over the map.</summary>
    private double coveredAt = double.MinValue;

    /// <summary>The tokens that a click meant as a window opened, to be shown once the map runs again.</summary>
    private List<sc_global_unit>? aimedAsAWindowOpened;

    /// <summary>
    /// A click on the map that meets a window opened by itself belongs to the map: on open ground the army marches off once
    /// the window is closed, and a token clicked is shown then, so that the news is read first.
    /// </summary>
    private void KeepOrderGivenAsAWindowOpened(sc_global_move army)
    {
        if (!WindowJustOpenedByItself() || Touch() is not { } point || !IsOnTheMap(point) || GroundUnder(point) is not { } ground)
        {
            return;
        }

        if (FindAimedUnit(ground) is [_, ..] aimed)
        {
            aimedAsAWindowOpened = aimed;
        }
        else
        {
            aimedAsAWindowOpened = null;
            ground = Ashore(ground);
            army.Go(ground, null);
            TargetVisual(ground);
        }
    }

    /// <summary>
    /// The map that a window has just uncovered has not been seen yet: a press that begins within
    /// <see cref="Gui.SettleSeconds"/> of the window closing was meant for the window, which a hand on its way still saw.
    /// </summary>
    private bool HasBeenSeen()
    {
        var uncovered = Math.Max(coveredAt, script_game.resumed_at);
        foreach (var touch in Input.Touches)
        {
            if (touch.Stage == TouchStage.Began && touch.BeganAt - uncovered < Gui.SettleSeconds)
            {
                return false;
            }
        }

        return true;
    }

    private bool WindowJustOpenedByItself()
    {
        var opened = script_game.paused_in_frame;
        return opened - lastPressFrame > FramesFromPressToWindow && (Clock.Frame - opened) * Clock.RealDelta < NoticingTime;
    }

    private List<sc_global_unit>? TakeTokensAimedAtAsAWindowOpened()
    {
        var aimed = aimedAsAWindowOpened?.Where(token => token.Alive() is not null && IsOffered(token)).ToList();
        aimedAsAWindowOpened = null;
        return aimed is [_, ..] ? aimed : null;
    }

    /// <summary>Called after this frame's press has been read, so that a window that it opens is known as the player's.</summary>
    private void NotePress()
    {
        if (Input.Strokes.Length > 0 || Touch() is not null)
        {
            lastPressFrame = Clock.Frame;
        }
    }
}
