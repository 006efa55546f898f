namespace Harrowmark.Runtime;

/// <summary>
/// Follows the one finger that works the pass's own controls. A press goes to what the last frame showed there.
/// </summary>
internal sealed class GuiPointer
{
    private int? finger;

    /// <summary>With y from the top.</summary>
    public Vector2 Position { get; private set; }

    public Vector2 PressPosition { get; private set; }

    public Vector2 Motion { get; private set; }

    public bool WasPressed { get; private set; }

    public bool WasReleased { get; private set; }

    /// <summary>The control that was pressed, up to and including the frame of the release.</summary>
    public ControlId? Held { get; set; }

    /// <summary>The scroll view that was pressed in.</summary>
    public ControlId? Dragged { get; set; }

    public ControlId? Hovered { get; private set; }

    public ControlId? HoveredView { get; private set; }

    /// <summary>Where the held thumb was gripped, from its start.</summary>
    public float Grip { get; set; }

    public void BeginFrame(GuiFrame shown)
    {
        if (WasReleased)
        {
            Drop();
        }

        (WasPressed, WasReleased, Motion) = (false, false, default);
        foreach (var touch in Input.Touches)
        {
            Follow(touch, shown);
        }

        var mouse = Screen.FlipY(Input.MousePosition);
        var free = !Input.PointerCaptured;
        Hovered = free ? shown.ReachableAt(mouse, GuiRegionKind.Control)?.Id : null;
        HoveredView = free ? shown.ReachableAt(mouse, GuiRegionKind.ScrollView)?.Id : null;
    }

    /// <summary>A control that has only just appeared takes no press: the player cannot have seen it yet.</summary>
    private static bool IsSettled(ControlId control) =>
        control.Owner is not { } owner || Engine.Service<GuiPass>().HadSettled(owner, Clock.RealNow);

    public void Drop() => (finger, Held, Dragged) = (null, null, null);

    private void Follow(Touch touch, GuiFrame shown)
    {
        if (touch.Stage == TouchStage.Began && Held is null && Dragged is null)
        {
            (finger, WasPressed) = (touch.Finger, true);
            Position = PressPosition = touch.GuiPosition;
            Held = shown.ReachableAt(Position, GuiRegionKind.Control)?.Id is { } control && IsSettled(control) ? control : null;
            Dragged = shown.ReachableAt(Position, GuiRegionKind.ScrollView)?.Id;
        }
        else if (touch.Finger == finger)
        {
            Motion = touch.GuiPosition - Position;
            Position = touch.GuiPosition;
            WasReleased = touch.Stage == TouchStage.Ended;
        }
    }
}
