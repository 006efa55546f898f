namespace Harrowmark.Runtime;

/// <summary>
/// Turns the labels that a camera has in view into screen quads. A label that would overlap one already placed, or a panel
/// of the interface, or come nearer to either than a line's gap, is moved up or down a little; one that a panel along the
/// top hides is put just clear of its lower edge; it is left out only where that finds no room. A list under a label moves
/// with it. Labels lie wholly inside the camera's picture, a little way in from its edges so that their outlines are not
/// cut: one that would cross that line is slid in, as far as its own width, and left out beyond that.
/// </summary>
public sealed class WorldTextLayout
{
    private const float UsualScreenHeight = 720;

    /// <summary>How far, in pixels on a screen 720 high, labels keep from the edges of the picture.</summary>
    public const float EdgeRoom = 8;

    /// <summary>The last share of a label's distance, over which it fades.</summary>
    private const float FadeShare = 0.15f;

    /// <summary>The room between the lines of a list, in pixels on a screen 720 high, lest they run together.</summary>
    private const float LineGap = 3;

    /// <summary>How many of its own heights a label, or a list, may be moved either way to find room.</summary>
    private const int MostNudges = 2;

    private readonly TextStyle style = new() { Align = TextAlign.Bottom, Outline = true };
    private readonly List<(WorldText Label, Vector3 Place)> ranked = [];
    private readonly HashSet<WorldText> present = [];
    private readonly List<WorldText> lines = [];
    private readonly List<(WorldText Label, Vector2 Foot, Rect Area)> block = [];
    private readonly List<Rect> taken = [];
    private readonly List<Rect> panels = [];
    private readonly List<GlyphQuad> glyphs = [];
    private float scale = 1;
    private Rect picture;

    private float Gap => MathF.Round(LineGap * scale);

    /// <summary>The labels of the last picture that were drawn, and where.</summary>
    public List<(WorldText Label, Rect Area)> Placed { get; } = [];

    /// <param name="covers">Panels of the interface over the picture, which no label may lie under.</param>
    public void Paint(Camera camera, List<WorldText> labels, List<ScreenQuad> quads, IEnumerable<Rect>? covers = null)
    {
        ranked.Clear();
        present.Clear();
        lines.Clear();
        taken.Clear();
        Placed.Clear();
        panels.Clear();
        panels.AddRange(covers ?? []);
        taken.AddRange(panels);
        scale = Screen.Height / UsualScreenHeight;
        picture = camera.PixelArea.Inset(EdgeRoom * scale);
        present.UnionWith(labels);
        foreach (var label in labels)
        {
            if (label.Heading is { } heading && present.Contains(heading))
            {
                lines.Add(label);
            }
            else
            {
                ranked.Add((label, camera.WorldToScreen(label.Transform.Position)));
            }
        }

        ranked.Sort(static (a, b) => (b.Label.Priority, a.Place.Z).CompareTo((a.Label.Priority, b.Place.Z)));
        foreach (var (label, place) in ranked)
        {
            block.Clear();
            var foot = Vector2.Round(Screen.FlipY(place.AsVector2() + (label.ScreenOffset * scale)));
            var heading = Measure(label, camera).Moved(foot);
            block.Add((label, foot, heading));
            foreach (var line in lines)
            {
                if (line.Heading == label)
                {
                    block.Add(Under(line, foot, heading, camera));
                }
            }

            // A label moves by whole lines, so that once clear of what was in its way, it stands clear by a line's gap.
            Place(MathF.Ceiling(heading.Height) + Gap, camera, quads);
        }
    }

    /// <summary>How far the block must slide across to lie inside the picture; null where that is more than its width.</summary>
    private float? SlideIn()
    {
        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var entry in block)
        {
            (left, right) = (MathF.Min(left, entry.Area.X), MathF.Max(right, entry.Area.Right));
        }

        var slide = left < picture.X ? picture.X - left : right > picture.Right ? picture.Right - right : 0;
        return MathF.Abs(slide) <= right - left && right - left <= picture.Width ? slide : null;
    }

    /// <summary>Puts a line of a list in its place above the heading (lines 1, 2, …) or below it (−1, −2, …).</summary>
    private (WorldText Label, Vector2 Foot, Rect Area) Under(WorldText line, Vector2 headingFoot, Rect heading, Camera camera)
    {
        var area = Measure(line, camera);
        var (above, pitch) = (MathF.Ceiling(heading.Height) + Gap, MathF.Ceiling(area.Height) + Gap);
        var foot = headingFoot + new Vector2(0, line.Line > 0 ? -above - ((line.Line - 1) * pitch) : -line.Line * pitch);
        return (line, foot, area.Moved(foot));
    }

    /// <summary>Moves the whole block as one, by whole steps and nearest first, to where it overlaps nothing.</summary>
    private void Place(float step, Camera camera, List<ScreenQuad> quads)
    {
        if (SlideIn() is not { } slide)
        {
            return;
        }

        for (var nudge = 0; nudge <= 2 * MostNudges; nudge++)
        {
            var shift = new Vector2(slide, (nudge % 2 == 0 ? 1 : -1) * ((nudge + 1) / 2) * step);
            if (BlockFits(shift))
            {
                PlaceBlock(shift, camera, quads);
                return;
            }
        }

        // Under a panel along the top, the first free place going down from its edge.
        for (var line = 0; BelowPanel(slide) is { } below && line <= 2 * MostNudges; line++)
        {
            if (BlockFits(below + new Vector2(0, line * step)))
            {
                PlaceBlock(below + new Vector2(0, line * step), camera, quads);
                return;
            }
        }

        // Where the block finds no room as a whole, those of its lines that do find it still show.
        foreach (var (label, foot, area) in block)
        {
            var across = new Vector2(slide, 0);
            if (IsFree(area.Moved(across)))
            {
                Take(label, area.Moved(across));
                AddGlyphs(label, foot + across, camera, quads);
            }
        }
    }

    private void PlaceBlock(Vector2 shift, Camera camera, List<ScreenQuad> quads)
    {
        foreach (var (label, foot, area) in block)
        {
            Take(label, area.Moved(shift));
            AddGlyphs(label, foot + shift, camera, quads);
        }
    }

    /// <summary>
    /// The shift that puts a block which a panel along the top of the picture hides just under that panel's lower edge, as
    /// the bar of buttons would hide the name of an army beneath it; null where no such panel hides it. A window in the
    /// middle of the screen hides what lies under it.
    /// </summary>
    private Vector2? BelowPanel(float slide)
    {
        var top = float.MaxValue;
        foreach (var entry in block)
        {
            top = MathF.Min(top, entry.Area.Y);
        }

        float? lowest = null;
        foreach (var (_, _, area) in block)
        {
            foreach (var cover in panels)
            {
                if (HangsOver(cover, area.Moved(new Vector2(slide, 0))) && cover.Bottom > (lowest ?? float.MinValue))
                {
                    lowest = cover.Bottom;
                }
            }
        }

        return lowest is { } edge ? new Vector2(slide, edge + Gap - top) : null;
    }

    /// <summary>Whether a panel along the top of the picture hides a label, or stands below one that is off the screen.</summary>
    private bool HangsOver(Rect cover, Rect area) =>
        cover.Y <= picture.Y + area.Height && area.Y < cover.Bottom && area.X < cover.Right && area.Right > cover.X;

    private bool BlockFits(Vector2 shift)
    {
        foreach (var entry in block)
        {
            if (!IsFree(entry.Area.Moved(shift)))
            {
                return false;
            }
        }

        return true;
    }

    private Rect Measure(WorldText label, Camera camera)
    {
        var distance = label.Transform.Position.DistanceTo(camera.Transform.Position);
        style.Color = label.Color.WithAlpha(label.Color.A * Maths.Clamp01((1 - (distance / label.MaxDistance)) / FadeShare));
        (style.FontSize, style.Bold) = (Math.Max((int)MathF.Round(label.Size * scale), TextLayout.SmallestSize), label.Bold);
        return Typesetter.Current.Set(label.Text, style.Look, Vector2.Zero).Bounds;
    }

    private void Take(WorldText label, Rect area)
    {
        taken.Add(area);
        Placed.Add((label, area));
    }

    private bool IsFree(Rect area)
    {
        if (area.Y < picture.Y || area.Bottom > picture.Bottom)
        {
            return false;
        }

        var room = area.Inset(-Gap, -Gap);
        foreach (var other in taken)
        {
            if (other.Overlaps(room))
            {
                return false;
            }
        }

        return true;
    }

    private void AddGlyphs(WorldText label, Vector2 foot, Camera camera, List<ScreenQuad> quads)
    {
        Measure(label, camera);
        glyphs.Clear();
        Typesetter.Current.AddQuads(label.Text, style, glyphs);
        foreach (var glyph in glyphs)
        {
            var area = glyph.Area.Moved(foot);
            quads.Add(new ScreenQuad(
                glyph.Picture,
                area.Position,
                new Vector2(area.Right, area.Y),
                new Vector2(area.Right, area.Bottom),
                new Vector2(area.X, area.Bottom),
                glyph.Source,
                glyph.Tint,
                camera.PixelArea));
        }
    }
}
