namespace Harrowmark.Content;

/// <summary>Feet and what is worn on them, one leg at a time.</summary>
internal sealed class Footwear(Sculpt sculpt, BodySide side)
{
    public static IReadOnlyDictionary<string, Action<Footwear, Look>> Families { get; } =
        new Dictionary<string, Action<Footwear, Look>>
        {
            ["bare"] = (f, look) => f.Foot(Fabric.Skin),
            ["sandals"] = (f, look) => f.Foot(Fabric.Skin).Sole(Fabric.Straw).Band(Fabric.Leather, 0.13f, 0.02f),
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

    private Footwear Sole(Fabric fabric)
    {
        sculpt.Fine(fabric).Bone(side.Foot).Loft(
            6, [new(new Vector3(0, 0, 0.06f), 0.058f, 0.15f), new(new Vector3(0, 0.014f, 0.06f), 0.058f, 0.15f)], caps: false);
        return this;
    }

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
