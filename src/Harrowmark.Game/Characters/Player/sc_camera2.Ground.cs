namespace Harrowmark.Game;

// Looking up swings the lens down behind the one it follows. Once it would sink into the grass and bushes, the arm stops
// there and the lens alone tilts on up, so the view rises to the sky from above the sward instead of from among its blades.
public sealed partial class sc_camera2
{
    /// <summary>The least height of the lens above the ground: over the tallest grass and most bushes.</summary>
    public const float GroundClearance = 1.2f;

    /// <summary>How far below the head the ground under the lens is looked for.</summary>
    private const float GroundSearch = 12;

    /// <summary>How far the lens tilts up beyond the arm, which the ground holds back.</summary>
    private Quaternion groundTilt = Quaternion.Identity;

    /// <summary>Sets the arm to the pitch, or as near as keeps the lens over the ground; the lens tilts the rest.</summary>
    private void PitchArm(float pitch)
    {
        var shoulder = camera_children.Transform;
        shoulder.LocalAngles = new Vector3(pitch, 0, 0);
        var armPitch = pitch;
        for (var pass = 0; pass < 2 && raycast && armPitch < 0; pass++)
        {
            var (from, lens) = (shoulder.Position, camera_transform.Transform.Position);
            var length = from.DistanceTo(lens);
            var top = lens with { Y = MathF.Max(from.Y, lens.Y) };
            if (length <= 0 || !Physics.CastLine(top, top - (Vector3.Up * GroundSearch), LocalLayers.Ground, out var ground)
                || lens.Y >= ground.Point.Y + GroundClearance)
            {
                break;
            }

            var lowest = Math.Clamp((ground.Point.Y + GroundClearance - from.Y) / length, -1, 0);
            armPitch = MathF.Max(armPitch, MathF.Asin(lowest) * Maths.ToDegrees);
            shoulder.LocalAngles = new Vector3(armPitch, 0, 0);
        }

        groundTilt = Quaternion.FromAngles(pitch - armPitch, 0, 0);
    }
}
