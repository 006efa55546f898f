namespace Harrowmark.Runtime;

public enum TouchStage
{
    Began,
    Moved,
    Resting,
    Ended,
}

/// <summary>
/// A finger on the screen, or the mouse with its left button down. Positions are pixels with y from the bottom.
/// </summary>
/// <param name="Finger">The same for as long as the touch lasts; the lowest number that was free when it began.</param>
/// <param name="Motion">How far it moved in this frame.</param>
public readonly record struct Touch(int Finger, TouchStage Stage, Vector2 Position, Vector2 Motion, bool IsMouse)
{
    /// <summary>With y from the top, as the GUI counts.</summary>
    public Vector2 GuiPosition => Screen.FlipY(Position);

    /// <summary>The game's unscaled time when the touch began.</summary>
    public double BeganAt { get; init; }
}
