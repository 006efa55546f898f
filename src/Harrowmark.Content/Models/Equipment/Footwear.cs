namespace Harrowmark.Content;

/// <summary>Feet and what is worn on them, one leg at a time.</summary>
internal sealed class Footwear(Sculpt sculpt, BodySide side)
{
    public static IReadOnlyDictionary<string, Action<Footwear, Look>> Families { get; } =
        new Dictionary<string, Action<Footwear, Look>>
        {
            ["bare"] = (f, look) => f.Foot(Fabric.Skin),
            ["sandals"] = (f, look) => f.Foot(Fabric.Skin).Sole(Jute).Straps(Fabric.Leather, [(0.13f, 0.13f), (0.11f, -0.01f),
                (-0.01f, 0.11f)]).Band(Fabric.Leather, 0.1f, 0.018f, 0.008f),
            ["waraji"] = (f, look) => f.Foot(Fabric.Skin).Sole(Fabric.Straw, 0.02f).Cords(Fabric.Straw.Shaded(1.2f))
                .Band(Fabric.Straw, 0.085f, 0.014f, 0.006f).Band(Fabric.Straw, 0.11f, 0.014f, 0.006f),
            ["strawshoes"] = (f, look) => f.Foot(Fabric.Skin).Sole(Fabric.Straw, 0.018f).ToeCap(Fabric.Straw).Loops(Fabric.Straw)
                .Band(Fabric.Straw.Shaded(0.8f), 0.09f, 0.014f, 0.006f),
            ["paduka"] = (f, look) => f.Foot(Fabric.Skin).Sole(Fabric.Wood, 0.026f, sunk: 0.012f).Knob(Fabric.DarkWood),
            ["wraps"] = (f, look) => f.Foot(Fabric.Leather).Shaft(Fabric.Linen.Shaded(0.85f).As(Weave.Wicker), 0.44f),
            ["shoes"] = (f, look) => f.Foot(Fabric.Leather, toe: 0.02f).Band(Fabric.DarkLeather, 0.14f, 0.025f),
            ["boots"] = (f, look) => f.Foot(Hide(look)).Shaft(Hide(look), 0.42f).Band(Hide(look).Shaded(1.3f), 0.37f, 0.06f),
            ["riding"] = (f, look) => f.Foot(Hide(look), 0.03f, curl: 0.035f).Sole(Fabric.Linen).Shaft(Hide(look), 0.46f)
                .Band(look.Edging, 0.43f, 0.035f),
            ["furboots"] = (f, look) => f.Foot(Fabric.Leather).Shaft(Fabric.Fur, 0.42f, 0.02f)
                .Band(Fabric.DarkLeather, 0.26f, 0.02f, 0.024f),
            ["mail"] = (f, look) => f.Foot(look.Mail, 0.02f).Shaft(look.Mail, 0.48f).Band(Fabric.Leather, 0.44f, 0.022f),
            ["splinted"] = (f, look) => f.Foot(Fabric.DarkLeather).Shaft(look.Steel.As(Weave.Quilt), 0.46f)
                .Band(Fabric.Leather, 0.4f, 0.022f).Band(Fabric.Leather, 0.2f, 0.022f),
            ["plate"] = (f, look) => f.Foot(look.Steel, 0.05f).Shaft(look.Steel, 0.48f).Band(look.Fittings, 0.14f, 0.018f),
            ["suneate"] = (f, look) => f.Foot(Fabric.Lacquer).Sole(Fabric.Straw)
                .Shaft(Fabric.Lacquer.Shaded(1.4f).As(Weave.Quilt), 0.5f).Band(look.Cloth, 0.38f, 0.022f),
        };

    public static void Draw(Sculpt sculpt, Look look)
    {
        BodySide side = HumanRig.Sides[look.Part];
        sculpt.Shapes.Move(HumanRig.Skeleton.PlaceOf(side.Foot).X, 0, 0);
        Families[look.Family](new Footwear(sculpt, side), look);
    }

    /// <summary>Plaited rope, darker than straw.</summary>
    private static Fabric Jute => Fabric.Straw.Shaded(0.78f);

    private static Fabric Hide(Look look) => look.Grade > 2 ? Fabric.DarkLeather : Fabric.Leather;

    private Footwear Foot(Fabric fabric, float toe = 0, float curl = 0)
    {
        LoftRing[] rings =
        [
            new(new Vector3(0, 0.042f, -0.068f), 0.028f, 0.04f) { Pitch = 90 },
            new(new Vector3(0, 0.056f, 0.01f), 0.046f, 0.064f) { Pitch = 90 },
            new(new Vector3(0, 0.028f, 0.125f), 0.05f, 0.032f) { Pitch = 90 },
            new(new Vector3(0, 0.016f + curl, 0.19f + toe), toe > 0 ? 0.01f : 0.028f, 0.014f) { Pitch = 90 },
        ];
        sculpt.Medium(fabric).Bone(side.Foot).Loft(sculpt.By(6, 4, 4), sculpt.Thin(rings, [0, 1, 3], [0, 3]), sculpt.IsNear);
        return Tube(sculpt.Fine(fabric), 0.05f, 0.14f, 0.005f);
    }

    /// <param name="sunk">How far it reaches below the ground on which the foot stands.</param>
    private Footwear Sole(Fabric fabric, float thickness = 0.014f, float sunk = 0)
    {
        LoftRing[] rings =
            [new(new Vector3(0, -sunk, 0.06f), 0.058f, 0.15f), new(new Vector3(0, thickness - sunk, 0.06f), 0.058f, 0.15f)];
        sculpt.Fine(fabric).Bone(side.Foot).Loft(6, rings, caps: sunk > 0 || thickness > 0.014f);
        return this;
    }

    /// <summary>Straps from one edge of the sole over the foot to the other, each from a place along it to another.</summary>
    private Footwear Straps(Fabric fabric, (float From, float To)[] straps)
    {
        var shapes = sculpt.Fine(fabric).Bone(side.Foot);
        foreach (var (from, to) in straps)
        {
            var middle = (from + to) / 2;
            Vector3[] path = [Side(-1, from), .. Arch(middle, [-50, 0, 50]), Side(1, to)];
            shapes.Tube(path, 0.006f, sculpt.By(4, 3, 3), caps: false);
        }

        return this;
    }

    /// <summary>The cords of a straw sandal: from between the toes to the loops at the sides and the heel.</summary>
    private Footwear Cords(Fabric fabric)
    {
        var shapes = sculpt.Fine(fabric).Bone(side.Foot);
        var knot = Arch(0.06f, [0])[0];
        shapes.Tube([new(0, 0.018f, 0.17f), Arch(0.13f, [0])[0], knot], 0.005f, 3, caps: false);
        foreach (float x in (ReadOnlySpan<float>)[-1, 1])
        {
            Vector3[] path = [knot, Arch(0.03f, [x * 55])[0], Side(x, 0), Arch(-0.05f, [x * 70])[0], Arch(-0.075f, [x * 20])[0]];
            shapes.Tube(path, 0.006f, 3, caps: false);
        }

        return this;
    }

    /// <summary>The woven front of a straw shoe, over the toes.</summary>
    private Footwear ToeCap(Fabric fabric)
    {
        LoftRing[] rings =
        [
            new(new Vector3(0, Middle(0.07f), 0.07f), HalfWidth(0.07f) + 0.007f, Depth(0.07f) + 0.007f) { Pitch = 90 },
            new(new Vector3(0, Middle(0.125f), 0.125f), HalfWidth(0.125f) + 0.007f, Depth(0.125f) + 0.007f) { Pitch = 90 },
            new(new Vector3(0, Middle(0.19f), 0.2f), HalfWidth(0.19f) + 0.006f, Depth(0.19f) + 0.006f) { Pitch = 90 },
        ];
        sculpt.Fine(fabric.As(Weave.Wicker)).Bone(side.Foot).Loft(sculpt.By(6, 4, 4), rings);
        return this;
    }

    /// <summary>Straw loops along the sole's edges, with a cord laced through them over the foot.</summary>
    private Footwear Loops(Fabric fabric)
    {
        var shapes = sculpt.Fine(fabric).Bone(side.Foot);
        float[] places = [-0.06f, -0.01f, 0.04f];
        var lacing = new List<Vector3>();
        foreach (var (z, i) in places.Select((z, i) => (z, i)))
        {
            var (near, far) = i % 2 == 0 ? (-1, 1) : (1, -1);
            shapes.Rod(Side(-1, z), Arch(z, [-70])[0], 0.005f, sides: 3).Rod(Side(1, z), Arch(z, [70])[0], 0.005f, sides: 3);
            lacing.AddRange([Arch(z, [near * 70])[0], Arch(z + 0.025f, [0])[0], Arch(z + 0.05f, [far * 70])[0]]);
        }

        shapes.Tube([.. lacing], 0.004f, 3, caps: false);
        return this;
    }

    /// <summary>The knob that a wooden sandal is gripped by, between the first toes.</summary>
    private Footwear Knob(Fabric fabric)
    {
        sculpt.Fine(fabric).Bone(side.Foot).Rod(new(0, 0.012f, 0.15f), new(0, 0.05f, 0.15f), 0.006f, sides: 4)
            .Sphere(new(0, 0.054f, 0.15f), 0.012f, sculpt.By(6, 4, 4), 3);
        return this;
    }

    /// <summary>Where the edge of the sole meets the foot on one side (-1 left, 1 right), at a place along it.</summary>
    private static Vector3 Side(float x, float z) => new(x * (HalfWidth(z) + 0.002f), 0.014f, z);

    /// <summary>Points on the bare foot's surface across it at a place along it, at angles from its top.</summary>
    private static Vector3[] Arch(float z, float[] degrees) => [.. degrees.Select(angle =>
    {
        var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180);
        const float Clear = 0.005f;
        return new Vector3(sin * (HalfWidth(z) + Clear), Middle(z) + (cos * (Depth(z) + Clear)), z);
    })];

    // The bare foot's rings along it: the height of their middles, their half widths and their half heights.
    private static float Middle(float z) => Curve.At(z, (-0.068f, 0.042f), (0.01f, 0.056f), (0.125f, 0.028f), (0.19f, 0.016f));

    private static float HalfWidth(float z) => Curve.At(z, (-0.068f, 0.028f), (0.01f, 0.046f), (0.125f, 0.05f), (0.19f, 0.028f));

    private static float Depth(float z) => Curve.At(z, (-0.068f, 0.04f), (0.01f, 0.064f), (0.125f, 0.032f), (0.19f, 0.014f));

    private Footwear Shaft(Fabric fabric, float top, float thickness = 0.009f) =>
        Tube(sculpt.Medium(fabric), sculpt.IsNear ? 0.12f : 0.06f, top, thickness + sculpt.By(0, 0.01f, 0));

    private Footwear Band(Fabric fabric, float bottom, float height, float thickness = 0.014f) =>
        Tube(sculpt.Fine(fabric), bottom, bottom + height, thickness);

    private Footwear Tube(MeshBuilder shapes, float bottom, float top, float thickness)
    {
        LoftRing[] rings = Curve.Between(Tailor.Leg, bottom, top);
        rings = sculpt.IsNear ? rings : [rings[0], rings[^1]];
        shapes.Loft(sculpt.By(6, 4, 3),
            [.. rings.Select(ring => ring.Swollen(thickness) with { Skin = Tailor.LegSkin(side, ring.Center.Y) })], caps: false);
        return this;
    }
}
