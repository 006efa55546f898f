/*
 * Draws bows and crossbows, chosen by key from Families, and separately the quiver and the missile
 * that go with them. Quiver and Missile look only at whether the look's kind is "crossbow" and
 * treat all else as a bow. Shapes are thinned by the sculpt's level of detail, where By takes its
 * values from the finest level to the coarsest. A bow's string is skinned so that its middle can
 * be drawn back, while a crossbow's is fixed.
 */
namespace Harrowmark.Content;

/// <summary>Bows and crossbows, built upright about the hand and shooting toward +z, with their quivers and missiles.</summary>
internal static class Bows
{
    public const int WeaponPart = 0;
    public const int QuiverPart = 1;
    public const int MissilePart = 2;

    /// <summary>Metres from the grip back to the string at rest, as the string's bone has it.</summary>
    private const float Brace = 0.16f;

    /// <summary>
    /// Matrix4x4 products apply from left to right, so the order matters. The shooting direction +z
    /// first turns to +y and then to -x, the arms along x end up along y, and the top side comes to
    /// face -z.
    /// </summary>
    public static Matrix4x4 CrossbowLaidFlat { get; } = Matrix4x4.CreateRotationX(-MathF.PI / 2) * Matrix4x4.CreateRotationZ(
        MathF.PI / 2);

    /// <summary>
    /// Static initialisers run in the order they are written, so Rattan, Bamboo and RattanBands are
    /// not yet set when this is built. That works because the lambdas read them only when a bow is
    /// drawn; reading them straight into the dictionary would not.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<Sculpt, Look>> Families { get; } =
        new Dictionary<string, Action<Sculpt, Look>>
        {
            ["bow/short"] = (sculpt, look) => Bow(sculpt, Fabric.Wood, 0.6f, 0.6f, recurved: false),
            ["bow/long"] = (sculpt, look) => Bow(sculpt, Fabric.Wood.Shaded(1.25f), 0.9f, 0.9f, recurved: false),
            ["bow/recurve"] = (sculpt, look) =>
                Bow(sculpt, look.IsRich ? new Fabric(look.Colour, Shine: 0.4f) : Fabric.DarkWood, 0.6f, 0.6f, recurved: true),
            ["bow/yumi"] = (sculpt, look) => Bow(sculpt, Fabric.Lacquer, 1.3f, 0.72f, recurved: true, Rattan, RattanBands),
            ["bow/hankyu"] = (sculpt, look) => Bow(sculpt, Fabric.Lacquer, 0.74f, 0.46f, recurved: true, Rattan, RattanBands),
            ["bow/bamboo"] = (sculpt, look) =>
                Bow(sculpt, Bamboo, 0.92f, 0.92f, recurved: false, Bamboo.Shaded(0.7f), [0.22f, 0.44f, 0.66f, 0.86f]),
            ["crossbow/light"] = (sculpt, look) => Crossbow(sculpt, Fabric.DarkWood, 0.32f),
            ["crossbow/heavy"] = (sculpt, look) => Crossbow(sculpt, look.Steel, 0.38f),
        };

    /// <summary>The rattan bound about a lacquered bow.</summary>
    private static readonly Fabric Rattan = Fabric.Straw.Shaded(1.1f);

    private static readonly Fabric Bamboo = new(Color.Hex(0xc8b06a), Weave.Fur);

    /// <summary>Where the rattan binds a lacquered bow, as shares of each limb.</summary>
    private static readonly float[] RattanBands = [0.12f, 0.3f, 0.48f, 0.64f, 0.8f, 0.93f];

    /// <summary>In the frame of the chest for a bow, and of the right thigh for a crossbow.</summary>
    public static void Quiver(Sculpt sculpt, Look look)
    {
        bool bolts = look.Kind == "crossbow";
        float length = bolts ? 0.26f : 0.5f;
        sculpt.Shapes.Move(bolts ? new(0.15f, -0.24f, -0.03f) : new Vector3(-0.09f, -0.24f, -0.19f))
            .Turn(bolts ? 12 : 0, 0, bolts ? 0 : -22);
        sculpt.Medium(Fabric.Leather).Cone(Vector3.Zero, 0.042f, length, sculpt.By(6, 3, 3), 0.055f, sculpt.IsNear);
        sculpt.Fine(look.Cloth).Cylinder(new(0, length - 0.05f, 0), 0.059f, 0.04f, 6, caps: false);
        // The three shafts end at 1.3, 1.33 and 1.36 times the quiver's length, so their tops are
        // uneven: 0.65, 0.665 and 0.68 for arrows.
        sculpt.Fine(Fabric.Linen).Around(3, (arrow, i) =>
            arrow.Rod(new(0.02f, length, 0), new(0.03f, length * (1.3f + (0.03f * i)), 0), 0.004f, 0.02f, 3));
    }

    /// <summary>Nock at the origin and point toward -z, so that a pitch of -90 degrees lays it along the knuckles.</summary>
    public static void Missile(Sculpt sculpt, Look look)
    {
        bool bolt = look.Kind == "crossbow";
        float length = bolt ? 0.36f : 0.86f;
        // A bolt is shifted down and back from the origin; an arrow keeps its nock there.
        sculpt.Shapes.Move(bolt ? new Vector3(0, -0.062f, -0.16f) : Vector3.Zero);
        sculpt.Medium(Fabric.Wood.Shaded(1.3f))
            .Rod(Vector3.Zero, new(0, 0, -length), sculpt.By(0.006f, 0.01f, 0), sides: 3, caps: false);
        sculpt.Fine(Fabric.Iron).Rod(new(0, 0, -length), new(0, 0, -length - 0.06f), 0.014f, 0, 3);
        sculpt.Fine(Fabric.Linen).Rod(new(0, 0, -0.03f), new(0, 0, -0.15f), 0.022f, 0.004f, 3);
    }

    /// <param name="bands">Shares of each limb at which rings of the binding go about it: bindings or a cane's nodes.</param>
    private static void Bow(
        Sculpt sculpt, Fabric fabric, float upper, float lower, bool recurved, Fabric? binding = null, float[]? bands = null)
    {
        // Shares of a limb from grip to tip, without the grip itself. The stave takes them twice
        // about a middle point, which gives 11, 5 or 3 points, from the lower tip to the upper.
        // The string below relies on the first and last being the tips.
        float[] half = sculpt.By<float[]>([0.2f, 0.45f, 0.7f, 0.88f, 1], [0.55f, 1], [1]);
        Vector3[] stave = [.. half.Reverse().Select(t => Limb(t, -lower)), Vector3.Zero, .. half.Select(t => Limb(t, upper))];
        // Coarser levels get a thicker stave, up to twice the width, so that it does not thin away
        // with distance.
        float stoutness = sculpt.By(1, 1.4f, 2);
        sculpt.In(fabric)
            .Tube(stave, t => stoutness * (0.019f - (0.022f * MathF.Abs(t - 0.5f))), sculpt.By(4, 3, 3), caps: false);
        sculpt.Fine(Fabric.Leather).Cylinder(new(0, -0.07f, 0), 0.022f, 0.14f, 5, caps: false);
        // Rings need both a binding and its bands, so the short, long and recurve bows get none.
        if (binding is { } bound && bands is not null && !sculpt.IsFar)
        {
            var rings = sculpt.Fine(bound);
            foreach (float t in bands)
            {
                // The stave's own taper, with 0.022 halved to 0.011 because t covers one limb here
                // and not the whole bow. The extra 0.002 keeps the ring outside the wood: at t =
                // 0.48 and full detail it is about 0.0157.
                float radius = (stoutness * (0.019f - (0.011f * t))) + 0.002f;
                rings.Cylinder(Limb(t, upper) - new Vector3(0, 0.008f, 0), radius, 0.016f, 5, caps: false)
                    .Cylinder(Limb(t, -lower) - new Vector3(0, 0.008f, 0), radius, 0.016f, 5, caps: false);
            }
        }

        // Only the middle strand follows bone 1. The ends stay with the tips on bone 0, so pulling
        // that bone bends the string into a V.
        MeshCorner[][] cord = [Strand(stave[0], 0), Strand(new(0, 0, -Brace), 1), Strand(stave[^1], 0)];
        sculpt.Fine(Fabric.Linen).Loft(cord, caps: false);

        // A negative length gives the lower limb, while t stays positive so that both limbs bend
        // back alike. A plain tip ends at z = -0.16, level with the string at rest. A recurved
        // limb first bows forward, passes that depth at 0.88 and returns to -0.136.
        Vector3 Limb(float t, float length) => new(0, t * length, -Brace * (recurved
            ? Curve.At(t, (0, 0), (0.2f, -0.08f), (0.45f, 0.2f), (0.7f, 0.8f), (0.88f, 1.05f), (1, 0.85f))
            : t * t));

        static MeshCorner[] Strand(Vector3 at, int bone) =>
            [.. Devices.Circle(3)
                .Select(point => new MeshCorner(at + (new Vector3(point.X, 0, point.Y) * 0.003f)) { Skin = bone })];
    }

    private static void Crossbow(Sculpt sculpt, Fabric prod, float span)
    {
        const float Top = 0.045f;
        sculpt.In(Fabric.Wood).Beam(new(0, 0, -0.52f), new(0, Top - 0.015f, 0.24f), 0.04f, 0.05f);
        Vector3[] arms =
        [
            new(-span, Top, 0.1f), new(-span / 2, Top, 0.18f), new(0, Top, 0.2f), new(span / 2, Top, 0.18f),
            new(span, Top, 0.1f),
        ];
        // The index lists name the points kept at the two coarser levels: the tips and middle,
        // then the tips alone, which leaves a straight bar.
        sculpt.Medium(prod).Tube(
            sculpt.Thin(arms, [0, 2, 4], [0, 4]), t => 0.022f - (0.024f * MathF.Abs(t - 0.5f)), sculpt.By(4, 3, 3), caps: false);
        // The string is modelled already drawn, its middle 0.09 behind the hand, and has no bone
        // to move it. It passes 0.012 above the arms' height.
        sculpt.Fine(Fabric.Linen).Tube([arms[0], new(0, Top + 0.012f, -0.09f), arms[^1]], 0.004f, 3, caps: false);
        sculpt.Fine(Fabric.Iron)
            .Tube([new(-0.02f, 0.03f, 0.23f), new(-0.055f, 0.03f, 0.34f), new(0.055f, 0.03f, 0.34f), new(0.02f, 0.03f, 0.23f)],
                0.007f, 3, false)
            .Rod(new(0, -0.01f, -0.12f), new(0, -0.075f, -0.34f), 0.007f, sides: 3);
    }
}
