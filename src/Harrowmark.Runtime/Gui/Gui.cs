namespace Harrowmark.Runtime;

/// <summary>
/// Draws and asks in the GUI pass, in pixels from the top left. Each component starts its turn with a white tint,
/// depth 0, the default skin and no rotation.
/// </summary>
public static partial class Gui
{
    /// <summary>The least room, in points, that any screen has.</summary>
    public static Vector2 Stage => new(1280, 720);

    /// <summary>Pixels to the point: the measure that keeps frames and windows alike on every screen.</summary>
    public static float PointSize => MathF.Min(Screen.Width / Stage.X, Screen.Height / Stage.Y);

    /// <summary>Multiplies pictures and text.</summary>
    public static Color Tint
    {
        get => Pass.Tint;
        set => Pass.Tint = value;
    }

    /// <summary>A lower depth draws on top.</summary>
    public static int Depth
    {
        get => Pass.Depth;
        set => Pass.Depth = value;
    }

    public static Skin Skin => Pass.Skin;

    /// <summary>What the last finished pass drew.</summary>
    public static GuiFrame Shown => Pass.Shown;

    private static GuiPass Pass => Engine.Service<GuiPass>();

    /// <summary>With none, the default skin.</summary>
    public static void UseSkin(Skin? skin) => Pass.ChosenSkin = skin;

    /// <summary>Turns all that the component draws from now on, clockwise.</summary>
    public static void Rotate(float degrees, Vector2 pivot) => Pass.Turn = new GuiTurn(degrees, pivot + Pass.Origin);

    /// <summary>A negative width or height mirrors the picture.</summary>
    public static void Draw(Rect rect, Picture? picture)
    {
        if (picture is not null)
        {
            Pass.Draw(rect, picture);
        }
    }

    /// <summary>Sets the tint, then draws.</summary>
    public static void Draw(Rect rect, Picture? picture, Color tint)
    {
        Tint = tint;
        Draw(rect, picture);
    }

    public static void Box(Rect rect) => Draw(rect, Skin.Box);

    /// <summary>Text shrinks to fit its rectangle. A rectangle of size zero is a point that the text is aligned about.</summary>
    public static void Label(Rect rect, string? text, TextStyle style)
    {
        if (!string.IsNullOrEmpty(text))
        {
            Pass.Write(rect, text, style);
        }
    }

    /// <summary>Sets the tint, then writes.</summary>
    public static void Label(Rect rect, string? text, TextStyle style, Color tint)
    {
        Tint = tint;
        Label(rect, text, style);
    }

    public static Vector2 Measure(string text, TextStyle style, float width = 0) =>
        Typesetter.Current.Measure(text, style, width);

    /// <summary>Until <see cref="EndArea"/>, coordinates count from the area's corner and nothing shows outside it.</summary>
    public static void BeginArea(Rect area) => Pass.EnterView(area, Vector2.Zero);

    public static void EndArea() => Pass.LeaveView();

    /// <summary>False for what is scrolled out of sight, which a long list need not draw.</summary>
    public static bool IsInView(Rect rect) => rect.Moved(Pass.Origin).Overlaps(Pass.Clip);

    /// <summary>Keeps the pointer from whatever lies beneath a panel.</summary>
    public static void Shield(Rect rect) => Pass.AddRegion(GuiRegionKind.Shield, rect);

    /// <summary>Keeps the world's labels clear of something drawn, though the pointer still reaches what lies beneath.</summary>
    public static void Cover(Rect rect) => Pass.AddCover(rect);

    /// <summary>Makes known where a widget that reads touches itself lies, and which key stands for it.</summary>
    public static void TouchArea(Rect rect, Key? hotkey = null) => Pass.AddRegion(GuiRegionKind.TouchArea, rect, hotkey);

    /// <summary>A panel or control lies at this point, so a click there is not meant for the world behind.</summary>
    public static bool Covers(Vector2 point) => Shown.Topmost(point, static (region, at) => region.Area.Contains(at)) is not null;

    /// <summary>
    /// How long, in seconds of the game's own unscaled time, a control must have been on screen before it takes a press or
    /// a key: a window that pops up under a hand already on its way has not yet been seen.
    /// </summary>
    public const float SettleSeconds = 0.3f;

    /// <summary>Something on screen has appeared within <see cref="SettleSeconds"/>.</summary>
    public static bool IsSettling => Pass.IsSettling;

    /// <summary>
    /// The widget had been on screen for <see cref="SettleSeconds"/> when the touch began: a press made before it showed,
    /// or as it appeared, was meant for what lay there before.
    /// </summary>
    public static bool Owns(Component widget, Touch touch) => Pass.HadSettled(widget, touch.BeganAt);

    /// <summary>A panel lies over this point of a widget.</summary>
    public static bool IsShielded(Component widget, int depth, Vector2 point)
    {
        var own = Shown.Topmost(widget, static (region, owner) => region.Id.Owner == owner);
        return Shown.IsShielded(point, own?.Order ?? new GuiOrder(depth, int.MaxValue));
    }

    /// <summary>
    /// Of all the widgets on screen that a key stands for, this one lies on top. While the pointer is free, a key that chooses
    /// must find it seen for <see cref="SettleSeconds"/>, so that Enter pressed as a window opens does not choose its default
    /// button; a captured pointer means keys that fight and ride. Escape only turns away, so where every widget that had it
    /// in the last picture is gone, one that has just appeared takes it.
    /// </summary>
    public static bool Answers(Component widget, Key hotkey)
    {
        var topmost =
            Shown.Topmost(hotkey, static (region, key) => region.Hotkey == key && region.Id.Owner is { IsRunning: true });
        var free = hotkey == Key.Escape || Input.PointerCaptured;
        return topmost is null ? free : topmost.Value.Id.Owner == widget && (free || Pass.HadSettled(widget, Clock.RealNow));
    }
}
