/*
 * Dresses a figure by lofting skins over rings that describe the bare trunk, arm and leg. A
 * garment method thins the rings to suit the viewing distance, cuts them to a height range, swells
 * them and binds them to bones by height. Trunk, Sleeves and Skirt also add to a running bulk, so
 * each later layer lies outside the earlier ones and calls must go from the innermost garment
 * outwards. Limbs are shaped once and mirrored by OnBothSides, while skirts are built from their
 * own profile in SkirtBand.
 */
namespace Harrowmark.Content;

/// <summary>Fits layers of clothing and armour to the human skeleton. Heights are in metres above the ground.</summary>
internal sealed partial class Tailor(Sculpt sculpt, Look look, bool slender)
{
    public const float Ankle = 0.13f;
    public const float Knee = 0.53f;
    public const float Thigh = 0.7f;
    public const float Wrist = 0.925f;
    public const float Waist = 1.07f;
    public const float Elbow = 1.19f;
    public const float Biceps = 1.3f;
    public const float Collarbone = 1.46f;
    public const float Neck = 1.535f;

    /// <summary>
    /// Rings rise from waist to neck, and code picks them by index: 0 must be the waist, 3 the
    /// collarbone and the last one the neck. WomansTrunk needs the same six places, since Trunk
    /// thins both with the same indices.
    /// </summary>
    private static readonly LoftRing[] MansTrunk =
    [
        new(Waist, 0.15f, 0.112f), new(new Vector3(0, 1.21f, 0.004f), 0.162f, 0.122f),
        new(new Vector3(0, 1.35f, 0.01f), 0.184f, 0.132f),
        new(Collarbone, 0.192f, 0.106f), new(new Vector3(0, 1.505f, -0.006f), 0.135f, 0.082f),
        new(new Vector3(0, Neck, -0.006f), 0.056f, 0.056f),
    ];

    private static readonly LoftRing[] WomansTrunk =
    [
        new(Waist, 0.122f, 0.094f), new(new Vector3(0, 1.23f, 0.004f), 0.138f, 0.104f),
        new(new Vector3(0, 1.33f, 0.024f), 0.162f, 0.138f),
        new(Collarbone, 0.18f, 0.092f), new(new Vector3(0, 1.5f, -0.006f), 0.125f, 0.072f),
        new(new Vector3(0, Neck, -0.006f), 0.05f, 0.052f),
    ];

    /// <summary>
    /// X is measured from the upper arm's own place, negative towards the body. OnBothSides adds
    /// the real position and the mirroring.
    /// </summary>
    private static readonly LoftRing[] Arm =
    [
        new(Wrist, 0.032f, 0.035f), new(1.09f, 0.05f, 0.051f), new(1.165f, 0.049f, 0.05f), new(1.32f, 0.058f, 0.063f),
        new(new Vector3(-0.014f, 1.445f, 0), 0.07f, 0.072f), new(new Vector3(-0.085f, 1.502f, -0.004f), 0.048f, 0.055f),
    ];

    private readonly LoftRing[] trunk = slender ? WomansTrunk : MansTrunk;

    // How far the clothes put on so far stand off the trunk, the arms and the hips.
    private float trunkBulk;
    /// <summary>
    /// Both builds share one set of arm rings, so a slender figure starts 5 mm inside them.
    /// </summary>
    private float armBulk = slender ? -0.005f : 0;
    private float skirtBulk;

    /// <summary>The right leg, about its own axis.</summary>
    public static LoftRing[] Leg { get; } =
    [
        new(Ankle, 0.04f, 0.046f), new(new Vector3(0, 0.37f, -0.01f), 0.061f, 0.068f),
        new(new Vector3(0, 0.51f, 0.005f), 0.058f, 0.062f),
        new(0.72f, 0.078f, 0.085f), new(new Vector3(-0.022f, 0.95f, 0), 0.072f, 0.085f),
    ];

    public Look Look => look;

    /// <summary>
    /// The three values are for near, middle and far views.
    /// </summary>
    private int TrunkSides => sculpt.By(10, 6, 4);

    private int LimbSides => sculpt.By(6, 4, 3);

    // A ring with few sides lies well inside its ellipse.
    private float Coarseness => sculpt.By(0, 0.008f, 0.03f);

    /// <summary>
    /// The share belongs to the second bone and runs from 0 at the first height to 1 at the second:
    /// at 0.51 the knee is half thigh, half calf. At the 0.2 switch both cases give the calf alone,
    /// so the skin does not jump; a changed limit must keep that.
    /// </summary>
    public static SkinBinding LegSkin(BodySide side, float y) => y < 0.2f
        ? new SkinBinding(side.Calf, side.Foot, Maths.ShareOf(0.15f, 0.07f, y))
        : new SkinBinding(side.Thigh, side.Calf, Maths.ShareOf(0.58f, 0.44f, y));

    /// <summary>Covers the trunk from the waist up. A garment that hides another need not have that one beneath it.</summary>
    public Tailor Trunk(Fabric fabric, float thickness = 0.006f, float to = Neck)
    {
        // The bulk grows even if nothing is drawn below, so later layers sit at the same distance
        // in every view.
        trunkBulk += thickness;
        LoftRing[] rings = Curve.Between(sculpt.Thin(trunk, [0, 2, 3, 5], [0, 3, 5]), Waist, to);
        // In the far view a garment that stops short of the neck is skipped. The exact comparison
        // works because the default is the Neck constant itself.
        if (!sculpt.IsFar || to == Neck)
        {
            sculpt.In(fabric).Loft(TrunkSides, [.. rings.Select(ring => OnTrunk(ring, trunkBulk))], caps: false);
        }

        return this;
    }

    /// <summary>Covers both arms between two heights; a flare widens the cuff.</summary>
    public Tailor Sleeves(Fabric fabric, float from = Wrist, float to = Neck, float thickness = 0.004f, float flare = 0)
    {
        armBulk += thickness;
        if (sculpt.IsFar && to < Neck)
        {
            return this;
        }

        // The far view uses two rings, wrist to shoulder, whatever from says. Otherwise to is
        // limited to 1.502, the last arm ring, because the default Neck lies above it.
        LoftRing[] rings = sculpt.IsFar
            ? [Arm[0], Arm[^1] with { Center = new(-0.03f, 1.5f, 0) }]
            : Curve.Between(sculpt.Thin(Arm, [0, 2, 4, 5], []), from, MathF.Min(to, Arm[^1].Center.Y));
        // An extra ring at bare arm size, 1 cm inside the opening, closes a wide cuff inwards. It
        // must come first, next to the lowest sleeve ring.
        LoftRing[] cuff = flare > 0 && sculpt.IsNear ? [Curve.RingAt(Arm, from + 0.01f)] : [];
        return OnArms(fabric,
            cuff.Concat(rings.Select(ring => ring.Swollen(armBulk + (flare * Maths.ShareOf(1.4f, from, ring.Center.Y))))));
    }

    /// <summary>Covers both legs from the ankle up to where a skirt hides them.</summary>
    public Tailor Hose(Fabric fabric, float baggy = 0, float to = 0.95f)
    {
        // Far legs run straight to the ground from 0.72.
        LoftRing[] rings = sculpt.IsFar
            ? [Leg[0] with { Center = Vector3.Zero }, Leg[3]]
            : Curve.Between(sculpt.Thin(Leg, [0, 2, 4], []), sculpt.IsNear ? Ankle : 0.06f, to);
        // Bagginess applies to rings around the knee and lower thigh; ankle and hip stay tight.
        return OnLegs(fabric, rings.Select(ring => ring.Swollen(ring.Center.Y is > 0.45f and < 0.8f ? baggy : 0)));
    }

    /// <summary>Hangs from the waist to a hem. Each half follows its own leg, so it also serves astride a horse.</summary>
    public Tailor Skirt(Fabric fabric, float hem, Fabric? border = null, float flare = 0, float slit = 0)
    {
        const float BorderHeight = 0.045f;
        // Successive skirts get 0.009, 0.027, 0.045 and so on.
        skirtBulk += skirtBulk > 0 ? 0.018f : 0.009f;
        float bottom = border is not null && sculpt.IsNear ? hem + BorderHeight : hem;
        // Heights within 0.03 of the bottom are dropped to avoid a sliver of a band. With a hem of
        // 0.5 and a near border, bottom is 0.545, so Knee goes and 1.07, 0.95, 0.76 and 0.545
        // remain.
        float[] heights =
            [Waist, .. sculpt.By<float[]>([0.95f, 0.76f, Knee], [0.92f], []).Where(y => y > bottom + 0.03f), bottom];
        SkirtBand(fabric, heights, flare, slit);
        if (border is { } edging && sculpt.IsNear)
        {
            SkirtBand(edging, [bottom, hem], flare, slit);
        }

        return this;
    }

    /// <summary>
    /// Both cases give the spine alone at 1.14, so they join without a jump.
    /// </summary>
    private static SkinBinding TrunkSkin(float y) => y < 1.14f
        ? new SkinBinding(HumanRig.Abdomen, HumanRig.Spine, Maths.ShareOf(1f, 1.14f, y))
        : new SkinBinding(HumanRig.Spine, HumanRig.Thorax, Maths.ShareOf(1.14f, 1.34f, y));

    /// <summary>
    /// Upper arm alone at 1.4, where the cases meet; at 1.165 the elbow is shared equally with the
    /// forearm.
    /// </summary>
    private static SkinBinding ArmSkin(BodySide side, float y) => y > 1.4f
        ? new SkinBinding(side.UpperArm, HumanRig.Thorax, Maths.ShareOf(1.43f, 1.505f, y))
        : new SkinBinding(side.UpperArm, side.Forearm, Maths.ShareOf(1.22f, 1.11f, y));

    /// <summary>
    /// From 1 down to 0.5 the cloth passes from the abdomen to the thigh on its own side, a quarter
    /// at 0.95 and nearly all at 0.6. Below that the calf takes over, up to 0.8.
    /// </summary>
    private static SkinBinding SkirtSkin(Vector3 at)
    {
        BodySide side = at.X < 0 ? HumanRig.Left : HumanRig.Right;
        return at.Y > 1 ? TrunkSkin(at.Y)
            : at.Y < 0.5f ? new SkinBinding(side.Thigh, side.Calf, Maths.ShareOf(0.5f, 0.1f, at.Y) * 0.8f)
            : new SkinBinding(HumanRig.Abdomen, side.Thigh, Curve.At(at.Y, (0.6f, 0.97f), (0.78f, 0.88f), (0.95f, 0.25f)));
    }

    private LoftRing OnTrunk(LoftRing ring, float bulk) =>
        ring.Swollen(bulk + Coarseness) with { Skin = TrunkSkin(ring.Center.Y) };

    private Tailor OnArms(Fabric fabric, IEnumerable<LoftRing> rings) =>
        OnBothSides(fabric, side => side.UpperArm, ArmSkin, rings);

    private Tailor OnLegs(Fabric fabric, IEnumerable<LoftRing> rings) =>
        OnBothSides(fabric, side => side.Thigh, LegSkin, rings);

    /// <summary>
    /// The rings are walked once per side, since each side needs its own bones, so the sequence
    /// must bear being enumerated twice.
    /// </summary>
    private Tailor OnBothSides(
        Fabric fabric, Func<BodySide, int> limb, Func<BodySide, float, SkinBinding> skin, IEnumerable<LoftRing> rings)
    {
        foreach (BodySide side in HumanRig.Sides)
        {
            LoftRing[] skinned =
                [.. rings.Select(ring => ring.Swollen(Coarseness * 0.7f) with { Skin = skin(side, ring.Center.Y) })];
            // Moving along X alone keeps ring heights as metres above the ground.
            sculpt.In(fabric).Push().Move(HumanRig.Skeleton.PlaceOf(limb(side)).X, 0, 0).Scale(side.Sign, 1, 1);
            sculpt.Shapes.Loft(LimbSides, skinned, caps: false).Pop();
        }

        return this;
    }

    private void SkirtBand(Fabric fabric, float[] heights, float flare, float slit)
    {
        // Every ring gains skirtBulk below, so it is taken off here first. The waist thus ends at
        // trunkBulk + 0.004 however many skirts are worn, inside a belt at 0.013.
        LoftRing waist = trunk[0].Swollen(trunkBulk - skirtBulk + 0.004f);
        LoftRing[] profile =
        [
            new(Ankle, 0.235f, 0.185f), new(Knee, 0.212f, 0.152f), new(0.76f, 0.198f, 0.136f), new(0.95f, 0.178f, 0.122f), waist,
        ];
        // Flare grows with the drop from the waist: 0.1 adds 0.05 at a height of 0.57.
        LoftRing[] rings =
            [.. heights.Select(y => Curve.RingAt(profile, y).Swollen(skirtBulk + Coarseness + (flare * (Waist - y))))];
        int first = sculpt.Shapes.VertexCount;
        if (slit > 0 && sculpt.IsNear)
        {
            // Half a skirt is lofted and mirrored, leaving the slit open front and back: a slit of
            // 10 gives gaps of 20 degrees. The openings show the lining, hence both sides.
            sculpt.In(fabric).Mirror(half => half.BothSides().Loft(5, rings, false, slit, 180 - slit));
        }
        else
        {
            sculpt.In(fabric).Loft(TrunkSides, rings, caps: false);
        }

        sculpt.Shapes.SkinBy(SkirtSkin, first);
    }
}
