namespace Harrowmark.Game;

/// <summary>
/// Keeps the camera on one fighter of the show fight after another, until it has the player to follow; and again on those
/// left standing once the player has lost, so that the verdict is seen over the ring with the stands behind them.
/// </summary>
public sealed class ArenaPanorama(sc_camera2 camera, sc_game game) : Component
{
    private const float Distance = 6;
    private const float Height = 0.8f;
    private const float Pitch = 6;
    private const float FollowingPerSecond = 1.6f;
    private const float TurningPerSecond = 0.6f;

    /// <summary>It goes no farther from the middle, which keeps the lens inside the ring.</summary>
    private const float Range = 14;

    /// <summary>It looks this many degrees past the fighter, who is then seen beside the panel.</summary>
    private const float LookAside = 22;

    private Vector3 focus;
    private float bearing;

    /// <summary>Takes the camera from whomever it follows, and goes on from where that one stands.</summary>
    public void TakeOver()
    {
        if (camera.target.Alive() is { } followed)
        {
            (focus, bearing) = (followed.Transform.Position.Flat, followed.Transform.Position.Flat.Yaw);
        }

        camera.target = null;
        Enabled = true;
    }

    protected override void OnUpdate()
    {
        if (camera.target is not null)
        {
            Enabled = false;
            return;
        }

        if (game is { restart: false, units: [var fighter, ..] })
        {
            focus = focus.BlendTo(fighter.Transform.Position.Flat, FollowingPerSecond * Clock.Delta);
        }

        // From the middle outward, so that the stands are behind him.
        bearing += Maths.TurnBetween(bearing, focus.Yaw) * TurningPerSecond * Clock.Delta;
        var place = focus - Quaternion.FromYaw(bearing).Turn(Vector3.Forward * Distance);
        place *= Range / MathF.Max(Range, place.Length());
        camera.Transform.Position = place + (Vector3.Up * Height);
        camera.Transform.Angles = new Vector3(0, bearing + LookAside, 0);
        camera.rotate_y = Pitch;
    }
}
