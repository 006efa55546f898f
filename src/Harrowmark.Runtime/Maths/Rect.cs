/*
 * Stores a corner and a size, and derives the other edges from them. Intersect and Inset work on
 * edges and may return a negative size, which IsEmpty reports and Overlaps relies on.
 */
namespace Harrowmark.Runtime;

/// <summary>A rectangle, usually of the GUI: pixels from the top left.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size)
        : this(position.X, position.Y, size.X, size.Y)
    {
    }

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Position => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Position + (Size / 2);

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - (size / 2), size);

    public static Rect FromEdges(float left, float top, float right, float bottom) => new(left, top, right - left, bottom - top);

    /// <summary>The left and top edges are inside, the right and bottom edges outside.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    /// <summary>
    /// Rectangles that only share an edge do not overlap, as their intersection has no width or
    /// height.
    /// </summary>
    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Spans 0..10 and 15..20 give left 15 and right 10, so a width of -5.
    /// </summary>
    public Rect Intersect(Rect other) =>
        FromEdges(MathF.Max(X, other.X), MathF.Max(Y, other.Y), MathF.Min(Right, other.Right), MathF.Min(Bottom, other.Bottom));

    public Rect Moved(Vector2 offset) => new(Position + offset, Size);

    public Rect Inset(float margin) => Inset(margin, margin);

    /// <summary>
    /// Each margin comes off both sides: a width of 10 inset by 3 leaves 4.
    /// </summary>
    public Rect Inset(float x, float y) => FromEdges(X + x, Y + y, Right - x, Bottom - y);
}
