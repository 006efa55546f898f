namespace Harrowmark.Game;

// A horse's bulk stops the camera as a wall does, so that no view is ever taken from inside one: not the rider's own when he
// looks up from the saddle, nor another's that crowds in beside him. The camera asks the horses near it, so the bulk costs the
// physics nothing and nothing else meets it.
public sealed partial class sc_horse
{
    /// <summary>In the figure's own frame, forward along z: the barrel from rump to chest, then the neck with the head.</summary>
    private static readonly Bounds[] Bulk =
    [
        Bounds.Around(new(0, 1.1f, -0.05f), new(0.62f, 0.84f, 2.1f)),
        Bounds.Around(new(0, 1.65f, 1.05f), new(0.4f, 0.95f, 0.95f)),
    ];

    /// <summary>Below the horse's origin, more than its figure ever sinks where it leans on a slope.</summary>
    private const float FigureSink = 0.4f;

    /// <summary>
    /// How far from the horse's origin any of its bulk reaches, however it leans. Asking its place alone costs nothing, where
    /// asking the figure's would work out its leaning every frame.
    /// </summary>
    public static readonly float BulkReach = Bulk.Max(part => Vector3.Max(-part.Min, part.Max).Length()) + FigureSink;

    /// <summary>
    /// Where a line first enters its bulk, leaning as the horse does, with a margin around it: the share of the line before
    /// that point, and the outward face there. A line that starts within a part passes through it, as a cast does; one that
    /// starts within the margin alone meets the part itself.
    /// </summary>
    public bool StopsLine(Vector3 from, Vector3 to, float margin, out float share, out Vector3 normal)
    {
        var frame = Figure.Entity.Transform;
        var (start, end) = (frame.ToLocalPoint(from), frame.ToLocalPoint(to));
        var (length, line) = (start.DistanceTo(end), new Ray(start, end - start));
        (share, normal) = (1, default);
        if (length <= 0)
        {
            return false;
        }

        foreach (var part in Bulk)
        {
            var grown = part.Grown(margin);
            var box = grown.Contains(start) ? part : grown;
            if (box.Clips(line, length, out var enter, out _) && !box.Contains(start) && enter / length < share)
            {
                share = enter / length;
                normal = frame.ToWorldDirection(OutwardFace(box, line.At(enter)));
            }
        }

        return share < 1;
    }

    /// <summary>The face of a box nearest to a point on it.</summary>
    private static Vector3 OutwardFace(Bounds box, Vector3 point)
    {
        var offset = point - box.Center;
        var gaps = (box.Size / 2) - Vector3.Abs(offset);
        var axis = gaps.Y <= gaps.X && gaps.Y <= gaps.Z ? 1 : gaps.X <= gaps.Z ? 0 : 2;
        return Vector3.Zero.WithElement(axis, offset[axis] < 0 ? -1 : 1);
    }
}
