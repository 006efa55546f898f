/*
 * Adds accessories to a figure that is already dressed: belts, collars, shoulder pieces, joint
 * cups, an apron and devices. Pieces such as the belt and collar read the bulk that Trunk and
 * Sleeves have built up, so as to sit outside those layers, and add nothing to it themselves; the
 * garments therefore have to go on first. Chest pieces pass through OnChest, which lays a flat
 * point on the swollen trunk, and pauldrons through OnArms. The public methods return the same
 * Tailor, so calls chain.
 */
namespace Harrowmark.Content;

// What goes over the clothes: belts, collars, plates and arms.
internal sealed partial class Tailor
{
    public Tailor Belt(Fabric fabric, float width = 0.04f, bool buckled = true)
    {
        LoftRing waist = trunk[0].Swollen(trunkBulk + 0.013f);
        // The lower ring is 6 mm wider, to follow the hips. At the default width of 0.04 the two
        // stand at 1.05 and 1.09.
        LoftRing[] rings =
        [
            waist.Swollen(0.006f) with { Center = new(0, Waist - (width / 2), 0) },
            waist with { Center = new(0, Waist + (width / 2), 0) },
        ];
        sculpt.Medium(fabric).Bone(HumanRig.Abdomen, HumanRig.Spine, 0.5f)
            .Loft(TrunkSides, [.. rings.Select(ring => ring.Swollen(Coarseness))], caps: false);
        var front = new Vector3(0, Waist, waist.RadiusZ);
        sculpt.Fine(buckled ? look.Fittings : fabric).Box(front, new(0.04f, width + 0.008f, 0.014f));
        // The loose end drops 0.17 m and comes 0.028 m forward on the way, which keeps it outside
        // a skirt that widens below the waist.
        sculpt.Fine(fabric)
            .Beam(front + new Vector3(0.03f, 0, 0), front + new Vector3(0.04f, -0.17f, 0.028f), buckled ? 0.022f : 0.05f, 0.008f);
        return this;
    }

    public Tailor Purse()
    {
        sculpt.Fine(Fabric.Leather).Bone(HumanRig.Abdomen)
            .Sphere(new(-0.13f, 0.98f, 0.12f), new Vector3(0.045f, 0.06f, 0.03f), 5, 3);
        return this;
    }

    /// <summary>A band round the neck.</summary>
    public Tailor Collar(Fabric fabric, float thickness = 0.008f)
    {
        LoftRing neck = trunk[^1].Swollen(trunkBulk + thickness);
        // The top ring is raised to 1.56, past the trunk's last ring at 1.535, so the collar shows
        // above a garment's neck edge.
        LoftRing[] rings =
            [OnTrunk(Curve.RingAt(trunk, 1.515f), trunkBulk + thickness), neck with { Center = new(0, 1.56f, -0.006f) }];
        sculpt.Fine(fabric).Bone(HumanRig.Thorax).Loft(10, rings, caps: false);
        return this;
    }

    /// <summary>A short cape over the shoulders, of fur, mail or cloth.</summary>
    public Tailor Mantle(Fabric fabric)
    {
        // These rings are fixed, not taken from the trunk, so both builds get the same cape and
        // trunkBulk alone pushes it out over thick clothes.
        LoftRing[] rings =
            [new(1.385f, 0.25f, 0.152f), new(1.48f, 0.235f, 0.125f), new(1.535f, 0.13f, 0.095f), new(1.565f, 0.066f, 0.07f)];
        LoftRing[] swollen = [.. sculpt.Thin(rings, [0, 1, 3], [0, 3]).Select(ring => ring.Swollen(trunkBulk))];
        sculpt.Medium(fabric).Bone(HumanRig.Thorax).Loft(TrunkSides, swollen, caps: false);
        return this;
    }

    /// <summary>
    /// A strip down the chest from one point to another: the edge of a wrapped coat, a baldric, a laced opening.
    /// </summary>
    public Tailor Strip(Fabric fabric, Vector2 from, Vector2 to, float width = 0.035f, float? endWidth = null)
    {
        // A strip wider than 0.07 gets two columns instead of one, so that it can bend round the
        // chest.
        Devices.Fill(sculpt.Fine(fabric), Devices.Square, (width > 0.07f ? 2 : 1, 5), at =>
        {
            // A Y of 1 gives 0, the from end, and -1 gives 1, the to end. Width is measured along
            // X even on a slanting strip: a bib going from 0.17 to 0.22 is 0.195 wide halfway, so
            // its edges lie 0.0975 to either side.
            float along = (1 - at.Y) / 2;
            return OnChest(
                Vector2.Lerp(from, to, along) + new Vector2(at.X * float.Lerp(width, endWidth ?? width, along) / 2, 0), 0.004f);
        });
        return this;
    }

    /// <summary>The look's device on chest and back.</summary>
    public Tailor Arms()
    {
        foreach (float facing in new[] { 1f, -1f })
        {
            // OnChest leaves out Coarseness, so the lift has to make up for it: 0.035 clears even
            // the 0.03 by which the coarsest trunk is swollen.
            Devices.Lay(sculpt.Medium(look.Edging), look.Device, Devices.Square, sculpt.IsNear ? (3, 3) : (1, 1), at =>
                OnChest(new Vector2(at.X * 0.135f, 1.27f + (at.Y * 0.17f)), sculpt.IsNear ? 0.007f : 0.035f, facing));
        }

        return this;
    }

    /// <summary>A polished disc on the breast.</summary>
    public Tailor Mirror(Fabric fabric, float radius = 0.075f)
    {
        // The quarter turn points the lathe's axis out of the chest. The rim starts 12 mm inside
        // the cloth, so no gap opens where the chest curves away.
        sculpt.Medium(fabric).Push().Bone(HumanRig.Thorax).Move(OnChest(new Vector2(0, 1.32f), 0).Position).Turn(90, 0, 0)
            .Lathe([new(radius, -0.012f), new(radius * 0.85f, 0.008f), new(0, 0.02f)], sculpt.By(10, 4, 4)).Pop();
        return this;
    }

    /// <summary>Caps over the shoulders that reach down the arm.</summary>
    public Tailor Pauldrons(Fabric fabric, float to = 1.36f)
    {
        LoftRing[] rings =
        [
            new(to, 0.075f, 0.078f), new(new Vector3(-0.008f, 1.455f, 0), 0.084f, 0.086f),
            new(new Vector3(-0.06f, 1.522f, 0), 0.055f, 0.066f),
        ];
        // X here is relative to the arm's axis, negative towards the body; OnArms moves and
        // mirrors the rings. Beyond the near view nothing is drawn.
        return sculpt.IsNear ? OnArms(fabric, rings.Select(ring => ring.Swollen(armBulk))) : this;
    }

    /// <summary>Flat boards of laced plates that hang from the shoulders.</summary>
    public Tailor ShoulderBoards(Fabric fabric, float length)
    {
        foreach (BodySide side in HumanRig.Sides)
        {
            var top = new Vector3(side.Sign * 0.262f, 1.53f, 0);
            Vector3 bottom = top + new Vector3(side.Sign * 0.055f, -length, 0);
            sculpt.Medium(fabric).Bone(side.UpperArm, side.Shoulder, 0.25f).Beam(top, bottom, length * 0.8f, 0.014f);
            // A thicker, slightly wider rail caps the first 6% of the board.
            sculpt.Fine(look.Fittings)
                .Beam(top + new Vector3(0, 0.012f, 0), Vector3.Lerp(top, bottom, 0.06f), length * 0.83f, 0.022f);
        }

        return this;
    }

    /// <summary>Cups over the elbows and knees.</summary>
    public Tailor Joints(Fabric fabric)
    {
        foreach (BodySide side in HumanRig.Sides)
        {
            sculpt.Fine(fabric).Bone(side.UpperArm, side.Forearm, 0.5f)
                .Sphere(new(side.Sign * 0.22f, 1.165f, -0.015f), 0.058f + armBulk, 5, 2);
            sculpt.Fine(fabric).Bone(side.Thigh, side.Calf, 0.5f).Sphere(new(side.Sign * 0.097f, 0.515f, 0.026f), 0.074f, 5, 2);
        }

        return this;
    }

    /// <summary>A cloth tied over the front.</summary>
    public Tailor Apron(Fabric fabric)
    {
        // Remembering the vertex count lets SkinBy bind just the vertices added below, which must
        // follow the thighs as a skirt does.
        int first = sculpt.Shapes.VertexCount;
        LoftRing[] rings =
        [
            new(0.48f, 0.245f, 0.19f), new(0.76f, 0.225f, 0.164f), new(0.95f, 0.2f, 0.146f), trunk[0].Swollen(trunkBulk + 0.01f),
        ];
        sculpt.Medium(fabric).Loft(3, rings, false, -54, 54);
        sculpt.Shapes.SkinBy(SkirtSkin, first);
        return Strip(fabric, new(0, 1.4f), new(0, Waist), 0.17f, 0.22f);
    }

    /// <summary>
    /// Puts a point given as sideways offset and height on the chest, or on the back when facing is
    /// -1. X is flipped along with the side, so a device shows the same way round on both.
    /// </summary>
    private MeshCorner OnChest(Vector2 at, float lift, float facing = 1)
    {
        LoftRing ring = Curve.RingAt(trunk, at.Y).Swollen(trunkBulk + lift);
        // Depth of an ellipse at X: with radii 0.2 and 0.15, an X of 0.12 gives 0.15 * sqrt(1 -
        // 0.36) = 0.12. Max stops an X beyond the trunk's width from giving NaN; such a point gets
        // depth 0.
        float depth = ring.RadiusZ * MathF.Sqrt(MathF.Max(0, 1 - (at.X * at.X / (ring.RadiusX * ring.RadiusX))));
        return new MeshCorner(new Vector3(at.X * facing, at.Y, ring.Center.Z + (depth * facing))) { Skin = TrunkSkin(at.Y) };
    }
}
