namespace Harrowmark.Content;

/// <summary>A river as it winds over the map: close-set points from the source, where it is narrow, to the mouth.</summary>
public sealed class RiverCourse
{
    private const float Spacing = 1.6f;
    private const float Meander = 2.6f;
    private const float SourceWidth = 0.1f;

    private readonly float mouthWidth;

    public RiverCourse(MapFeature river)
    {
        mouthWidth = river.Width;

        // The meanders depend on the place alone, so a tributary still ends in its river.
        Points = [.. Curve(river.Points).Select(point => point + MapNoise.Drift(point, 7.5f, 7) * Meander)];
    }

    public Vector2[] Points { get; }

    public float WidthAt(int point) => float.Lerp(SourceWidth, mouthWidth, MathF.Sqrt(point / (float)Points.Length));

    private static IEnumerable<Vector2> Curve(Vector2[] line)
    {
        for (int i = 1; i < line.Length; i++)
        {
            var (from, to) = (line[i - 1], line[i]);
            float length = Vector2.Distance(from, to);
            Vector2 leaving = from + Vector2.Normalize(to - line[Math.Max(0, i - 2)]) * length / 3;
            Vector2 arriving = to - Vector2.Normalize(line[Math.Min(line.Length - 1, i + 1)] - from) * length / 3;
            int steps = (int)MathF.Ceiling(length / Spacing);
            for (int step = 0; step < steps; step++)
            {
                float share = step / (float)steps;
                Vector2 middle = Vector2.Lerp(leaving, arriving, share);
                yield return Vector2.Lerp(
                    Vector2.Lerp(Vector2.Lerp(from, leaving, share), middle, share),
                    Vector2.Lerp(middle, Vector2.Lerp(arriving, to, share), share),
                    share);
            }
        }

        yield return line[^1];
    }
}
