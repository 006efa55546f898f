/*
 * Draws ships from a few shared parts, looked up by name and coloured by the GoodsLook passed in.
 * A ship routine gives its proportions to the hull routine, then adds sails, oars, castles or
 * roofs at coordinates chosen to suit that hull. The sail routines raise a mast and yard or
 * battens, and describe their cloth as a function of two shares from 0 to 1, which one routine
 * turns into stripes. Hull and fittings are not linked, so a change of hull size means checking
 * the numbers of what stands on it.
 */
using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>Ships as the map shows them, about six long, with the waterline at 0 and the bow toward +z.</summary>
internal static class ShipModels
{
    /// <summary>
    /// Steps along the hull, giving nine points from stern to bow. An even number puts one exactly
    /// amidships, where the beam is fullest.
    /// </summary>
    private const int Stations = 8;
    /// <summary>
    /// An odd number, so both outermost stripes of a sail take the look's main colour.
    /// </summary>
    private const int SailStripes = 5;

    public static readonly Dictionary<string, Action<MeshBuilder, GoodsLook>> All = new()
    {
        ["boat"] = Boat,
        ["lodya"] = (b, look) => Raider(b, look, halfLength: 2.4f, shields: 4),
        ["longship"] = Longship,
        ["cog"] = Cog,
        ["galley"] = Galley,
        ["dhow"] = Dhow,
        ["junk"] = Junk,
    };

    private static void Boat(MeshBuilder b, GoodsLook look)
    {
        Hull(b, new(0.8f, 0.55f, 2.1f), sheer: 0.3f, look.Trim);
        SquareSail(b, look, new(0, 0, 0.3f), height: 3.3f, width: 1.8f);
        b.At(new(0.1f, 0.35f, -1), cargo => GoodsParts.Basket(cargo, 0.3f, 0.35f));
    }

    /// <summary>
    /// Stem, sail width and shield row follow halfLength, but the number of shields does not. At
    /// 2.9 with six shields they stand about 0.487 apart and are 0.48 across, so they almost touch;
    /// a shorter hull needs fewer.
    /// </summary>
    private static void Raider(MeshBuilder b, GoodsLook look, float halfLength, int shields)
    {
        Hull(b, new(0.9f, 0.6f, halfLength), sheer: 0.55f, DarkOak);
        SquareSail(b, look, default, height: 4, width: halfLength * 1.05f);
        Vector3[] stem = [new(0, 0.8f, halfLength - 0.15f), new(0, 1.4f, halfLength + 0.2f), new(0, 1.95f, halfLength + 0.1f)];
        // The curve is drawn at the bow and again half a turn round, where it serves as the stern
        // post.
        b.Paint(Oak).Around(2, (end, _) => end.Tube(stem, share => 0.17f - (share * 0.07f)));
        Vector3 rail = new(0.88f, 0.6f, halfLength * 0.42f);
        b.Mirror(side => side.Along(rail with { Z = -rail.Z }, rail, shields, (shield, i) =>
            shield.Paint(i % 2 == 0 ? look.Colour : look.Trim).Rod(new(-0.08f, 0, 0), new(0.05f, 0, 0), 0.24f, sides: 8)));
    }

    private static void Longship(MeshBuilder b, GoodsLook look)
    {
        Raider(b, look, halfLength: 2.9f, shields: 6);
        // The head's coordinates are fixed to suit a halfLength of 2.9, whose stem ends at height
        // 1.95 and z 3.0. Move them if that length changes.
        b.Paint(Gilt).Rod(new(0, 2, 2.9f), new(0, 1.92f, 3.55f), 0.2f, 0.09f, 5);
        b.Rod(new(0, 2.1f, 3), new(0, 2.45f, 2.75f), 0.08f, 0.01f, 4);
        Oars(b, 0.85f, 1.3f, 5);
    }

    private static void Cog(MeshBuilder b, GoodsLook look)
    {
        Hull(b, new(1.2f, 1.05f, 2.7f), sheer: 0.4f, DarkOak);
        SquareSail(b, look, new(0, 0.5f, 0.1f), height: 4.2f, width: 2.8f);
        Castle(b, look, new(0, 1.2f, -1.85f), new(1.7f, 0.6f, 1.3f));
        Castle(b, look, new(0, 1.35f, 2.15f), new(1, 0.45f, 0.9f));
        // Stands at z 0.1, the same as the sail's foot, and so on the mast's axis, where the yaw
        // of the rig does not shift it.
        b.Paint(Oak).Cone(new(0, 4.3f, 0.1f), 0.18f, 0.3f, 7, 0.3f);
    }

    private static void Galley(MeshBuilder b, GoodsLook look)
    {
        Hull(b, new(0.8f, 0.6f, 3.1f), sheer: 0.3f, look.Colour);
        LateenSail(b, look, 0.6f, 3.5f);
        Oars(b, 0.75f, 1.6f, 8);
        b.Paint(Gilt).Rod(new(0, 0.5f, 2.7f), new(0, 0.55f, 3.8f), 0.13f, 0.03f, 5);
        b.Paint(look.Trim).GableRoof(new(0, 1.15f, -2.1f), new(1.1f, 0.4f, 1.1f), 0.05f, 0.05f);
        b.Paint(DarkOak).Block(new(0, 0.5f, -2.1f), new(0.9f, 0.65f, 0.95f));
    }

    private static void Dhow(MeshBuilder b, GoodsLook look)
    {
        Hull(b, new(0.95f, 0.7f, 2.7f), sheer: 0.6f, Ivory);
        LateenSail(b, look, 0.7f, 3.6f);
        LateenSail(b, look, -1.5f, 2.4f);
        b.Paint(DarkOak).Rod(new(0, 1, 2.5f), new(0, 1.7f, 3.4f), 0.11f, 0.05f, 5);
    }

    private static void Junk(MeshBuilder b, GoodsLook look)
    {
        // The higher bluntness keeps half the beam at the ends, where the other hulls close to
        // 0.06 of it.
        Hull(b, new(1.15f, 0.85f, 2.8f), sheer: 0.7f, look.Trim, bluntness: 0.5f);
        BattenedSail(b, look, 0.2f, 4.4f);
        BattenedSail(b, look, 2, 3.2f);
        b.Paint(Oak).Block(new(0, 0.8f, -1.95f), new(1.3f, 1, 1.1f));
        b.Paint(Soot.Shaded(1.8f)).HipRoof(new(0, 1.8f, -1.95f), new(1.3f, 0.45f, 1.1f), 0.2f);
    }

    /// <param name="size">Half the beam, the freeboard and half the length.</param>
    /// <param name="sheer">How far the ends rise.</param>
    private static void Hull(MeshBuilder b, Vector3 size, float sheer, Color topStrake, float bluntness = 0.06f)
    {
        Color[] strakes = [DarkOak, Oak.Shaded(0.85f), Oak, topStrake];
        b.Mirror(side =>
        {
            side.BothSides();
            for (int strake = 0; strake < strakes.Length; strake++)
            {
                side.Paint(strakes[strake]);
                // Strakes stack from keel to rail: strake 1 covers up from 0.25 to 0.5. Neighbours
                // ask for the same points along their shared edge, so no seam opens.
                side.Grid(1, Stations, (edge, station) => Point((strake + edge) / (float)strakes.Length, station));
            }

            // The deck. Edge 0 flattens the point onto the centre line and edge 1 leaves it on the
            // planking, so it meets the side at 0.72 of the height and leaves a bulwark above.
            side.Paint(Pine).Grid(1, Stations, (edge, station) => Point(0.72f, station) * new Vector3(edge, 1, 1));
            side.Paint(Oak).Quad(End(0, 0), End(1, 0), End(1, 1), End(0, 1));
            // Hull points are symmetrical fore and aft, so the stern's closing quad, flipped in z,
            // fits the bow too. The flip reverses its winding, which BothSides makes harmless.
            side.Scale(1, 1, -1).Quad(End(0, 0), End(1, 0), End(1, 1), End(0, 1));
        });

        Vector3 End(float up, float across) => Point(up, 0) * new Vector3(across, 1, 1);

        // Gives a point on the planking for up from 0 at the keel to 1 at the rail. Stations 0, 4
        // and 8 give along as -1, 0 and 1. The keel has half the rail's beam and 0.78 of its
        // length, so the ends rake. For Boat at the rail, station 4 gives (0.8, 0.55, 0) and
        // station 8 gives (0.048, 0.85, 2.1).
        Vector3 Point(float up, int station)
        {
            float along = (2f * station / Stations) - 1;
            float beam = float.Lerp(1, bluntness, MathF.Pow(MathF.Abs(along), 2.6f)) * (0.5f + (0.5f * MathF.Sqrt(up)));
            return new(
                size.X * beam, float.Lerp(-0.3f, size.Y + (sheer * along * along), up), size.Z * along * (0.78f + (0.22f * up)));
        }
    }

    private static void Mast(MeshBuilder b, GoodsLook look, float height)
    {
        b.Paint(DarkOak).Rod(new(0, 0.2f, 0), new(0, height + 0.45f, 0), 0.08f, 0.05f, 5);
        b.Part(pennant => pennant.BothSides().Paint(look.Trim).Triangle(
            new Vector3(0, height + 0.45f, 0), new Vector3(0, height + 0.15f, 0), new Vector3(0.5f, height + 0.3f, 0.75f)));
    }

    // The yard is braced round, so that the sail also shows from the side.
    private static void SquareSail(MeshBuilder b, GoodsLook look, Vector3 foot, float height, float width)
    {
        Vector3 yardarm = new(width * 0.56f, height * 0.9f, 0.1f);
        // The pushed move and yaw stay on b for the yard and cloth below, so the Pop at the end
        // must remain paired with this Push.
        Mast(b.Push().Move(foot).Yaw(25), look, height);
        b.Paint(DarkOak).Rod(yardarm with { X = -yardarm.X }, yardarm, 0.055f, sides: 5);
        // The cloth's top edge comes to 0.34 + 0.56 = 0.9 of the height, level with the yard, and
        // Belly is nearly 0 there, so the two meet.
        Cloth(b, look, (across, up) => new((across - 0.5f) * width, height * (0.34f + (0.56f * up)), 0.1f + Belly(across, up)));
        b.Pop();

        static float Belly(float across, float up) => MathF.Sin((up * 2.8f) + 0.3f) * (1 + MathF.Sin(across * MathF.PI)) * 0.3f;
    }

    private static void LateenSail(MeshBuilder b, GoodsLook look, float z, float height) => b.At(new(0, 0, z), -22, rig =>
    {
        Vector3 tack = new(0.1f, height * 0.38f, height * 0.52f), peak = new(0.1f, height * 1.28f, -height * 0.42f);
        Vector3 clew = new(0.3f, height * 0.36f, -height * 0.42f);
        Mast(rig, look, height * 0.9f);
        rig.Paint(DarkOak).Rod(tack, peak, 0.055f, sides: 5);
        // Across 0 collapses to the tack, which makes the grid a triangle. The bulge is 0 at up 0
        // and 1, so the upper edge stays on the yard.
        Cloth(rig, look, (across, up) => Vector3.Lerp(tack, Vector3.Lerp(clew, peak, up), across)
            + new Vector3(MathF.Sin(up * MathF.PI) * across * 0.45f, 0, 0));
    });

    private static void BattenedSail(MeshBuilder b, GoodsLook look, float z, float height) => b.At(new(0, 0, z), -30, rig =>
    {
        Mast(rig, look, height);
        Cloth(rig, look with { Trim = look.Colour.Shaded(0.9f) }, Point);
        rig.Paint(Soot);
        // Steps of 0.25 are exact in binary, so the loop reaches 1 and lays five battens. They
        // fall on the row edges of the cloth, which has four rows; change both together.
        for (float up = 0; up <= 1; up += 0.25f)
        {
            rig.Rod(Point(0, up), Point(1, up), 0.04f, sides: 4);
        }

        Vector3 Point(float across, float up) => height * new Vector3(
            0.03f, 0.36f + (up * (0.5f + (0.2f * across))), 0.12f - (across * (0.5f + (0.1f * MathF.Sin(up * 4)))));
    });

    /// <summary>
    /// Maps stripe and row to shares from 0 to 1 and asks point for the position. Both faces are
    /// drawn because a sail is a single sheet, and the setting is switched off again for what
    /// follows.
    /// </summary>
    private static void Cloth(MeshBuilder b, GoodsLook look, Func<float, float, Vector3> point)
    {
        const int Rows = 4;
        b.BothSides();
        for (int stripe = 0; stripe < SailStripes; stripe++)
        {
            b.Paint(stripe % 2 == 0 ? look.Colour : look.Trim);
            b.Grid(1, Rows, (edge, row) => point((stripe + edge) / (float)SailStripes, row / (float)Rows));
        }

        b.BothSides(false);
    }

    private static void Oars(MeshBuilder b, float beam, float reach, int count) => b.Paint(Pine).Mirror(side =>
        side.Along(new(beam, 0.45f, -reach), new(beam, 0.45f, reach), count, (oar, _) =>
            oar.Beam(new(-0.2f, 0.1f, 0), new(0.85f, -0.5f, -0.25f), 0.09f, 0.04f)));

    private static void Castle(MeshBuilder b, GoodsLook look, Vector3 foot, Vector3 size) => b.At(foot, castle =>
    {
        castle.Paint(look.Colour).Block(default, size);
        castle.Paint(Pine).Floor(new(0, size.Y + 0.01f, 0), size.X * 0.85f, size.Z * 0.85f);
        // Merlons are centred at 0.4 of the depth and are 0.2 of it long, so the end ones finish
        // flush with the castle's edge at 0.5.
        var corner = size * new Vector3(0.46f, 1, 0.4f);
        castle.Paint(look.Trim).Mirror(side => side.Along(corner with { Z = -corner.Z }, corner, 3, (merlon, _) =>
            merlon.Block(default, new(0.14f, 0.2f, size.Z * 0.2f))));
    });
}
