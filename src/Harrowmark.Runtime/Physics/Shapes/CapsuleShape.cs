/*
 * Place reduces the capsule to a single world-space pill, which then serves as mover, as obstacle
 * and as the target of casts, so it must run before them. Overlaps compare two upright axes. A
 * cast takes the earliest hit among the side and the two end balls, with infinity standing for a
 * miss.
 */
namespace Harrowmark.Runtime;

/// <summary>A capsule that stays upright however its object turns. No higher than it is wide, it is a ball.</summary>
public sealed class CapsuleShape : Collider
{
    private Pill pill;

    public Vector3 Center { get; set { field = value; Changed(); } }

    public float Radius { get; set { field = value; Changed(); } } = 0.5f;

    /// <summary>From end to end.</summary>
    public float Height { get; set { field = value; Changed(); } }

    internal override Bounds Place(Vector3 lead)
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        // Height 2 and radius 0.5 under a scale of (1, 1, 2) become radius 1 with no rise, a ball.
        pill = Pill.Around(Transform.ToWorldPoint(Center) + lead, Height * scale.Y, Radius * MathF.Max(scale.X, scale.Z));
        return pill.Bounds;
    }

    internal override void AddPills(List<Pill> pills) => pills.Add(pill);

    internal override void AddFloors(Vector2 place, List<float> heights)
    {
    }

    internal override bool Overlap(in Pill other, out Overlap overlap)
    {
        var mine = pill.AxisAt(other.Low.Y);
        var away = other.AxisAt(mine.Y) - mine;
        // Axes that coincide give no direction, so a fixed one is used and the depth still has a
        // way out.
        var normal = away.Direction == Vector3.Zero ? Vector3.Right : away.Direction;
        overlap = new Overlap(mine + (normal * pill.Radius), normal, pill.Radius + other.Radius - away.Length(), IsFloor: false);
        return overlap.Depth > 0;
    }

    internal override bool Cast(in Ray ray, float length, float thickness, out float distance, out Vector3 normal)
    {
        var radius = pill.Radius + thickness;
        distance = MathF.Min(ToSide(ray, radius), MathF.Min(ToBall(ray, pill.Low, radius), ToBall(ray, pill.High, radius)));
        normal = default;
        // An infinite distance fails here too, and a ray that starts within reach of the axis is
        // no hit.
        if (distance > length || pill.AxisAt(ray.Origin.Y).DistanceTo(ray.Origin) <= radius)
        {
            return false;
        }

        var point = ray.At(distance);
        normal = (point - pill.AxisAt(point.Y)).Direction;
        return true;
    }

    private static float ToBall(in Ray ray, Vector3 center, float radius) =>
        FirstRoot(ray.Origin - center, ray.Direction, radius);

    /// <summary>The first t at which offset + t × step is as long as the radius; infinite when there is none ahead.</summary>
    private static float FirstRoot(Vector3 offset, Vector3 step, float radius)
    {
        var speed = step.LengthSquared();
        var nearest = -Vector3.Dot(offset, step) / speed;
        var root = nearest - MathF.Sqrt(((radius * radius) - (offset + (step * nearest)).LengthSquared()) / speed);
        // A miss takes the root of a negative number, and a step of no length divides zero by
        // zero. Both give NaN, which fails the comparison and so becomes infinity.
        return root >= 0 ? root : float.PositiveInfinity;
    }

    private float ToSide(in Ray ray, float radius)
    {
        var distance = FirstRoot((ray.Origin - pill.Low).Flat, ray.Direction.Flat, radius);
        var height = ray.At(distance).Y - pill.Low.Y;
        // Above or below the straight part the side does not exist, and the end balls decide
        // instead.
        return height >= 0 && height <= pill.Rise ? distance : float.PositiveInfinity;
    }
}
