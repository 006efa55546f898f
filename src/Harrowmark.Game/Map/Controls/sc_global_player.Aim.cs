namespace Harrowmark.Game;

// What the player aimed at: the picture that he clicked on is a moment old, and in that moment a marching token has moved on,
// and the camera that follows his army has carried the ground under the pointer along with it.
public sealed partial class sc_global_player
{
    /// <summary>
    /// How old the picture can be that a click was aimed at: a slow machine shows few pictures a second, and the hand follows
    /// the eye a little later.
    /// </summary>
    public const float AimingLag = 0.7f;

    /// <summary>The moments of that span that are looked at, the click's own first.</summary>
    private const int AimingSteps = 10;

    /// <summary>How high a token's figure and banner stand over its foot: a click on any of it means the token.</summary>
    private const float FigureHeight = 6;

    /// <summary>The heights of the figure that are looked at, its foot first.</summary>
    private const int FigureSteps = 4;

    /// <summary>
    /// A click this many pixels of a 720-line screen from where an army's figure was shown means the army, at every zoom: a
    /// band on the march is a small and moving mark.
    /// </summary>
    private const float ArmyReachPixels = 36;

    private const float ReferenceScreenHeight = 720;

    /// <summary>A label's letter is about so wide, as a share of its size.</summary>
    private const float LetterWidth = 0.6f;

    /// <summary>Pixels about a label's letters that still count as the label.</summary>
    private const float LabelPadding = 6;

    /// <summary>Where the camera stood in the last frames of the running map, the latest last, each with its length.</summary>
    private readonly Queue<(Vector3 Place, float Seconds)> cameraTrack = new();

    /// <summary>
    /// The tokens that a click on a point of the ground means, the one aimed at most nearly first: those near it, or near the
    /// line of sight to it where that passes their figures; and as well those near what lay under the pointer in a picture of
    /// the last <see cref="AimingLag"/> seconds, where they stood then. Whatever the zoom, an army also takes a click within
    /// <see cref="ArmyReachPixels"/> of where its figure was shown, and any token a click on its label.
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
        var click = PixelOf(_position);
        float Miss(sc_global_unit token) => moments.Min(moment => aims.Min(aim =>
            (PlaceAgo(token, moment.seconds) + (Vector3.Up * aim.height)).DistanceTo(aim.point - moment.shift)));
        float PixelMiss(sc_global_unit token) => moments.Min(moment =>
        {
            var foot = PlaceAgo(token, moment.seconds) + moment.shift;
            return DistanceToSegment(click, PixelOf(foot), PixelOf(foot + (Vector3.Up * FigureHeight)));
        });
        bool OnLabel(sc_global_unit token) => moments.Any(moment =>
            LabelArea(token, moment.shift - (token.Position - PlaceAgo(token, moment.seconds))) is { } area
            && area.Contains(click));
        var reach = ArmyReachPixels * Screen.Height / ReferenceScreenHeight;
        return
        [
            .. script_game.unit.Select(token => token.Require<sc_global_unit>()).Where(IsOffered)
                .Select(token => (token, miss: Miss(token), pixels: PixelMiss(token)))
                .Where(aimed => aimed.miss < aimed.token.global_unit.scale + TapMargin
                    || (aimed.token.global_unit.IsArmy && aimed.pixels < reach) || OnLabel(aimed.token))
                .OrderBy(aimed => aimed.pixels)
                .Select(aimed => aimed.token),
        ];
    }

    private static float DistanceToSegment(Vector2 point, Vector2 start, Vector2 end)
    {
        var line = end - start;
        var along = line.LengthSquared() > 0 ? Math.Clamp(Vector2.Dot(point - start, line) / line.LengthSquared(), 0, 1) : 0;
        return Vector2.Distance(point, start + (line * along));
    }

    /// <summary>Where the screen showed a point, in GUI pixels from the top left; far off the screen behind the camera.</summary>
    private Vector2 PixelOf(Vector3 point)
    {
        var pixel = main_camera.WorldToScreen(point);
        return pixel.Z > 0 ? Screen.FlipY(new Vector2(pixel.X, pixel.Y)) : new Vector2(float.MaxValue / 4);
    }

    /// <summary>Where a token's name label was shown, with its letters and some room about them, moved by so much.</summary>
    private Rect? LabelArea(sc_global_unit token, Vector3 moved)
    {
        var label = token.name_text_mesh;
        if (!label.Entity.Shown || label.Text.Length == 0)
        {
            return null;
        }

        var anchor = PixelOf(label.Transform.Position + moved) + label.ScreenOffset;
        var size = new Vector2(label.Text.Length * label.Size * LetterWidth, label.Size) + new Vector2(2 * LabelPadding);
        return new Rect(anchor - (size / 2), size);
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
