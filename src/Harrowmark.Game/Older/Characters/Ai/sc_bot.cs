namespace Harrowmark.Game;

/// <summary>The older AI. It steers the <see cref="sc_man"/> on its object, and fights whomever it is given.</summary>
public sealed partial class sc_bot : Component
{
    // These are there once it is active.
    public sc_game script_game = null!;
    public sc_man script_man = null!;

    public sc_fight? script_fight;
    public int team_enemy;

    /// <summary>The weapon that he takes up at the start.</summary>
    public int weapon_current;

    /// <summary>1 from when he obeys orders to march.</summary>
    public int doing;

    /// <summary>He is marching to <see cref="point_position"/>.</summary>
    public bool target;

    /// <summary>Busy with something else, so that he neither runs nor chooses where to go.</summary>
    public bool other_doing;
    public bool walk;
    public bool castle;

    /// <summary>He holds a position that the battle gave him.</summary>
    public bool tactic_defence;

    /// <summary>The side that defends the castle.</summary>
    public int tactic_team;

    /// <summary>The enemy whom he marches against.</summary>
    public Entity? enemy_target2;

    /// <summary>A point that he follows, and whose heading he takes.</summary>
    public Entity? squad_target;

    // The end of his march, and its next corner.
    public Vector3 target_position;
    public Vector3 point_position;

    public readonly List<Vector3> points = [];
    public int point_num;
    public bool have_point;
    public bool create_path;

    private const float CornerRadius = 0.5f;
    private const int GroundReach = 10;

    /// <summary>The way last asked for, which he has not taken yet.</summary>
    private readonly List<Vector3> offeredPath = [];

    private Vector3 Position => Transform.Position;

    private bool IsBesieging => castle && script_man.team != tactic_team;

    public static Vector3 PositionNormal(Vector3 _position) => Functions.RayPos(_position, height: 0, GroundReach);

    public void AfterStart()
    {
        weapon_current = script_man.weapon.Count > 1 ? 1 : weapon_current;
        script_man.WeaponSelect(weapon_current);
        script_man.Defence(false);
        if (tactic_defence)
        {
            TacticDefence();
        }

        doing = 1;
    }

    /// <summary>Takes the battle's next position for his kind. With none left he holds the spot where he stands.</summary>
    public void TacticDefence()
    {
        if (script_fight is { } battle)
        {
            target_position = script_man.team != tactic_team ? NextOf(battle.points_attack, ref battle.attack_num)
                : script_man.IsArcher ? NextOf(battle.points_archer, ref battle.archer_num)
                : NextOf(battle.points_sworder, ref battle.sworder_num);
        }
    }

    public void FindTargetPosition()
    {
        After(Chance.Range(5f, 10), FindTargetPosition);
        if (other_doing || (!tactic_defence && !ChooseQuarry()))
        {
            return;
        }

        target_position = enemy_target2.Alive()?.Transform.Position ?? target_position;
        if (script_game.navmesh)
        {
            GoNMA();
        }
        else
        {
            (target, point_position) = (true, target_position);
        }
    }

    public void GoNMA()
    {
        script_game.Walkable?.FindPath(Position, target_position, offeredPath);
        create_path = true;
    }

    public void CreatePath()
    {
        if (offeredPath is [var first, var second, ..] && first.DistanceTo(second) >= CornerRadius)
        {
            points.Clear();
            points.AddRange(offeredPath);
            (point_num, point_position) = (0, PositionNormal(first));
            (have_point, create_path, target) = (true, false, true);
        }
    }

    public void NextNMAPoint()
    {
        have_point = ++point_num < points.Count;
        point_position = have_point ? PositionNormal(points[point_num]) : point_position;
    }

    protected override void OnCreated() => script_man = Entity.Require<sc_man>();

    protected override void OnFirstActive()
    {
        script_game = script_man.script_game;
        team_enemy = Teams.Opposite(script_man.team);
        After(1, AfterStart);
        After(IsBesieging ? Chance.Range(10f, 15) : Chance.Range(1f, 5), FindTargetPosition);
    }

    protected override void OnUpdate()
    {
        if (script_game.pause)
        {
            return;
        }

        if (enemy.IsAlive() && (enemy_target.IsAlive() || script_man_enemy.Alive() is { Enabled: true }))
        {
            Fight(enemy.Transform.Position);
        }
        else if (target)
        {
            March();
        }

        if (create_path)
        {
            CreatePath();
        }

        if (IsBesieging && script_fight is { can_attack: true })
        {
            tactic_defence = false;
        }
    }

    private Vector3 NextOf(List<Vector3> positions, ref int taken) => taken < positions.Count ? positions[taken++] : Position;

    /// <summary>False when no enemy is left.</summary>
    private bool ChooseQuarry()
    {
        List<Entity> enemies = script_game.team_units[team_enemy]._transform;
        if (enemies.Count > 0 && !enemy_target2.IsAlive())
        {
            enemy_target2 = Chance.Pick(enemies);
        }

        return enemies.Count > 0;
    }

    private void March()
    {
        Transform? place = squad_target.Alive()?.Transform;
        point_position = place?.Position ?? point_position;
        Vector3 way = (point_position - Position).Flat;
        if (way.Length() >= CornerRadius)
        {
            if (doing != 0)
            {
                script_man.Run(Vector3.Forward, way.Yaw);
            }
        }
        else if (have_point)
        {
            NextNMAPoint();
        }
        else if (place is not null)
        {
            script_man.RotateTo(place.Forward.Yaw);
        }
    }
}
