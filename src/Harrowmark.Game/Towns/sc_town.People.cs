namespace Harrowmark.Game;

// The people of the streets, who live in a ring around the camera.
public sealed partial class sc_town
{
    private const float RemovalDelay = 1;

    /// <summary>The volume that must stay empty for somebody to appear in it.</summary>
    public required Template man_collider;
    public required sc_path script_path;
    public bool create_mans;

    /// <summary>Seconds from one pass to the next.</summary>
    public float create_time = 5;
    public float create_timer;

    /// <summary>No pass is made while there are this many characters, but one pass may bring more.</summary>
    public int man_max = 10;
    public int distance_min;
    public int distance_max;

    /// <summary>The position of each kind in <see cref="man"/>, as many times as its weight.</summary>
    public List<int> procent = [];
    public List<ClassTownMan> man = [];

    /// <summary>Adds the soldiers of the town's own people to the kinds, and weighs them all.</summary>
    public void AddProcent()
    {
        if (handOver is { clan: var clan })
        {
            man.AddRange(Enumerable.Range(0, script_info.clan[clan].units.Length)
                .Select(type => new ClassTownMan { clan = clan, type = type, procent = 1, type_man = ClassTownMan.Recruitable }));
        }

        procent.AddRange(man.SelectMany((kind, index) => Enumerable.Repeat(index, Math.Max(kind.procent, 0))));
    }

    public void CreateMan()
    {
        After(RemovalDelay, DeleteMan);
        if (script_game.units.Count >= man_max)
        {
            return;
        }

        foreach (var point in script_path.path.Where(point => point.create && IsInRing(point._position)))
        {
            if (KindAt(point) is { } kind)
            {
                man_collider.Spawn(point.stop ? point._position : point.RandomSpot(), Quaternion.FromAngles(point._rotation))
                    .Add(new sc_man_collider { script_game = script_game, script_path = script_path, point = point, man = kind });
            }
        }
    }

    /// <summary>Removes the passers-by who are out of range; the player and the staff of his businesses stay.</summary>
    public void DeleteMan() => script_game.units
        .FindAll(unit => unit.IsShownInScene && unit.Get<sc_bot_town>() is { point: not null }
            && unit.Transform.Position.DistanceTo(_camera.Position) > distance_max)
        .ForEach(script_game.DeleteUnit);

    private bool IsInRing(Vector3 place) =>
        place.DistanceTo(_camera.Position) is var distance && distance > distance_min && distance < distance_max;

    private ClassTownMan? KindAt(ClassPathPoint point) =>
        point.man > 0 ? man.ElementAtOrDefault(point.man) : procent.Count > 0 ? man[Chance.Pick(procent)] : null;
}
