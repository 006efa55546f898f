/*
 * Draws the vessels of a sea battle, each as a finished Vessel. Cog and Galley start a fresh
 * Slipway, chain hull, mast, sail and cargo onto it with +z toward the bow, and end with Launch,
 * which builds the meshes and copies the colliders, so all drawing has to come before it. Both
 * take their gangways from Planks, so the openings share the same z. The galley also draws oars,
 * shields and an awning straight onto the timber.
 */
using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>The ships of a sea battle: high cogs, and the low galley that lies between them.</summary>
internal static class Warships
{
    /// <summary>The z of each plank that leads down to the galley.</summary>
    public static readonly float[] Planks = [-6, 0, 6];

    /// <summary>
    /// No gangways are set here; Cog adds them for the side it is to open.
    /// </summary>
    public static readonly HullForm CogForm =
        new(HalfLength: 19.5f, HalfBeam: 4.8f, Deck: 3.6f) { Sterncastle = 6, Forecastle = 6 };

    /// <summary>
    /// Planks has to stand above this, since static fields are set in the order of the text. Each z
    /// opens a gangway on both sides, six in all, and DrawOarsAndShields relies on the two sides
    /// being alike.
    /// </summary>
    public static readonly HullForm GalleyForm = new(HalfLength: 18, HalfBeam: 4.6f, Deck: 1.5f)
    {
        Sheer = 1.6f,
        Gangways = [.. Planks.SelectMany(z => new[] { (-1, z), (1, z) })],
    };

    /// <summary>
    /// Shields run through all four in turn, while the awning stripes alternate the first two.
    /// </summary>
    private static readonly Color[] ShieldColors = [Color.Hex(0x9C3B2C), Canvas, Color.Hex(0x3C5A74), Straw];

    /// <param name="openSide">Where its planks go out: -1 to the left, 1 to the right, or 0 for none.</param>
    public static Vessel Cog(int openSide)
    {
        var form = CogForm with { Gangways = [.. Planks.Select(z => (openSide, z))] };
        var (deck, stern) = (Vector3.Up * form.Deck, 0.3f - form.HalfLength);
        // An openSide of 0 braces the sail to 48, as 1 does; only a negative side turns it the
        // other way.
        return new Slipway().Hull(form).CastleFront(form, -1).CastleFront(form, 1)
            .Mast(form, z: 0, height: 20).Sail(deck + (Vector3.Up * 15.6f), new(12.5f, 10), brace: openSide < 0 ? -48 : 48)
            .Ensign(new(0, form.FloorAt(stern), stern), pole: 4.5f)
            .Hatch(deck + (Vector3.Forward * 5), size: 2.4f).Hatch(deck - (Vector3.Forward * 5), size: 2.4f)
            .Cargo(deck + new Vector3(3.4f, 0, -12.6f), yaw: 0).Cargo(deck + new Vector3(-3.3f, 0, 12.6f), yaw: 180)
            .Launch();
    }

    public static Vessel Galley()
    {
        var (form, deck) = (GalleyForm, Vector3.Up * GalleyForm.Deck);
        var slip = new Slipway().Hull(form).Mast(form, z: 0, height: 15)
            .FurledSail(deck + (Vector3.Up * 11.4f), width: 12, brace: 70)
            .Hatch(deck + (Vector3.Forward * 9), size: 2.4f).Hatch(deck - (Vector3.Forward * 9), size: 2.4f)
            .Cargo(deck + new Vector3(0, 0, 15.6f), yaw: 180)
            .Cargo(deck + new Vector3(-1.2f, 0, -16.9f), yaw: 0).Cargo(deck + new Vector3(0.9f, 0, -16.9f), yaw: 90);

        // Nobody is to be pressed in behind the cargo at either end.
        foreach (var corner in (Vector3[])[form.Edge(-16, form.Deck), form.Edge(14.7f, form.Deck)])
        {
            // Only the sign of X differs between the two ends, so each fence runs straight across
            // the deck, just short of the cargo at z -16.9 and 15.6.
            slip.Fence(corner, corner with { X = -corner.X });
        }

        slip.Timber.Mirror(DrawOarsAndShields);
        // The awning is drawn about a point on the deck at z -15.6. The spar after it is in ship
        // space again, from z 14 to 19.8, which is 1.8 past the hull's half length.
        slip.Timber.At(deck - (Vector3.Forward * 15.6f), DrawAwning)
            .Paint(DarkOak).Rod(new(0, 1.1f, form.HalfLength - 4), new(0, 1.3f, form.HalfLength + 1.8f), 0.4f, 0.08f, 4);
        return slip.Launch();
    }

    /// <summary>
    /// Draws the +x side alone, and Galley mirrors it; testing side 1 for a gangway therefore
    /// answers for both.
    /// </summary>
    private static void DrawOarsAndShields(MeshBuilder b)
    {
        foreach (var (i, (aft, _)) in GalleyForm.Bays.Index())
        {
            var z = aft + (HullForm.Bay / 2);
            if (!GalleyForm.IsOpen(1, z) && MathF.Abs(z) < 13.5f)
            {
                Vector3 port = GalleyForm.Skin(z, 0.9f), boss = GalleyForm.Skin(z, 1) + new Vector3(0.1f, 0.6f, 0);
                // The blade dips to y -0.2, 2.4 further out, with a varied z so that the oars
                // don't lie in step.
                var blade = port with { Y = -0.2f } + new Vector3(2.4f, 0, b.Between(-1.4f, 0.2f));
                b.Paint(Pine).Rod(port, blade, 0.06f, sides: 4).Beam(port.BlendTo(blade, 0.65f), blade, 0.28f, 0.05f);
                // The index counts skipped bays too, so a gangway uses up its colour.
                b.Paint(ShieldColors[i % ShieldColors.Length]).Rod(boss, boss + (Vector3.Right * 0.08f), 0.48f, sides: 10)
                    .Paint(Iron).Sphere(boss + (Vector3.Right * 0.08f), 0.11f, 6, 3);
            }
        }
    }

    private static void DrawAwning(MeshBuilder b)
    {
        const int stripes = 8, ribs = 6;
        const float breadth = 3.1f, eaves = 3.4f, reach = 1.9f;
        // A point of one stripe, arched over the ribs: rib 0 is at x 3.1, y 3.4, rib 3 at x 0, y
        // 4.4, and rib 6 at x -3.1. Stripes are spaced 3.8 / 7 = 0.54 apart and each is that long,
        // so neighbours meet edge to edge.
        static Vector3 Cloth(int rib, int edge)
        {
            var (sin, cos) = MathF.SinCos(rib * MathF.PI / ribs);
            return new(breadth * cos, eaves + sin, (edge - 0.5f) * 2 * reach / (stripes - 1));
        }

        b.BothSides().Along(Vector3.Forward * -reach, Vector3.Forward * reach, stripes, (stripe, i) =>
            stripe.Paint(ShieldColors[i % 2]).Grid(ribs, 1, (rib, edge) => Cloth(rib, edge)));
        // The z given to Edge is in ship space, and the one set after it is in the awning's: -15.6
        // + 1.9 = -13.7 and -15.6 - 1.9 = -17.5. A change to the awning's place must change both.
        b.Paint(DarkOak).Mirror(side => side
            .Beam(GalleyForm.Edge(-13.7f, 0) with { Z = reach }, new(breadth, eaves, reach), 0.14f)
            .Beam(GalleyForm.Edge(-17.5f, 0) with { Z = -reach }, new(breadth, eaves, -reach), 0.14f));
    }
}
