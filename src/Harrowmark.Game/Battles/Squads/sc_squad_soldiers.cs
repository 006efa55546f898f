namespace Harrowmark.Game;

/// <summary>A squad: a point that walks and wheels, carrying one slot for each of its soldiers and catapults.</summary>
public sealed partial class sc_squad_soldiers : Component
{
    /// <summary>How far an advance goes, and how far ahead of the player a following squad marches.</summary>
    private const float Stride = 10;
    private const float ArrivalDistance = 1;
    private const float WheelingRate = 5;

    /// <summary>Where it goes and which way it will face. A child of the squad until the squad first runs.</summary>
    public required Entity target_point;

    /// <summary>Shows the target point on the tactical screen.</summary>
    public required MeshView Marker;

    /// <summary>The factory sets this.</summary>
    public sc_game script_game = null!;

    /// <summary>The enemy that an attack chases.</summary>
    public Entity? target_man;
    public List<sc_man_new> man = [];
    public List<sc_siege> siege = [];
    public int team;
    public int team_enemy;
    public SquadOrder squad_command;
    public float target_distance;
    public float target_angle;
    public float speed = 4;

    /// <summary>Seconds that it still stands while its soldiers re-form.</summary>
    public float wait_timer;

    public bool wait => wait_timer > 0;

    /// <summary>The marks of the members that are left.</summary>
    public IEnumerable<sc_scuad_soldier> Marks => Soldiers.Select(soldier => soldier.script_squad_gui)
        .Concat(Catapults.Select(catapult => catapult.script_siege.script_squad_gui)).OfType<sc_scuad_soldier>();

    private IEnumerable<sc_man_new> Soldiers => man.Where(IsPresent);

    private IEnumerable<sc_catapult> Catapults => siege.Where(IsPresent).Select(machine => machine.Entity.Require<sc_catapult>());

    public void Command(SquadOrder command)
    {
        squad_command = command;
        if (command >= SquadOrder.Advance && point.Count == 0)
        {
            CreateSquad(squad_type);
        }

        if (squad_type == SquadFormation.Loose)
        {
            foreach (var soldier in Soldiers)
            {
                Instruct(soldier.script_bot!, command);
            }
        }

        if (command == SquadOrder.GoTo)
        {
            target_point.Transform.Position = Transform.Position;
        }
        else if (command == SquadOrder.Advance)
        {
            AimAheadOf(Transform);
        }

        CatapultCommand(command);
    }

    /// <summary>A catapult that has a slot holds by staying on it.</summary>
    public void CatapultCommand(SquadOrder command)
    {
        foreach (var catapult in Catapults)
        {
            catapult.other_doing = command == SquadOrder.Hold && !catapult.squad_target.IsAlive();
        }
    }

    public void CatapultCommand(CatapultTarget kind)
    {
        foreach (var catapult in Catapults)
        {
            catapult.Prefer(kind);
        }
    }

    public void SetPosition(Vector3 pos, float rot) =>
        (target_point.Transform.Position, target_point.Transform.Rotation) = (pos, Quaternion.FromYaw(rot));

    public Vector3 MiddlePos() => MiddleOf(Soldiers);

    public Vector3 MiddlePosCatapult() => MiddleOf(Catapults);

    /// <summary>Drops the members that are gone, and the squad itself with the last of them.</summary>
    public void CheckSquad()
    {
        After(Chance.Range(5f, 10f), CheckSquad);
        DropLost(man, point, IsPresent);
        DropLost(siege, siege_point, IsPresent);
        if (man.Count + siege.Count == 0)
        {
            target_point.Destroy();
            Entity.Destroy();
        }
    }

    protected override void OnFirstActive()
    {
        target_point.SetParent(null);
        After(Chance.Range(5f, 10f), CheckSquad);
    }

    protected override void OnUpdate()
    {
        March();
        if (squad_command == SquadOrder.Follow && script_game.player.IsAlive())
        {
            AimAheadOf(script_game.player.Transform);
        }
        else if (squad_command == SquadOrder.Attack)
        {
            Chase();
        }

        wait_timer = MathF.Max(wait_timer - Clock.Delta, 0);
    }

    private static bool IsPresent(sc_man_new soldier) => soldier is { IsDestroyed: false, death: false };

    private static bool IsPresent(sc_siege machine) => machine is { IsDestroyed: false, death: false };

    private static void Instruct(sc_bot_new bot, SquadOrder command)
    {
        var holds = command == SquadOrder.Hold;
        (bot.target, bot.command_stop) = (!holds, holds);
        if (!holds)
        {
            bot.other_doing = command != SquadOrder.Attack;
        }

        // A soldier who still has an enemy to march against would pay no heed to his slot.
        if (command >= SquadOrder.Advance)
        {
            (bot.target_enemy, bot.stop_distance) = (null, ArrivalDistance);
        }
    }

    private static void DropLost<T>(List<T> members, List<Entity> slots, Func<T, bool> isPresent)
    {
        for (var i = members.Count - 1; i >= 0; i--)
        {
            if (isPresent(members[i]))
            {
                continue;
            }

            members.RemoveAt(i);
            if (i < slots.Count)
            {
                slots[i].Destroy();
                slots.RemoveAt(i);
            }
        }
    }

    private Vector3 MiddleOf(IEnumerable<Component> members) =>
        members.Select(member => member.Transform.Position).ToList() is { Count: > 0 } places
            ? Functions.MiddlePos(places)
            : Transform.Position;

    private void AimAheadOf(Transform leader) =>
        SetPosition(leader.Position + (leader.Forward.Flat.Direction * Stride), leader.Angles.Y);

    private void March()
    {
        var way = (target_point.Transform.Position - Transform.Position).Flat;
        (target_distance, target_angle) = (way.Length(), way.Yaw);
        var hasArrived = target_distance <= ArrivalDistance;
        var heading = hasArrived ? target_point.Transform.Angles.Y : target_angle;
        Transform.Rotation = Transform.Rotation.BlendTo(Quaternion.FromYaw(heading), Clock.Delta * WheelingRate);
        if (!hasArrived && !wait && squad_command != SquadOrder.Hold)
        {
            Transform.MoveLocally(Vector3.Forward * speed * Clock.Delta);
        }
    }

    private void Chase()
    {
        if (target_man.Alive()?.Get<sc_man_new>() is { death: false } quarry)
        {
            SetPosition(quarry.Transform.Position, (quarry.Transform.Position - Transform.Position).Yaw);
        }
        else
        {
            target_man = script_game.team_units[team_enemy]._transform is { Count: > 0 } foes ? Chance.Pick(foes) : null;
        }
    }
}
