/*
 * Records commands, pointer regions and covers into one frame while the last finished one, Shown,
 * serves painting, the pointer and queries. BeginGuiPass updates the pointer, BeginTurn resets the
 * drawing state for a component, and EndGuiPass swaps the two frames and notes which components
 * have appeared or gone. Everything recorded between takes its owner, depth, view and tint from
 * the state at that moment. Commands and regions share one running sequence, so they can be
 * ordered against each other.
 */
namespace Harrowmark.Runtime;

/// <summary>
/// Records what the components draw in a frame. Nothing is shaped or turned into quads until a picture is wanted.
/// </summary>
internal sealed class GuiPass : EngineService, IScreenPainter
{
    /// <summary>
    /// The clip and origin to restore on leaving each open view; empty while the component draws
    /// straight to the screen.
    /// </summary>
    private readonly Stack<(Rect Clip, Vector2 Origin)> outerViews = new();
    private readonly Skin defaultSkin = new();
    private readonly GuiPainter painter = new();

    /// <summary>When each component that has regions on screen first showed them, without a break since.</summary>
    private readonly Dictionary<Component, double> shownSince = [];
    private readonly HashSet<Component> owners = [];
    private readonly List<Component> gone = [];
    private GuiFrame recording = new();
    private Component? owner;
    private int sequence;
    private int controlCount;

    public GuiFrame Shown { get; private set; } = new();

    public GuiPointer Pointer { get; } = new();

    public TextCaret Caret { get; } = new();

    public Color Tint { get; set; }

    public int Depth { get; set; }

    public GuiTurn Turn { get; set; }

    public Skin? ChosenSkin { get; set; }

    public Skin Skin => ChosenSkin ?? defaultSkin;

    public Rect Clip { get; private set; }

    /// <summary>Where on the screen the coordinates of the innermost view start.</summary>
    public Vector2 Origin { get; private set; }

    /// <summary>
    /// The pointer is judged by the last finished frame, since the new one has no regions yet.
    /// </summary>
    public override void BeginGuiPass() => Pointer.BeginFrame(Shown);

    public override void EndGuiPass()
    {
        (Shown, recording) = (recording, Shown);
        // After the swap this is the older frame, emptied for reuse. A reference to Shown
        // therefore keeps its contents only until the next pass ends.
        recording.Clear();
        sequence = 0;
        Caret.EndPass();
        // Must follow the swap, because it reads the regions of Shown.
        NoteAppearances();
    }

    /// <summary>The component had been on screen, ready to be pressed, for the grace at the given moment.</summary>
    public bool HadSettled(Component component, double moment) =>
        shownSince.TryGetValue(component, out var since) && moment - since >= Gui.SettleSeconds;

    /// <summary>Something on screen has only just appeared.</summary>
    public bool IsSettling
    {
        get
        {
            foreach (var since in shownSince.Values)
            {
                if (Clock.RealNow - since < Gui.SettleSeconds)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>
    /// Lets go of the finger and the held control, so a press does not carry over into the next
    /// scene.
    /// </summary>
    public override void SceneUnloaded() => Pointer.Drop();

    private void NoteAppearances()
    {
        owners.Clear();
        foreach (var region in Shown.RegionList)
        {
            if (region.Id.Owner is { } component && owners.Add(component))
            {
                // TryAdd keeps the earlier time of a component that was already showing, so its
                // time on screen keeps growing.
                shownSince.TryAdd(component, Clock.RealNow);
            }
        }

        foreach (var component in shownSince.Keys)
        {
            // One pass without a region is enough to forget a component; when it returns, its
            // settling starts again.
            if (!owners.Contains(component))
            {
                gone.Add(component);
            }
        }

        foreach (var component in gone)
        {
            shownSince.Remove(component);
        }

        gone.Clear();
    }

    public void Paint(List<ScreenQuad> quads) => painter.Paint(Shown, quads);

    /// <summary>Every component starts from the same state, whatever the one before it left.</summary>
    public void BeginTurn(Component component)
    {
        (owner, controlCount) = (component, 0);
        (Tint, Depth, Turn, ChosenSkin) = (Color.White, 0, default, null);
        (Clip, Origin) = (new Rect(Vector2.Zero, Screen.Size), Vector2.Zero);
        // Discards views that the previous component left open.
        outerViews.Clear();
    }

    public void Draw(Rect rect, Picture picture)
    {
        // Fully transparent drawing is not recorded and uses up no sequence number.
        if (Tint.A > 0)
        {
            recording.Commands.Add(Command(rect) with { Picture = picture });
        }
    }

    public void Write(Rect rect, string text, TextStyle style)
    {
        if (Tint.A > 0)
        {
            var command = Command(style.TextArea(rect)) with { Text = text, Look = style.Look };
            recording.Commands.Add(command with { TextColor = style.Color, Recolor = style.Recolor });
        }
    }

    public ControlId AddRegion(GuiRegionKind kind, Rect rect, Key? hotkey = null)
    {
        // The ordinal counts the component's regions of every kind. A control keeps its identity
        // between frames only while the same number of regions is added before it.
        var id = new ControlId(owner, controlCount++);
        // Within a view the region is moved to screen coordinates and cut to what is visible;
        // outside one the origin is zero and the rectangle is kept whole.
        var area = outerViews.Count > 0 ? rect.Moved(Origin).Intersect(Clip) : rect;
        recording.RegionList.Add(new GuiRegion(kind, id, NextOrder(), area, hotkey));
        return id;
    }

    public void AddCover(Rect rect) => recording.CoverList.Add(outerViews.Count > 0 ? rect.Moved(Origin).Intersect(Clip) : rect);

    public bool IsUnderPointer(Rect rect) => rect.Moved(Origin).Intersect(Clip).Contains(Pointer.Position);

    public void EnterView(Rect view, Vector2 scroll)
    {
        outerViews.Push((Clip, Origin));
        // The view is given in the outer coordinates, so the clip must be worked out before the
        // origin moves.
        Clip = Clip.Intersect(view.Moved(Origin));
        // A view at x 100 scrolled by 30 moves the origin by 70, so content at x 30 lands on the
        // view's left edge.
        Origin += view.Position - scroll;
    }

    /// <summary>
    /// Each call needs an earlier EnterView in the same turn; with no view open, Pop throws.
    /// </summary>
    public void LeaveView() => (Clip, Origin) = outerViews.Pop();

    private GuiOrder NextOrder() => new(Depth, sequence++);

    private GuiCommand Command(Rect rect) => new(owner, NextOrder(), rect.Moved(Origin), Clip, Turn, Tint);
}
