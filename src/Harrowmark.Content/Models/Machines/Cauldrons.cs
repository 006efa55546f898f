/*
 * Builds a tar cauldron on its bracket, with the stream that leaves its lip and the fire that
 * burns on the ground below. The skinned mesh has two bones, so the pot can tip while the bracket
 * stays still. Build creates everything hidden and with both emitters off, then hands the
 * animator, sound, emitters and ground point to sc_katel, which is what callers get back.
 */
using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>Builds the cauldron over a gate, which tips toward -z.</summary>
internal static class Cauldrons
{
    private static readonly Color Tar = Color.Hex(0x17120F);

    private static readonly FigureModel Model = new(() => [new MeshBuilder().Part(Draw).Build()]) { IsSkinned = true };

    /// <summary>
    /// The negative forward speed carries the tar toward -z, the way the pot tips, while the pull
    /// makes it fall.
    /// </summary>
    private static readonly ParticleStyle Stream = new()
    {
        Life = 1.25f,
        Area = new(0.5f, 0.1f, 0.1f),
        ForwardSpeed = -0.8f,
        Scatter = 0.35f,
        Pull = Vector3.Down * Physics.Gravity,
        StartSize = 0.5f,
        EndSize = 0.9f,
        StartColor = Tar,
        EndColor = Tar.WithAlpha(0.8f),
    };

    /// <summary>
    /// Copies the common fire style and changes three values, so later changes to that style reach
    /// this pool too, except in life, area and start size.
    /// </summary>
    private static readonly ParticleStyle Pool =
        ParticleStyle.Fire with { Life = 1.2f, Area = new(4, 0.2f, 4), StartSize = 1.3f };

    /// <summary>It is hidden until the castle is dressed.</summary>
    public static sc_katel Build(Stand stand)
    {
        var root = stand.NewEntity("Cauldron");
        root.Shown = false;
        var figure = Figure.AddTo(root, CauldronMotions.Graph);
        figure.Attach(Model, CauldronMotions.Bracket);
        figure.View.Radius = 2.5f;
        // Subtracting the stand's height brings the point down to 0.3 above world zero: a stand at
        // height 6 gives a local offset of -5.7. The ground under the gate is thus taken to lie at
        // about zero. The pool burns here, and the same entity serves as hit point and fire point.
        var below = root.AddChild("Below", new Vector3(0, 0.3f - stand.Position.Y, -1.5f));
        return root.Add(new sc_katel
        {
            animator = figure.Animator,
            audio_source =
                root.Add(new SoundSource { Clip = SiegeSounds.TarPour, IsSpatial = true, NearDistance = 12, FarDistance = 90 }),
            particle = root.AddChild("Lip", new Vector3(0, 0.5f, -0.9f))
                .Add(new ParticleEmitter(Stream) { Rate = 110, Emitting = false }),
            particle2 = below.Add(new ParticleEmitter(Pool) { Rate = 70, Emitting = false }),
            hit_point = below,
            fire_point = below,
        });
    }

    private static void Draw(MeshBuilder b)
    {
        var pivot = CauldronMotions.Bones.PlaceOf(CauldronMotions.Pot);
        b.Bone(CauldronMotions.Bracket).Paint(DarkOak).Mirror(side => side
            .Beam(new(1, 0, 1), new(1, 0, -0.6f), 0.22f)
            .Beam(new(1, 0, -0.5f), pivot with { X = 1 }, 0.18f)
            .Beam(new(1, 0, 0.7f), pivot with { X = 1 }, 0.18f)
            .Beam(new(1, 0, -0.4f), new(1, -1, 0.6f), 0.16f));
        // From here on the origin is the pot's pivot, so the bowl hangs from 0.75 below it to 0.42
        // above. The axle reaches 1.15, past the bracket at x = 1. The tar disc, at 0.26 with
        // radius 0.65, closes the opening where the lathed profile ends at radius 0.62.
        b.Bone(CauldronMotions.Pot).Move(pivot).Shine(0.4f).Paint(Iron.Shaded(0.8f))
            .Rod(Vector3.Right * -1.15f, Vector3.Right * 1.15f, 0.06f)
            .Lathe([new(0, -0.75f), new(0.5f, -0.65f), new(0.8f, -0.2f), new(0.7f, 0.3f),
                new(0.84f, 0.42f), new(0.66f, 0.42f), new(0.62f, 0.25f)], 10)
            .Paint(Tar).Disc(Vector3.Up * 0.26f, 0.65f, 10);
    }
}
