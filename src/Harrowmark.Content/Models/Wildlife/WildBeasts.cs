/*
 * Describes the deer, boar and wolf as Quadruped values: colours and measures, with hooks that add
 * shapes to the head and trunk. MeshOf has a beast draw itself into a new builder, then blends the
 * faces that look downward toward a paler colour, by up to 35 percent. BeastMotions and Wildlife
 * read the same measures, so a change here also alters gait and collision box.
 */
using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>The shapes of the game of the forest.</summary>
internal static class WildBeasts
{
    /// <summary>
    /// The ivory sphere reaches 0.63 back, past the barrel's 0.56, so it shows as a pale rump.
    /// </summary>
    public static Quadruped Hind { get; } =
        new(Color.Hex(0xA8703F), Color.Hex(0x3A2C22), new(0.21f, 0.26f, 0.56f), 0.9f, new(0, 0.56f, 0.7f), 0.33f)
        {
            Droop = 22,
            Muzzle = Color.Hex(0x4A382C),
            TailLength = 0.25f,
            OnTrunk = trunk => trunk
                .Sphere(new(0, 0, 0.33f), new Vector3(0.21f, 0.28f, 0.24f), 7, 4)
                .Paint(Ivory).Sphere(new(0, 0.02f, -0.47f), new Vector3(0.14f, 0.18f, 0.16f), 7, 4),
        };

    /// <summary>
    /// Copies the hind, including its trunk hook. Static initialisers run in the order they are
    /// written, so this must stay below Hind, which would otherwise still be null.
    /// </summary>
    public static Quadruped Stag { get; } = Hind with
    {
        Coat = Color.Hex(0x8C5730),
        Barrel = new(0.25f, 0.3f, 0.6f),
        Legs = 0.98f,
        OnHead = head => head.Paint(Color.Hex(0xDCCBA4)).Mirror(Antler),
    };

    /// <summary>
    /// The tusks taper from 0.026 to 0.004 at the tip. The bristles rise with the back toward the
    /// shoulders.
    /// </summary>
    public static Quadruped Boar { get; } =
        new(Color.Hex(0x5A4A40), Soot, new(0.3f, 0.33f, 0.6f), 0.58f, new(0, 0.04f, 0.66f), 0.44f)
        {
            Ears = 0.1f,
            Droop = 24,
            Muzzle = Color.Hex(0x8A6660),
            TailLength = 0.6f,
            OnHead = head => head.Paint(Ivory).Mirror(tusk => tusk.Tube(
                [new(0.08f, -0.06f, 0.3f), new(0.15f, -0.02f, 0.36f), new(0.15f, 0.12f, 0.35f)],
                share => 0.026f - (share * 0.022f))),
            OnTrunk = trunk => trunk
                .Sphere(new(0, 0.05f, 0.3f), new Vector3(0.31f, 0.39f, 0.36f), 7, 4)
                .Paint(Soot).Along(new(0, 0.26f, -0.35f), new(0, 0.38f, 0.42f), 8, (bristles, _) =>
                    bristles.Turn(-25, 0, 0).Cone(default, 0.07f, 0.17f, 4)),
        };

    /// <summary>
    /// The dark sphere tops out at 0.22 over a barrel of 0.19, so only a strip along the back
    /// shows.
    /// </summary>
    public static Quadruped Wolf { get; } =
        new(Color.Hex(0x85827E), Color.Hex(0x5A5652), new(0.17f, 0.19f, 0.48f), 0.62f, new(0, 0.2f, 0.58f), 0.3f)
        {
            Ears = 0.08f,
            Droop = 8,
            Muzzle = Color.Hex(0x3A3634),
            BushyTail = true,
            OnHead = head => head.Paint(Color.Hex(0xB4AEA2))
                .Sphere(new(0, -0.02f, -0.01f), new Vector3(0.125f, 0.1f, 0.1f), 7, 4),
            OnTrunk = trunk => trunk
                .Sphere(new(0, 0, 0.28f), new Vector3(0.2f, 0.25f, 0.24f), 7, 4)
                .Paint(Color.Hex(0x55524F)).Sphere(new(0, 0.11f, 0), new Vector3(0.13f, 0.11f, 0.42f), 6, 4),
        };

    /// <summary>Its coat is paler toward the belly, as on any wild thing.</summary>
    public static Mesh MeshOf(Quadruped beast) => new MeshBuilder().Vary(0.05f).Part(b => beast.Draw(b))
        .Recolor((_, normal, color) => color.BlendTo(Canvas, 0.35f * Maths.ShareOf(-0.4f, -1, normal.Y))).Build();

    private static void Antler(MeshBuilder b)
    {
        Vector3[] beam = [new(0.05f, 0.1f, 0.03f), new(0.2f, 0.3f, -0.1f), new(0.3f, 0.52f, -0.22f), new(0.22f, 0.76f, -0.24f)];
        b.Tube(beam, share => 0.028f - (share * 0.02f), 4);
        // One tine for each stretch between neighbouring points, so the loop ends before the last
        // point. Each grows 40 percent of the way along: the first from (0.11, 0.18, -0.022).
        for (var tine = 0; tine < beam.Length - 1; tine++)
        {
            var root = Vector3.Lerp(beam[tine], beam[tine + 1], 0.4f);
            b.Rod(root, root + new Vector3(0.04f, 0.17f, 0.17f), 0.018f, 0.004f, 4);
        }
    }
}
