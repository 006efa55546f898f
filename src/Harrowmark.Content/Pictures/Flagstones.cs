namespace Harrowmark.Content;

/// <summary>
/// A repeating picture of a street laid with slabs of stone in staggered rows: grey granite in the East, pale limestone in the
/// Levant and red sandstone in India. Each slab has an alpha of its own, so that paving that fades out loses whole slabs.
/// </summary>
internal sealed class Flagstones
{
    private const int Size = 512;
    private const int Rows = 6;
    private const float LeastAlpha = 0.7f;

    private static readonly Noise Luck = new(7);

    private readonly Color joint;
    private readonly Color face;
    private readonly Color worn;
    private readonly int slabsToARow;

    private Flagstones(Color joint, Color face, Color worn, int slabsToARow)
    {
        (this.joint, this.face, this.worn, this.slabsToARow) = (joint.WithAlpha(LeastAlpha), face, worn, slabsToARow);
        Picture = Paving.Picture(Size, Rows, ColorAt);
    }

    /// <summary>Long slabs of grey granite.</summary>
    public static Flagstones Granite { get; } = new(Color.Hex(0x5C574E), Color.Hex(0xA6A39C), Color.Hex(0xB3A58C), 4);

    /// <summary>Squarer slabs of a honey-coloured limestone, worn paler.</summary>
    public static Flagstones Limestone { get; } = new(Color.Hex(0x7A6650), Color.Hex(0xBCAA8A), Color.Hex(0xCCBD9E), 3);

    /// <summary>Long slabs of red sandstone, worn toward buff.</summary>
    public static Flagstones Sandstone { get; } = new(Color.Hex(0x5E4034), Color.Hex(0x9A6C58), Color.Hex(0xB08E76), 4);

    /// <summary>Spans as much ground as <see cref="Cobbles"/>, so that either paves the same streets.</summary>
    public Picture Picture { get; }

    /// <summary>At a place measured in rows: slabs run along x, and each row's joints fall halfway along the last's.</summary>
    private Color ColorAt(Vector2 place)
    {
        var row = (int)place.Y;
        var along = (place.X * slabsToARow / Rows) + (row % 2 * 0.5f);
        var slab = (int)along % slabsToARow;
        var fromEnd = MathF.Min(along - MathF.Floor(along), MathF.Ceiling(along) - along) * Rows / slabsToARow;
        var fromEdge = MathF.Min(place.Y - row, row + 1 - place.Y);
        var (fromJoint, speckle) = (MathF.Min(fromEdge, fromEnd), Luck.At(place * 40));
        var stone = face.BlendTo(worn, Luck.Cell(row, slab, 2))
            .Shaded(0.82f + (0.2f * Luck.Cell(row, slab, 1)) + (0.05f * speckle) - (0.25f * MathF.Max(0, 0.08f - fromJoint)))
            .WithAlpha(Maths.Blend(LeastAlpha, 1, Luck.Cell(row, slab, 4)));
        return joint.BlendTo(stone, Maths.SmoothStep(0.015f, 0.04f, fromJoint));
    }
}
