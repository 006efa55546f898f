namespace Harrowmark.Runtime;

// Scroll views, which answer to their bars, to the wheel and to dragging.
public static partial class Gui
{
    // In points.
    private const float WheelStep = 48;
    private const float DragThreshold = 10;
    private const float ShortestThumb = 32;

    /// <summary>Content may pass its view by this many pixels of rounding without calling up a bar.</summary>
    private const float ScrollSlack = 1;

    /// <summary>
    /// Until <see cref="EndScroll"/>, coordinates are those of the content. Bars take their room from the view when they
    /// are needed. Gives the new scroll position.
    /// </summary>
    public static Vector2 BeginScroll(Rect view, Vector2 position, Vector2 contentSize)
    {
        var bars = Skin.ScrollBarSize;
        var upright = contentSize.Y > view.Height + ScrollSlack;
        var level = contentSize.X > view.Width - (upright ? bars.X : 0) + ScrollSlack;
        upright |= level && contentSize.Y > view.Height - bars.Y + ScrollSlack;
        var window = new Rect(view.Position, view.Size - new Vector2(upright ? bars.X : 0, level ? bars.Y : 0));
        var range = (contentSize - window.Size) * new Vector2(level ? 1 : 0, upright ? 1 : 0);

        position = Vector2.Clamp(position + ScrollInput(view, range), Vector2.Zero, range);
        if (upright)
        {
            position.Y = ScrollBar(new Rect(window.Right, window.Y, bars.X, window.Height), Vector2.UnitY, position.Y, range.Y);
        }

        if (level)
        {
            position.X = ScrollBar(new Rect(window.X, window.Bottom, window.Width, bars.Y), Vector2.UnitX, position.X, range.X);
        }

        Pass.EnterView(window, Vector2.Round(position));
        return position;
    }

    public static void EndScroll() => Pass.LeaveView();

    private static Vector2 ScrollInput(Rect view, Vector2 range)
    {
        var pointer = Pass.Pointer;
        var id = Pass.AddRegion(GuiRegionKind.ScrollView, view);
        var change = Vector2.Zero;
        if (pointer.HoveredView == id)
        {
            change -= Input.TakeWheel() * WheelStep * PointSize * (range.Y > 0 ? Vector2.UnitY : Vector2.UnitX);
        }

        if (pointer.Dragged == id && range != Vector2.Zero)
        {
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) > DragThreshold * PointSize)
            {
                // The press has become a drag, so the row that it began on is not chosen.
                pointer.Held = null;
            }

            change -= pointer.Held is null ? pointer.Motion : Vector2.Zero;
        }

        return change;
    }

    private static float ScrollBar(Rect track, Vector2 along, float position, float range)
    {
        var pass = Pass;
        var id = pass.AddRegion(GuiRegionKind.Control, track);
        var held = pass.Pointer.Held == id;
        var length = Vector2.Dot(track.Size, along);
        var thumb = MathF.Min(length, MathF.Max(length * length / (length + range), ShortestThumb * PointSize));
        if (held)
        {
            pass.Pointer.Dragged = null;
            var pointerAt = Vector2.Dot(pass.Pointer.Position - pass.Origin - track.Position, along);
            var middle = DragThumb(pointerAt, ((length - thumb) * position / range) + (thumb / 2), thumb);
            position = range * Maths.ShareOf(thumb / 2, length - (thumb / 2), middle);
        }

        var corner = track.Position + (along * (length - thumb) * position / range);
        Draw(track, Skin.ScrollTrack);
        Draw(new Rect(corner, track.Size - (along * (length - thumb))), PictureOf(Skin.ScrollThumb, id, held));
        return position;
    }
}
