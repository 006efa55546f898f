namespace Harrowmark.Content;

/// <summary>Grey stone, round towers, steep tiled gables and a cathedral spire.</summary>
internal sealed class WesternArchitect : Architect
{
    private static readonly Color Slate = Color.Hex(0x5d6878);

    public override Color Stone => Color.Hex(0xbfbbb0);

    protected override Color Plaster => Color.Hex(0xe6dabc);

    protected override Color Roofing => Color.Hex(0xa5593e);

    public override void Landmark(MeshBuilder mesh)
    {
        Color pale = Stone.Shaded(1.15f);
        foreach (var (yaw, length) in new[] { (90, 4.2f), (0, 2.9f) })
        {
            mesh.At(new(0.4f, 0, 0), yaw, nave => Body(nave.Paint(pale), new(1.5f, 2.6f, length))
                .Paint(Slate).GableRoof(new(0, 2.6f, 0), new(1.5f, 1.3f, length), 0.1f, gable: pale));
        }

        mesh.Paint(Opening).Panel(new(0.4f, 1.7f, -1.47f), 0.5f, 1.2f).Move(-1.7f, 0, 0);
        Windows(Body(mesh.Paint(pale), new(1.4f, 4.8f, 1.4f)), 1.4f, 4);
        mesh.Paint(Slate).Cone(new(0, 4.8f, 0), 0.9f, 3, 8, caps: false);
    }
}

/// <summary>Palisades, turf-roofed halls and a stave church.</summary>
internal sealed class NordicArchitect : Architect
{
    public override Color Stone => Color.Hex(0xbb9868);

    protected override Color Plaster => Color.Hex(0xa87c52);

    protected override Color Roofing => Color.Hex(0x84915a);

    protected override Color CottageRoofing => Color.Hex(0x9a9060);

    public override void Landmark(MeshBuilder mesh)
    {
        for (int tier = 0; tier < 3; tier++)
        {
            var size = new Vector3(2.6f - tier * 0.75f, 1.3f + tier * 1.6f, 3.4f - tier * 1.05f);
            mesh.At(default, 90, hall => Body(hall.Paint(Plaster), size)
                .Paint(Color.Hex(0x8a7a6c)).GableRoof(Vector3.Up * size.Y, size with { Y = 1.3f }, 0.22f, gable: Plaster)
                .Around(2, (end, _) => end
                    .Rod(new(0, size.Y + 1.2f, size.Z / 2), new(0, size.Y + 1.9f, size.Z / 2 + 0.6f), 0.12f, 0.03f, 3)));
        }

        mesh.Cone(new(0, 5.4f, 0), 0.4f, 1.8f, 4, caps: false);
    }

    public override void Tower(MeshBuilder mesh, float radius, float height) =>
        Body(mesh.Paint(Stone), new(radius * 1.6f, height - 0.6f, radius * 1.6f))
            .Paint(Stone.Shaded(0.85f)).Block(new(0, height - 0.6f, 0), new(radius * 2, 0.6f, radius * 2), underside: false)
            .Paint(DyeSlot.Primary, RoofTone).HipRoof(new(0, height, 0), new Vector3(2.3f, 1.9f, 2.3f) * radius);

    public override void Wall(MeshBuilder mesh, float length, float height) =>
        mesh.Along(new(-length / 2, 0, 0), new(length / 2, 0, 0), (int)(length / 0.5f), (stake, _) => stake
            .Paint(Stone.Shaded(stake.Between(0.82f, 1.12f)))
            .Lathe([new(0.36f, -Footing), new(0.34f, height - 0.15f), new(0, height + stake.Between(0.25f, 0.5f))], 4));

    protected override void GateTop(MeshBuilder mesh, float height) =>
        mesh.Paint(Timber).HipRoof(new(0, height, 0), new(2.3f, 0.8f, 1.6f));
}

/// <summary>Log walls and towers under tented roofs, a log keep, and a white church with gilded domes.</summary>
internal sealed class RussianArchitect : Architect
{
    private static readonly Color Logs = Color.Hex(0x8f6a44);

    /// <summary>Metres from one log to the next in a wall.</summary>
    private const float Course = 0.34f;

    public override Color Stone => Color.Hex(0xe0d9c8);

    protected override Color Plaster => Color.Hex(0xa87a4c);

    protected override Color Roofing => Color.Hex(0x9a8a72);

    public override void Landmark(MeshBuilder mesh)
    {
        Windows(Body(mesh.Paint(Stone.Shaded(1.08f)), new(2.8f, 3, 2.8f)), 2.8f, 2.1f);
        mesh.Paint(Color.Hex(0x4f8068)).HipRoof(new(0, 3, 0), new(2.9f, 0.6f, 2.9f));
        Cupola(mesh, Vector3.Zero, 0.9f, 4.9f);
        mesh.Around(4, (corner, _) => Cupola(corner, new(1, 0, 1), 0.5f, 3.9f));
    }

    /// <summary>A log tower whose upper storey hangs out over the lower, under a tented roof and a gilded onion.</summary>
    public override void Keep(MeshBuilder mesh)
    {
        LogBody(mesh, new(2.5f, 3.1f, 2.5f));
        mesh.Paint(Logs.Shaded(0.92f)).Block(new(0, 3.1f, 0), new(3.1f, 1.3f, 3.1f));
        Windows(mesh, 3.1f, 3.75f);
        Tent(mesh, 4.4f, 2.3f, 3.1f);
        Onion(mesh.Paint(Gold), new(0, 7.3f, 0), 0.32f, sides: 6);
    }

    public override void Tower(MeshBuilder mesh, float radius, float height)
    {
        LogBody(mesh, new(radius * 1.8f, height, radius * 1.8f));
        Tent(mesh, height, radius * 1.6f, radius * 3);
    }

    /// <summary>A wall of logs with a roofed walk along its top.</summary>
    public override void Wall(MeshBuilder mesh, float length, float height)
    {
        LogBody(mesh, new(length, height, 0.7f), sides: 2);
        mesh.Paint(Roofing).At(Vector3.Up * height, 90, roof => roof
            .GableRoof(default, new(0.95f, 0.42f, length), overhang: 0.06f, gable: Logs.Shaded(0.8f)));
    }

    /// <summary>A log gate tower, taller than the wall, under a tented roof.</summary>
    public override void Gate(MeshBuilder mesh, float height)
    {
        const float Depth = 1.4f;
        LogBody(mesh, new(2, height + 0.7f, Depth));
        Archway(mesh, Depth);
        Tent(mesh, height + 0.7f, 1.5f, 2.2f);
    }

    /// <summary>Four-sided and steep, turned to stand over a square.</summary>
    private static void Tent(MeshBuilder mesh, float foot, float halfDiagonal, float rise) =>
        mesh.Paint(DyeSlot.Primary, RoofTone).At(Vector3.Up * foot, 45, roof => roof
            .Lathe([new(halfDiagonal, 0), new(halfDiagonal * 0.5f, rise * 0.2f), new(0, rise)], 4));

    /// <summary>A block of logs, with the seam of each course drawn on its sides along x, or on all four.</summary>
    private static void LogBody(MeshBuilder mesh, Vector3 size, int sides = 4)
    {
        Body(mesh.Paint(Logs), size);
        mesh.Paint(Logs.Shaded(0.7f)).Around(sides, (side, index) =>
        {
            float width = index % 2 == 0 || sides == 2 ? size.X : size.Z;
            float depth = index % 2 == 0 || sides == 2 ? size.Z : size.X;
            for (float y = Course; y < size.Y - 0.1f; y += Course)
            {
                side.Box(new(0, y, -depth / 2 - 0.01f), new(width, 0.06f, 0.04f));
            }
        });
    }

    private void Cupola(MeshBuilder mesh, Vector3 place, float radius, float height)
    {
        mesh.Paint(Stone).Cylinder(place + Vector3.Up * 3, radius * 0.7f, height - 3, 6, caps: false);
        Onion(mesh.Paint(Gold), place + Vector3.Up * height, radius);
    }
}

/// <summary>Pale stone, square towers, low red roofs, domes and bell towers.</summary>
internal sealed class SouthernArchitect : Architect
{
    /// <summary>Leaded domes, as the great churches of the Greeks and of Venice have them.</summary>
    private static readonly Color Lead = Color.Hex(0x8f949a);

    public override Color Stone => Color.Hex(0xd6c7a6);

    protected override Color Plaster => Color.Hex(0xf0e2c2);

    protected override Color Roofing => Color.Hex(0xc0683f);

    protected override Color CottageRoofing => Roofing;

    /// <summary>A church under a great dome on a windowed drum, lesser domes at its ends, and a bell tower beside it.</summary>
    public override void Landmark(MeshBuilder mesh)
    {
        Body(mesh.Paint(Plaster), new(4.2f, 1.9f, 2.1f)).Paint(Roofing).HipRoof(new(0, 1.9f, 0), new(4.4f, 0.6f, 2.3f));
        Windows(Body(mesh.Paint(Plaster), new(2.6f, 2.7f, 2.6f)), 2.6f, 1.9f);
        mesh.Paint(Lead).Mirror(end => end.Dome(new(1.55f, 2, 0), new(0.75f, 0.7f, 0.75f)));
        mesh.Paint(Plaster).Cylinder(new(0, 2.7f, 0), 1.25f, 0.6f, 10).Paint(Opening)
            .Around(10, (window, _) => window.Panel(new(0, 3, -1.27f), 0.22f, 0.32f));
        mesh.Paint(Lead).Dome(new(0, 3.3f, 0), new(1.4f, 1.25f, 1.4f), sides: 10);
        mesh.Paint(Gold).Cone(new(0, 4.5f, 0), 0.16f, 0.6f, 4).Move(-2.5f, 0, 1);
        Windows(Body(mesh.Paint(Stone.Shaded(1.08f)), new(1, 5.6f, 1)), 1, 5);
        mesh.Paint(Roofing).HipRoof(new(0, 5.6f, 0), new(1.25f, 1.1f, 1.25f));
    }

    public override void Tower(MeshBuilder mesh, float radius, float height) =>
        Body(mesh.Paint(Stone), new(radius * 1.8f, height, radius * 1.8f))
            .Paint(DyeSlot.Primary, RoofTone).HipRoof(new(0, height, 0), new Vector3(2.3f, 1, 2.3f) * radius);

    /// <summary>A hall under a tiled roof with a small dome on a drum, and a tall tower that ends in an open loggia.</summary>
    public override void Keep(MeshBuilder mesh)
    {
        Body(mesh.Paint(Plaster), new(3.6f, 2.3f, 2.2f), new(0, 0, 0.6f));
        mesh.Paint(Roofing).HipRoof(new(0, 2.3f, 0.6f), new(3.8f, 0.6f, 2.4f));
        mesh.Paint(Stone).Cylinder(new(-0.7f, 2.5f, 0.6f), 0.7f, 0.5f, 8).Paint(DyeSlot.Primary, RoofTone)
            .Dome(new(-0.7f, 3, 0.6f), new(0.75f, 0.7f, 0.75f));
        mesh.At(new(0.8f, 0, -0.6f), tower =>
        {
            Windows(Body(tower.Paint(Stone.Shaded(1.06f)), new(1.5f, 5, 1.5f)), 1.5f, 3.2f);
            tower.Paint(Stone).Around(4, (post, _) => post.Block(new(0.62f, 5, 0.62f), new(0.26f, 0.8f, 0.26f)))
                .Block(Vector3.Up * 5.8f, new(1.6f, 0.2f, 1.6f))
                .Paint(DyeSlot.Primary, RoofTone).HipRoof(new(0, 6, 0), new(1.8f, 0.7f, 1.8f));
        });
    }

    protected override void Roof(MeshBuilder mesh, Vector3 house, Color wall) =>
        mesh.HipRoof(Vector3.Up * house.Y, house with { Y = 0.5f }, overhang: 0.13f);
}
