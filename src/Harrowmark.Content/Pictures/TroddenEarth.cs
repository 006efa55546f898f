namespace Harrowmark.Content;

/// <summary>
/// A repeating picture of a street of bare earth, beaten hard by hooves and wheels: darker where it is damp, scattered with
/// pebbles, hoof marks and wisps of straw. Its edge frays in patches, so that where the way ends the earth gives out unevenly.
/// </summary>
internal static class TroddenEarth
{
    private const int Size = 512;

    /// <summary>The picture's 5 metres in units of a fifth of a metre, in which its marks are placed.</summary>
    private const int Units = 25;
    private const float LeastAlpha = 0.55f;

    private static readonly Color Dry = Color.Hex(0x8A7458);
    private static readonly Color Damp = Color.Hex(0x5C4A38);
    private static readonly Color Pebble = Color.Hex(0xA49886);
    private static readonly Color Hoof = Color.Hex(0x4A3A2C);
    private static readonly Color Straw = GoodsColors.Straw.Shaded(0.85f);

    /// <summary>Damp patches about a metre and a half across, and the roughness of the ground within them.</summary>
    private static readonly Noise Patches = new(11) { Period = Units / 5 };
    private static readonly Noise Grain = new(12) { Period = Units };
    private static readonly Noise Luck = new(13);

    /// <summary>Spans as much ground as <see cref="Cobbles"/>, so that either paves the same streets.</summary>
    public static Picture Picture { get; } = Paving.Picture(Size, Units, ColorAt);

    private static Color ColorAt(Vector2 place)
    {
        var damp = Maths.SmoothStep(-0.2f, 0.5f, Patches.At(place / 5));
        var ground = Dry.BlendTo(Damp, damp * 0.8f).Shaded(0.92f + (0.1f * Grain.At(place)) + (0.04f * Grain.At(place * 4)));

        // In each unit square at most one mark: a pebble, a hoof print or a wisp of straw, somewhere within it.
        var (column, row) = ((int)place.X, (int)place.Y);
        var within = place - new Vector2(column, row) - new Vector2(Luck.Cell(column, row, 1), Luck.Cell(column, row, 2));
        var kind = Luck.Cell(column, row, 3);
        var mark = kind switch
        {
            < 0.12f => ground.BlendTo(Pebble.Shaded(0.8f + (0.3f * Luck.Cell(column, row, 4))),
                Maths.SmoothStep(0.09f, 0.06f, within.Length())),
            < 0.22f => ground.BlendTo(Hoof, 0.6f * Maths.SmoothStep(0.16f, 0.12f, (within * new Vector2(1, 1.3f)).Length())),
            < 0.27f => ground.BlendTo(Straw, Maths.SmoothStep(0.025f, 0.01f, MathF.Abs(within.Y - (0.4f * within.X)))
                * Maths.SmoothStep(0.3f, 0.2f, MathF.Abs(within.X))),
            _ => ground,
        };
        var fray = Patches.At((place / 5) + new Vector2(2, 3));
        return mark.WithAlpha(Maths.Blend(LeastAlpha, 1, Maths.SmoothStep(-0.4f, 0.3f, fray)));
    }
}
