namespace Harrowmark.Tools;

/// <summary>Turns of events that a player who stumbles about a local scene would take hours to come to.</summary>
internal static class Mishaps
{
    private const float Deadly = 100_000;

    /// <summary>Each is for a running scene with a living hero and no window open.</summary>
    public static readonly Action<sc_man_new, Monkey>[] All =
    [
        StumbleOn<sc_hitarea>,
        StumbleOn<sc_hitarea>,
        StumbleOn<sc_trigger>,
        StumbleOn<sc_door>,
        StumbleOn<sc_door_trigger>,
        StumbleOn<sc_man_new>,
        StumbleOn<sc_horse>,
        StumbleOn<sc_animal>,
        (hero, _) => hero.script_game.script_info.AddMoney(5000),
        (hero, _) => hero.Damage(hero.health_max / 4f, Vector3.Zero, HitMaterials.Blunt, null, 0),
        (hero, _) => hero.script_game.script_windows?.AddLevel(),
        FellSomeone,
        FellSomeone,
    ];

    private static void StumbleOn<T>(sc_man_new hero, Monkey monkey)
        where T : Component
    {
        var things = Scene.All<T>().Where(thing => thing.Entity.IsShownInScene && thing != hero).ToList();
        if (things.Count == 0 || hero.horse || hero.set_position)
        {
            return;
        }

        // A horse is mounted from its left, and a man is not to be stood in.
        var thing = monkey.Pick(things).Transform;
        var place = thing.Position - (thing.Entity.Get<Body>() is null ? default : thing.Right * 0.9f);
        if (Physics.CastRay(new Ray(place + Vector3.Up, Vector3.Down), 3, LocalLayers.Ground, out var floor))
        {
            monkey.LetGo();
            hero.Transform.Position = floor.Point;
            monkey.TryWhatIsHere();
        }
    }

    /// <summary>By the hero's hand, which brings him experience and the fight nearer its end.</summary>
    private static void FellSomeone(sc_man_new hero, Monkey monkey)
    {
        if (hero.team is Teams.Player or Teams.Enemy && hero.script_game.team_units[hero.team_enemy]._transform is [_, ..] foes)
        {
            monkey.Pick(foes).Get<sc_man_new>()?.Damage(Deadly, Vector3.Zero, HitMaterials.Blunt, hero, 0);
        }
    }
}
