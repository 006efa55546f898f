/*
 * Shapes Chinese and Japanese settlements, the second builder deriving from the first. Towers of
 * several floors come from Storeys, which stacks them and returns the height reached, so that a
 * finial can follow. SweptRoof and Roof add shapes in the current paint, so callers choose the
 * colour first. Ordinary houses come from Architect.House, which calls the Roof defined here.
 */
namespace Harrowmark.Content;

/// <summary>Grey brick, red posts, swept roofs and a pagoda.</summary>
internal class ChineseArchitect : Architect
{
    protected static readonly Color Lacquer = Color.Hex(0xa8432f);

    public override Color Stone => Color.Hex(0xb3ac9c);

    protected override Color Plaster => Color.Hex(0xe8dcc4);

    protected override Color Roofing => Color.Hex(0x6f8f86);

    protected override Color CottageRoofing => Color.Hex(0x86908c);

    public override void Landmark(MeshBuilder mesh)
    {
        Body(mesh.Paint(Stone), new(3, 0.6f, 3));
        // Five storeys of 1.2 on a base of 0.6 reach 6.6. The last roof's peak is at 7.25, so the
        // finial starts inside it and shows from there up to 8.
        float top = Storeys(mesh, 0.6f, count: 5, width: 2.1f, Lacquer, roof => roof.Paint(Color.Hex(0xd0a040)));
        mesh.Paint(Gold).Cone(Vector3.Up * top, 0.15f, 1.4f, 4);
    }

    public override void Keep(MeshBuilder mesh)
    {
        mesh.Paint(Stone).TaperedBox(default, new(3.8f), new(3), 2.4f, underside: false);
        // The storeys start at 2.4, the top of the stone base, and are 2.4 and then about 2 wide.
        Storeys(mesh, 2.4f, count: 2, width: 2.4f, Lacquer, roof => roof.Paint(DyeSlot.Primary, RoofTone));
    }

    public override void Tower(MeshBuilder mesh, float radius, float height)
    {
        mesh.Paint(Stone)
            .TaperedBox(Vector3.Down * Footing, new(radius * 2.4f), new(radius * 1.9f), height + Footing - 0.6f, underside: false)
            .Paint(Plaster).Block(new(0, height - 0.6f, 0), new(radius * 1.4f, 0.7f, radius * 1.4f), underside: false);
        // The room's walls reach height + 0.1, and the roof starts at height so that it covers
        // their edge.
        SweptRoof(mesh.Paint(DyeSlot.Primary, RoofTone), height, new(radius * 1.5f), radius * 1.2f);
    }

    protected override void GateTop(MeshBuilder mesh, float height)
    {
        mesh.Paint(Lacquer).Block(Vector3.Up * height, new(1.6f, 0.6f, 0.9f), underside: false);
        SweptRoof(mesh.Paint(Roofing), height + 0.55f, new(1.9f, 1.1f), 0.9f);
    }

    protected override void Roof(MeshBuilder mesh, Vector3 house, Color wall) =>
        SweptRoof(mesh, house.Y - 0.05f, house.Ground * 0.85f, 0.62f);

    /// <summary>Stacks ever smaller storeys, each under a roof of its own, and gives the height reached.</summary>
    protected static float Storeys(
        MeshBuilder mesh, float foot, int count, float width, Color wall, Func<MeshBuilder, MeshBuilder> paintRoof)
    {
        const float Storey = 1.2f;
        // The foot and width parameters are themselves advanced: a width of 2.1 goes on to 1.76
        // and 1.48. With a count of 0 the foot comes back unchanged.
        for (int storey = 0; storey < count; storey++, foot += Storey, width *= 0.84f)
        {
            mesh.Paint(wall).Block(Vector3.Up * foot, new(width, Storey - 0.25f, width), underside: false);
            // The roof starts 0.1 below the wall's top and rises 1, past the next storey's foot,
            // so the next storey seems to grow out of it. Its paint is set anew each time because
            // the wall's paint replaced it.
            SweptRoof(paintRoof(mesh), foot + Storey - 0.35f, new(width), 1);
        }

        return foot;
    }
}

/// <summary>White plaster on sloping stone, dark roofs, and a red pagoda behind its shrine gate.</summary>
internal sealed class JapaneseArchitect : ChineseArchitect
{
    public override Color Stone => Color.Hex(0xaaa698);

    protected override Color Plaster => Color.Hex(0xf2eee2);

    protected override Color Roofing => Color.Hex(0x737a88);

    protected override Color CottageRoofing => Thatch;

    public override void Landmark(MeshBuilder mesh)
    {
        float top = Storeys(mesh, 0, count: 4, width: 2.3f, Lacquer, roof => roof.Paint(Roofing));
        // The finial is placed first, since the move then carries all that follows 2.5 forward to
        // form the shrine gate: two mirrored posts under two beams.
        mesh.Paint(Gold).Cone(Vector3.Up * top, 0.14f, 1.8f, 4).Paint(Lacquer.Shaded(1.2f)).Move(0, 0, -2.5f)
            .Mirror(side => side.Block(new(0.6f, 0, 0), new(0.18f, 1.7f, 0.18f)))
            .Box(new(0, 1.3f, 0), new(1.6f, 0.14f, 0.14f)).Box(new(0, 1.75f, 0), new(2, 0.2f, 0.26f));
    }

    public override void Keep(MeshBuilder mesh)
    {
        mesh.Paint(Stone).TaperedBox(default, new(4.2f), new(3), 1.9f, underside: false);
        // These roofs keep the region's tiles. Here the owner's dye is on the upper roof of Tower
        // instead.
        Storeys(mesh, 1.9f, count: 3, width: 2.7f, Plaster, roof => roof.Paint(Roofing));
    }

    /// <summary>A corner turret of two white storeys on a sloping stone footing, each under a swept roof.</summary>
    public override void Tower(MeshBuilder mesh, float radius, float height)
    {
        // All levels are fractions of the height, which is not the tower's top: the upper roof
        // only starts at 1.3 times it. Each storey's wall ends at or just above the foot of its
        // roof, 0.85 for the lower and 1.32 against 1.3 for the upper.
        float side = radius * 1.9f;
        mesh.Paint(Stone).TaperedBox(Vector3.Down * Footing, new(side * 1.35f), new(side), Footing + height * 0.45f,
            underside: false);
        mesh.Paint(Plaster).Block(Vector3.Up * height * 0.45f, new(side * 0.95f, height * 0.4f, side * 0.95f), underside: false);
        SweptRoof(mesh.Paint(Roofing), height * 0.85f, new(side * 1.05f), radius * 0.55f);
        mesh.Paint(Plaster).Block(Vector3.Up * height * 1.02f, new(side * 0.62f, height * 0.3f, side * 0.62f), underside: false);
        SweptRoof(mesh.Paint(DyeSlot.Primary, RoofTone), height * 1.3f, new(side * 0.72f), radius * 0.85f);
    }

    /// <summary>A white gatehouse on a sloping stone footing, with dark timber doors, under a roof of its own.</summary>
    public override void Gate(MeshBuilder mesh, float height)
    {
        const float Depth = 1.3f;
        mesh.Paint(Stone).TaperedBox(Vector3.Down * Footing, new(2.4f, Depth + 0.3f), new(2.1f, Depth), Footing + height * 0.4f,
            underside: false);
        mesh.Paint(Plaster).Block(Vector3.Up * height * 0.4f, new(2, height * 0.75f, Depth - 0.1f), underside: false);
        mesh.Paint(Timber.Shaded(0.7f)).Panel(new(0, height * 0.45f, -Depth / 2 - 0.04f), 0.95f, height * 0.85f)
            .Paint(Timber).Box(new(0, height * 0.88f, -Depth / 2 - 0.06f), new(1.3f, 0.14f, 0.1f));
        SweptRoof(mesh.Paint(Roofing), height * 1.15f, new(2.1f, Depth), 0.85f);
    }

    /// <summary>
    /// For a height of 2, stone reaches 1, plaster 1.9 and the coping 2.15. All three layers run
    /// the full length, so a change to one must keep their ends in line.
    /// </summary>
    public override void Wall(MeshBuilder mesh, float length, float height) => mesh
        .Paint(Stone)
        .TaperedBox(Vector3.Down * Footing, new(length, 1.3f), new(length, 0.6f), Footing + height * 0.5f, underside: false)
        .Paint(Plaster).Block(Vector3.Up * height * 0.5f, new(length, height * 0.45f, 0.35f), underside: false)
        .Paint(Roofing).HipRoof(Vector3.Up * height * 0.95f, new(length, 0.25f, 0.7f));
}
