/*
 * Fills the arena's seats with onlookers and hands them to ArenaCrowd together with the sound of
 * the crowd. The figures are built once, in a seated and a cheering pose for each headwear, and
 * shared; variety comes from the dyes, size and turn that Add draws for each person. Both poses
 * are modelled around the same seat origin, so one can replace the other without moving the
 * entity.
 */
namespace Harrowmark.Content;

/// <summary>The arena's crowd: a few plain figures, dyed in many colours. Each sits on its origin and faces +z.</summary>
internal static class Spectators
{
    /// <summary>
    /// The chance that a seat is taken, drawn for each seat by itself, so the number of onlookers
    /// is only roughly this share.
    /// </summary>
    private const float Attendance = 0.74f;

    private static readonly Color[] Clothes = Colors(
        0x8d3430, 0x3b5382, 0x5c7040, 0xb08a3c, 0x7a5733, 0xcfc2a0, 0x6a4668, 0x4a6a70, 0xa85c34, 0x70675a);

    private static readonly Color[] Hairs = Colors(0x2c211a, 0x55381f, 0x8a5a2a, 0xc0a060, 0x9a948a);
    private static readonly Color[] Skins = Colors(0xe6b996, 0xd9a47c, 0xc48c64, 0x9a6844);

    /// <summary>
    /// Hair is listed twice, so on average half the crowd goes without hood or hat.
    /// </summary>
    private static readonly (Mesh Seated, Mesh Cheering)[] Figures = Array.ConvertAll(
        new Action<MeshBuilder>[] { Hair, Hood, Hat, Hair }, headwear => (Seated(headwear), Cheering(headwear)));

    /// <summary>Fills most of the seats with people who face the origin, and gives them their voices.</summary>
    public static void Seat(List<Vector3> seats, sc_game game)
    {
        // The fixed seed gives the same crowd for the same seats. Draws for a seat and its person
        // alternate, so one more draw in Add changes who sits in the seats after it.
        var random = new Random(1);
        var crowd = new Entity("Crowd");
        Onlooker[] onlookers = [.. seats.Where(_ => random.NextSingle() < Attendance).Select(seat => Add(crowd, seat, random))];
        var voices = crowd.Add(new SoundSource { Clip = Ambience.Crowd, Loops = true, PlaysWhenSwitchedOn = true });
        crowd.Add(new ArenaCrowd(game, onlookers, voices));
    }

    private static Onlooker Add(Entity crowd, Vector3 seat, Random random)
    {
        var person = crowd.AddChild("Onlooker", seat);
        // The seat's position negated points to the middle; the upper bound is exclusive, so the
        // turn is -22 to 21 degrees.
        person.Transform.Angles = new Vector3(0, (-seat).Yaw + random.Next(-22, 22), 0);
        person.Transform.LocalScale = new Vector3(0.92f + (0.18f * random.NextSingle()));
        var (seated, cheering) = Any(Figures);
        var dyes = new Dyes(Any(Clothes), Any(Clothes), Any(Hairs), Any(Skins));
        return new(person.Add(new MeshView(seated) { Dyes = dyes, CastsShadows = false }), seated, cheering, random.NextSingle());

        T Any<T>(T[] choices) => choices[random.Next(choices.Length)];
    }

    private static Color[] Colors(params int[] codes) => Array.ConvertAll(codes, code => Color.Hex(code));

    /// <summary>
    /// The feet hang 0.42 below the seat and in front of it, clear of the next tier, which lies
    /// 0.62 lower.
    /// </summary>
    private static Mesh Seated(Action<MeshBuilder> headwear) => new MeshBuilder()
        .Mirror(side => side.Part(leg => Leg(leg, new(0.1f, 0.07f, 0), new(0.13f, 0.07f, 0.4f), new(0.12f, -0.42f, 0.42f)))
            .Part(arm => Arm(arm, new(0.22f, 0.52f, 0), new(0.27f, 0.26f, 0.1f), new(0.13f, 0.19f, 0.34f))))
        .Part(body => Trunk(body, headwear)).Build();

    /// <summary>
    /// The shift brings the feet to 0.38 - 0.82 = -0.44, close to the seated pose's -0.42, so a
    /// change of mesh looks like standing up.
    /// </summary>
    private static Mesh Cheering(Action<MeshBuilder> headwear) => new MeshBuilder().Move(0, 0.38f, 0.3f)
        .Mirror(side => side.Part(leg => Leg(leg, new(0.1f, 0.05f, 0), new(0.11f, -0.4f, 0.04f), new(0.12f, -0.82f, 0)))
            .Part(arm => Arm(arm, new(0.2f, 0.5f, 0), new(0.36f, 0.72f, 0.06f), new(0.36f, 1.02f, 0.1f))))
        .Part(body => Trunk(body, headwear)).Build();

    private static void Leg(MeshBuilder b, Vector3 hip, Vector3 knee, Vector3 foot) => b
        .Paint(DyeSlot.Secondary, 0.6f).Tube([hip, knee, foot], share => 0.1f - (0.04f * share), sides: 3, caps: false);

    private static void Arm(MeshBuilder b, Vector3 shoulder, Vector3 elbow, Vector3 hand) => b
        .Paint(DyeSlot.Primary, 0.88f).Rod(shoulder, elbow, 0.08f, 0.065f, sides: 3, caps: false)
        .Paint(DyeSlot.Skin).Rod(elbow, hand, 0.055f, 0.05f, sides: 3, caps: false);

    /// <summary>
    /// The flattening is popped before the head is drawn. Headwear comes last, so its measures
    /// count from the head's centre. The eyes are modelled at -z and turned round to the face.
    /// </summary>
    private static void Trunk(MeshBuilder b, Action<MeshBuilder> headwear) => b
        .Paint(DyeSlot.Primary).Push().Scale(1, 1, 0.66f)
        .Lathe([new(0.22f, -0.05f), new(0.24f, 0.5f), new(0.05f, 0.62f)], 6).Pop()
        .Move(0, 0.73f, 0.02f).Paint(DyeSlot.Skin).Sphere(default, new Vector3(0.115f, 0.14f, 0.12f), 6, 3)
        .Part(eyes => eyes.Yaw(180).Paint(Color.Hex(0x30241c))
            .Mirror(eye => eye.Panel(new(0.045f, 0.01f, -0.108f), 0.03f, 0.025f)))
        .Part(headwear);

    private static void Hair(MeshBuilder b) => b.Paint(DyeSlot.Hair).Turn(-22, 0, 0)
        .Dome(new(0, 0.02f, 0), new(0.125f, 0.14f, 0.135f), 6, 2);

    /// <summary>
    /// Set back so that the face shows: the hood reaches at most 0.145 - 0.055 = 0.09 forward, the
    /// head 0.12.
    /// </summary>
    private static void Hood(MeshBuilder b) => b.Paint(DyeSlot.Secondary).Move(0, 0, -0.055f)
        .Lathe([new(0.24f, -0.26f), new(0.12f, -0.12f), new(0.145f, 0.07f), new(0, 0.22f)], 5);

    /// <summary>
    /// The profile has no underside, so both sides are drawn for the brim to be seen from below.
    /// </summary>
    private static void Hat(MeshBuilder b) => b.Paint(DyeSlot.Secondary).BothSides()
        .Lathe([new(0.21f, 0.05f), new(0.11f, 0.1f), new(0, 0.22f)], 6);
}
