namespace Harrowmark.Runtime;

/// <summary>Turns the labels that a camera has in view into screen quads, leaving out those that would overlap.</summary>
public sealed class WorldTextLayout
{
    private const float UsualScreenHeight = 720;

    /// <summary>The last share of a label's distance, over which it fades.</summary>
    private const float FadeShare = 0.15f;

    private readonly TextStyle style = new() { Align = TextAlign.Bottom, Outline = true };
    private readonly List<(WorldText Label, Vector3 Place)> ranked = [];
    private readonly List<Rect> taken = [];
    private readonly List<GlyphQuad> glyphs = [];

    public void Paint(Camera camera, List<WorldText> labels, List<ScreenQuad> quads)
    {
        ranked.Clear();
        taken.Clear();
        foreach (var label in labels)
        {
            ranked.Add((label, camera.WorldToScreen(label.Transform.Position)));
        }

        ranked.Sort(static (a, b) => (b.Label.Priority, a.Place.Z).CompareTo((a.Label.Priority, b.Place.Z)));
        var scale = Screen.Height / UsualScreenHeight;
        foreach (var (label, place) in ranked)
        {
            var distance = label.Transform.Position.DistanceTo(camera.Transform.Position);
            style.Color = label.Color.WithAlpha(label.Color.A * Maths.Clamp01((1 - (distance / label.MaxDistance)) / FadeShare));
            (style.FontSize, style.Bold) = (Math.Max((int)MathF.Round(label.Size * scale), TextLayout.SmallestSize), label.Bold);
            var foot = Vector2.Round(Screen.FlipY(place.AsVector2() + (label.ScreenOffset * scale)));
            if (TryTake(Typesetter.Current.Set(label.Text, style.Look, Vector2.Zero).Bounds.Moved(foot)))
            {
                AddGlyphs(label.Text, foot, camera.PixelArea, quads);
            }
        }
    }

    private bool TryTake(Rect area)
    {
        foreach (var other in taken)
        {
            if (other.Overlaps(area))
            {
                return false;
            }
        }

        taken.Add(area);
        return true;
    }

    private void AddGlyphs(string text, Vector2 foot, Rect clip, List<ScreenQuad> quads)
    {
        glyphs.Clear();
        Typesetter.Current.AddQuads(text, style, glyphs);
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
                clip));
        }
    }
}
