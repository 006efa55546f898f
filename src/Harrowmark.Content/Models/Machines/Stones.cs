namespace Harrowmark.Content;

/// <summary>The stones that catapults and towers throw, and what is seen where they land.</summary>
internal static class Stones
{
    private const float Radius = 0.28f;

    /// <summary>
    /// With this mass a catapult's push gives the 33 metres a second that <see cref="Ballistics"/> reckons with.
    /// </summary>
    private const float Mass = 36.4f;

    private static readonly Color Pitch = Color.Hex(0x3a2a1e);

    public static readonly Mesh Plain = Lump(GoodsColors.Stone, glow: 0);

    /// <summary>
    /// A stone in burning pitch: black, with a glow of embers, so that the flames of its tail are what shines and it does not
    /// read as a sun in the sky.
    /// </summary>
    private static readonly Mesh Burning = Lump(Pitch, glow: 0.35f);

    private static readonly ParticleStyle Cloud = ParticleStyle.Dust with
    {
        Life = 2.4f,
        Area = new(1.6f, 0.3f, 1.6f),
        Velocity = Vector3.Up,
        Scatter = 1.8f,
        StartSize = 1.2f,
        EndSize = 3.6f,
    };

    private static readonly ParticleStyle Clods = new()
    {
        Shape = ParticleShape.Speck,
        Life = 1.4f,
        Velocity = Vector3.Up * 6,
        Scatter = 5,
        Pull = Vector3.Down * Physics.Gravity,
        StartSize = 0.2f,
        EndSize = 0.14f,
        StartColor = Color.Hex(0x55432E),
        EndColor = Color.Hex(0x55432E),
    };

    private static readonly ParticleStyle Flames = ParticleStyle.Fire with { Life = 0.45f, StartSize = 0.9f, EndSize = 0.3f };

    /// <summary>
    /// What a fire stone leaves in the air: a long tail of bright flame and a dark trail that hangs for seconds, so that a
    /// player sees where one comes from even when the catapult stands far off.
    /// </summary>
    private static readonly ParticleStyle Tail = Flames with { Life = 0.8f, StartSize = 1.5f, EndSize = 0.4f, Glow = 1 };

    private static readonly ParticleStyle Trail = ParticleStyle.Smoke with
    {
        Life = 3.5f,
        StartSize = 0.8f,
        EndSize = 3.2f,
        StartColor = new(0.22f, 0.2f, 0.19f, 0.75f),
        EndColor = new(0.55f, 0.53f, 0.5f, 0),
    };
    private static readonly ParticleStyle Blaze =
        Flames with { Life = 1.3f, Area = new(2.5f, 0.3f, 2.5f), Scatter = 2.2f, StartSize = 1.7f };
    private static readonly ParticleStyle Spray =
        Clods with { Scatter = 2.5f, StartColor = Color.White, EndColor = Color.White.WithAlpha(0) };

    private static readonly Template Impact = Burst("Impact", (Cloud, 14), (Clods, 36));
    private static readonly Template FieryImpact = Burst("Fiery impact", (Cloud, 10), (Clods, 24), (Blaze, 34));
    private static readonly Template Splash = Burst("Splash", (Spray, 70));

    public static Template Stone { get; } = new("Stone", root => Build(root, fire: false));

    public static Template FireStone { get; } = new("Fire stone", root => Build(root, fire: true));

    /// <summary>The dust that rises where something heavy comes down.</summary>
    public static ParticleEmitter DustCloud(int puffs) => new(Cloud) { Burst = puffs };

    private static Mesh Lump(Color color, float glow) =>
        new MeshBuilder().Paint(color).Vary(0.15f).Glow(glow).Lump(default, new(Radius), 0.12f, fine: true).Build();

    private static void Build(Entity root, bool fire)
    {
        root.Layer = LocalLayers.Props;
        root.Add(new MeshView(fire ? Burning : Plain));
        root.Add(new CapsuleShape { Radius = Radius });
        root.Add(new Body { Mass = Mass, Tumbles = true });
        root.Add(new sc_stone { fire = fire, effect = fire ? FieryImpact : Impact, water_effect = Splash });
        if (fire)
        {
            root.Add(new ParticleEmitter(Tail) { Rate = 90 });
            root.Add(new ParticleEmitter(Trail) { Rate = 40 });
        }
    }

    private static Template Burst(string name, params (ParticleStyle Style, int Count)[] bursts) => new(name, root =>
    {
        root.Add(new SoundSource { Clip = SiegeSounds.Splash[0], IsSpatial = true, NearDistance = 12, FarDistance = 140 });
        foreach (var (style, count) in bursts)
        {
            root.Add(new ParticleEmitter(style) { Burst = count });
        }
    });
}
