namespace Harrowmark.Content;

/// <summary>What archers and towers shoot, each built with its point at the origin and flying toward +z.</summary>
public static class Arrows
{
    /// <summary>Metres a second. Archers lift and lead their aim for this speed.</summary>
    private const float Speed = 59.5f;

    /// <summary>How deep the point sinks into what it hits.</summary>
    private const float Bite = 0.1f;

    /// <summary>In metres behind the shaft, the streak that a flying arrow draws.</summary>
    private const float StreakLength = 1.1f;

    /// <summary>An arrow, a bolt and a fire arrow, in the order of their numbers.</summary>
    public static Template[] Templates { get; } =
        [Missile("arrow", 0.9f, fire: false), Missile("bolt", 0.45f, fire: false), Missile("fire arrow", 0.9f, fire: true)];

    private static Template Missile(string name, float length, bool fire)
    {
        Mesh stuck = Shaft(new MeshBuilder().Move(0, 0, Bite), length, 0.008f, fire).Build();

        // At a metre a frame a shaft of true thickness cannot be seen, so in flight it is stouter and draws a streak.
        Mesh flying = Shaft(new MeshBuilder(), length, 0.014f, fire)
            .Paint(fire ? Color.Hex(0xffa23a) : Fabric.Linen.Color).Glow(fire ? 1 : 0.35f)
            .Rod(new(0, 0, -length), new(0, 0, -length - StreakLength), 0.016f, 0, sides: 3, caps: false)
            .Build();
        return new Template(name, root => root.Add(new sc_arrow
        {
            speed = Speed,
            fire = fire,
            sound_round_hit = CombatSounds.ArrowInGround,
            transform_0 = Leaving(Model(root, "flying", flying, shown: true), length + StreakLength),
            transform_1 = Model(root, "stuck", stuck, shown: false),
        }));
    }

    private static Entity Leaving(Entity model, float reach)
    {
        model.Add(new LeavingShaft(reach));
        return model;
    }

    private static Entity Model(Entity root, string name, Mesh mesh, bool shown)
    {
        Entity model = root.AddChild(name);
        model.Shown = shown;
        model.Add(new MeshView(mesh) { CastsShadows = false, MaxDistance = 140 });
        return model;
    }

    private static MeshBuilder Shaft(MeshBuilder shapes, float length, float radius, bool fire)
    {
        shapes.Paint(Fabric.Iron.Color).Rod(new(0, 0, -0.07f), Vector3.Zero, radius * 2, 0, sides: 3);
        shapes.Paint(Fabric.Wood.Shaded(1.2f).Color).Rod(new(0, 0, -length), new(0, 0, -0.07f), radius, sides: 3, caps: false);
        shapes.Paint(Color.Hex(0xece4d0)).Rod(new(0, 0, 0.02f - length), new(0, 0, 0.17f - length), 0.03f, radius, sides: 3);
        if (fire)
        {
            shapes.Paint(Color.Hex(0xff8a2a)).Glow(1).Rod(new(0, 0, -0.12f), new(0, 0, -0.42f), 0.05f, 0, sides: 4);
        }

        return shapes;
    }
}
