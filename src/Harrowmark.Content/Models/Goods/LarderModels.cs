/*
 * Draws bread, fish and meat, which GoodsModels lists under "goods/". Most kinds share a shaping
 * method and differ only in colours, size or count, as with the loaves, fish, sausages and joints.
 * Several lie on a Board or Dish from GoodsParts, drawn first, and their heights are reckoned from
 * its surface.
 */
using static Harrowmark.Content.GoodsColors;
using static Harrowmark.Content.GoodsParts;

namespace Harrowmark.Content;

/// <summary>What comes from baker, fishmonger and butcher.</summary>
internal static class LarderModels
{
    private static readonly Color Crumb = Color.Hex(0xF0D9A4);
    private static readonly Color Lard = Color.Hex(0xF5E6D8);

    /// <summary>
    /// GoodsModels joins this table with those for produce, remedies and workshops into one
    /// dictionary. A key that occurs in two of them would throw when that dictionary is built.
    /// </summary>
    public static readonly Dictionary<string, Action<MeshBuilder>> All = new()
    {
        ["bread"] = b => Loaf(b, Color.Hex(0xC98A3E), new(0.19f, 0.09f, 0.085f)),
        ["corn_bread"] = b => Loaf(b, Color.Hex(0xE5B53F), new(0.14f, 0.075f, 0.14f)),
        ["oat_bread"] = b => Loaf(b, Color.Hex(0x7E5430), new(0.15f, 0.125f, 0.115f)),
        ["dried_fish"] = b => Fish(b, Color.Hex(0x93A3A6), 3),
        ["smoked_fish"] = b => Fish(b, Color.Hex(0xC28233), 2),
        ["fat"] = Bacon,
        ["sausage"] = b => Ring(b, Color.Hex(0xB8564A)),
        ["smoked_sausage"] = b => Ring(b, Color.Hex(0x6E2C20)),
        ["chicken_sausage"] = b => Links(b, Color.Hex(0xE0AE82)),
        ["pork_sausage"] = b => Links(b, Color.Hex(0xC66A5C)),
        ["dried_meat"] = Strips,
        ["fresh_meat"] = Steak,
        ["game_meat"] = b => Joint(b, Color.Hex(0x8E2430), Color.Hex(0xB5333A), 0.8f),
        ["smoked_meat"] = b => Joint(b, Color.Hex(0x5E301E), Color.Hex(0xA5523F), 0.9f),
        ["pork_ham"] = b => Joint(b, Color.Hex(0xB9692F), Color.Hex(0xE98F8A), 1.1f),
        ["fried_chicken"] = RoastFowl,
    };

    private static void Loaf(MeshBuilder b, Color crust, Vector3 radii)
    {
        // A flattened lower half lifts the dome by 0.3 of its height, so a loaf is 1.3 times
        // radii.Y tall: 0.117 for bread.
        b.Smooth().Paint(crust).Sphere(new(0, radii.Y * 0.3f, 0), radii with { Y = radii.Y * 0.3f }, 12, 4);
        b.Dome(new(0, radii.Y * 0.3f, 0), radii, 12, 4);
        for (int slash = -1; slash <= 1; slash++)
        {
            // At 0.45 of the length the crust has sunk to about 0.89 of its height, so 0.93 lets
            // the outer slashes show just above it, as 1.03 does in the middle.
            float rise = slash == 0 ? 1.03f : 0.93f;
            b.At(new(slash * radii.X * 0.45f, radii.Y * 0.3f, 0), 15, cut =>
                cut.Paint(Crumb).Dome(default, new(0.02f, radii.Y * rise, radii.Z * rise * 0.9f), 8, 4));
        }
    }

    private static void Fish(MeshBuilder b, Color skin, int count) =>
        b.Along(new(0, 0.025f, -0.035f * count), new(0, 0.025f, 0.035f * count), count, (fish, i) =>
        {
            fish.Yaw((i * 14) - 10).Smooth().Shine(0.5f).Paint(skin).Sphere(default, new Vector3(0.17f, 0.028f, 0.055f), 10, 4);
            // The paler flank tops out at 0.029 against the body's 0.028, enough for it to show
            // through.
            fish.Paint(skin.Shaded(1.3f)).Sphere(new(0, 0.002f, 0.018f), new Vector3(0.14f, 0.027f, 0.04f), 10, 4);
            fish.Flat().Paint(skin.Shaded(0.65f));
            fish.Prism([new(0.14f, 0), new(0.24f, 0.055f), new(0.215f, 0), new(0.24f, -0.055f)], -0.004f, 0.006f);
            fish.Prism([new(-0.04f, -0.04f), new(0.06f, -0.04f), new(0.04f, -0.085f)], -0.003f, 0.003f);
            fish.Paint(Soot).Sphere(new(-0.125f, 0.017f, -0.005f), 0.009f, 5, 3);
        });

    private static void Bacon(MeshBuilder b)
    {
        Board(b);
        Color[] layers = [Lard, Color.Hex(0xD9867C), Lard, Lard, Color.Hex(0xC79A5B)];
        for (int i = 0; i < layers.Length; i++)
        {
            b.Paint(layers[i]).Block(new(-0.03f, 0.024f + (i * 0.019f), 0), new(0.22f, 0.019f, 0.16f));
            // A slice lying beside the slab: strip by strip it repeats the slab's layers on the
            // board, in the same paint and order.
            b.Block(new(0.1f + (i * 0.016f), 0.024f, 0.01f), new(0.016f, 0.016f, 0.16f));
        }
    }

    private static void Ring(MeshBuilder b, Color skin)
    {
        // Angles run from 0.45 to 5.85 radians, short of a full turn, which leaves a gap towards
        // -z where the string ties the two ends. The path's height equals the sausage's radius of
        // 0.042, so it rests on the ground.
        Vector3[] path = [.. Enumerable.Range(0, 13).Select(i => 0.45f + (i * 0.45f))
            .Select(angle => new Vector3(MathF.Sin(angle) * 0.13f, 0.042f, MathF.Cos(angle) * -0.13f))];
        b.Smooth().Shine(0.4f).Paint(skin).Tube(path, share => share is 0 or 1 ? 0.018f : 0.042f, 8);
        b.Paint(Rope).Tube([path[0], new(0, 0.04f, -0.17f), path[^1]], 0.007f);
    }

    private static void Links(MeshBuilder b, Color skin)
    {
        Dish(b, Oak);
        b.Smooth().Shine(0.4f).Paint(skin).Along(new(0, 0.055f, -0.1f), new(0, 0.055f, 0.1f), 4, (link, _) => link.Tube(
            [new(-0.13f, 0, 0.02f), new(-0.11f, 0, 0.01f), new(0, 0, -0.012f), new(0.11f, 0, 0.01f), new(0.13f, 0, 0.02f)],
            share => share is 0 or 1 ? 0.012f : 0.031f,
            8));
    }

    private static void Strips(MeshBuilder b)
    {
        Board(b);
        // Taken after the board is drawn, so that only the meat is roughened.
        int from = b.VertexCount;
        b.Vary(0.15f).Paint(Color.Hex(0x6F2A22)).Along(new(0, 0.04f, -0.08f), new(0, 0.06f, 0.08f), 5, (strip, _) =>
            strip.Yaw(strip.Between(-22, 22)).Sphere(default, new Vector3(0.17f, 0.014f, 0.03f), 8, 3));
        b.Roughen(0.005f, from);
    }

    private static void Steak(MeshBuilder b)
    {
        Board(b);
        Vector2[] plan =
        [
            new(-0.15f, 0), new(-0.1f, 0.09f), new(0.04f, 0.1f), new(0.15f, 0.05f),
            new(0.14f, -0.03f), new(0.03f, -0.04f), new(-0.08f, -0.09f),
        ];
        b.Paint(Lard).Prism(plan, 0.024f, 0.07f);
        // The flesh is the same outline at 87%, standing 0.004 above the fat, which leaves a pale
        // rim all round. This works because the outline encloses its origin.
        b.Shine(0.3f).Paint(Color.Hex(0xC4353B)).Prism(Array.ConvertAll(plan, corner => corner * 0.87f), 0.03f, 0.074f);
        b.Paint(Ivory).Cylinder(new(-0.05f, 0.05f, 0.01f), 0.025f, 0.027f);
    }

    private static void Joint(MeshBuilder b, Color rind, Color flesh, float girth)
    {
        // The lift is the joint's greatest radius, 0.11, times its girth, so thick and thin joints
        // both lie on the ground: 0.088 for game, 0.121 for ham. Girth leaves the length as it is.
        b.Move(0.12f, 0.11f * girth, 0.05f).Turn(0, -55, 78).Scale(girth, 1, girth).Smooth().Shine(0.3f);
        b.Paint(rind).Lathe([new(0.09f, 0), new(0.11f, 0.06f), new(0.095f, 0.15f), new(0.045f, 0.25f), new(0.025f, 0.29f)], 10);
        // Fat, flesh and bone each reach a little farther out of the cut end, at -0.003, -0.006
        // and -0.01, so that none hides the next.
        b.Flat().Paint(Lard).Cylinder(new(0, -0.003f, 0), 0.088f, 0.004f, 10);
        b.Paint(flesh).Cylinder(new(0, -0.006f, 0), 0.075f, 0.004f, 10);
        b.Paint(Ivory).Rod(new(0, -0.01f, 0), new(0, 0.35f, 0), 0.017f);
        b.Mirror(knob => knob.Sphere(new(0.014f, 0.355f, 0), 0.022f, 6, 4));
    }

    private static void RoastFowl(MeshBuilder b)
    {
        var roast = Color.Hex(0xC2762B);
        Dish(b, Steel);
        b.Yaw(70).Smooth().Shine(0.5f).Paint(roast).Sphere(new(0, 0.085f, 0), new Vector3(0.09f, 0.075f, 0.125f), 10, 6);
        b.Mirror(side =>
        {
            side.Paint(roast.Shaded(0.85f)).Sphere(new(0.085f, 0.07f, -0.05f), new Vector3(0.022f, 0.03f, 0.05f), 6, 4);
            // Moves into the leg's own frame, which the bone below relies on: it runs to 0.11 and
            // so shows beyond the meat's 0.068.
            side.Move(0.08f, 0.09f, 0.055f).Turn(52, 0, 0).Sphere(default, new Vector3(0.036f, 0.068f, 0.042f));
            side.Paint(Ivory).Rod(default, new(0, 0.11f, 0), 0.009f).Sphere(new(0, 0.115f, 0), 0.016f, 6, 4);
        });
    }
}
