namespace Harrowmark.Game;

/// <summary>A siege tower or ship, which carries men along a path to the wall and lowers its platform there.</summary>
public sealed class sc_siege_tower : AssaultEngine
{
    private const float ArrivalRadius = 0.1f;
    private const float PlatformEasing = 5;

    /// <summary>Metres a second along the path, and degrees a second of turning.</summary>
    public float speed = 5;

    // The platform's pitch on the way, and when it is down.
    public float platform_angle = -60;
    public float platform_angle_open = -60;

    /// <summary>Its platform opens the way in.</summary>
    public bool can_attack = true;

    /// <summary>Half its width; the camera of one who rides it keeps outside that. None for a ship.</summary>
    public float half_width;

    /// <summary>It is in the scene from the start.</summary>
    public bool ship;
    public required Entity platform;

    /// <summary>Further platforms, which move with the first.</summary>
    public Entity[] platforms = [];

    /// <summary>Carries the obstacle that keeps paths off it until the platform is down.</summary>
    public required Entity stop_ob;

    /// <summary>The path, which ends at the wall.</summary>
    public required Entity[] target_point;

    // Their children are the places on which men ride.
    public required Entity archer_points;
    public required Entity swordsman_points;

    /// <summary>Bars the way out until the platform is down.</summary>
    public required Collider _collider;
    public int point_index;
    public bool open_platform;
    public required sc_fight script_fight;

    public Entity point => target_point[point_index];

    /// <summary>The pitch toward which the platform moves.</summary>
    public float angle_temp => open_platform ? platform_angle_open : platform_angle;

    protected override int Kind => sc_game.DestroyedTower;

    public void NextPoint()
    {
        if (point_index == target_point.Length - 1)
        {
            OpenPlatform();
        }
        else
        {
            point_index++;
        }
    }

    public void OpenPlatform()
    {
        SetOpen(true);
        stop_ob.Require<NavigationObstacle>().Enabled = false;
        script_siege.Enabled = false;
        script_fight.can_attack |= can_attack;
    }

    public void AddPoints()
    {
        script_fight.archer_point[script_siege.team]._transform.AddRange(archer_points.Children);
        script_fight.sworder_point[script_siege.team]._transform.AddRange(swordsman_points.Children);
    }

    public void RestartShip() => AddPoints();

    public override bool Restart()
    {
        var comes = !Entity.Shown;
        if (comes)
        {
            point_index = 0;
            SetOpen(false);
            Enter();
        }

        // At once, because the hero is the first to appear and may have asked for a place.
        if (comes || ship)
        {
            AddPoints();
        }

        return comes;
    }

    protected override void OnUpdate()
    {
        TiltPlatforms();
        if (open_platform)
        {
            return;
        }

        var (goal, step) = (point.Transform, speed * Clock.Delta);
        Transform.Position = Transform.Position.StepToward(goal.Position, step);
        Transform.Angles = Functions.Angle180(Transform.Angles).StepToward(Functions.Angle180(goal.Angles), step);
        if (Transform.Position.DistanceTo(goal.Position) < ArrivalRadius)
        {
            NextPoint();
        }
    }

    private void SetOpen(bool open) =>
        (open_platform, archer_points.Shown, swordsman_points.Shown, _collider.Enabled) = (open, !open, !open, !open);

    private void TiltPlatforms()
    {
        var tilt =
            platform.Transform.LocalRotation.BlendTo(Quaternion.FromAngles(angle_temp, 0, 0), PlatformEasing * Clock.Delta);
        platform.Transform.LocalRotation = tilt;
        foreach (var other in platforms)
        {
            other.Transform.LocalRotation = tilt;
        }
    }
}
