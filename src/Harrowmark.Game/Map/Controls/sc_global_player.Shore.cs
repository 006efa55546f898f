namespace Harrowmark.Game;

// A click on the water's edge. The land is drawn with a finer coast than the ground that tokens stand on, so where the shore
// shows, that ground may already be sea for a short way.
public sealed partial class sc_global_player
{
    /// <summary>How far the drawn shore may reach out over what counts as water, with a margin.</summary>
    public const float ShoreReach = 2;

    private const float ShoreStep = 0.25f;
    private const int ShoreDirections = 16;

    /// <summary>
    /// Where a march to a point of the ground ends: a point of water within <see cref="ShoreReach"/> of land that an army may
    /// go to means the land there, so that an army sent to the shore ends ashore and on foot.
    /// </summary>
    public Vector3 Ashore(Vector3 point)
    {
        if (!IsWaterAt(point))
        {
            return point;
        }

        for (var reach = ShoreStep; reach <= ShoreReach; reach += ShoreStep)
        {
            for (var way = 0; way < ShoreDirections; way++)
            {
                var (sin, cos) = MathF.SinCos(way * 2 * MathF.PI / ShoreDirections);
                var direction = new Vector3(cos, 0, sin);
                if (Landing(point + (direction * reach)) is { } land)
                {
                    // A step further in, off the very edge, where a second look might round the other way.
                    return Landing(land + (direction * ShoreStep)) ?? land;
                }
            }
        }

        return point;
    }

    private bool IsWaterAt(Vector3 point) =>
        sc_global_game.FindGround(point, script_game.lm_global_unit, out var ground) && ground.Tag == MapTags.Water;

    /// <summary>The ground at a point, if it is land that the player may send his army to.</summary>
    private Vector3? Landing(Vector3 point) =>
        sc_global_game.FindGround(point, script_game.lm_global_unit, out var ground) && ground.Tag != MapTags.Water
        && ground.Tag != MapTags.Barrier && ground.Point.Y <= HighestGround
            ? ground.Point
            : null;
}
