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

/// <summary>Walls and towers of logs under tents, log houses, and a white church with gilded domes.</summary>
internal sealed class RussianArchitect : Architect
{
    private static readonly Color Logs = Color.Hex(0x8a6a48);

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

    /// <summary>An eight-sided tower of logs under a tall tent in the owner's colour, with a gilt onion at its point.</summary>
    public override void Tower(MeshBuilder mesh, float radius, float height)
    {
        mesh.Paint(Logs).Cylinder(Vector3.Down * Footing, radius, height + Footing, 8, caps: false)
            .Paint(Logs.Shaded(0.8f)).Cylinder(Vector3.Up * (height - 0.35f), radius * 1.12f, 0.35f, 8, caps: false)
            .Paint(DyeSlot.Primary, RoofTone).Lathe(
                [new(radius * 1.25f, height), new(radius * 0.9f, height + radius * 0.4f), new(0, height + radius * 3.4f)], 8);
        Onion(mesh.Paint(Gold), Vector3.Up * (height + radius * 3.2f), radius * 0.2f, sides: 6);
    }

    /// <summary>Logs laid in courses, with a roofed walk along the top.</summary>
    public override void Wall(MeshBuilder mesh, float length, float height)
    {
        Body(mesh.Paint(Logs.Shaded(0.92f)), new(length, height, 0.6f));
        mesh.Paint(Logs.Shaded(0.7f)).Along(new(0, 0.3f, -0.31f), new(0, height - 0.2f, -0.31f), 4, (course, _) =>
            course.Box(default, new(length, 0.06f, 0.02f)));
        mesh.Paint(Roofing.Shaded(0.8f)).GableRoof(Vector3.Up * height, new(length, 0.35f, 0.8f), overhang: 0.05f);
    }

    /// <summary>A great tower of logs in storeys, under a tent and an onion.</summary>
    public override void Keep(MeshBuilder mesh)
    {
        Body(mesh.Paint(Logs), new(2.7f, 3.4f, 2.7f));
        Windows(mesh, 2.7f, 2.5f);
        mesh.Paint(Logs.Shaded(0.85f)).Block(Vector3.Up * 3.4f, new(3.1f, 1, 3.1f), underside: false)
            .Paint(DyeSlot.Primary, RoofTone).At(Vector3.Up * 4.4f, 45, tent => tent
                .Lathe([new(2.3f, 0), new(1.6f, 0.4f), new(0, 3)], 4));
        Onion(mesh.Paint(Gold), Vector3.Up * 7.1f, 0.32f, sides: 6);
    }

    protected override void GateTop(MeshBuilder mesh, float height) => mesh
        .Paint(Logs).Block(Vector3.Up * height, new(1.7f, 0.9f, 1.3f), underside: false)
        .Paint(DyeSlot.Primary, RoofTone).At(Vector3.Up * (height + 0.9f), 45, tent => tent
            .Lathe([new(1.35f, 0), new(0, 1.9f)], 4));

    private void Cupola(MeshBuilder mesh, Vector3 place, float radius, float height)
    {
        mesh.Paint(Stone).Cylinder(place + Vector3.Up * 3, radius * 0.7f, height - 3, 6, caps: false);
        Onion(mesh.Paint(Gold), place + Vector3.Up * height, radius);
    }
}

/// <summary>Pale stone, square towers, low red roofs, a dome and a bell tower.</summary>
internal sealed class SouthernArchitect : Architect
{
    public override Color Stone => Color.Hex(0xd6c7a6);

    protected override Color Plaster => Color.Hex(0xf0e2c2);

    protected override Color Roofing => Color.Hex(0xc0683f);

    protected override Color CottageRoofing => Roofing;

    public override void Landmark(MeshBuilder mesh)
    {
        Body(mesh.Paint(Plaster), new(3.8f, 1.9f, 1.9f)).Paint(Roofing).HipRoof(new(0, 1.9f, 0), new(4, 0.7f, 2.1f));
        Windows(Body(mesh.Paint(Plaster), new(2.4f, 2.7f, 2.4f)), 2.4f, 1.9f);
        mesh.Paint(Stone).Cylinder(new(0, 2.7f, 0), 1.1f, 0.7f, 8).Paint(Roofing).Dome(new(0, 3.4f, 0), new(1.2f, 1.35f, 1.2f));
        mesh.Paint(Gold).Cone(new(0, 4.7f, 0), 0.18f, 0.7f, 4).Move(-2.1f, 0, 0.8f);
        Windows(Body(mesh.Paint(Stone.Shaded(1.08f)), new(1, 5.6f, 1)), 1, 5);
        mesh.Paint(Roofing).HipRoof(new(0, 5.6f, 0), new(1.25f, 1.1f, 1.25f));
    }

    public override void Tower(MeshBuilder mesh, float radius, float height) =>
        Body(mesh.Paint(Stone), new(radius * 1.8f, height, radius * 1.8f))
            .Paint(DyeSlot.Primary, RoofTone).HipRoof(new(0, height, 0), new Vector3(2.3f, 1, 2.3f) * radius);

    protected override void Roof(MeshBuilder mesh, Vector3 house, Color wall) =>
        mesh.HipRoof(Vector3.Up * house.Y, house with { Y = 0.5f }, overhang: 0.13f);
}
