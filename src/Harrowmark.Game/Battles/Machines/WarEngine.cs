namespace Harrowmark.Game;

/// <summary>What catapults and towers share: a target in range, a reload, and stones to throw.</summary>
public abstract class WarEngine : Component
{
    /// <summary>How far off its target it may point and still shoot, in degrees.</summary>
    protected const float AimTolerance = 5;

    public int range = 100;
    public int range_min = 20;

    /// <summary>The spread of its stones, or the accuracy of its arrows.</summary>
    public int accuracy = 5;
    public int damage = 500;

    // The reload, in seconds.
    public float shoot_timer_max = 0.5f;
    public float shoot_timer;
    public bool can_fire;

    public required sc_siege script_siege;
    public required Entity shoot_point;
    public Template? bullet;
    public Template? bullet_fire;

    /// <summary>What it shoots at, and the character if it is one.</summary>
    public Entity? enemy;
    public sc_man_new? script_enemy;
    public Vector3 enemy_old_position;

    public sc_game script_game => script_siege.script_game;

    protected List<Entity> EnemyMen => script_game.team_units[script_siege.team_enemy]._transform;

    protected List<Entity> EnemyMachines => script_game.team_siege[script_siege.team_enemy]._transform;

    /// <summary>Lets the projectile go; its animation calls this through <see cref="sc_tower_shoot"/>.</summary>
    public abstract void Shoot();

    public abstract void FindEnemy();

    public static float SetAngle(Vector3 _position_0, Vector3 _position_1) => Ballistics.Elevation(_position_0, _position_1);

    public void AimAt(Entity? target) => (enemy, script_enemy) = (target, target?.Get<sc_man_new>());

    protected override void OnFirstActive()
    {
        const float searchPeriod = 2;
        Repeat(Chance.Range(2f, 5f), searchPeriod, FindEnemy);
    }

    protected float DistanceTo(Entity thing) => Transform.Position.DistanceTo(thing.Transform.Position);

    protected bool IsInRange(Entity thing) => DistanceTo(thing) is var away && away > range_min && away < range;

    protected bool IsNearOwnMen(Entity thing, float radius)
    {
        var place = thing.Transform.Position;
        foreach (var man in script_game.team_units[script_siege.team]._transform)
        {
            if (man.Transform.Position.DistanceTo(place) < radius)
            {
                return true;
            }
        }

        return false;
    }

    protected void StartReload() => (shoot_timer, can_fire) = (0, false);

    protected void Reload()
    {
        if (!can_fire)
        {
            shoot_timer += Clock.Delta;
            can_fire = shoot_timer >= shoot_timer_max;
        }
    }

    /// <param name="ownPitch">How far the launch point is tilted by what it stands on.</param>
    protected void ThrowStone(int force, float ownPitch)
    {
        var burning = script_game.scrip_fight?.TakeFireStone(script_siege) ?? true;
        var launch = shoot_point.Transform;
        var aim = enemy.Alive()?.Transform.Position ?? enemy_old_position;
        launch.LocalAngles = new Vector3(-SetAngle(launch.Position, aim) - ownPitch, 0, 0);
        if ((burning ? bullet_fire : bullet) is { } projectile)
        {
            Ballistics.Hurl(projectile, launch, script_siege, damage, force, accuracy);
        }
    }
}
