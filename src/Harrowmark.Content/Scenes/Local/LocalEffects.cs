/*
 * Supplies a local scene with its particle emitters, flying boards, burning effects and ground
 * markers. Styles, meshes and templates are static and shared between scenes, while the entities
 * are made anew at each call. Fill hangs the emitters under the game's entity and stores them in
 * the game, so that entity must exist first. The markers are added apart from it: the pointer
 * needs only the camera's rig, and the other two go to the player component.
 */
namespace Harrowmark.Content;

/// <summary>What flies, burns and points in every local scene.</summary>
internal static class LocalEffects
{
    /// <summary>
    /// Static fields are set in the order of the text, and Chips and Boards read this colour while
    /// they are set, so it has to stay above them.
    /// </summary>
    private static readonly Color Timber = Color.Hex(0xB48A55);

    /// <summary>
    /// Pull negates Physics.Gravity, so the chips fall only as long as that constant is a positive
    /// amount.
    /// </summary>
    private static readonly ParticleStyle Chips = new()
    {
        Shape = ParticleShape.Speck,
        Life = 0.7f,
        Velocity = new(0, 2, 0),
        Scatter = 2.6f,
        Pull = new(0, -Physics.Gravity, 0),
        StartSize = 0.06f,
        EndSize = 0.04f,
        StartColor = Timber,
        EndColor = Timber.Shaded(0.7f),
    };

    /// <summary>
    /// Scatter and Pull come from Chips, so a change to them there also changes the spray. Both
    /// colours are the same but for their alpha, which makes the puff fade without changing its
    /// hue.
    /// </summary>
    private static readonly ParticleStyle Spray = Chips with
    {
        Shape = ParticleShape.Puff,
        Life = 1,
        Velocity = new(0, 4.5f, 0),
        StartSize = 0.3f,
        EndSize = 0.8f,
        StartColor = new(0.92f, 0.96f, 1, 0.8f),
        EndColor = new(0.92f, 0.96f, 1, 0),
    };

    private static readonly ParticleStyle BodyFire =
        ParticleStyle.Fire with { Offset = new(0, 0.9f, 0), Area = new(0.4f, 1.3f, 0.4f) };

    private static readonly ParticleStyle BodySmoke =
        ParticleStyle.Smoke with { Offset = new(0, 1.7f, 0), Life = 2, EndSize = 1.3f };

    private static readonly Mesh[] Boards = [.. Enumerable.Range(0, 5).Select(Board)];

    /// <summary>
    /// Four darts, a quarter turn apart. Each has its base at 0.82 from the middle and its tip at
    /// 0.58, so they point inward.
    /// </summary>
    private static readonly Mesh TargetRing = new MeshBuilder().Paint(Inks.Highlight.WithAlpha(0.85f)).Vary(0)
        .Around(4, (mark, _) => mark
            .Triangle(new Vector3(-0.13f, 0, 0.82f), new Vector3(0.13f, 0, 0.82f), new Vector3(0, 0, 0.58f)))
        .Build();

    private static readonly Mesh StirrupRing =
        new MeshBuilder().Paint(Inks.Gold.WithAlpha(0.85f)).Vary(0).Disc(default, 0.42f, 20, innerRadius: 0.32f).Build();

    /// <summary>A chevron that circles the hero's feet.</summary>
    private static readonly Mesh Pointer = new MeshBuilder().Paint(Inks.Blood.WithAlpha(0.75f)).Vary(0).Move(0, 0.15f, 1.25f)
        .Mirror(half => half.Triangle(new Vector3(0, 0, 0.42f), new Vector3(0.22f, 0, 0), new Vector3(0, 0, 0.13f)))
        .Build();

    /// <summary>
    /// The two templates share fire, sound and rates, and differ only in name and in the colour of
    /// their smoke.
    /// </summary>
    private static readonly Template Flames = Burning("Flames", Color.Hex(0x77716A));
    private static readonly Template BurningTar = Burning("Burning tar", Color.Hex(0x14100E));

    public static void Fill(sc_game game)
    {
        game.Dust = Emitter(game, "Dust", ParticleStyle.Dust);
        game.Sparks = Emitter(game, "Sparks", ParticleStyle.Sparks);
        game.Splinters = Emitter(game, "Splinters", Chips);
        game.Spray = Emitter(game, "Spray", Spray);
        game.Shardfall = new Entity(Shardfall.ObjectName).Add(new Shardfall(Boards));
        (game.fire_man, game.smola_man) = (Flames, BurningTar);
    }

    public static Entity AddTargetMarker() => AddMarker("Target", TargetRing);

    public static Entity AddStirrupMarker() => AddMarker("Stirrup", StirrupRing);

    /// <summary>
    /// The pointer is a child of the rig and so moves with it. Only its view starts disabled, not
    /// the entity, and the arrow component holds that view to switch it.
    /// </summary>
    public static sc_exit_arrow AddPointer(Entity rig)
    {
        var pointer = rig.AddChild("Pointer");
        pointer.Layer = LocalLayers.Markers;
        var view = pointer.Add(new MeshView(Pointer, Material.Marker) { CastsShadows = false, Enabled = false });
        return pointer.Add(new sc_exit_arrow { mesh = view });
    }

    /// <summary>
    /// Unlike the pointer, a marker starts with its whole entity hidden and has no parent, so
    /// whoever receives it has to place and show it.
    /// </summary>
    private static Entity AddMarker(string name, Mesh shape)
    {
        var marker = new Entity(name) { Layer = LocalLayers.Markers, Shown = false };
        marker.Add(new MeshView(shape, Material.Marker) { CastsShadows = false });
        return marker;
    }

    private static ParticleEmitter Emitter(sc_game game, string name, ParticleStyle style) =>
        game.Entity.AddChild(name).Add(new ParticleEmitter(style));

    /// <summary>
    /// The number varies shade, width and length. Board 0 is shaded 0.7 and measures 0.09 by 0.22;
    /// board 4 is shaded 1.02 and measures 0.11 by 0.46, since 4 % 3 is 1.
    /// </summary>
    private static Mesh Board(int number) => new MeshBuilder(number).Paint(Timber.Shaded(0.7f + (0.08f * number)))
        .Box(Vector3.Up * 0.02f, new Vector3(0.09f + (0.02f * (number % 3)), 0.025f, 0.22f + (0.06f * number)))
        .Build();

    private static Template Burning(string name, Color smoke) => new(name, effect =>
    {
        effect.Add(new SoundSource { IsSpatial = true });
        effect.Add(new ParticleEmitter(BodyFire) { Rate = 45 });
        var fumes = BodySmoke with { StartColor = smoke.WithAlpha(0.6f), EndColor = smoke.WithAlpha(0) };
        effect.Add(new ParticleEmitter(fumes) { Rate = 7 });
    });
}
