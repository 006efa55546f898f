namespace Harrowmark.Game;

/// <summary>
/// A heading, then groups of rows, each under a caption in its clan's colour and dimmed unless it is the chosen one.
/// </summary>
public abstract class GroupList : ReportingList
{
    /// <summary>A group's caption, and the empty row after its last.</summary>
    private const int RowsAroundGroup = 2;
    private const float RowIndent = 0.04f;
    private const float RowFill = 0.9f;

    /// <summary>In rows: the empty one is shared out above the caption, under it and at the group's end.</summary>
    private const float CaptionDrop = 0.3f;

    private static readonly Color Unchosen = Color.White.Shaded(0.88f);

    /// <summary>Of one row, in shares of the screen.</summary>
    public Vector2 slot_size = new(0.1f);

    protected abstract int GroupCount { get; }

    protected abstract string Heading { get; }

    protected abstract int RowsIn(int group);

    protected abstract string CaptionOf(int group);

    protected abstract Color ColorOf(int group);

    protected abstract void DrawGround(int group, Rect area);

    protected abstract void DrawRow(int group, int row, Rect area);

    /// <summary>The part of a row that stands out from its group.</summary>
    protected static Rect Plate(Rect row) => row.Inset(row.Width * RowIndent, 0) with { Height = row.Height * RowFill };

    protected override void Draw()
    {
        var row = new Rect(default, slot_size * Screen.Size);
        var rowCount = 1 + Enumerable.Range(0, GroupCount).Sum(group => RowsIn(group) + RowsAroundGroup);
        DrawFrame();
        BeginScroll(new Vector2(1, row.Height * rowCount));
        KeepChoiceBelow(GroupCount);
        Gui.Box(row);
        WriteCaption(row, Heading, Color.White);
        var top = row.Height;
        for (var group = 0; group < GroupCount; group++)
        {
            var area = new Rect(0, top, row.Width, row.Height * (RowsIn(group) + RowsAroundGroup));
            DrawGroup(group, area, row.Height);
            top = area.Bottom;
        }

        Gui.EndScroll();
    }

    private void WriteCaption(Rect area, string words, Color color)
    {
        if (gui_style_text is { } style)
        {
            (style.Color, style.Bold) = (color, true);
            Write(area, words);
            (style.Color, style.Bold) = (Color.White, false);
        }
    }

    private void DrawGroup(int group, Rect area, float rowHeight)
    {
        Gui.Tint = group == select_num ? Color.White : Unchosen;
        DrawGround(group, area);
        Gui.Tint = Color.White;
        var caption = area with { Y = area.Y + (rowHeight * CaptionDrop), Height = rowHeight };
        WriteCaption(caption, CaptionOf(group), ColorOf(group).WithAlpha(1));
        for (var row = 0; row < RowsIn(group); row++)
        {
            if (caption.Moved(new Vector2(0, rowHeight * (row + 1 + CaptionDrop))) is var place && Gui.IsInView(place))
            {
                DrawRow(group, row, place);
            }
        }
    }
}
