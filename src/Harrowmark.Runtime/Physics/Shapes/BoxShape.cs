/*
 * Place turns the object's transform into a world-space middle, half size and rotation, and the
 * other methods work from these, so it has to run first and again after a move. As a mover the box
 * stands in as a set of upright pills; as the thing that is met it answers with its true shape.
 * Overlaps and casts are worked out in the box's own axes, where it is a plain range around zero,
 * and then turned back.
 */
namespace Harrowmark.Runtime;

/// <summary>A box that turns with its object.</summary>
public sealed class BoxShape : Collider
{
    private const int MostPillsToASide = 4;

    private Vector3 middle;
    private Vector3 half;
    private Quaternion rotation;

    public Vector3 Center { get; set { field = value; Changed(); } }

    public Vector3 Size { get; set { field = value; Changed(); } } = Vector3.One;

    internal override Bounds Place(Vector3 lead)
    {
        middle = Transform.ToWorldPoint(Center) + lead;
        half = Vector3.Abs(Size * Transform.WorldScale) / 2;
        rotation = Transform.Rotation;
        return new Bounds(-half, half)
            .Transformed(Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(middle));
    }

    internal override void AddPills(List<Pill> pills)
    {
        // The smallest half side keeps every pill within the box.
        var radius = MathF.Min(half.Y, MathF.Min(half.X, half.Z));
        if (Body is { Tumbles: true })
        {
            pills.Add(new Pill(middle, Rise: 0, radius));
            return;
        }

        // With half sides of 1 and 0.25 and a radius of 0.25 this gives 4 pills by 1, centred at
        // -0.75, -0.25, 0.25 and 0.75 along the longer side.
        var (across, along) = (PillsFor(half.X, radius), PillsFor(half.Z, radius));
        for (var x = 0; x < across; x++)
        {
            for (var z = 0; z < along; z++)
            {
                var offset = new Vector3(Spread(x, across) * (half.X - radius), 0, Spread(z, along) * (half.Z - radius));
                pills.Add(Pill.Around(middle + rotation.Turn(offset), half.Y * 2, radius));
            }
        }
    }

    internal override bool Overlap(in Pill pill, out Overlap overlap)
    {
        // The nearest points of an axis and a box, by going to and fro; starting low, a foot finds the step it stands at.
        var axisPoint = pill.Low;
        for (var round = 0; round < 3; round++)
        {
            axisPoint = pill.AxisAt(ToWorld(Vector3.Clamp(ToLocal(axisPoint), -half, half)).Y);
        }

        var local = ToLocal(axisPoint);
        var nearest = Vector3.Clamp(local, -half, half);
        // When the clamp changes nothing, the axis point is in the box and has no direction away
        // from it, so the nearest face supplies one.
        overlap = nearest == local
            ? FromInside(pill, local)
            : Runtime.Overlap.Between(pill, ToWorld(nearest), TouchesWalkableFace(local - nearest));
        return overlap.Depth > 0;
    }

    internal override bool Cast(in Ray ray, float length, float thickness, out float distance, out Vector3 normal)
    {
        // Growing the box by the ball's radius lets the ball be cast as the bare ray of its
        // centre.
        var box = new Bounds(-half, half).Grown(thickness);
        var local = new Ray(ToLocal(ray.Origin), Quaternion.Conjugate(rotation).Turn(ray.Direction));
        var hit = box.Clips(local, length, out distance, out _) && !box.Contains(local.Origin);
        normal = hit ? rotation.Turn(NearestFace(local.At(distance), box.Max, out _)) : default;
        return hit;
    }

    private static int PillsFor(float halfSide, float radius) =>
        Math.Clamp((int)MathF.Ceiling(halfSide / radius), 1, MostPillsToASide);

    private static float Spread(int index, int count) => count == 1 ? 0 : (2f * index / (count - 1)) - 1;

    private static Vector3 NearestFace(Vector3 local, Vector3 half, out float gap)
    {
        // The smallest gap marks the nearest face, and a tie goes to Y first. With half sides of
        // 1, 0.5 and 1, the point (0.9, 0.45, 0) has gaps of 0.1, 0.05 and 1, so the top wins.
        var gaps = half - Vector3.Abs(local);
        var axis = gaps.Y <= gaps.X && gaps.Y <= gaps.Z ? 1 : gaps.X <= gaps.Z ? 0 : 2;
        gap = gaps[axis];
        return Vector3.Zero.WithElement(axis, local[axis] < 0 ? -1 : 1);
    }

    private Overlap FromInside(in Pill pill, Vector3 local)
    {
        var normal = rotation.Turn(NearestFace(local, half, out var gap));
        return new Overlap(ToWorld(local) + (normal * gap), normal, gap + pill.Radius, Runtime.Overlap.IsWalkable(normal));
    }

    private bool TouchesWalkableFace(Vector3 outside)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            // Beyond an edge two axes are not zero, and one walkable face among them is enough,
            // which is how a stair's edge counts as floor.
            if (outside[axis] != 0
                && Runtime.Overlap.IsWalkable(rotation.Turn(Vector3.Zero.WithElement(axis, MathF.Sign(outside[axis])))))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Scale is already in the half size, so local lengths are world lengths and depths need no
    /// conversion.
    /// </summary>
    private Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(rotation).Turn(point - middle);

    private Vector3 ToWorld(Vector3 local) => middle + rotation.Turn(local);
}
