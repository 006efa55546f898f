/*
 * Draws hair as an open shell round the average skull, plus an optional tail, bun or plaits. Draw
 * lays out columns by angle and rows by height; Strand turns each pair into a point, and End gives
 * the hairline at which that column stops. The tied parts follow, and RestOnShoulders comes last
 * so that its binding by height takes in everything drawn. Styles are chosen by their place in
 * OfMen or OfWomen, so their order must hold.
 */
namespace Harrowmark.Content;

/// <summary>
/// A head of hair: a shell that ends at given heights over the brow, at the ears and at the nape, and what is tied from it.
/// </summary>
internal sealed record HairStyle(float Brow, float Ears, float Nape, float Thickness = 0.012f, Action<Sculpt>? Tied = null)
{
    /// <summary>
    /// Both bases must stay above the lists, whose initialisers copy them.
    /// </summary>
    private static readonly HairStyle Cropped = new(0.198f, 0.14f, 0.07f, 0.007f);
    private static readonly HairStyle Gathered = new(0.2f, 0.125f, 0.07f, 0.011f) { Parting = 0.012f };

    /// <summary>In the order of the hair numbers, from 1.</summary>
    public static IReadOnlyList<HairStyle> OfMen { get; } =
    [
        Cropped,
        new(0.168f, 0.13f, 0.105f, 0.018f),
        new(0.196f, 0.118f, 0.055f, 0.02f) { Sweep = 0.02f },
        new(0.186f, 0.03f, 0.01f, 0.016f) { Parting = 0.018f },
        new(0.192f, -0.03f, -0.12f, 0.015f) { Parting = 0.018f },
        Gathered with { Tied = sculpt => Tail(sculpt, 0.14f, 0.2f) },
        Cropped with { Brow = 0.208f, Tied = sculpt => Bun(sculpt, new(0, 0.27f, -0.03f), 0.03f) },
        Cropped with { Brow = 0.215f, Tied = sculpt => Plaits(sculpt, 0.17f) },
        new(0.176f, 0.135f, 0.1f, 0.014f) { ShavenAbove = 0.222f },
    ];

    public static IReadOnlyList<HairStyle> OfWomen { get; } =
    [
        new(0.186f, 0.085f, 0.05f, 0.018f) { Sweep = 0.018f },
        new(0.164f, 0.03f, 0.03f, 0.02f),
        new(0.19f, -0.04f, -0.1f, 0.02f) { Sweep = 0.018f },
        new(0.186f, -0.01f, -0.02f, 0.022f) { Parting = 0.02f },
        new(0.186f, -0.06f, -0.26f, 0.018f) { Parting = 0.02f },
        Gathered with { Tied = sculpt => Tail(sculpt, 0.2f, 0.32f) },
        Gathered with { Tied = sculpt => Bun(sculpt, new(0, 0.255f, -0.06f), 0.046f) },
        Gathered with { Tied = sculpt => Plaits(sculpt, 0.3f) },
        Gathered with { Tied = sculpt => sculpt.Medium(Fabric.Hair)
            .Mirror(side => side.Sphere(new(0.092f, 0.12f, -0.012f), new Vector3(0.03f, 0.048f, 0.048f), 6, 4)) },
    ];

    /// <summary>Metres that the hairline rises at a centre parting.</summary>
    public float Parting { get; init; }

    /// <summary>Metres that the fringe hangs lower on one side than on the other.</summary>
    public float Sweep { get; init; }

    /// <summary>
    /// Height above which the head is bare; the default, the crown itself, leaves nothing shaven.
    /// </summary>
    public float ShavenAbove { get; init; } = HeadShape.Crown;

    public void Draw(Sculpt sculpt)
    {
        HeadShape.Enter(sculpt);
        float[] half = sculpt.By<float[]>([20, 44, 64, 80, 110, 145, 180], [50, 100, 180], [90, 180]);
        float[] columns = [.. half.Reverse().Select(angle => -angle), 0, .. half];
        // The -1 lies below every hairline, so Strand raises it to End and the last ring traces
        // the hairline.
        float[] rows = sculpt.Thin([HeadShape.Crown, 0.228f, 0.19f, HeadShape.EyeHeight, -1], [0, 1, 4], [0, 1, 4]);
        // With fewer columns the flat faces cut inside the round skull, so coarser models stand
        // further off it.
        float lift = Thickness + sculpt.By(0, 0.012f, 0.035f);
        List<Vector3[]> rings = [.. rows.Select(y => columns.Select(angle => Strand(angle, y, lift)).ToArray())];
        if (sculpt.IsNear)
        {
            // Turns the edge 4 mm under the skin, so that no gap shows between shell and head. For
            // long hair the ring stays up at 0.07.
            rings.Add([.. columns.Select(angle => HeadShape.Average.At(angle, MathF.Max(End(angle), 0.07f), -0.004f))]);
        }

        sculpt.In(Fabric.Hair).Loft([.. rings], closed: false);
        Tied?.Invoke(sculpt);
        HeadShape.RestOnShoulders(sculpt);
    }

    private static void Bun(Sculpt sculpt, Vector3 place, float radius) =>
        sculpt.Medium(Fabric.Hair).Sphere(place, radius, sculpt.By(6, 4, 0), sculpt.By(4, 2, 0));

    private static void Tail(Sculpt sculpt, float from, float length)
    {
        Vector3[] path =
        [
            new(0, from, -0.095f), new(0, from - 0.01f, -0.135f), new(0, from - (length * 0.45f), -0.155f),
            new(0, from - length, -0.15f),
        ];
        sculpt.Medium(Fabric.Hair)
            .Tube(path, t => Curve.At(t, (0, 0.016f), (0.66f, 0.032f), (1, 0.008f)), sculpt.By(5, 3, 0), caps: false);
    }

    /// <summary>
    /// The path is already down at -0.05 before its last point, so length must be above 0.11 or the
    /// end turns up again.
    /// </summary>
    private static void Plaits(Sculpt sculpt, float length)
    {
        Vector3[] path =
        [
            new(0.07f, 0.13f, -0.045f), new(0.09f, 0.03f, -0.01f), new(0.098f, -0.05f, 0.085f),
            new(0.095f, 0.06f - length, 0.15f),
        ];
        sculpt.Fine(Fabric.Hair.As(Weave.Wicker)).Mirror(side => side.Tube(path, t => 0.02f - (0.008f * t), 5));
    }

    private float End(float angle)
    {
        // Holding the hairline at 0.15 or higher by the temple keeps long hair off the face: with
        // Ears at -0.06 it drops only between 64 and 80 degrees.
        float line = Curve.At(MathF.Abs(angle), (0, Brow + Parting), (20, Brow), (44, Brow - 0.008f),
            (64, MathF.Max(Ears, 0.15f)), (80, Ears), (145, Nape));
        // Uses the signed angle, so at 44 degrees the right side rises by Sweep and the left sinks
        // by as much. Coarser models have no slanted column within 50 degrees and show no sweep.
        return line + (MathF.Abs(angle) < 50 ? Sweep * angle / 44 : 0);
    }

    // Below the widest part of the skull, long hair falls straight and a little outward.
    private Vector3 Strand(float angle, float y, float lift)
    {
        // The upper limit is never below the hairline, since Clamp throws when its limits cross.
        // With ShavenAbove at 0.222 the two top rows both drop to 0.222, which leaves the top
        // open.
        y = Math.Clamp(y, End(angle), MathF.Max(ShavenAbove, End(angle)));
        bool shaven = ShavenAbove < HeadShape.Crown && y >= ShavenAbove;
        // Long hair below the eyes takes its point at eye height and is then moved down: at -0.04
        // the fall is 0.168, which also spreads it outward by a tenth.
        float fall = Nape < 0.06f ? MathF.Max(0, HeadShape.EyeHeight - y) : 0;
        Vector3 point = HeadShape.Average.At(angle, y + fall, shaven ? 0 : lift);
        return point + new Vector3(point.X * fall * 0.6f, -fall, -fall * 0.16f);
    }
}
