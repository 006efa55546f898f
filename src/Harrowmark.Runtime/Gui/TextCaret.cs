/*
 * Keeps the focus, caret and selection of the one text field being edited. KeepsFocus gives or
 * takes the focus on a press, Edit applies the frame's key strokes and typed text and returns the
 * new text, and Place and Selected work out where caret and selection lie. EndPass closes the pass
 * and tells Input whether a field has the focus. The text itself stays with the caller, so each
 * call is given it anew.
 */
using System.Globalization;

namespace Harrowmark.Runtime;

/// <summary>
/// The focus and the editing of text fields, with the keys of any desktop: Home, End, Shift to select, Ctrl+A, Ctrl+C and
/// Ctrl+V. It moves and deletes by whole characters.
/// </summary>
internal sealed class TextCaret
{
    private const float BlinkSeconds = 1;
    private const float LitShare = 0.6f;

    /// <summary>How strongly the selection tints the field, in the colour of the text.</summary>
    private const float SelectionOpacity = 0.25f;

    /// <summary>
    /// Null when no field has the focus.
    /// </summary>
    private ControlId? focus;
    private bool focusWasDrawn;
    /// <summary>
    /// Counts chars of the string, not visible characters, as the anchor does.
    /// </summary>
    private int index;

    /// <summary>The other end of the selection; equal to <see cref="index"/> when nothing is selected.</summary>
    private int anchor;
    private float lastEdit;

    /// <summary>
    /// Counting from the last edit keeps the caret lit while typing: it shows for the first 0.6 of
    /// each second, then goes dark.
    /// </summary>
    public bool IsLit => (Clock.RealNow - lastEdit) % BlinkSeconds < BlinkSeconds * LitShare;

    private (int Start, int End) Selection => (Math.Min(index, anchor), Math.Max(index, anchor));

    public bool KeepsFocus(ControlId field, GuiPointer pointer, string text)
    {
        // The caret goes to the end of the text, wherever in the field the press fell.
        if (pointer.WasPressed && pointer.Held == field)
        {
            (focus, index, anchor, lastEdit) = (field, text.Length, text.Length, Clock.RealNow);
        }
        else if (pointer.WasPressed && focus == field)
        {
            focus = null;
        }

        // Several fields may ask in one pass; the one with the focus sets the mark, and the others
        // leave it as it is.
        focusWasDrawn |= focus == field;
        return focus == field;
    }

    /// <summary>A field that is no longer drawn loses the focus.</summary>
    public void EndPass()
    {
        focus = focusWasDrawn ? focus : null;
        focusWasDrawn = false;
        Input.TextFieldFocused = focus is not null;
    }

    public string Edit(string text)
    {
        (index, anchor) = (Math.Min(index, text.Length), Math.Min(anchor, text.Length));
        foreach (var stroke in Input.Strokes)
        {
            text = stroke.Control ? Command(stroke.Key, text) : Strike(stroke, text);
            lastEdit = Clock.RealNow;
        }

        if (Input.TypedText.Length > 0)
        {
            text = Replace(text, Input.TypedText);
            lastEdit = Clock.RealNow;
        }

        return text;
    }

    /// <summary>
    /// The span from the caret to itself has no width, so it is given 1.5 points, but at least one
    /// pixel.
    /// </summary>
    public Rect Place(Rect area, string text, TextStyle style) => Span(area, text, style, index, index) with
    {
        Width = MathF.Max(1, 1.5f * Gui.PointSize),
    };

    /// <summary>Where the selection lies, if there is one.</summary>
    public Rect? Selected(Rect area, string text, TextStyle style) =>
        Selection is var (start, end) && start < end ? Span(area, text, style, start, end) : null;

    public static Color SelectionColor(Color ink) => ink.WithAlpha(ink.A * SelectionOpacity);

    private static Rect Span(Rect area, string text, TextStyle style, int start, int end)
    {
        var typesetter = Typesetter.Current;
        var layout = typesetter.Set(text, style.Look, area.Size);
        // Text may have been shrunk to fit, so the part before the caret is measured at the size
        // really used.
        var look = style.Look with { FontSize = layout.FontSize };
        float XAt(int at)
        {
            var before = typesetter.Set(text[..at], look, Vector2.Zero).Bounds.Width;
            // In text that starts from the right, the distance is taken back from the right edge.
            return layout.StartsRightToLeft ? layout.Bounds.Right - before : layout.Bounds.X + before;
        }

        var (from, to) = (XAt(start), XAt(end));
        // Right-to-left text puts the end left of the start, hence the minimum and the absolute
        // width.
        return new Rect(area.X + MathF.Min(from, to), area.Y + layout.Bounds.Y, MathF.Abs(to - from), layout.Bounds.Height);
    }

    private string Command(Key key, string text)
    {
        switch (key)
        {
            case Key.A:
                (anchor, index) = (0, text.Length);
                break;
            // With nothing selected the clipboard keeps what it had.
            case Key.C when Selection is var (start, end) && start < end:
                SystemShell.Clipboard = text[start..end];
                break;
            case Key.V:
                text = Replace(text, SystemShell.Clipboard);
                break;
        }

        return text;
    }

    private string Strike(KeyStroke stroke, string text)
    {
        var key = stroke.Key;
        var (start, end) = Selection;
        // The start of the last whole character before the caret. For an e with a separate
        // combining accent, two chars, a caret at 2 gives 0, so both go together. At the start of
        // the text it is 0, and Backspace removes nothing.
        var previous = StringInfo.ParseCombiningCharacters(text).LastOrDefault(at => at < index);
        // At the end of the text the length is 0, so Delete and Right change nothing.
        var next = index + StringInfo.GetNextTextElementLength(text, index);
        var extends = stroke.Shift;
        switch (key)
        {
            // Must come before the single-character cases, or a selection would lose just one
            // character.
            case Key.Backspace or Key.Delete when start < end:
                text = Replace(text, "");
                break;
            case Key.Backspace:
                (text, index, anchor) = (text.Remove(previous, index - previous), previous, previous);
                break;
            case Key.Delete:
                text = text.Remove(index, next - index);
                break;
            case Key.Left or Key.Right when start < end && !extends:
                // Without Shift an arrow closes the selection at its edge on that side instead of
                // taking a step.
                index = anchor = key == Key.Left ? start : end;
                break;
            case Key.Left or Key.Right or Key.Home or Key.End:
                index = key switch { Key.Left => previous, Key.Right => next, Key.Home => 0, _ => text.Length };
                // With Shift the anchor stays behind, and the selection stretches from it to the
                // caret.
                anchor = extends ? anchor : index;
                break;
        }

        focus = key is Key.Enter or Key.Escape ? null : focus;
        return text;
    }

    /// <summary>Puts text in place of the selection, or at the caret, and leaves the caret after it.</summary>
    private string Replace(string text, string inserted)
    {
        // Control characters are dropped, line breaks and tabs among them, so pasted lines run
        // together.
        var plain = string.Concat(inserted.Where(character => !char.IsControl(character)));
        // The selection must be read before the next line moves both its ends. Putting XY over
        // chars 1 to 3 of hello gives hXYlo with the caret at 3.
        var (start, end) = Selection;
        index = anchor = start + plain.Length;
        return text.Remove(start, end - start).Insert(start, plain);
    }
}
