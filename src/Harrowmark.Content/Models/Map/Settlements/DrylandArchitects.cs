/*
 * Shapes the settlements of three dry-land regions by painting and adding solids to a MeshBuilder.
 * The steppe and Indian builders derive from the Islamic one and replace what differs, while
 * inherited methods pick up their colours through the overridden properties. Paint, Move and Scale
 * act on whatever is added after them, so the order of calls decides both colour and place. Gates
 * come from Architect, which calls GateTop for the crown.
 */
namespace Harrowmark.Content;

/// <summary>Sandstone, flat roofs, a tiled dome and minarets.</summary>
internal class IslamicArchitect : Architect
{
    protected static readonly Color Turquoise = Color.Hex(0x45a2a6);

    public override Color Stone => Color.Hex(0xcfa870);

    protected override Color Plaster => Color.Hex(0xeedfbe);

    protected override Color Roofing => Color.Hex(0xc9ab80);

    public override void Landmark(MeshBuilder mesh)
    {
        // The hall ends at 2.3 and the drum adds 0.7, which is why the dome's foot is at 3.
        // Onion's profile is two radii high, so the dome ends at 5.6.
        Body(mesh.Paint(Plaster), new(3, 2.3f, 2.8f)).Paint(Stone).Cylinder(new(0, 2.3f, 0), 1.05f, 0.7f, 8, caps: false);
        Onion(mesh.Paint(Turquoise), new(0, 3, 0), 1.3f);
        Body(mesh.Paint(Stone.Shaded(1.1f)), new(1.5f, 2.9f, 0.4f), new(0, 0, -1.5f));
        // The portal's front face is at z = -1.7, and the panel lies 0.02 before it so that the
        // two surfaces don't flicker.
        mesh.Paint(Turquoise.Shaded(0.5f)).Panel(new(0, 1.2f, -1.72f), 0.8f, 2.3f).Mirror(side => side.Move(2, 0, -0.9f)
            .Paint(Plaster).Lathe([new(0.36f, 0), new(0.25f, 4.6f), new(0.45f, 4.9f), new(0.2f, 5), new(0.2f, 5.8f)], 6)
            .Paint(Turquoise).Cone(new(0, 5.8f, 0), 0.28f, 0.8f, 6, caps: false));
    }

    public override void Keep(MeshBuilder mesh)
    {
        Windows(Body(mesh.Paint(Stone.Shaded(1.08f)), new(3, 3.9f, 3)), 3, 3);
        // The battlements' platform is 0.3 thick, so the dome below starts at 3.9 + 0.3 = 4.2.
        Battlements(mesh.Paint(Stone), 3.9f, 3.3f);
        Onion(mesh.Paint(DyeSlot.Primary, RoofTone), new(0, 4.2f, 0), 1.1f);
    }

    public override void Tower(MeshBuilder mesh, float radius, float height) => Onion(
        mesh.Paint(Stone)
            .Lathe([new(radius * 1.25f, -Footing), new(radius, height - 0.3f), new(radius * 1.2f, height), new(0, height)], 7)
            .Paint(DyeSlot.Primary, RoofTone),
        Vector3.Up * height,
        radius * 0.85f,
        sides: 6);

    public override void House(MeshBuilder mesh, Vector3 size, bool humble)
    {
        Color wall = (humble ? Stone : Plaster).Shaded(mesh.Between(0.86f, 1.05f));
        Door(Body(mesh.Paint(wall), size), size.Z);
        // Lifted 0.02 clear of the body's top and held 0.15 in from each edge, so the wall's
        // colour shows as a rim.
        mesh.Paint(Roofing.Shaded(mesh.Between(0.75f, 1))).Floor(Vector3.Up * (size.Y + 0.02f), size.X - 0.3f, size.Z - 0.3f);
        // The roof's paint is still current here, and both shapes below should match the walls.
        mesh.Paint(wall);
        // Next(3) gives 0, 1 or 2, so about one house in three gets a dome and the others a
        // smaller upper room.
        if (mesh.Random.Next(3) == 0)
        {
            mesh.Dome(Vector3.Up * size.Y, new Vector3(size.X * 0.38f), 6, 2);
        }
        else
        {
            mesh.Block(new(0.2f, size.Y, 0.25f), size * 0.45f, underside: false);
        }
    }
}

/// <summary>Felt tents behind walls of rammed earth, around the khan's great tent.</summary>
internal sealed class SteppeArchitect : IslamicArchitect
{
    private static readonly Color Felt = Color.Hex(0xefe8d8);
    private static readonly Color Band = Color.Hex(0xa2452f);

    public override Color Stone => Color.Hex(0xb08f62);

    public override void Landmark(MeshBuilder mesh)
    {
        // The move makes the platform's top the new zero, so the heights below count from 0.5.
        mesh.Paint(Timber).Cylinder(default, 2.3f, 0.5f, 10).Move(0, 0.5f, 0);
        Tent(mesh, 2, 1.7f, Gold);
        mesh.Paint(DyeSlot.Primary, RoofTone).Cone(new(0, 2.7f, 0), 0.95f, 1, 10, caps: false).Paint(Gold)
            .Cone(new(0, 3.5f, 0), 0.2f, 1.1f, 4);
    }

    /// <summary>
    /// The earth base is drawn before the move and scale, so it keeps its full size. The great tent
    /// then stands on its top at three quarters: its platform is 2 * 2.3 * 0.75 = 3.45 across, on a
    /// top 3.4 wide.
    /// </summary>
    public override void Keep(MeshBuilder mesh) =>
        Landmark(mesh.Paint(Stone).TaperedBox(default, new(4.2f), new(3.4f), 2, underside: false).Move(0, 2, 0).Scale(0.75f));

    public override void House(MeshBuilder mesh, Vector3 size, bool humble) =>
        Tent(mesh, size.X * 0.66f, 0.7f, Felt.Shaded(mesh.Between(0.85f, 1)));

    /// <summary>A low bank of rammed earth with a fence of stakes on it, over which the tents within are seen.</summary>
    public override void Wall(MeshBuilder mesh, float length, float height)
    {
        // For a wall of height 2 the bank ends at 1.2 and the stakes at 1.62, so the whole stays
        // below the nominal height.
        var bank = height * 0.6f;
        mesh.Paint(Stone.Shaded(0.95f))
            .TaperedBox(Vector3.Down * Footing, new(length, 1.1f), new(length, 0.45f), Footing + bank, underside: false);
        float reach = length / 2 - 0.5f;
        mesh.Paint(Timber).Along(new(-reach, bank, 0), new(reach, bank, 0), (int)(length / 0.5f), (stake, _) =>
            stake.Cone(default, 0.07f, 0.42f, 4));
    }

    /// <summary>A round tower of earth under a felt cap in the owner's colour, with a horse-tail standard on top.</summary>
    public override void Tower(MeshBuilder mesh, float radius, float height)
    {
        // With radius 1 and height 5, the earth ends at 4, the cap at 4.75 and the pole at 6.2,
        // with the horse-tail between 5.3 and 6.1.
        var top = height * 0.8f;
        mesh.Paint(Stone)
            .Cone(Vector3.Down * Footing, radius * 1.15f, top + Footing, 8, topRadius: radius * 0.85f, caps: false)
            .Paint(Band).Cylinder(Vector3.Up * (top - 0.2f), radius * 0.9f, 0.2f, 8, caps: false)
            .Paint(DyeSlot.Primary, RoofTone).Cone(Vector3.Up * top, radius * 1.05f, radius * 0.75f, 8, topRadius: radius * 0.2f)
            .Paint(Timber).Rod(Vector3.Up * top, Vector3.Up * (top + radius * 2.2f), 0.05f, sides: 3)
            .Paint(Felt.Shaded(0.6f)).Cone(Vector3.Up * (top + radius * 1.3f), 0.16f, radius * 0.8f, 5, topRadius: 0.04f);
    }

    protected override void GateTop(MeshBuilder mesh, float height) => mesh
        .Paint(Timber).Block(Vector3.Up * height, new(2.1f, 0.2f, 1.4f), underside: false)
        .At(Vector3.Up * (height + Footing), tent => Tent(tent, 0.55f, 0.5f, Felt.Shaded(0.9f)));

    /// <summary>
    /// Felt fills the lower three quarters of the wall and the band the rest. The roof cone is cut
    /// off at a fifth of the radius, and the disc closes that hole. Timber is left as the current
    /// paint, so callers must paint before adding more.
    /// </summary>
    private static void Tent(MeshBuilder mesh, float radius, float height, Color roof) => mesh
        .Paint(Felt).Cylinder(Vector3.Down * Footing, radius, Footing + height * 0.75f, 8, caps: false)
        .Paint(Band).Cylinder(Vector3.Up * height * 0.75f, radius, height * 0.25f, 8, caps: false)
        .Paint(roof).Cone(Vector3.Up * height, radius * 1.06f, radius * 0.6f, 8, topRadius: radius * 0.2f, caps: false)
        .Paint(Timber).Disc(Vector3.Up * (height + radius * 0.6f), radius * 0.2f, 8);
}

/// <summary>Red stone, round thatched huts, and a temple that climbs in tiers.</summary>
internal sealed class IndianArchitect : IslamicArchitect
{
    public override Color Stone => Color.Hex(0xc48560);

    protected override Color Plaster => Color.Hex(0xf0d6b0);

    public override void Landmark(MeshBuilder mesh)
    {
        const int Tiers = 6;
        Color carved = Color.Hex(0xdcb070);
        Door(Body(mesh.Paint(carved), new(3.2f, 1.4f, 2.8f)), 2.8f);
        for (int tier = 0; tier < Tiers; tier++)
        {
            // Each tier loses an eighth of the full plan, from 3.2 wide down to 1.2 at the sixth.
            // A ninth tier would have no width left.
            Vector2 plan = new Vector2(3.2f, 2.8f) * (1 - tier * 0.125f);
            mesh.Paint(tier % 2 == 0 ? carved.Shaded(0.88f) : carved)
                .TaperedBox(new(0, 1.4f + tier * 0.72f, 0), plan, plan * 0.8f, 0.72f, underside: false);
        }

        // Six tiers of 0.72 on a hall of 1.4 put the dome at 5.72.
        Onion(mesh.Paint(Gold), new(0, 1.4f + Tiers * 0.72f, 0), 0.6f);
    }

    public override void House(MeshBuilder mesh, Vector3 size, bool humble)
    {
        // Cottages are always huts and draw no random number here. Of the town houses, about two
        // in three are flat-roofed.
        if (!humble && mesh.Random.Next(3) > 0)
        {
            base.House(mesh, size, humble);
            return;
        }

        // The thatch starts at 0.7, just under the wall's top at 0.75, so no gap shows between
        // them.
        mesh.Paint(Plaster).Cylinder(Vector3.Down * Footing, size.X * 0.55f, Footing + 0.75f, 7, caps: false)
            .Paint(Thatch.Shaded(mesh.Between(0.85f, 1.05f))).Cone(new(0, 0.7f, 0), size.X * 0.75f, 1.05f, 7, caps: false);
    }
}
