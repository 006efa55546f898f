/*
 * Builds three kinds of building out of painted mesh parts, each ending with plain solid blocks
 * that stand for its bulk. SteppeKit calls the public methods for its cottages, town houses and
 * sanctuary. Each draws its colours from the builder's random source first, then lays the main
 * masses, and the tent and house hand ropes, beam ends and windows to the private helpers through
 * Detail. The helpers work toward -z, so callers turn or shift the builder before calling them.
 */
using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>
/// The buildings of the steppe, each on the origin with its door toward -z. A tent is felt over a round lattice wall, roped
/// down, with a smoke ring at its crown; a house is mud brick under a flat roof, its beam ends showing below the parapet.
/// </summary>
internal static class SteppeDwellings
{
    private const float TentWall = 1.5f;
    private const float TentCrown = 2.75f;
    /// <summary>
    /// Wall, roof and rope bands share this count so that their facets line up; a band with fewer
    /// sides would cut into the felt at its flats.
    /// </summary>
    private const int TentSides = 14;
    private const float StoreyHeight = 2.8f;
    private const float Parapet = 0.45f;
    private const float BeamPitch = 0.75f;

    private static readonly Color[] Felts = [Color.Hex(0xE4DCC6), Color.Hex(0xD8CDB2), Color.Hex(0xCFC3A6), Color.Hex(0xE0D3B8)];

    /// <summary>Doors and rope bands are the colours of the steppe: vermilion, saffron, sky blue.</summary>
    private static readonly Color[] Paints = [Color.Hex(0xA8432E), Color.Hex(0xC98A2E), Color.Hex(0x3F6F9A), Color.Hex(0x8E3A2C)];

    private static readonly Color[] Earths = [Color.Hex(0xC29A6E), Color.Hex(0xB88D62), Color.Hex(0xCBA77C), Color.Hex(0xAE845C)];

    private static readonly Color Horsehair = Color.Hex(0x5C4632);

    extension(Works w)
    {
        // Only the radius follows the plan; the heights are fixed. A plan 5.6 square gives a
        // radius of 2.69. The roof's middle point, at 0.6 of the radius, must stay outside the
        // crown's 0.55, so the radius has to exceed about 0.92.
        public Works FeltTent(Vector2 plan)
        {
            var radius = MathF.Min(plan.X, plan.Y) * 0.48f;
            var (felt, paint) = (Pick(w, Felts), Pick(w, Paints));
            w.Plain.Paint(felt.Shaded(0.86f)).Cylinder(default, radius + 0.04f, 0.28f, TentSides)
                .Paint(felt).Lathe([new(radius, 0.2f), new(radius, TentWall)], TentSides)
                .Paint(felt.Shaded(0.93f)).Lathe(
                    [
                        new(radius + 0.14f, TentWall - 0.08f), new(radius * 0.6f, (TentWall + TentCrown) * 0.55f),
                        new(0.55f, TentCrown),
                    ],
                    TentSides);
            // The ring is wider than the roof's open top at 0.55 and so covers its edge; the dome
            // starts at 2.83, just where the ring ends.
            w.Plain.Paint(DarkOak).Cylinder(Vector3.Up * (TentCrown - 0.04f), 0.6f, 0.12f, TentSides)
                .Paint(felt.Shaded(0.8f)).Dome(Vector3.Up * (TentCrown + 0.08f), new(0.5f, 0.22f, 0.5f), TentSides)
                .Paint(Iron).Cylinder(new(0.25f, TentCrown, 0.2f), 0.08f, 0.7f, 6);
            w.Plain.Detail(ropes => Ropes(ropes, radius, paint));
            Door(w.Plain, new(0, 0, -radius - 0.02f), paint, width: 0.9f, height: 1.3f);
            // The solid is a square within a round wall: its sides lie at 0.8 of the radius, while
            // its corners reach about 1.13 of it.
            var box = radius * 1.6f;
            return w.Add(Solid.Block(default, new(box, TentWall + 0.6f, box)));
        }

        public Works MudBrickHouse(Vector2 plan, int storeys)
        {
            var (earth, paint) = (Pick(w, Earths), Pick(w, Paints));
            var top = storeys * StoreyHeight;
            w.Plain.Paint(earth.Shaded(0.82f)).Block(default, (plan + new Vector2(0.16f)).AtHeight(0.45f))
                .Paint(earth).Block(default, plan.AtHeight(top))
                .Paint(earth.Shaded(1.04f)).Around(4, (side, turn) =>
                {
                    // Odd turns face along x, so the plan's sides change places.
                    var (width, depth) = turn % 2 == 0 ? (plan.X, plan.Y) : (plan.Y, plan.X);
                    // Half the strip's 0.3 thickness is taken off, which keeps its outer face
                    // flush with the wall.
                    side.Block(new(0, top, (depth / 2) - 0.15f), new(width, Parapet, 0.3f));
                })
                .Paint(earth.Shaded(0.72f)).Block(Vector3.Up * (top - 0.02f), (plan - new Vector2(0.6f)).AtHeight(0.06f));
            for (var turn = 0; turn < 4; turn++)
            {
                var (width, depth) = turn % 2 == 0 ? (plan.X, plan.Y) : (plan.Y, plan.X);
                // Turn 0 is the unturned side toward -z, where the door goes. A side 6 wide gets
                // two bays, and a narrow one still gets one.
                var (isFront, bays) = (turn == 0, Math.Max(1, (int)(width / 2.6f)));
                w.At(default, 90 * turn, side => side.Plain.Detail(face => Facade(face, width, depth, top, bays, isFront)));
            }

            Door(w.Plain, Houses.DoorOfTownHouse(plan) + (Vector3.Forward * -0.02f), paint, width: 1.1f, height: 2);
            return w.Add(Solid.Block(default, plan.AtHeight(top + Parapet)));
        }

        /// <summary>A square hall of mud brick under a dome on a drum, with a round tower before it that tapers.</summary>
        public Works DomedShrine(Vector2 plan, float height)
        {
            var earth = Pick(w, Earths).Shaded(1.05f);
            var dome = MathF.Min(plan.X, plan.Y) * 0.42f;
            w.Plain.Paint(earth.Shaded(0.82f)).Block(default, (plan + new Vector2(0.3f)).AtHeight(0.5f))
                .Paint(earth).Block(default, plan.AtHeight(height))
                .Paint(earth.Shaded(0.95f)).Cylinder(Vector3.Up * height, dome * 1.05f, 0.7f, 12)
                .Paint(Color.Hex(0x4C8A96)).Dome(Vector3.Up * (height + 0.7f), new(dome, dome * 1.1f, dome), 12, 4)
                .Paint(Gilt).Rod(Vector3.Up * (height + 0.6f + (dome * 1.1f)), Vector3.Up * (height + 1.4f + (dome * 1.1f)),
                    0.06f);
            // The slab is 0.6 deep and centred 0.3 before the wall, so its back touches the hall
            // and the window sits on its front. The window's width is also held by the height, for
            // a low, broad shrine.
            w.Plain.Paint(earth.Shaded(1.06f)).Block(new(0, 0, (plan.Y / -2) - 0.3f), new(plan.X * 0.62f, height * 1.3f, 0.6f))
                .ArchedWindow(new(0, 0.3f, (plan.Y / -2) - 0.6f), MathF.Min(plan.X * 0.36f, height * 0.55f));
            var tower = new Vector3(plan.X * 0.5f, 0, plan.Y * -0.5f);
            var (foot, rise) = (plan.X * 0.2f, height * 2.1f);
            w.Plain.Paint(earth.Shaded(0.97f)).Cone(tower, foot, rise, 12, foot * 0.62f)
                .Paint(earth.Shaded(1.08f)).Cylinder(tower + (Vector3.Up * rise), foot * 0.85f, 0.35f, 12)
                .Paint(Color.Hex(0x4C8A96)).Cone(tower + (Vector3.Up * (rise + 0.35f)), foot * 0.7f, foot * 1.2f, 12);
            // Each band follows the tower's taper: 0.38 is what the cone loses by its top (1 -
            // 0.62), and 0.35 + 0.45i is the band's share of the rise. With a foot of 1.2 the
            // radii are about 1.07 and 0.87, each 0.03 proud. Change the taper or the shares in
            // both places.
            w.Plain.Detail(bands => bands.Paint(Color.Hex(0x4C8A96)).Along(
                tower + (Vector3.Up * rise * 0.35f), tower + (Vector3.Up * rise * 0.8f), 2, (band, i) =>
                    band.Cylinder(default, (foot * (1 - (0.38f * (0.35f + (0.45f * i))))) + 0.03f, 0.22f, 12)));
            return w.Add(Solid.Block(default, plan.AtHeight(height)))
                .Add(Solid.Block(tower, new(foot * 1.6f, rise, foot * 1.6f)));
        }
    }

    /// <summary>Bands about the wall, and ropes from the crown down over the roof to the eaves.</summary>
    private static void Ropes(MeshBuilder b, float radius, Color paint)
    {
        b.Paint(paint).Cylinder(Vector3.Up * 0.62f, radius + 0.03f, 0.09f, TentSides)
            .Paint(Horsehair).Cylinder(Vector3.Up * 1.12f, radius + 0.03f, 0.06f, TentSides)
            .Cylinder(Vector3.Up * (TentWall - 0.14f), radius + 0.17f, 0.06f, TentSides);
        b.Paint(Horsehair).Around(8, (rope, _) => rope.Rod(
            new(0, TentCrown - 0.02f, 0.62f), new(0, TentWall - 0.02f, radius + 0.2f), 0.035f, sides: 3));
    }

    /// <summary>Beam ends under the parapet, and small deep windows with wooden lintels, clear of the front's door.</summary>
    private static void Facade(MeshBuilder b, float width, float depth, float top, int bays, bool isFront)
    {
        var face = -depth / 2;
        b.Paint(DarkOak).Along(
            new((width / -2) + 0.3f, top - 0.32f, face), new((width / 2) - 0.3f, top - 0.32f, face),
            Math.Max(2, (int)(width / BeamPitch)),
            (beam, _) => beam.Rod(Vector3.Forward * 0.02f, Vector3.Forward * -0.32f, 0.09f, sides: 5));
        // Matters on the front alone, where width and depth are the plan unswapped.
        var door = Houses.DoorOfTownHouse(new(width, depth)).X;
        // Finds the storeys again from the wall's height: a top of 5.6 gives floors at 0 and 2.8.
        // The 0.1 keeps rounding from adding a row of windows at the roof.
        for (var storey = 0; storey * StoreyHeight < top - 0.1f; storey++)
        {
            for (var bay = 0; bay < bays; bay++)
            {
                // Windows are drawn in to the middle three quarters of the wall: two bays on a
                // width of 6 stand at -1.125 and 1.125.
                var across = ((bay + 0.5f) / bays - 0.5f) * width * 0.75f;
                // The door's frame reaches 0.65 from its middle and a lintel 0.425, so 1.2 leaves
                // a gap between them.
                if (isFront && storey == 0 && MathF.Abs(across - door) < 1.2f)
                {
                    continue;
                }

                var sill = new Vector3(across, (storey * StoreyHeight) + 1.25f, face);
                b.Paint(Stonework.Opening).Panel(sill + new Vector3(0, 0.35f, -0.02f), 0.55f, 0.7f)
                    .Paint(DarkOak).Box(sill + new Vector3(0, 0.8f, -0.05f), new(0.85f, 0.12f, 0.14f));
            }
        }
    }

    /// <summary>
    /// Frame, leaf and studs each stand further toward -z than the last, so none is hidden by the
    /// one behind.
    /// </summary>
    private static void Door(MeshBuilder b, Vector3 sill, Color paint, float width, float height) => b.At(sill, door => door
        .Paint(DarkOak).Block(default, new(width + 0.2f, height + 0.12f, 0.12f))
        .Paint(paint).Block(new(0, 0.04f, -0.03f), new(width, height, 0.12f))
        .Detail(studs => studs.Paint(Gilt).Along(new(-width / 3, height * 0.3f, -0.1f), new(width / 3, height * 0.7f, -0.1f), 3,
            (stud, _) => stud.Box(default, new(0.07f, 0.07f, 0.04f)))));

    /// <summary>
    /// Every call advances the builder's random source, so adding or reordering picks changes later
    /// draws. The palette must hold at least one colour.
    /// </summary>
    private static Color Pick(Works w, Color[] colors) => colors[w.Plain.Random.Next(colors.Length)];
}
