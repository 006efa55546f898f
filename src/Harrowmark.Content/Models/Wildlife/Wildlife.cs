namespace Harrowmark.Content;

/// <summary>The animals of the hunt as they live: body, motions, temper, and what is got from them.</summary>
public static class Wildlife
{
    private const string Meat = "Game meat";
    private const string Skin = "Skin";

    /// <summary>Higher than any of them stands, since a man's blow passes at the height of his chest.</summary>
    private const float BodyHeight = 1.7f;

    /// <summary>
    /// In metres from a man, before its scale: it stops there and lunges, and its snout, thrust out, comes up to him but not
    /// into him.
    /// </summary>
    private const float StrikingDistance = 1.8f;

    /// <summary>In metres, beyond its flanks: its legs and a tusk or antler stand out from the barrel.</summary>
    private const float FlankMargin = 0.1f;

    /// <summary>Deer run a little slower than a man, or nobody could hunt them with a blade.</summary>
    private static readonly Temper Shy = new(Health: 45, Damage: 20, Fear: 99, Sight: 9, Speed: 1.45f);

    public static Template Hind { get; } = Of("Hind", WildBeasts.Hind, Shy, AnimalSounds.Deer, Meat, Skin);

    public static Template Stag { get; } =
        Of("Stag", WildBeasts.Stag, Shy with { Health = 70, Fear = 60 }, AnimalSounds.Deer, Meat, Meat, Skin);

    public static Template Boar { get; } = Of("Boar", WildBeasts.Boar,
        new Temper(Health: 90, Damage: 24, Fear: 15, Sight: 12, Speed: 1.4f), AnimalSounds.Pig, Meat, Meat);

    public static Template Wolf { get; } = Of("Wolf", WildBeasts.Wolf,
        new Temper(Health: 55, Damage: 18, Fear: 5, Sight: 20, Speed: 2), AnimalSounds.Growl, Skin);

    public static Template[] All => [Hind, Stag, Boar, Wolf];

    private static Template Of(string name, Quadruped shape, Temper temper, SoundClip[] cries, params string[] loot)
    {
        var model = new FigureModel(() => [.. Enumerable.Repeat(WildBeasts.MeshOf(shape), 3)]) { IsSkinned = true };
        var motions = new BeastMotions(shape, temper.Speed).Graph();
        return new Template(name, root =>
        {
            root.Layer = LocalLayers.Units;
            Figure.AddTo(root, motions).Attach(model, BeastRig.Trunk);
            root.Add(new Body { Mass = 90 });
            root.Add(BodyOf(shape));
            root.Add(new sc_animal
            {
                anim_idle = [BeastMotions.Idle],
                anim_walk = [BeastMotions.Walk],
                anim_run = [BeastMotions.Run],
                anim_doing = [BeastMotions.Graze],
                anim_attack = [BeastMotions.Attack],
                anim_death = [BeastMotions.Death],
                sound_attack = cries[0],
                sound_death = cries[^1],
                see_point = root.AddChild("Eye", new Vector3(0, 1, 0.3f)),
                target_bone = root.AddChild("Heart", Vector3.Up * shape.Legs),
                objects = GameTables.Shared.Items.IndexesOf(loot, name),
                health = temper.Health,
                damage = temper.Damage,
                fear = temper.Fear,
                run_distance = temper.Sight,
                speed = temper.Speed,
                damage_distance = StrikingDistance,
                rotate_speed = 5,
                scale_range = new(0.88f, 1.15f),
            });
        });
    }

    /// <summary>A box from its rump to its nose and as wide as its flanks, so that nothing stands in its head.</summary>
    private static BoxShape BodyOf(Quadruped shape)
    {
        var (nose, rump) = (shape.Poll.Z + (shape.HeadLength * MathF.Cos(shape.Droop * Maths.ToRadians)), -shape.Barrel.Z);
        return new BoxShape
        {
            Size = new Vector3((2 * shape.Barrel.X) + FlankMargin, BodyHeight, nose - rump),
            Center = new Vector3(0, BodyHeight / 2, (nose + rump) / 2),
        };
    }

    private sealed record Temper(int Health, int Damage, int Fear, int Sight, float Speed);
}
