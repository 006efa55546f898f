/*
 * Builds two kinds of battering ram on one shared carriage: the ram of the item table, driven by
 * sc_wall_crusher2, and the raiders' makeshift one, driven by sc_well_crusher on wheel colliders.
 * AddCarriage adds the body, collider, sound, rolling wheels and animated figure, and must run
 * first because both builders use its animator. The meshes are skinned to a Frame and a Beam bone,
 * so only the beam swings. How the swing is set off differs: sc_wc_animator for the first, Swinger
 * for the second.
 */
using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>Builds battering rams, facing +z.</summary>
internal static class Rams
{
    /// <summary>From the ram's middle to where its head lands.</summary>
    private const float Reach = 4.4f;
    private const float HalfWidth = 1.05f;
    private const float HalfLength = 2.5f;
    private const float RidgeHeight = 3.1f;
    private const float WheelRadius = 0.62f;

    /// <summary>
    /// Both models share the frame and beam; the covered one adds hides.
    /// </summary>
    private static readonly FigureModel Open = Model(DrawBeam);
    private static readonly FigureModel Covered = Model(b => b.Part(DrawBeam).Part(DrawHides));

    /// <summary>A ram of the item table, hidden until the battle sends it in.</summary>
    public static sc_siege Build(Stand start, ClassObject item, sc_gate gate)
    {
        var root = start.NewEntity("Ram");
        (root.Tag, root.Shown) = (LocalTags.Siege, false);
        // A type2 of 0 gives the open ram and any other value the covered one. The wheels are
        // discarded, since this ram gets no wheel colliders.
        var animator = AddCarriage(root, item.type2 == 0 ? Open : Covered, mass: 4000, out _);
        var siege = root.Add(new sc_siege
        {
            health_max = (int)item.Figure(0),
            de_activate = true,
            draw_health = true,
            target_point = root.AddChild("Target", Vector3.Up * 1.5f),
            death_ob = Wreckage.Timbers,
            sound_death = SiegeSounds.TimberCrash,
        });
        // The gate distance is Reach, the same length from which the beam's tip is worked out, so
        // the ram's halt and its drawn blow stay matched.
        var ram = root.Add(new sc_wall_crusher2
        {
            script_siege = siege,
            gate_script = gate,
            animator = animator,
            speed = 1.8f,
            rotation_speed = 14,
            gate_distance = Reach,
            damage = (int)item.Figure(1),
            sound_hit = SiegeSounds.RamBlow,
        });
        animator.Entity.Add(new sc_wc_animator { script = ram });
        return siege;
    }

    /// <summary>The ram that raiders knock together on the spot, which sets off at once.</summary>
    public static sc_well_crusher BuildMakeshift(Stand start)
    {
        var root = start.NewEntity("Wheeled ram");
        var animator = AddCarriage(root, Open, mass: 800, out var wheels);
        animator.Speed = 0.5f;
        // The Wheel colliders are added to the very entities that carry the visible wheels, with
        // the same radius.
        var ram = root.Add(new sc_well_crusher
        {
            torque = 300,
            speed_max = 2.2f,
            wheel_collider = Array.ConvertAll(wheels, wheel => wheel.Add(new Wheel { Radius = WheelRadius })),
            sound_hit = SiegeSounds.RamBlow,
        });
        // These two change what AddCarriage added, so they must come after it.
        root.Require<SoundSource>().Volume = 0.25f;
        root.Require<BoxShape>().Friction = 0;
        root.Add(new Swinger(ram, animator));
        return ram;
    }

    private static Animator AddCarriage(Entity root, FigureModel model, float mass, out Entity[] wheels)
    {
        root.Layer = LocalLayers.Props;
        root.Add(new Body { Mass = mass });
        root.Add(new BoxShape { Size = new(2.5f, 2.6f, 2 * HalfLength), Center = Vector3.Up * 1.3f });
        root.Add(new SoundSource { IsSpatial = true, NearDistance = 18, FarDistance = 180 });
        // Puts the wheels at x = 1.35 and z = 1.7 either way from the middle, at the height of
        // their own radius so that they touch the ground.
        wheels = RollingWheel.AddFour(root, new(HalfWidth + 0.3f, HalfLength * 0.68f), WheelRadius);
        var figure = Figure.AddTo(root.AddChild("Model"), RamMotions.Graph);
        figure.Attach(model, RamMotions.Frame);
        // At 5.4 the radius takes in the head at full thrust, 4.4 from the middle.
        figure.View.Radius = Reach + 1;
        return figure.Animator;
    }

    private static FigureModel Model(Action<MeshBuilder> draw) =>
        new(() => [new MeshBuilder().Vary(0.08f).Part(DrawFrame).Part(draw).Build()]) { IsSkinned = true };

    private static void DrawFrame(MeshBuilder b)
    {
        b.Bone(RamMotions.Frame).Paint(Oak).Mirror(side => side
            .BevelledBox(new(HalfWidth, WheelRadius, 0), new(0.28f, 0.32f, 2 * HalfLength), 0.04f)
            .Beam(new(HalfWidth * 0.55f, 1.75f, -2.1f), new(HalfWidth * 0.55f, 1.75f, 2.1f), 0.12f));
        // Each rafter runs 0.15 past the centre line, so with its mirror image it crosses at a
        // height of about 3.0, close around the ridge log at 2.9.
        b.Along(new(0, 0, -2), new(0, 0, 2), 3, (truss, _) => truss
            .Paint(DarkOak).Box(Vector3.Up * WheelRadius, new(2.6f, 0.2f, 0.22f))
            .Paint(Oak).Mirror(side => side.Beam(new(HalfWidth, WheelRadius, 0), new(-0.15f, RidgeHeight + 0.25f, 0), 0.2f)));
        GoodsParts.Log(b, new(0, RidgeHeight - 0.2f, -HalfLength), new(0, RidgeHeight - 0.2f, HalfLength), 0.15f);
    }

    private static void DrawBeam(MeshBuilder b)
    {
        const float height = 1.4f;
        // At rest the head stops short of Reach by the length of the thrust, so that the animated
        // swing brings it exactly there.
        const float tip = Reach - RamMotions.Thrust;
        GoodsParts.Log(b.Bone(RamMotions.Beam), new(0, height, -2.6f), new(0, height, tip - 0.5f), 0.3f);
        // The turn lays the lathed profile along z with its end at the tip. The iron starts 0.95
        // behind the tip and the log ends 0.5 behind it, so the cap grips 0.45 of wood.
        b.Part(head => head.Shine(0.6f).Paint(Iron).Move(0, height, tip).Turn(90, 0, 0)
            .Lathe([new(0.32f, -0.95f), new(0.36f, -0.9f), new(0.36f, -0.5f), new(0.44f, -0.4f), new(0.36f, -0.1f), new(0, 0)]));
        foreach (var z in (float[])[-1.2f, 1.2f])
        {
            b.Paint(Iron).Rod(new(0, height, z - 0.08f), new(0, height, z + 0.08f), 0.34f, sides: 8);
            // Marks where the rope's vertices start, so that the iron band before them stays
            // wholly on the beam.
            var first = b.VertexCount;
            // The rope hangs from 2.9 down to 1.4. Vertices above 2 stay with the frame and the
            // lower ones follow the beam, so the rope slants as the beam swings.
            b.Paint(Rope).Rod(new(0, height, z), new(0, RidgeHeight - 0.2f, z), 0.045f)
                .SkinBy(point => point.Y > 2 ? RamMotions.Frame : RamMotions.Beam, first);
        }
    }

    /// <summary>
    /// The lower hide begins at 2.2, above the upper one's edge at 2.1, so they overlap like
    /// shingles. The hem ends at a random height between 1.25 and 1.4 to look ragged. All hides are
    /// bound to the frame and stay still during a blow.
    /// </summary>
    private static void DrawHides(MeshBuilder b) => b.Bone(RamMotions.Frame)
        .Along(new(0, 0, -2.1f), new(0, 0, 2.1f), 6, (bay, _) => bay.Mirror(side => side
            .Paint(Hide.Shaded(side.Between(0.75f, 1.2f))).Beam(new(0, RidgeHeight + 0.1f, 0), new(0.85f, 2.1f, 0), 0.88f, 0.06f)
            .Paint(Hide.Shaded(side.Between(0.75f, 1.2f)))
            .Beam(new(0.75f, 2.2f, 0), new(1.25f, side.Between(1.25f, 1.4f), 0), 0.86f, 0.06f)));

    /// <summary>Swings the beam of a wheeled ram while it pounds.</summary>
    private sealed class Swinger(sc_well_crusher ram, Animator animator) : Component
    {
        /// <summary>
        /// Checked on every update: the beam strikes only while the ram has stopped and its
        /// gate_death is still false. While it rolls, or once gate_death is set, it goes back to
        /// idle.
        /// </summary>
        protected override void OnUpdate() =>
            animator.Values.Set(
                MachineMotion.Doing, ram is { stop: true, gate_death: false } ? MachineMotion.Strike : MachineMotion.Idle);
    }
}
