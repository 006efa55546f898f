namespace Harrowmark.Game;

// What the player aimed at: the picture that he clicked on is a moment old, and in that moment a marching token has moved on,
// and the camera that follows his army has carried the ground under the pointer along with it.
public sealed partial class sc_global_player
{
    /// <summary>
    /// How old the picture can be that a click was aimed at: a slow machine shows few pictures a second, and the hand follows
    /// the eye a little later.
    /// </summary>
    public const float AimingLag = 0.5f;

    /// <summary>The moments of that span that are looked at, the click's own first.</summary>
    private const int AimingSteps = 10;

    /// <summary>How high a token's figure and banner stand over its foot: a click on any of it means the token.</summary>
    private const float FigureHeight = 6;

    /// <summary>The heights of the figure that are looked at, its foot first.</summary>
    private const int FigureSteps = 4;

    /// <summary>Where the camera stood in the last frames of the running map, the latest last, each with its length.</summary>
    private readonly Queue<(Vector3 Place, float Seconds)> cameraTrack = new();

    /// <summary>
    /// The tokens that a click on a point of the ground means, the one aimed at most nearly first: those near it, or near the
    /// line of sight to it where that passes their figures; and as well those near what lay under the pointer in a picture of
    /// the last <see cref="AimingLag"/> seconds, where they stood then.
    /// </summary>
    public List<sc_global_unit> FindAimedUnit(Vector3 _position)
    {
        var camera = main_camera.Entity.Transform.Position;
        var sight = Vector3.Normalize(_position - camera);
        var heights = sight.Y < 0 ? FigureSteps : 0;
        var aims = Enumerable.Range(0, heights + 1).Select(step => FigureHeight * step / FigureSteps)
            .Select(height => (height, point: _position - (sight * (height / -sight.Y))))
            .ToList();
        var moments = Enumerable.Range(0, AimingSteps + 1).Select(step => AimingLag * step / AimingSteps)
            .Select(seconds => (seconds, shift: camera - CameraAgo(seconds)))
            .ToList();
        float Miss(sc_global_unit token) => moments.Min(moment => aims.Min(aim =>
            (PlaceAgo(token, moment.seconds) + (Vector3.Up * aim.height)).DistanceTo(aim.point - moment.shift)));
        return
        [
            .. script_game.unit.Select(token => token.Require<sc_global_unit>()).Where(IsOffered)
                .Select(token => (token, miss: Miss(token)))
                .Where(aimed => aimed.miss < aimed.token.global_unit.scale + TapMargin)
                .OrderBy(aimed => aimed.miss)
                .Select(aimed => aimed.token),
        ];
    }

    /// <summary>A marching token near the camera went straight on at its pace; anything else stood where it stands.</summary>
    private static Vector3 PlaceAgo(sc_global_unit token, float seconds) =>
        token.script_move is { move: true, out_camera: false } march
            ? token.Position - (token.Transform.Forward * march.local_speed * seconds)
            : token.Position;

    private Vector3 CameraAgo(float seconds)
    {
        var place = main_camera.Entity.Transform.Position;
        foreach (var (earlier, length) in cameraTrack.Reverse())
        {
            if (seconds <= 0)
            {
                break;
            }

            place = earlier;
            seconds -= length;
        }

        return place;
    }

    /// <summary>Notes where the camera is, while the map runs.</summary>
    private void TrackCamera()
    {
        if (Clock.Delta <= 0)
        {
            return;
        }

        cameraTrack.Enqueue((main_camera.Entity.Transform.Position, Clock.Delta));
        while (cameraTrack.Sum(frame => frame.Seconds) > AimingLag + Clock.Delta)
        {
            cameraTrack.Dequeue();
        }
    }
}
