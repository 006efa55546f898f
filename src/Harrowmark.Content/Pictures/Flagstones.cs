namespace Harrowmark.Content;

/// <summary>
/// A repeating picture of a street laid with long slabs of grey stone in staggered rows. Each slab has an alpha of its own, so
/// that paving that fades out loses whole slabs.
/// </summary>
internal static class Flagstones
{
    private const int Size = 512;
    private const int Rows = 6;
    private const int SlabsToARow = 4;
    private const float LeastAlpha = 0.7f;

    private static readonly Color Joint = Color.Hex(0x5C574E).WithAlpha(LeastAlpha);
    private static readonly Color Granite = Color.Hex(0xA6A39C);
    private static readonly Color Worn = Color.Hex(0xB3A58C);
    private static readonly Noise Luck = new(7);

    /// <summary>Spans as much ground as <see cref="Cobbles"/>, so that either paves the same streets.</summary>
    public static Picture Picture { get; } = Paving.Picture(Size, Rows, ColorAt);

    /// <summary>At a place measured in rows: slabs run along x, and each row's joints fall halfway along the last's.</summary>
    private static Color ColorAt(Vector2 place)
    {
        var row = (int)place.Y;
        var along = (place.X * SlabsToARow / Rows) + (row % 2 * 0.5f);
        var slab = (int)along % SlabsToARow;
        var fromEnd = MathF.Min(along - MathF.Floor(along), MathF.Ceiling(along) - along) * Rows / SlabsToARow;
        var fromEdge = MathF.Min(place.Y - row, row + 1 - place.Y);
        var (fromJoint, speckle) = (MathF.Min(fromEdge, fromEnd), Luck.At(place * 40));
        var face = Granite.BlendTo(Worn, Luck.Cell(row, slab, 2))
            .Shaded(0.82f + (0.2f * Luck.Cell(row, slab, 1)) + (0.05f * speckle) - (0.25f * MathF.Max(0, 0.08f - fromJoint)))
            .WithAlpha(Maths.Blend(LeastAlpha, 1, Luck.Cell(row, slab, 4)));
        return Joint.BlendTo(face, Maths.SmoothStep(0.015f, 0.04f, fromJoint));
    }
}
