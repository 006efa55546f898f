namespace Harrowmark.Runtime;

/// <summary>Automatic layout: hands out rows from the top down, each as high as its text.</summary>
public struct GuiColumn(float width, float gap = 0)
{
    /// <summary>Of the rows handed out so far.</summary>
    public float Height { get; private set; }

    public Rect Next(string text, TextStyle style) => Next(MathF.Ceiling(Gui.Measure(text, style, width).Y));

    public Rect Next(float height)
    {
        var row = new Rect(0, Height > 0 ? Height + gap : 0, width, height);
        Height = row.Bottom;
        return row;
    }
}
