namespace Harrowmark.Content;

/// <summary>Forges a weapon upright, with the hand at the origin and the edge toward +z.</summary>
/// <param name="butt">The height of its lower end, which is negative.</param>
/// <param name="tip">The height of its upper end.</param>
internal sealed class Smith(Sculpt sculpt, Look look, float butt, float tip)
{
    private const float GuardHeight = 0.06f;

    private static readonly Fabric Jewel = new(Color.Hex(0xa3182a), Shine: 0.9f);

    private int Sides => sculpt.By(6, 3, 3);

    // Thin things are thickened with distance, or they would flicker away.
    private float Stoutness => sculpt.By(1, 1.4f, 2.2f);

    private Fabric Edge => look.Steel.Shaded(1.35f) with { Shine = 0.9f };

    /// <summary>A blade from the guard to the tip, which a curve sweeps back by some metres.</summary>
    public Smith Blade(float width, float widthAtTip, float curve = 0, float? length = null)
    {
        float from = length is { } metres ? tip - metres : GuardHeight;
        float[] shares = sculpt.By<float[]>(curve == 0 ? [0, 0.86f, 1] : [0, 0.3f, 0.6f, 0.88f, 1], [0, 0.8f, 1], [0, 1]);
        sculpt.In(Edge).Push().Flat().Loft([.. shares.Select(Section)], caps: false).Pop();
        if (look.Grade >= 4)
        {
            // Gilding at the foot of a fine blade, longer on the finest: it tells the grades apart at a glance. A curved
            // blade has only a collar, which stays clear of the curve.
            var reach = float.Lerp(from, tip, (look.Grade >= 5 ? 0.24f : 0.1f) * (curve == 0 ? 1 : 0.6f));
            sculpt.Medium(Fabric.Gold).Rod(
                new(0, from, 0), new(0, reach, 0), width * 0.42f * Stoutness, width * 0.34f * Stoutness,
                sides: 4, caps: sculpt.IsNear);
        }

        return this;

        Vector3[] Section(float t)
        {
            float half = t == 1 ? 0 : float.Lerp(width, widthAtTip, t) * Stoutness / 2;
            var middle = new Vector3(0, float.Lerp(from, tip, t), -curve * t * t);
            var side = new Vector3(t == 1 ? 0 : 0.008f * Stoutness, 0, curve == 0 ? 0 : -half * 0.6f);
            return
            [
                middle + new Vector3(0, 0, half), middle + side, middle - new Vector3(0, 0, half),
                middle + (side with { X = -side.X }),
            ];
        }
    }

    /// <summary>
    /// A grip with a cross-guard of some width, or a disc where the width is 0, and a pommel. The better the grade, the
    /// finer the hilt: a cloth grip from the third, a heavier pommel from the fourth, a longer guard and a jewel at the top.
    /// </summary>
    public Smith Hilt(float guard, float pommel = 0.024f, Fabric? wrap = null)
    {
        var grip = wrap ?? (look.Grade >= 3 ? look.Cloth.Shaded(0.8f) : Fabric.DarkLeather);
        sculpt.Fine(grip).Rod(new(0, butt, 0), new(0, GuardHeight, 0), 0.016f, sides: 5);
        if (guard > 0)
        {
            var reach = guard * (look.Grade >= 5 ? 1.22f : 1) / 2;
            sculpt.Medium(look.Fittings)
                .Rod(new(0, GuardHeight, -reach), new(0, GuardHeight, reach), 0.012f * Stoutness,
                    sides: sculpt.By(4, 3, 3), caps: sculpt.IsNear);
        }
        else
        {
            sculpt.Fine(look.Fittings).Cylinder(new(0, GuardHeight - 0.005f, 0), 0.04f, 0.008f);
        }

        var knob = pommel * (look.Grade >= 4 ? 1.3f : 1);
        sculpt.Fine(look.Fittings).Sphere(new(0, butt, 0), new Vector3(0.018f * (knob / pommel), knob, knob * 1.1f), 6, 3);
        if (look.Grade >= 5)
        {
            sculpt.Fine(Jewel).Sphere(new(0, butt, 0), new Vector3(0.027f, knob * 0.45f, knob * 0.45f), 5, 3);
        }

        return this;
    }

    /// <summary>A shaft from the butt to some way short of the tip.</summary>
    public Smith Haft(Fabric fabric, float shortOfTip = 0, float radius = 0.017f, float? endRadius = null)
    {
        sculpt.In(fabric)
            .Rod(new(0, butt, 0), new(0, tip - shortOfTip, 0), radius * Stoutness, endRadius * Stoutness, Sides, sculpt.IsNear);
        return this;
    }

    /// <summary>
    /// The fittings of a hafted weapon, which tell its grades apart as a hilt does a sword's: a wrapped grip from the third,
    /// an iron collar under the head and a cap on the butt from the fourth, and at the fifth the collar and cap gilt and a
    /// second, gilt ring below the collar.
    /// </summary>
    /// <param name="head">How far below the tip the head ends.</param>
    public Smith Mounting(float head)
    {
        float thick = 0.021f * Stoutness;
        if (look.Grade >= 3)
        {
            sculpt.Medium(look.Grade >= 4 ? look.Cloth.Shaded(0.75f) : Fabric.DarkLeather)
                .Rod(new(0, butt + 0.015f, 0), new(0, 0.1f, 0), thick, sides: 5, caps: sculpt.IsNear);
        }

        if (look.Grade >= 4)
        {
            var metal = look.Grade >= 5 ? Fabric.Gold : look.Fittings;
            Ferrule(metal, head, 0.05f, 0.024f);
            sculpt.Fine(metal).Sphere(new(0, butt, 0), new Vector3(0.026f, 0.02f, 0.026f), 6, 3);
        }

        if (look.Grade >= 5)
        {
            Ferrule(Fabric.Gold, head + 0.09f, 0.018f, 0.022f);
        }

        return this;
    }

    /// <summary>A flat head, by its (forward, up) outline about the tip.</summary>
    public Smith Bit(params Vector2[] outline)
    {
        MeshBuilder shapes = sculpt.Medium(Edge).Push().Move(0, tip, 0).Yaw(-90);
        (sculpt.IsNear ? shapes.Extrude(outline, 0.016f, 0.25f) : shapes.BothSides().Shape(outline)).Pop();
        return this;
    }

    /// <summary>A sleeve on the shaft, some way below the tip.</summary>
    public Smith Ferrule(Fabric fabric, float below, float length, float radius = 0.024f, float? topRadius = null)
    {
        sculpt.Fine(fabric).Cone(new(0, tip - below - length, 0), radius, length, 6, topRadius ?? radius);
        return this;
    }

    public Smith Ball(Fabric fabric, float radius)
    {
        sculpt.Medium(fabric).Sphere(new(0, tip - radius, 0), radius, sculpt.By(6, 4, 4), sculpt.By(4, 2, 2));
        return this;
    }

    public Smith Spikes(int count, float below, float reach)
    {
        sculpt.Fine(Edge).Around(count, (spike, i) =>
            spike.Rod(new(0, tip - below, 0), new(0, tip - below + (i % 2 == 0 ? 0.03f : -0.03f), reach), 0.022f, 0, 3,
                caps: false));
        return this;
    }

    public Smith Flanges()
    {
        Vector2[] flange = [new(0, -0.16f), new(0, 0), new(0.035f, -0.01f), new(0.06f, -0.06f)];
        sculpt.Medium(Edge).Around(sculpt.By(6, 3, 3), (shapes, _) => shapes.Move(0, tip, 0).BothSides().Shape(flange));
        return this;
    }

    public Smith Block(Fabric fabric, Vector3 size, float forward = 0)
    {
        sculpt.Medium(fabric).Box(new(0, tip - (size.Y / 2), forward), size);
        return this;
    }

    public Smith Tines()
    {
        Vector3[] tine = [new(0, tip - 0.34f, 0), new(0, tip - 0.26f, 0.075f), new(0, tip, 0.085f)];
        sculpt.Medium(Fabric.Iron).Around(2, (shapes, _) => shapes.Tube(tine, t => 0.011f - (0.008f * t), 3, false))
            .Rod(tine[0], new(0, tip, 0), 0.011f, 0.003f, 3, false);
        return this;
    }

    /// <summary>A swallow-tailed streamer in the look's two colours.</summary>
    public Smith Pennon(float below)
    {
        foreach ((Fabric cloth, float edge) in new[] { (look.Cloth, 0.09f), (look.Edging, -0.09f) })
        {
            float y = tip - below;
            MeshCorner[] tail =
            [
                new Vector3(0, y, 0), new Vector3(0, y + edge, 0), new Vector3(0.03f, y + (edge * 0.6f), -0.46f),
                new Vector3(-0.02f, y, -0.26f),
            ];
            sculpt.In(cloth).Push().BothSides().Face(tail).Pop();
        }

        return this;
    }

    /// <summary>The cone that guards the hand on a lance.</summary>
    public Smith Vamplate()
    {
        sculpt.Fine(look.Steel).Cone(new(0, 0.08f, 0), 0.075f, 0.11f, 8, 0.024f);
        return this;
    }
}
