namespace Harrowmark.Content;

/// <summary>A profile given at a few places, read in between along straight lines.</summary>
internal static class Curve
{
    public static float At(float place, params ReadOnlySpan<(float Place, float Value)> points)
    {
        int upper = 1;
        while (upper < points.Length - 1 && points[upper].Place < place)
        {
            upper++;
        }

        return Maths.Blend(
            points[upper - 1].Value, points[upper].Value, Maths.ShareOf(points[upper - 1].Place, points[upper].Place, place));
    }

    /// <summary>The ring at a height among rings that are listed from the bottom up.</summary>
    public static LoftRing RingAt(LoftRing[] rings, float y)
    {
        int upper = Math.Max(1, Array.FindIndex(rings, ring => ring.Center.Y >= MathF.Min(y, rings[^1].Center.Y)));
        (LoftRing low, LoftRing high) = (rings[upper - 1], rings[upper]);
        float share = Maths.ShareOf(low.Center.Y, high.Center.Y, y);
        return new LoftRing(
            Vector3.Lerp(low.Center, high.Center, share) with { Y = y },
            float.Lerp(low.RadiusX, high.RadiusX, share),
            float.Lerp(low.RadiusZ, high.RadiusZ, share));
    }

    /// <summary>The stretch of a profile between two heights, with its ends cut to measure.</summary>
    public static LoftRing[] Between(LoftRing[] rings, float bottom, float top) =>
    [
        RingAt(rings, bottom),
        .. rings.Where(ring => ring.Center.Y > bottom + 0.015f && ring.Center.Y < top - 0.015f),
        RingAt(rings, top),
    ];

    public static LoftRing Swollen(this LoftRing ring, float by) =>
        ring with { RadiusX = ring.RadiusX + by, RadiusZ = ring.RadiusZ + by };
}
