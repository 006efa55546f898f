namespace Harrowmark.Content;

/// <summary>Shapes headgear about the head bone. It works on a round head, which is then drawn out from front to back.</summary>
internal sealed class Hatter
{
    /// <summary>The height of a helmet's rim above the head bone.</summary>
    public const float Rim = 0.156f;

    private const float Radius = 0.099f;

    private readonly Sculpt sculpt;

    public Hatter(Sculpt sculpt)
    {
        this.sculpt = sculpt;
        HeadShape.Enter(sculpt);
        float coarseness = sculpt.By(1, 1.08f, 1.25f);
        sculpt.Shapes.Scale(coarseness, 1, 1.19f * coarseness);
    }

    private int Sides => sculpt.By(10, 6, 4);

    /// <summary>The skull of a helmet: round, or drawn up to a point some metres higher.</summary>
    public Hatter Bowl(Fabric fabric, float point = 0, float swell = 0, float back = 0)
    {
        LoftRing[] rings =
        [
            new(Rim, Radius + swell, Radius + swell),
            new(0.2f, 0.094f + swell, 0.094f + swell),
            new(new Vector3(0, 0.238f + (point * 0.15f), -back * 0.2f), 0.07f + swell, 0.07f + swell),
            new(new Vector3(0, 0.26f + (point * 0.5f), -back * 0.6f), 0.036f - (point * 0.06f), 0.036f - (point * 0.06f)),
            new(new Vector3(0, 0.267f + point, -back), 0, 0),
        ];
        sculpt.In(fabric).Loft(Sides, sculpt.Thin(rings, [0, 2, 4], [0, 2, 4]), caps: false);
        return this;
    }

    /// <summary>Any round shape, by (radius, height) points from the bottom up.</summary>
    public Hatter Spun(Fabric fabric, params Vector2[] profile)
    {
        sculpt.In(fabric)
            .Lathe(sculpt.IsNear || profile.Length < 4 ? profile : [profile[0], profile[profile.Length / 2], profile[^1]], Sides);
        return this;
    }

    public Hatter Band(Fabric fabric, float height = 0.022f, float thickness = 0.004f, float from = Rim - 0.004f)
    {
        float outer = Radius + thickness;
        Vector2[] profile = [new(Radius - 0.02f, from), new(outer, from), new(outer, from + height),
            new(Radius - 0.01f, from + height + 0.003f)];
        (thickness > 0.01f ? sculpt.Medium(fabric) : sculpt.Fine(fabric))
            .Lathe(thickness > 0.01f ? profile : profile[1..3], Sides);
        return this;
    }

    public Hatter Brim(Fabric fabric, float width, float droop)
    {
        sculpt.In(fabric).Push().BothSides(!sculpt.IsFar)
            .Lathe([new(Radius + width, Rim + 0.012f - droop), new(Radius - 0.005f, Rim + 0.014f)], Sides).Pop();
        return this;
    }

    /// <summary>A curtain round the sides and back, open over the face by some degrees each way.</summary>
    public Hatter Curtain(Fabric fabric, float to, float flare = 0.01f, float open = 55)
    {
        Vector2[] profile = [new(Radius + flare, to), new(Radius - 0.002f, Rim + 0.004f)];
        sculpt.Medium(fabric).Push().BothSides(sculpt.IsNear).Lathe(profile, sculpt.By(8, 3, 3), open, 360 - open).Pop();
        return this;
    }

    /// <summary>Wraps the throat up to a height on the face, and spreads over the shoulders.</summary>
    public Hatter Gorget(Fabric fabric, float to = 0.036f)
    {
        Vector2[] profile = [new(0.16f, -0.1f), new(0.135f, -0.04f), new(0.094f, -0.005f), new(0.097f, to)];
        sculpt.Medium(fabric).Lathe(sculpt.Thin(profile, [0, 3], [0, 3]), sculpt.By(10, 6, 4));
        return this;
    }

    /// <summary>Everything but the face.</summary>
    public Hatter Wimple(Fabric fabric) => Curtain(fabric, 0.02f, -0.003f, 46).Gorget(fabric);

    /// <summary>The hair that shows beneath a hat.</summary>
    public Hatter Locks()
    {
        sculpt.Medium(Fabric.Hair)
            .Lathe([new(0.07f, 0.055f), new(0.092f, 0.1f), new(0.094f, Rim + 0.01f)], sculpt.By(6, 3, 3), 92, 268);
        return this;
    }

    public Hatter Nasal(Fabric fabric)
    {
        sculpt.Fine(fabric).Beam(new(0, Rim + 0.02f, 0.099f), new(0, 0.084f, 0.115f), 0.02f, 0.005f);
        return this;
    }

    public Hatter Spectacles(Fabric fabric)
    {
        Vector3[] rim =
            [new(0.004f, 0.112f, 0.104f), new(0.036f, 0.104f, 0.092f), new(0.066f, 0.122f, 0.074f), new(0.072f, Rim, 0.069f)];
        sculpt.Fine(fabric).Mirror(side => side.Tube(rim, 0.008f, 4, caps: false));
        return Nasal(fabric);
    }

    /// <summary>Strips from the rim to the top.</summary>
    public Hatter Ribs(Fabric fabric, float point = 0)
    {
        Vector2[] profile =
        [
            new(0.1f, Rim), new(0.096f, 0.2f), new(0.072f, 0.239f + (point * 0.15f)), new(0.037f, 0.262f + (point * 0.5f)),
            new(0, 0.27f + point),
        ];
        sculpt.Fine(fabric).Around(4, (rib, _) => rib.Lathe(profile, 1, -6, 6));
        return this;
    }

    public Hatter Spike(Fabric fabric, float from, float length)
    {
        sculpt.Medium(fabric).Cone(new(0, from, 0), 0.014f, length, sculpt.By(5, 3, 3), 0.003f, caps: false);
        return this;
    }

    /// <summary>A tuft of horsehair or feathers that streams backward from a height.</summary>
    public Hatter Plume(Fabric fabric, float from, float size = 1)
    {
        Vector3[] path =
            [new(0, 0, 0), new(0, 0.05f, -0.008f), new(0, 0.074f, -0.045f), new(0, 0.05f, -0.095f), new(0, -0.03f, -0.13f)];
        sculpt.Medium(fabric.As(Weave.Fur)).Tube(
            [.. path.Select(point => (point * size) + new Vector3(0, from, 0))], t =>
                size * Curve.At(t, (0, 0.008f), (0.6f, 0.028f), (1, 0.005f)), sculpt.By(5, 3, 3), false);
        return this;
    }

    /// <summary>A pair of flat horns or wings, by the (x, y) outline of the right one.</summary>
    public Hatter Pair(Fabric fabric, Vector3 root, float yaw, params Vector2[] outline)
    {
        sculpt.Medium(fabric).Mirror(side => side.Move(root).Yaw(yaw).BothSides().Shape(outline));
        return this;
    }

    /// <summary>Slits to see through, in a plate that covers the face at a radius.</summary>
    public Hatter Sights(float radius)
    {
        sculpt.Medium(Fabric.Shadow)
            .Mirror(side => side.Lathe([new(radius, 0.128f), new(radius, 0.142f)], sculpt.By(3, 1, 1), 7, 52));
        return this;
    }

    public Hatter Snout(Fabric fabric)
    {
        sculpt.Medium(fabric).Rod(new(0, 0.078f, 0.06f), new(0, 0.066f, 0.185f), 0.07f, 0.004f, sculpt.By(8, 4, 4), caps: false);
        return this;
    }

    /// <summary>The snout visor swung up on its pivots, pointing up and forward over the brow.</summary>
    public Hatter RaisedSnout(Fabric fabric)
    {
        sculpt.Medium(fabric).Rod(new(0, 0.2f, 0.055f), new(0, 0.262f, 0.17f), 0.066f, 0.004f, sculpt.By(8, 4, 4), caps: false);
        sculpt.Fine(fabric).Mirror(side => side.Box(new(0.104f, 0.15f, 0.01f), new(0.008f, 0.03f, 0.03f)));
        return this;
    }

    public Hatter Cross(Fabric fabric)
    {
        sculpt.Fine(fabric).Box(new(0, 0.11f, 0.108f), new(0.02f, 0.2f, 0.008f))
            .Lathe([new(0.112f, 0.144f), new(0.112f, 0.162f)], 12);
        return this;
    }

    public Hatter Points(Fabric fabric, float from)
    {
        sculpt.Medium(fabric).Around(sculpt.By(8, 4, 4), (point, _) =>
            point.BothSides().Triangle(
                new Vector3(-0.026f, from, 0.101f), new Vector3(0, from + 0.055f, 0.113f), new Vector3(0.026f, from, 0.101f)));
        return this;
    }

    /// <summary>Coils of cloth, wound crosswise.</summary>
    public Hatter Turban(Fabric fabric, float bulk)
    {
        Vector2[] coil = [new(0.088f, -0.036f), new(0.104f + bulk, -0.016f), new(0.106f + bulk, 0.014f), new(0.08f, 0.042f)];
        float[] tilts = sculpt.IsNear ? [-11, 11] : [0];
        foreach (float tilt in tilts)
        {
            sculpt.In(fabric.Shaded(1 - (tilt / 200))).Push().Move(0, 0.192f, -0.004f).Turn(-8, 0, tilt);
            sculpt.Shapes.Lathe(sculpt.Thin(coil, [0, 2, 3], [0, 2]), sculpt.By(10, 6, 4)).Pop();
        }

        return this;
    }

    /// <summary>The knot that ties a band, at an angle from the front, with its two ends streaming back from it.</summary>
    public Hatter Knot(Fabric fabric, float height, float yaw, float tails)
    {
        var shapes = sculpt.Medium(fabric);
        shapes.Push().Yaw(yaw).Move(0, height, Radius + 0.006f);
        shapes.Sphere(Vector3.Zero, new Vector3(0.014f, 0.013f, 0.01f), sculpt.By(6, 4, 3), 3);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            float spread = side * tails * 0.35f;
            shapes.Push().BothSides().Move(0, 0, 0.004f).Shape(
                [new(-0.01f, 0), new(0.01f, 0), new(spread + 0.014f, -tails), new(spread - 0.008f, -tails * 0.93f)]).Pop();
        }

        shapes.Pop();
        return this;
    }

    /// <summary>A band of cloth rolled into a rope, wound twice about the head.</summary>
    public Hatter Roll(Fabric fabric, float from, float thickness)
    {
        Vector2[] rope = [.. Enumerable.Range(0, sculpt.By(6, 4, 3)).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / sculpt.By(6, 4, 3));
            return new Vector2(Radius + thickness + (cos * thickness), from + (sin * thickness));
        }), new(Radius + 2 * thickness, from)];
        sculpt.In(fabric).Lathe(rope, Sides);
        sculpt.In(fabric.Shaded(0.9f)).Push().Move(0, thickness * 1.4f, 0).Lathe(rope, Sides).Pop();
        return this;
    }

    /// <summary>A lozenge worked on the front of a band.</summary>
    public Hatter Lozenge(Fabric fabric, float height, float size)
    {
        float front = Radius + 0.006f;
        sculpt.Fine(fabric).Push().BothSides().Move(0, height, front)
            .Shape([new(0, -size), new(size * 0.8f, 0), new(0, size), new(-size * 0.8f, 0)]).Pop();
        return this;
    }

    public Hatter When(bool condition, Func<Hatter, Hatter> add) => condition ? add(this) : this;
}
