/*
 * Builds two kinds of two-leaved gate: the main gate and the smaller hinged ones. Leaves and
 * wrecks are put together from the same piece meshes at the same places, so swapping a leaf for
 * its wreck shows no jump. Wrecks are created hidden beside the leaves, and the gate scripts
 * receive both. Toppling then lays the wreck's pieces down. Throughout, side is -1 or 1 and pieces
 * are counted from the hinge toward the middle.
 */
using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>Builds gates, each across its stand with the outside toward -z.</summary>
internal static class Gates
{
    /// <summary>
    /// Width and height of the whole opening; a leaf takes half the width.
    /// </summary>
    public static readonly Vector2 MainSize = new(5, 4.6f);
    public static readonly Vector2 HingedSize = new(3.4f, 3.2f);

    /// <summary>
    /// Changing this affects the fall times in AddPieces, which shrink by 0.35 s a piece. With six
    /// pieces the last would get a negative time and never topple.
    /// </summary>
    private const int PiecesToALeaf = 3;
    private const float Thickness = 0.3f;

    /// <summary>With this mass a ram's blow swings a leaf by a few degrees.</summary>
    private const float LeafMass = 70;

    /// <summary>
    /// Static fields are set in the order they are written, so these must stay below the sizes, or
    /// the meshes would be built with zero size.
    /// </summary>
    private static readonly Mesh[] MainPieces = Pieces(MainSize, Oak, Iron.Shaded(0.8f));
    private static readonly Mesh[] HingedPieces = Pieces(HingedSize, Oak.BlendTo(Pine, 0.3f), DarkOak);

    private static readonly ParticleStyle Splinters = new()
    {
        Shape = ParticleShape.Speck,
        Life = 1.4f,
        Area = new(3.5f, 3, 0.4f),
        Offset = Vector3.Up * 2,
        Velocity = Vector3.Up * 2,
        Scatter = 5,
        Pull = Vector3.Down * Physics.Gravity,
        StartSize = 0.14f,
        EndSize = 0.1f,
        StartColor = Pine,
        EndColor = Oak,
    };

    public static sc_gate Main(Stand stand, sc_game game, sc_fight fight)
    {
        var root = stand.NewEntity(sc_gate.ObjectName);
        var whole = root.AddChild("Whole");
        var broken = AddWreck(root);
        broken.Add(new SoundSource { Clip = SiegeSounds.TimberCrash[0], IsSpatial = true, NearDistance = 25, FarDistance = 200 });
        // Both halves go under one wreck, so the main gate breaks as a whole, whereas a hinged
        // gate has a wreck for each leaf.
        AddPieces(broken, MainPieces, MainSize, -1);
        AddPieces(broken, MainPieces, MainSize, 1);

        var bar = root.AddChild("Bar", Vector3.Up * MainSize.Y / 2);
        // The main leaves get bodies and hinges but no shape here; this single box closes the
        // opening. The obstacle is 1 deep, against 0.3 for the shape.
        bar.Add(new BoxShape { Size = new(MainSize, Thickness) });
        bar.Add(new NavigationObstacle { Size = new(MainSize, 1) });
        root.Tag = bar.Tag = LocalTags.Gate;
        return root.Add(new sc_gate
        {
            gate = whole,
            gate_destoy = broken,
            gate_0 = AddLeaf(whole, MainPieces, MainSize, -1, new Hinge()).Require<Body>(),
            gate_1 = AddLeaf(whole, MainPieces, MainSize, 1, new Hinge()).Require<Body>(),
            stop_ob = bar,
            textures = game.textures,
            script_fight = fight,
        });
    }

    /// <summary>Paths lead through it even while it is shut, so that men come up against it and break it.</summary>
    public static sc_gate_new FieldGate(Stand stand, sc_game game) => Hinged(stand, game, health: 1000, endurance: 24);

    /// <summary>
    /// It holds for a minute or two, and paths avoid it until it is broken or <see cref="SiegeWatch"/> says so.
    /// </summary>
    public static sc_gate_new Postern(Stand stand, sc_game game)
    {
        var postern = Hinged(stand, game, health: 4000, endurance: 180);
        // Each obstacle copies the box that HingedLeaf put on the leaf, and being on the leaf
        // entity it belongs to that leaf alone.
        foreach (var leaf in postern.gate)
        {
            var planks = leaf.gate.Require<BoxShape>();
            leaf.gate.Add(new NavigationObstacle { Center = planks.Center, Size = planks.Size });
        }

        return postern;
    }

    private static sc_gate_new Hinged(Stand stand, sc_game game, int health, float endurance)
    {
        var root = stand.NewEntity("Hinged gate");
        return root.Add(new sc_gate_new
        {
            audio_source = root.Add(new SoundSource { IsSpatial = true, NearDistance = 12, FarDistance = 120 }),
            health = health,
            health_max = health,
            gate = [HingedLeaf(root, -1, endurance), HingedLeaf(root, 1, endurance)],
            sound_crash = SiegeSounds.TimberCrash,
            textures = game.textures,
        });
    }

    private static ClassGate HingedLeaf(Entity root, int side, float endurance)
    {
        var hinge = new Hinge { Endurance = endurance, WidestAngle = 4 };
        var leaf = AddLeaf(root, HingedPieces, HingedSize, side, hinge);
        leaf.Tag = LocalTags.Gate;
        var size = new Vector3(HingedSize.X / 2, HingedSize.Y, Thickness);
        // The leaf's origin is its hinge, so the box is shifted back toward the middle. For side 1
        // the hinge is at x = 1.7 and the centre at -0.85 from it, which covers 0 to 1.7 of the
        // opening.
        leaf.Add(new BoxShape { Center = new Vector3(-side * size.X, size.Y, 0) / 2, Size = size });
        var broken = AddWreck(root);
        AddPieces(broken, HingedPieces, HingedSize, side);
        return new ClassGate { gate = leaf, gate_damage = broken, joint = hinge };
    }

    private static Entity AddLeaf(Entity parent, Mesh[] pieces, Vector2 size, int side, Hinge hinge)
    {
        var leaf = parent.AddChild("Leaf", Vector3.Right * side * size.X / 2);
        leaf.Add(new Body { Mass = LeafMass });
        leaf.Add(hinge);
        for (var i = 0; i < pieces.Length; i++)
        {
            // PlaceOf measures from the middle of the gate, so the leaf's own position is taken
            // off. The first piece of the right main leaf is at 2.5 * 5/6 = 2.08, or -0.42 from
            // the hinge.
            leaf.AddChild("Planks", PlaceOf(i, size, side) - leaf.Transform.LocalPosition).Add(new MeshView(pieces[i]));
        }

        return leaf;
    }

    private static Entity AddWreck(Entity root)
    {
        var wreck = root.AddChild("Broken");
        wreck.Shown = false;
        wreck.Add(Stones.DustCloud(puffs: 14));
        wreck.Add(new ParticleEmitter(Splinters) { Burst = 90 });
        return wreck;
    }

    private static void AddPieces(Entity wreck, Mesh[] pieces, Vector2 size, int side)
    {
        for (var i = 0; i < pieces.Length; i++)
        {
            // Those in the middle go first and fly furthest.
            var piece = wreck.AddChild("Piece", PlaceOf(i, size, side));
            piece.Add(new MeshView(pieces[i]));
            // Piece 0 takes about 1.5 s and falls where it stands; piece 2 takes about 0.8 s,
            // slides 1.2 and twists 14 degrees. The side term sets the two leaves 0.16 s apart, so
            // they don't fall in step.
            piece.Add(new Toppling { Seconds = 1.5f - (0.35f * i) + (0.08f * side), Slide = 0.6f * i, Twist = side * 7 * i });
        }
    }

    /// <summary>Counted from the hinge.</summary>
    private static Vector3 PlaceOf(int piece, Vector2 size, int side) =>
        Vector3.Right * side * size.X / 2 * (1 - ((piece + 0.5f) / PiecesToALeaf));

    /// <summary>
    /// The index seeds each builder, so pieces differ in shade yet come out the same on every run.
    /// A main piece is 2.5 / 3 = 0.83 wide, made of two boards with a 0.02 gap. Boards, bands and
    /// studs are 0.18, 0.24 and 0.3 deep, so each stands out from the one beneath.
    /// </summary>
    private static Mesh[] Pieces(Vector2 size, Color wood, Color bands) => [.. Enumerable.Range(0, PiecesToALeaf).Select(seed =>
    {
        var width = size.X / 2 / PiecesToALeaf;
        return new MeshBuilder(seed)
            .Mirror(half => half.Paint(wood.Shaded(half.Between(0.8f, 1.2f)))
                .Block(Vector3.Right * width / 4, new((width / 2) - 0.02f, size.Y, 0.18f)))
            .Along(Vector3.Up * size.Y * 0.14f, Vector3.Up * size.Y * 0.8f, 3, (band, _) => band
                .Paint(bands).Box(default, new(width, 0.2f, 0.24f))
                .Paint(Steel.Shaded(0.7f)).Mirror(half => half.Box(Vector3.Right * width / 4, new(0.08f, 0.08f, Thickness))))
            .Build();
    })];

    /// <summary>Falls over toward +z, ever faster, and lies there.</summary>
    private sealed class Toppling : Component
    {
        /// <summary>
        /// Progress of the fall, from 0 to 1.
        /// </summary>
        private float share;

        public float Seconds { get; init; }

        public float Slide { get; init; }

        public float Twist { get; init; }

        protected override void OnUpdate()
        {
            share = MathF.Min(share + (Clock.Delta / Seconds), 1);
            // The tilt starts at 30% of the even pace and speeds up: halfway it is 89 * 0.5 *
            // 0.65, or 29 degrees, and it ends at 89. X is left alone below, so the piece keeps
            // its place across the gate.
            Transform.LocalAngles = new Vector3(89 * share * (0.3f + (0.7f * share)), Twist * share, 0);
            Transform.LocalPosition = Transform.LocalPosition with { Y = 0.1f * share, Z = Slide * share };
        }
    }
}
