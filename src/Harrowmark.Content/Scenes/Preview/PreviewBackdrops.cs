/*
 * Makes the scenery of the preview stage: a stone hall, a camp, a curtain and a banner. Each of
 * the three backdrops is one mesh, built when first asked for and then reused, while its entity is
 * made anew on every call and hung under the stage it is given. The Build methods compose those
 * meshes from small part methods, and Cask serves both hall and camp. The banner is built afresh
 * each time, with its cloth as a child of its own so that its material can sway.
 */
namespace Harrowmark.Content;

/// <summary>What stands behind the figure on the preview stage, which looks along -z.</summary>
internal static class PreviewBackdrops
{
    /// <summary>
    /// The middle of the hall's wall blocks; the backing wall, pillars, casks and torch lights are
    /// all placed from it and move with it.
    /// </summary>
    private const float WallDepth = -3.2f;

    private static readonly Color Stone = Color.Hex(0x80786b);
    private static readonly Color Timber = Color.Hex(0x4d3522);
    private static readonly Lazy<Mesh> HallMesh = new(BuildHall);
    private static readonly Lazy<Mesh> CampMesh = new(BuildCamp);
    private static readonly Lazy<Mesh> CurtainMesh = new(BuildCurtain);

    public static Entity Hall(Entity stage)
    {
        Entity hall = Backdrop(stage, "hall", HallMesh.Value);
        foreach (float x in new[] { -1.75f, 1.75f })
        {
            // These give the light, while the flames themselves are part of the pillars in the
            // mesh. Each stands a little before its flame, which is at z -2.57 against -2.3 here.
            hall.AddChild("torch", new(x, 2.35f, WallDepth + 0.9f))
                .Add(new PointLight { Color = Color.Hex(0xffa552), Range = 4, Intensity = 0.7f });
        }

        return hall;
    }

    public static Entity Camp(Entity stage) => Backdrop(stage, "camp", CampMesh.Value);

    public static Entity Curtain(Entity stage) => Backdrop(stage, "curtain", CurtainMesh.Value);

    /// <summary>A banner on a stand, with its picture on the child "flag".</summary>
    public static Entity Banner(Entity stage)
    {
        // Height of both the crossbar and the cloth's upper edge, so the cloth hangs from the bar
        // whatever its value.
        const float Top = 2.3f;
        // Far enough before the hall's wall that a rider's view, drawn back and up, still finds the cloth clear of its stones.
        Entity banner = stage.AddChild("banner", new(0.92f, 0, -1.95f));
        banner.Add(new MeshView(
            new MeshBuilder().Paint(Timber).Cylinder(default, 0.025f, Top + 0.15f).Cone(default, 0.2f, 0.12f, 6, 0.05f)
            .Rod(new(-0.38f, Top, 0.04f), new(0.38f, Top, 0.04f), 0.018f)
            .Paint(Fabric.Gold.Color).Shine(0.8f).Cone(new(0, Top + 0.15f, 0), 0.04f, 0.16f, 4).Build()));
        // Row 4 is the upper edge: there ripple and sway are both nil, so the cloth stays fixed to
        // its bar, and both grow downward. Column 8 of row 0, for example, lies at x -0.35 and y
        // 1.5, with Uv (1, 1) and a sway of 1.
        Mesh cloth = new MeshBuilder().Vary(0).Smooth().Grid(8, 4, (column, row) =>
            new MeshCorner(new Vector3(
                0.35f - (column * 0.0875f), Top - ((4 - row) * 0.2f), 0.06f + (0.005f * (4 - row) * MathF.Sin(column * 1.9f))))
            {
                Uv = new Vector2(column / 8f, 1 - (row / 4f)),
                Sway = 1 - (row / 4f),
            }).Build();
        // The cloth is a single sheet, so it must be drawn from both sides to be seen from behind.
        banner.AddChild("flag").Add(new MeshView(cloth, new Material { TwoSided = true, Sway = 0.02f }));
        return banner;
    }

    private static Entity Backdrop(Entity stage, string name, Mesh mesh)
    {
        Entity backdrop = stage.AddChild(name);
        backdrop.Add(new MeshView(mesh, new Material { Grain = 0.15f, GrainSize = 3 }));
        return backdrop;
    }

    private static Mesh BuildHall()
    {
        // A dark floor and wall go in first, just behind the stonework, so that the joints between
        // slabs and blocks show as shadow and not as holes. The wall's face is at z -3.25, and the
        // blocks stand at least 0.11 before it.
        var hall = new MeshBuilder().Paint(Stone.Shaded(0.35f)).Floor(new(0, -0.02f, 0), 16, 12)
            .Box(new(0, 3, WallDepth - 0.3f), new(16, 6, 0.5f));
        // Odd rows shift by 0.45, about half a slab, so that the joints do not run through; the
        // wall below does the same with 0.33.
        hall.Paint(Stone.Shaded(0.85f)).Vary(0.09f).Along(new(0, -0.1f, -3), new(0, -0.1f, 3.3f), 10, (row, i) => row.Along(
            new(-6 + (i % 2 * 0.45f), 0, 0), new(6 + (i % 2 * 0.45f), 0, 0), 14, (slab, _) =>
                slab.TaperedBox(default, new(0.93f, 0.71f), new(0.89f, 0.67f), 0.095f, underside: false)));
        hall.Paint(Stone.Shaded(0.8f)).Along(new(0, 0.17f, WallDepth), new(0, 4.25f, WallDepth), 13, (course, i) => course.Along(
            new(-6 + (i % 2 * 0.33f), 0, 0), new(6 + (i % 2 * 0.33f), 0, 0), 19, (block, _) =>
                block.Box(default, new(0.645f, 0.32f, block.Between(0.12f, 0.17f)))));
        // The carpet's border and its field lie 0.003 apart in height, and both just above the
        // slabs, so that none flickers through another.
        hall.Vary(0.03f).Paint(Color.Hex(0xb08a3c)).Floor(new(0, 0.001f, -0.6f), 2.3f, 4.6f).Paint(Color.Hex(0x6e2224))
            .Floor(new(0, 0.004f, -0.6f), 2.14f, 4.44f);
        // The moves add up, which puts the cask at x 2.9, z -2.6. Darkening comes last so that it
        // covers everything added before it.
        return hall.Mirror(side => side.Move(1.7f, 0, WallDepth + 0.2f).Part(Pillar).Move(1.2f, 0, 0.4f).Part(Cask))
            .DarkenTowardGround(0.7f, 0.2f).Build();
    }

    /// <summary>
    /// The beam is 3.6 wide around a pillar at x 1.7, so it reaches 0.1 past the middle and
    /// overlaps its mirror image. The flame starts at the tip of the slanting torch.
    /// </summary>
    private static void Pillar(MeshBuilder pillar) => pillar
        .Paint(Stone).Block(default, new(0.56f, 0.3f, 0.56f)).Cylinder(default, 0.22f, 3)
        .TaperedBox(new(0, 3, 0), new(0.4f), new(0.66f), 0.3f)
        .Paint(Timber).Box(new(0, 3.45f, 0), new(3.6f, 0.3f, 0.35f)).Rod(new(0, 1.8f, 0.2f), new(0, 2.2f, 0.42f), 0.02f, 0.045f)
        .Paint(Color.Hex(0xffb648)).Glow(1).Move(0, 2.2f, 0.43f).Lathe([new(0.03f, 0), new(0.07f, 0.07f), new(0, 0.26f)], 5);

    /// <summary>
    /// The profile ends at the axis 0.02 below the rim, which sinks the lid, and the hoops are
    /// 0.005 wider than the belly so that they show.
    /// </summary>
    private static void Cask(MeshBuilder cask) => cask
        .Paint(Color.Hex(0x7a5733)).Vary(0.1f)
        .Lathe([new(0.26f, 0), new(0.33f, 0.28f), new(0.33f, 0.52f), new(0.26f, 0.8f), new(0, 0.78f)], 10)
        .Paint(Fabric.Iron.Color).Cylinder(new(0, 0.24f, 0), 0.335f, 0.04f, 10, caps: false)
        .Cylinder(new(0, 0.52f, 0), 0.335f, 0.04f, 10, caps: false);

    private static Mesh BuildCamp()
    {
        var hills = new Noise(5);
        Color grass = Color.Hex(0x76894a);
        var camp = new MeshBuilder().Vary(0.03f).Paint(grass).Grid(40, 30, (column, row) =>
        {
            // The grid spans x -80 to 80 and z -112 to 8, nearly all of it behind the figure.
            var at = new Vector2((column - 20) * 4, (row * 4) - 112);
            // The hills begin at z -24 and have their full height at -90; halfway, at -57, the
            // ground stands at 3 plus 3.5 times the noise.
            return at.AtHeight(Maths.ShareOf(-24, -90, at.Y) * (6 + (7 * hills.At(at / 22))));
        });
        camp.Paint(Color.Hex(0x8d7854)).Push().Scale(1.3f, 1, 1).Disc(new(0, 0.004f, -0.2f), 1.5f, 11).Pop();
        camp.At(new(-2.5f, 0, -9), 20, tent => Tent(tent, Color.Hex(0x8d3430)))
            .At(new(3.9f, 0, -14), -25, tent => Tent(tent, Color.Hex(0x3b5382)));
        camp.At(new(-1.9f, 0, -4.6f), Cask);
        for (int i = 0; i < 70; i++)
        {
            camp.Append(Trees.Fir.Far, new(camp.Between(-30, 30), 0, camp.Between(-44, -27)), i * 37,
                camp.Between(0.4f, 0.7f));
        }

        for (int i = 0; i < 260; i++)
        {
            var place = new Vector3(camp.Between(-7, 7), 0, camp.Between(-12, 2));
            // Tufts that fall within 2 of the figure are dropped, not drawn again, so fewer than
            // 260 may grow. That keeps the trodden patch bare, as it reaches 1.95 at its widest.
            if (place.Length() > 2)
            {
                camp.Append(Undergrowth.Tuft, place, i * 53, camp.Between(0.25f, 0.5f));
            }
        }

        return camp.Build();
    }

    /// <summary>
    /// Twelve panels of 30 degrees each make the round, in alternating colours, so their number
    /// must stay even. The dark doorway is a triangle about 0.02 before the front panel, following
    /// its lean.
    /// </summary>
    private static void Tent(MeshBuilder tent, Color stripe) => tent.Around(12, (panel, i) => panel
            .Paint(i % 2 == 0 ? Fabric.Linen.Color : stripe)
            .Lathe([new(1.6f, 0), new(1.45f, 1.6f), new(1.55f, 1.6f), new(0.6f, 2.3f), new(0, 3.1f)], 1, -15, 15))
        .Paint(Fabric.Shadow.Color)
        .Triangle(new Vector3(0.38f, 0, 1.57f), new Vector3(0, 1.5f, 1.43f), new Vector3(-0.38f, 0, 1.57f))
        .Paint(Fabric.Gold.Color).Sphere(new(0, 3.12f, 0), 0.09f, 5, 3);

    // Wide enough to fill the picture behind a whole figure seen from three-quarters front.
    private static Mesh BuildCurtain() => new MeshBuilder().Paint(Timber).Floor(default, 16, 8)
        .Paint(Color.Hex(0x2f4a4c)).Smooth().Vary(0).BothSides()
        .Grid(240, 1, (column, row) => new Vector3(
            (column - 120) * 0.06f, row * 4, -1.8f + (0.07f * MathF.Sin((column * 1.1f) + MathF.Sin(column * 0.37f)))))
        .Build();
}
