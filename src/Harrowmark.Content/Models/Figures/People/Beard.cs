/*
 * Describes cuts of facial hair and draws them onto a given head. Draw enters the head bone's
 * frame, then adds up to three separate parts: whiskers lofted over the jaw, a moustache tube and
 * hanging plaits. Whiskers and moustache are shaped for the right half and mirrored, with their
 * points read from HeadShape.At so that they follow that head's jaw and chin. Hero beards are
 * chosen by their place in All, so a new cut belongs at its end.
 */
namespace Harrowmark.Content;

internal enum Moustache
{
    None,
    Trim,
    Bushy,
    Drooping,
    Curled,
}

/// <summary>A cut of facial hair.</summary>
/// <param name="Reach">Degrees from the chin toward each ear that the beard covers; 0 is a shaven chin.</param>
/// <param name="Length">Metres that it hangs below the chin.</param>
/// <param name="Width">How broad it is at its end, from 0 (a point) to 1.</param>
internal sealed record Beard(Moustache Moustache, float Reach = 0, float Length = 0, float Width = 0.7f)
{
    private const float Full = 84;

    /// <summary>
    /// These four must stay above All, whose initialiser reads them; below it they would still be
    /// null when the list is built.
    /// </summary>
    public static readonly Beard Short = new(Moustache.Trim, Full, 0.016f);
    public static readonly Beard Round = new(Moustache.Bushy, Full, 0.045f);
    public static readonly Beard Pointed = new(Moustache.Trim, Full, 0.075f, 0.08f);
    public static readonly Beard Goatee = new(Moustache.Drooping, 22, 0.06f, 0.1f);

    /// <summary>In the order of the hero's beard numbers, from 1.</summary>
    public static IReadOnlyList<Beard> All { get; } =
    [
        new(Moustache.Trim),
        new(Moustache.Bushy),
        new(Moustache.Drooping),
        new(Moustache.Curled),
        new(Moustache.None, 24, 0.02f, 0.5f),
        new(Moustache.Trim, 34, 0.018f),
        new(Moustache.Curled, 24, 0.05f, 0.05f),
        Goatee,
        new(Moustache.None, Full, 0.018f),
        Short,
        Round,
        Pointed,
        new(Moustache.Bushy, Full) { BareChin = true },
        new(Moustache.Curled, Full, 0.085f, 0.95f),
        new(Moustache.None, Full, 0.08f, 0.6f),
        new(Moustache.Drooping, Full, 0.15f, 0.3f),
        new(Moustache.Bushy, Full, 0.04f) { Plaits = [-0.022f, 0.022f] },
        new(Moustache.Drooping, Full, 0.05f, 0.4f) { Plaits = [0] },
    ];

    /// <summary>
    /// Starts the whiskers 36 degrees to either side of the chin instead of at its middle, so it
    /// has an effect only where Reach is above 0.
    /// </summary>
    public bool BareChin { get; init; }

    /// <summary>How far to the right of the chin each plait hangs.</summary>
    public float[] Plaits { get; init; } = [];

    public void Draw(Sculpt sculpt, HeadShape head)
    {
        HeadShape.Enter(sculpt);
        if (Reach > 0 && !sculpt.IsFar)
        {
            // Shares of the way from the first angle to Reach, one per column. With a bare chin
            // and a Reach of 84, a share of 0.45 gives 57.6 degrees.
            float[] shares = sculpt.By<float[]>([0, 0.22f, 0.48f, 0.76f, 1], [0, 0.45f, 1], []);
            float from = BareChin ? 36 : 0;
            sculpt.In(Fabric.Hair)
                .Mirror(side => side.Loft(Whiskers(head, [.. shares.Select(t => float.Lerp(from, Reach, t))]), closed: false));
        }

        if (Moustache != Moustache.None)
        {
            // The tube narrows from 1.05 to 0.3 of this toward its tip, so a bushy one goes from
            // about 11.6 mm to 3.3 mm.
            float thickness = Moustache == Moustache.Bushy ? 0.011f : 0.007f;
            sculpt.Fine(Fabric.Hair)
                .Mirror(side => side.Tube(MoustachePath(head), t => thickness * (1.05f - (0.75f * t * t)), 4, caps: false));
        }

        foreach (float x in Plaits)
        {
            // The root lies 8 mm above the lowest point of the beard, whatever its Length, so the
            // plait grows out of the hair without a gap.
            var root = new Vector3(x, 0.02f - Length, 0.09f);
            sculpt.Fine(Fabric.Hair).Rod(root, root + new Vector3(x * 0.4f, -0.11f, 0.035f), 0.019f, 0.006f, 5);
            sculpt.Fine(Fabric.Gold).Cylinder(root + new Vector3(x * 0.25f, -0.075f, 0.022f), 0.014f, 0.012f, 5, caps: false);
        }
    }

    private Vector3[][] Whiskers(HeadShape head, float[] angles)
    {
        // Longer beards are also thicker, up to a Length of 0.075, where the bulk stops at 0.018.
        float bulk = 0.006f + MathF.Min(Length * 0.16f, 0.012f);
        // Rings run from the upper edge down over the jaw to the hanging end; the last gathers all
        // columns in one point under the chin and so closes the underside.
        return
        [
            [.. angles.Select(angle => head.At(angle, Top(angle), 0.001f))],
            [.. angles.Select(angle => head.At(angle, float.Lerp(Top(angle), 0.03f, 0.4f), bulk * Fullness(angle)))],
            [.. angles.Select(angle => head.At(angle, 0.026f, bulk * 1.2f * Fullness(angle)))],
            [.. angles.Select(End)],
            [.. angles.Select(_ => new Vector3(0, 0.016f, 0.04f))],
        ];

        // Only the last column, which lies exactly at Reach, is thinned, so that the beard ends
        // near the skin and not in a thick step.
        float Fullness(float angle) => angle >= Reach ? 0.35f : 1;

        static float Top(float angle) => Curve.At(angle, (0, 0.047f), (18, 0.052f), (38, 0.074f), (62, 0.088f), (Full, 0.135f));

        Vector3 End(float angle)
        {
            Vector3 jaw = head.At(angle, 0.022f, bulk);
            // The hair hangs by its whole Length at the chin and by 45% of it at Reach: 0.045
            // shrinks to about 0.020. Draw has already ruled out a Reach of 0, which would divide
            // by zero here.
            float hang = Length * (1 - (0.55f * angle / Reach));
            return new Vector3(jaw.X * Width, HeadShape.ChinHeight - hang, jaw.Z + (hang * 0.3f));
        }
    }

    private Vector3[] MoustachePath(HeadShape head)
    {
        Vector3[] lip = [head.At(0, 0.076f, 0.003f), head.At(11, 0.074f, 0.003f)];
        // Paths start at the middle of the lip, where the mirrored halves meet. Trim takes the
        // last case, and None is turned away by Draw.
        return Moustache switch
        {
            Moustache.Drooping => [.. lip, head.At(22, 0.064f, 0.005f), head.At(24, 0.06f, 0.012f) with { Y = 0.012f }],
            Moustache.Curled => [.. lip, head.At(25, 0.07f, 0.007f), head.At(36, 0.086f, 0.016f)],
            Moustache.Bushy => [.. lip, head.At(21, 0.067f, 0.005f), head.At(28, 0.052f, 0.006f)],
            _ => [.. lip, head.At(24, 0.063f, 0.003f)],
        };
    }
}
