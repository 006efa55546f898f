/*
 * Recomputes both horizontal edges every frame; an edge without its flag is read back from the
 * current offset and size, so it stays put.
 */
namespace Harrowmark.Game;

/// <summary>Keeps a stretched part of the canvas clear of a neighbour whose width varies.</summary>
public sealed class ui_resize_element : Component
{
    public CanvasPlace? target;
    public bool size_to_posX;
    public bool size_left;
    public bool size_right;
    public float factor = 1;

    protected override void OnUpdate()
    {
        if (target is null || Entity.Get<CanvasPlace>() is not { } own)
        {
            return;
        }

        var room = target.Area.Width / CanvasPlace.PixelsPerUnit * factor;
        // With room 80, offset 0 and width 400, size_left alone gives edges 80 and 200, hence
        // offset 140 and width 120.
        var left = size_to_posX || size_left ? room : own.Offset.X - (own.Size.X / 2);
        var right = size_right ? -room : own.Offset.X + (own.Size.X / 2);
        (own.Offset, own.Size) = (own.Offset with { X = (left + right) / 2 }, own.Size with { X = right - left });
    }
}
