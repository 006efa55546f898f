/*
 * Builds one catapult mesh in four variants and shows it either still or animated. Each variant is
 * a static instance whose scale and flags steer Draw, which runs the part painters for frame, arm,
 * winch and wheels. Vertices are bound to bones as they are painted, so that the figure can move
 * them by the graph of CatapultMotions. AddTo hangs that figure and a separate stone under a
 * scaled child entity, and returns the relay that holds the stone.
 */
using static Harrowmark.Content.CatapultMotions;
using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>A torsion catapult, cocked and facing +z, built on the bones of <see cref="CatapultMotions"/>.</summary>
internal sealed class CatapultModel
{
    public static readonly CatapultModel Onager = new(scale: 0.8f);
    public static readonly CatapultModel Mangonel = new(scale: 1) { IronBound = true };
    public static readonly CatapultModel GreatMangonel = new(scale: 1.25f) { IronBound = true, Shielded = true };
    public static readonly CatapultModel OnTower = new(scale: 0.8f) { IronBound = true, Wheeled = false };

    private const float HalfWidth = 0.75f;
    private const float HalfLength = 1.7f;
    private const float BedHeight = 0.55f;

    private readonly FigureModel figure;

    private CatapultModel(float scale)
    {
        Scale = scale;
        // The mesh is passed as a delegate because the init flags are set only after this
        // constructor returns. Building it here would draw every variant as wheeled, without iron
        // or shield.
        figure = new FigureModel(() => [new MeshBuilder().Part(Draw).Build()]) { IsSkinned = true };
    }

    public float Scale { get; }

    private bool Wheeled { get; init; } = true;

    private bool IronBound { get; init; }

    private bool Shielded { get; init; }

    /// <summary>As a still model, with a stone in the cup.</summary>
    public void DrawLoaded(MeshBuilder b) => b.Scale(Scale).Part(Draw).Append(Stones.Plain, Bones.PlaceOf(Cup));

    /// <summary>Adds the moving model under an object, and returns the relay that hears its throws.</summary>
    public sc_tower_shoot AddTo(Entity parent)
    {
        var model = parent.AddChild("Model");
        // The scale sits on this child, not on the parent, so whatever the caller adds to the
        // parent has to be scaled by hand.
        model.Transform.LocalScale = new Vector3(Scale);
        var body = Figure.AddTo(model, Graph);
        body.Attach(figure, Frame);
        body.View.Radius = 3;

        // The stone hangs under the scaled model, so the cup's place is used in unscaled units.
        // The follower then keeps it on the Cup bone as the arm moves.
        var stone = model.AddChild("Stone", Bones.PlaceOf(Cup));
        stone.Add(new MeshView(Stones.Plain));
        stone.Add(new BoneFollower(body, Cup));
        // The relay goes on the model entity, where Catapults looks up the Animator through it.
        return model.Add(new sc_tower_shoot { bullet = stone });
    }

    private static void DrawFrame(MeshBuilder b)
    {
        b.Paint(Oak).Mirror(side => side
            .BevelledBox(new(HalfWidth, BedHeight, 0), new(0.24f, 0.3f, HalfLength * 2), 0.04f)
            .Beam(new(HalfWidth, BedHeight, 0.5f), new(HalfWidth, 2.15f, 0.5f), 0.2f)
            .Beam(new(HalfWidth, 1.85f, 0.55f), new(HalfWidth, BedHeight, 1.55f), 0.15f));
        b.Paint(DarkOak).Box(new(0, BedHeight, 1.5f), new(1.9f, 0.2f, 0.22f))
            .Box(new(0, BedHeight - 0.08f, -1.58f), new(1.9f, 0.16f, 0.2f));
        b.Box(new(0, 1.95f, 0.5f), new(1.95f, 0.22f, 0.22f));
        b.Paint(Canvas).Rod(new(-0.32f, 1.95f, 0.5f), new(0.32f, 1.95f, 0.5f), 0.2f, sides: 8);

        // The twisted skein, with a ratchet at each end.
        var pivot = Bones.PlaceOf(Arm);
        // Bone places lie on the centre line, so X is replaced to run the skein from the middle
        // out to the side beam, and the mirror adds the other half.
        b.Paint(Rope).Mirror(side => side.Rod(pivot, pivot with { X = HalfWidth }, 0.23f, 0.14f, sides: 8));
        b.Paint(Iron)
            .Mirror(side => side.Rod(pivot with { X = HalfWidth }, pivot with { X = HalfWidth + 0.18f }, 0.2f, sides: 8));
    }

    private static void DrawArm(MeshBuilder b)
    {
        var (pivot, cup) = (Bones.PlaceOf(Arm), Bones.PlaceOf(Cup));
        // The arm ends 0.28 below the Cup bone to leave room for the bowl: its rim rises 0.24
        // above the tip and so stops 0.04 under the bone, where the stone sits.
        var tip = cup - new Vector3(0, 0.28f, 0);
        b.Bone(Arm).Paint(Pine).Rod(pivot, tip, 0.13f, 0.08f);
        b.Paint(DarkOak).At(
            tip, bowl => bowl.Lathe([new(0, -0.06f), new(0.24f, -0.02f), new(0.38f, 0.24f), new(0.32f, 0.24f), new(0, 0.05f)]));
        b.Paint(Rope);
        foreach (var share in (float[])[0.3f, 0.55f, 0.75f])
        {
            // Each lashing covers 5% of the arm and thins along with it. At share 0.3 its radius
            // is 0.14 - 0.012 = 0.128, a little more than the arm's own, so it shows on top of the
            // wood.
            b.Rod(pivot.BlendTo(tip, share), pivot.BlendTo(tip, share + 0.05f), 0.14f - (share * 0.04f));
        }

        // The winding rope's two ends follow the arm and the frame, so it pays out with the throw.
        var (first, winch) = (b.VertexCount, Bones.PlaceOf(Winch));
        // The vertex count is read before the rod is added, so only the rope is bound anew.
        // Vertices more than 0.15 above the winch go to Arm and the rest to Frame, which stretches
        // the rope between them.
        b.Rod(winch, pivot.BlendTo(tip, 0.77f), 0.025f, sides: 4).SkinBy(point => point.Y > winch.Y + 0.15f ? Arm : Frame, first);
    }

    /// <summary>
    /// The origin is moved to the winch bone, so the sizes here are measured from the axle on which
    /// it turns.
    /// </summary>
    private static void DrawWinch(MeshBuilder b) => b.Bone(Winch).Move(Bones.PlaceOf(Winch)).Mirror(side => side
        .Paint(DarkOak).Rod(default, new(1.05f, 0, 0), 0.08f)
        .Paint(Rope).Rod(default, new(0.25f, 0, 0), 0.12f)
        .Paint(Pine).Box(new(1, 0, 0), new(0.05f, 0.7f, 0.05f)).Box(new(1, 0, 0), new(0.05f, 0.05f, 0.7f)));

    /// <summary>
    /// Both wheels and the rod between them are bound to one axle bone and turn as one. The hub
    /// lies at x = 0.75 + 0.42 = 1.17, clear of the side beam.
    /// </summary>
    private static void DrawWheels(MeshBuilder b, int axle) => b.Bone(axle).Mirror(side =>
    {
        var hub = Bones.PlaceOf(axle) with { X = HalfWidth + 0.42f };
        GoodsParts.Wheel(side, hub.X, hub.Z, WheelRadius);
        side.Paint(DarkOak).Rod(hub with { X = 0 }, hub, 0.07f).Box(hub, new(0.23f, 0.8f, 0.1f)).Box(hub, new(0.23f, 0.1f, 0.8f));
    });

    private void Draw(MeshBuilder b)
    {
        // The fittings further down set no bone of their own. They count on Part giving back the
        // Frame bone chosen here, whatever bone a painter switched to.
        b.Vary(0.08f).Bone(Frame).Part(DrawFrame).Part(DrawArm).Part(DrawWinch);
        if (Wheeled)
        {
            b.Part(front => DrawWheels(front, FrontWheels)).Part(rear => DrawWheels(rear, RearWheels));
        }
        else
        {
            // Without wheels the engine stands on a low round base. Its top at 0.43 reaches just
            // into the side beams, whose underside is at 0.40, so no gap shows.
            b.Paint(DarkOak).Cone(default, 1.3f, BedHeight - 0.12f, 12, 1.15f);
        }

        if (Shielded)
        {
            b.Paint(Color.Hex(0x9C2F26)).Along(new(-0.64f, 0.5f, 1.78f), new(0.64f, 0.5f, 1.78f), 3, (mantlet, _) =>
                mantlet.Turn(-14, 0, 0).BevelledBox(new(0, 0.4f, 0), new(0.6f, 0.95f, 0.1f), 0.03f));
        }

        if (IronBound)
        {
            // Each iron piece is slightly larger than the timber it wraps, such as 0.23 around the
            // 0.2 post, or it would vanish inside the wood.
            b.Shine(0.6f).Paint(Iron).Mirror(side => side
                .Box(new(HalfWidth, 1.95f, 0.5f), new(0.28f))
                .Box(new(HalfWidth, 1.2f, 0.5f), new(0.23f, 0.14f, 0.23f))
                .Box(new(HalfWidth, BedHeight, 1.5f), new(0.28f, 0.34f, 0.28f)));
        }
    }
}
