namespace Harrowmark.Runtime;

/// <summary>A place in the pile of things drawn: a lower depth lies on top, and at one depth what came later.</summary>
public readonly record struct GuiOrder(int Depth, int Sequence)
{
    public bool IsAbove(GuiOrder other) => Depth < other.Depth || (Depth == other.Depth && Sequence > other.Sequence);
}

/// <summary>The clockwise turn, in degrees, of something drawn about a point of the screen.</summary>
internal readonly record struct GuiTurn(float Degrees, Vector2 Pivot);

/// <summary>A picture, or else a text, that the pass was asked to draw.</summary>
internal readonly record struct GuiCommand(Component? Owner, GuiOrder Order, Rect Area, Rect Clip, GuiTurn Turn, Color Tint)
{
    public Picture? Picture { get; init; }

    public string Text { get; init; } = "";

    public TextLook Look { get; init; }

    public Color TextColor { get; init; }

    public Func<Color, Color>? Recolor { get; init; }
}

public enum GuiRegionKind
{
    /// <summary>A button, slider, scroll bar or text field of the pass.</summary>
    Control,

    /// <summary>The area of a widget that reads touches itself.</summary>
    TouchArea,

    ScrollView,

    /// <summary>A panel that hides what lies beneath it from the pointer.</summary>
    Shield,
}

/// <summary>Tells a control from frame to frame: the how-manieth of its component it is.</summary>
public readonly record struct ControlId(Component? Owner, int Ordinal);

/// <summary>A part of the screen that means something to the pointer.</summary>
/// <param name="Area">What is left of it inside any scroll view.</param>
public readonly record struct GuiRegion(GuiRegionKind Kind, ControlId Id, GuiOrder Order, Rect Area, Key? Hotkey = null)
{
    public bool CanBePressed => Kind is GuiRegionKind.Control or GuiRegionKind.TouchArea;
}

/// <summary>A text as the player sees it.</summary>
/// <param name="Text">Without its colour tags.</param>
/// <param name="Bounds">What its letters cover.</param>
/// <param name="Clip">The screen, or the scroll view that it lies in.</param>
public sealed record ShownText(string Text, Component? Owner, GuiOrder Order, Rect Bounds, Rect Clip, TextLayout Layout);

/// <summary>Everything that one GUI pass recorded.</summary>
public sealed class GuiFrame
{
    public IReadOnlyList<GuiRegion> Regions => RegionList;

    internal List<GuiRegion> RegionList { get; } = [];

    internal List<GuiCommand> Commands { get; } = [];

    /// <summary>
    /// What the labels of the world keep clear of: every panel, control and button, and what was marked as a cover.
    /// </summary>
    public IEnumerable<Rect> Covers =>
        RegionList.Where(static region => region.Kind is GuiRegionKind.Shield or GuiRegionKind.Control or GuiRegionKind.TouchArea)
            .Select(static region => region.Area).Concat(CoverList);

    internal List<Rect> CoverList { get; } = [];

    /// <summary>Sets every text of the frame, shadows apart; for tools, not for play.</summary>
    public IEnumerable<ShownText> Texts() =>
        from command in Commands
        where command.Picture is null && command.Tint is not { R: 0, G: 0, B: 0 }
        let layout = Typesetter.Current.Set(command.Text, command.Look, command.Area.Size)
        let bounds = layout.Bounds.Moved(command.Area.Position)
        select new ShownText(ColorTags.Strip(command.Text), command.Owner, command.Order, bounds, command.Clip, layout);

    /// <summary>A panel lies over this point of something drawn at the given place in the pile.</summary>
    public bool IsShielded(Vector2 point, GuiOrder order) =>
        TopmostAt(point, GuiRegionKind.Shield)?.Order.IsAbove(order) ?? false;

    /// <summary>The topmost region of a kind at a point, unless a panel lies over it.</summary>
    public GuiRegion? ReachableAt(Vector2 point, GuiRegionKind kind) =>
        TopmostAt(point, kind) is { } region && !IsShielded(point, region.Order) ? region : null;

    internal GuiRegion? TopmostAt(Vector2 point, GuiRegionKind kind) =>
        Topmost((point, kind), static (region, wanted) => region.Kind == wanted.kind && region.Area.Contains(wanted.point));

    internal GuiRegion? Topmost<T>(T wanted, Func<GuiRegion, T, bool> matches)
    {
        GuiRegion? top = null;
        foreach (var region in RegionList)
        {
            if (matches(region, wanted) && (top is null || region.Order.IsAbove(top.Value.Order)))
            {
                top = region;
            }
        }

        return top;
    }

    internal void Clear()
    {
        RegionList.Clear();
        Commands.Clear();
        CoverList.Clear();
    }
}
