namespace Harrowmark.Content;

/// <summary>
/// Pointed arches, as the builders of the Levant, the Sultanates and India turn them: two arcs that meet at the crown. Outlines
/// lie in (x, y), for <see cref="MeshBuilder.Extrude"/>.
/// </summary>
internal static class PointedArches
{
    private const int StepsPerSide = 4;

    /// <summary>Each arc's radius, in spans: more makes a sharper point.</summary>
    private const float Sharpness = 0.8f;

    /// <summary>From the left springing at (left, spring) over the crown to the right one.</summary>
    public static IEnumerable<Vector2> Curve(float left, float span, float spring)
    {
        var radius = span * Sharpness;
        var crown = MathF.Acos(1 - (span / 2 / radius));
        for (var step = 0; step <= 2 * StepsPerSide; step++)
        {
            var (onLeft, k) = (step <= StepsPerSide, step <= StepsPerSide ? step : (2 * StepsPerSide) - step);
            var (sin, cos) = MathF.SinCos(crown * k / StepsPerSide);
            var x = radius * (1 - cos);
            yield return new(onLeft ? left + x : left + span - x, spring + (radius * sin));
        }
    }

    /// <summary>How far the crown stands above the springing.</summary>
    public static float Rise(float span) =>
        span * Sharpness * MathF.Sin(MathF.Acos(1 - (1 / (2 * Sharpness))));

    /// <summary>An opening standing on y = 0, as wide as the span, whose arch springs at the given height.</summary>
    public static Vector2[] Opening(float span, float spring) =>
        [new(span / 2, 0), new(-span / 2, 0), .. Curve(-span / 2, span, spring)];

    /// <summary>
    /// A wall as wide as the width and as high as the top, pierced by a row of arched openings on piers of the given width.
    /// </summary>
    public static Vector2[] Arcade(float width, float top, int bays, float pier, float spring)
    {
        var bay = width / bays;
        List<Vector2> outline = [new(-width / 2, top), new(-width / 2, 0)];
        for (var i = 0; i < bays; i++)
        {
            var left = (-width / 2) + (i * bay) + (pier / 2);
            outline.AddRange([new(left, 0), .. Curve(left, bay - pier, spring), new(left + bay - pier, 0)]);
        }

        return [.. outline, new(width / 2, 0), new(width / 2, top)];
    }
}
