namespace Harrowmark.Game;

// The view of one who rides a siege tower to the wall.
public sealed partial class sc_camera2
{
    // The pivot stands this far outside the tower's side, behind its rear and above its deck. Seen from within, the roof
    // and the raised platform fill the picture; from here the view passes the rear corner, over the men at the platform,
    // to the wall ahead.
    private const float TowerSideClearance = 1.1f;
    private const float TowerPivotBehind = 1.4f;
    private const float TowerPivotAbove = 2.3f;
    private const float TowerViewDistance = -4.2f;

    /// <summary>The tower on whose deck or stair the one it follows rides, while its platform is still up.</summary>
    private sc_siege_tower? RiddenTower()
    {
        if (index is DeathView or ZoomView || target.Alive()?.Get<sc_man_new>() is not { set_position: true } man)
        {
            return null;
        }

        return man.position_point?.Parent?.Parent?.Get<sc_siege_tower>() is { open_platform: false, half_width: > 0 } tower
            ? tower
            : null;
    }

    /// <summary>The shoulder's place and the arm's length: those of the view, or beside a ridden tower.</summary>
    private (Vector3 Shoulder, float Distance) ViewGoal()
    {
        var ordinary = (new Vector3(camera_type.flang, camera_type.height, 0), camera_type.distance);
        if (RiddenTower() is not { } tower)
        {
            return ordinary;
        }

        var body = tower.Transform;
        var riderSide = body.ToLocalPoint(Transform.Position).X < 0 ? -1 : 1;
        var deck = body.ToLocalPoint(tower.archer_points.Children[0].Transform.Position).Y;
        var pivot = new Vector3(
            riderSide * (tower.half_width + TowerSideClearance), deck + TowerPivotAbove, -tower.half_width - TowerPivotBehind);
        return (camera_root.Transform.ToLocalPoint(body.ToWorldPoint(pivot)), TowerViewDistance);
    }
}
