using System.Globalization;

namespace Harrowmark.Runtime;

/// <summary>The focus and the editing of text fields. It moves and deletes by whole characters.</summary>
internal sealed class TextCaret
{
    private const float BlinkSeconds = 1;
    private const float LitShare = 0.6f;

    private ControlId? focus;
    private bool focusWasDrawn;
    private int index;
    private float lastEdit;

    public bool IsLit => (Clock.RealNow - lastEdit) % BlinkSeconds < BlinkSeconds * LitShare;

    public bool KeepsFocus(ControlId field, GuiPointer pointer, string text)
    {
        if (pointer.WasPressed && pointer.Held == field)
        {
            (focus, index, lastEdit) = (field, text.Length, Clock.RealNow);
        }
        else if (pointer.WasPressed && focus == field)
        {
            focus = null;
        }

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
        index = Math.Min(index, text.Length);
        foreach (var key in Input.Strokes)
        {
            text = Strike(key, text);
            lastEdit = Clock.RealNow;
        }

        if (Input.TypedText.Length > 0)
        {
            var typed = string.Concat(Input.TypedText.Where(character => !char.IsControl(character)));
            text = text.Insert(index, typed);
            (index, lastEdit) = (index + typed.Length, Clock.RealNow);
        }

        return text;
    }

    public Rect Place(Rect area, string text, TextStyle style)
    {
        var typesetter = Typesetter.Current;
        var layout = typesetter.Set(text, style.Look, area.Size);
        var before = typesetter.Set(text[..index], style.Look with { FontSize = layout.FontSize }, Vector2.Zero).Bounds.Width;
        var x = layout.StartsRightToLeft ? layout.Bounds.Right - before : layout.Bounds.X + before;
        return new Rect(area.X + x, area.Y + layout.Bounds.Y, MathF.Max(1, 1.5f * Gui.PointSize), layout.Bounds.Height);
    }

    private string Strike(Key key, string text)
    {
        var previous = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < index);
        var next = index + StringInfo.GetNextTextElementLength(text, index);
        (text, index) = key switch
        {
            Key.Backspace => (text.Remove(previous, index - previous), previous),
            Key.Delete => (text.Remove(index, next - index), index),
            Key.Left => (text, previous),
            Key.Right => (text, next),
            Key.Home => (text, 0),
            Key.End => (text, text.Length),
            _ => (text, index),
        };
        focus = key is Key.Enter or Key.Escape ? null : focus;
        return text;
    }
}
