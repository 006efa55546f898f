namespace Harrowmark.Runtime;

// The controls that the pass works itself.
public static partial class Gui
{
    /// <summary>True in the frame in which a press that began on the button is let go on it. A clear tint hides it.</summary>
    public static bool Button(Rect rect, ButtonFace? face = null)
    {
        var pass = Pass;
        var id = pass.AddRegion(GuiRegionKind.Control, rect);
        var held = pass.Pointer.Held == id && pass.IsUnderPointer(rect);
        pass.Draw(rect, PictureOf(face ?? pass.Skin.Button, id, held));
        return held && pass.Pointer.WasReleased;
    }

    /// <summary>A level slider; gives the value after the player's dragging.</summary>
    public static float Slider(Rect rect, float value, float min, float max)
    {
        var (pass, skin) = (Pass, Skin);
        var id = pass.AddRegion(GuiRegionKind.Control, rect);
        var held = pass.Pointer.Held == id;
        var thumbWidth = skin.SliderThumbSize.X;
        var (start, end) = (rect.X + (thumbWidth / 2), rect.Right - (thumbWidth / 2));
        var middle = Maths.Blend(start, end, Maths.ShareOf(min, max, value));
        if (held)
        {
            middle = DragThumb(pass.Pointer.Position.X - pass.Origin.X, middle, thumbWidth);
            if (pass.Pointer.Grip == 0 || pass.Pointer.Position != pass.Pointer.PressPosition)
            {
                value = Maths.Blend(min, max, Maths.ShareOf(start, end, middle));
            }

            middle = Maths.Blend(start, end, Maths.ShareOf(start, end, middle));
        }

        Draw(rect, skin.SliderTrack);
        Draw(rect with { Width = middle - rect.X }, skin.SliderFill);
        Draw(Rect.Around(new Vector2(middle, rect.Center.Y), skin.SliderThumbSize), PictureOf(skin.SliderThumb, id, held));
        return value;
    }

    /// <summary>One line that the player may edit after clicking it; gives the text after this frame's typing.</summary>
    public static string TextField(Rect rect, string text, TextStyle style)
    {
        var pass = Pass;
        var id = pass.AddRegion(GuiRegionKind.Control, rect);
        var focused = pass.Caret.KeepsFocus(id, pass.Pointer, text);
        if (focused)
        {
            text = pass.Caret.Edit(text);
        }

        var tint = Tint;
        var ink = new TextInk(style.Color, tint, style.Recolor).For(null);
        if (focused && pass.Caret.Selected(style.TextArea(rect), text, style) is { } selected)
        {
            Draw(selected, Picture.White, TextCaret.SelectionColor(ink));
            Tint = tint;
        }

        Label(rect, text, style);
        if (focused && pass.Caret.IsLit)
        {
            Draw(pass.Caret.Place(style.TextArea(rect), text, style), Picture.White, ink);
            Tint = tint;
        }

        return text;
    }

    private static Picture PictureOf(ButtonFace face, ControlId id, bool held) =>
        held ? face.Held : Pass.Pointer.Hovered == id ? face.Hovered : face.Normal;

    /// <summary>The new middle of a held thumb. Gripped, it moves with the pointer; pressed beside, it jumps there.</summary>
    private static float DragThumb(float pointerAt, float middle, float length)
    {
        var pointer = Pass.Pointer;
        if (pointer.WasPressed)
        {
            pointer.Grip = MathF.Abs(pointerAt - middle) <= length / 2 ? pointerAt - middle : 0;
        }

        return pointerAt - pointer.Grip;
    }
}
