namespace Harrowmark.Runtime;

/// <summary>
/// Ground, solid all the way down. The field's origin lies at its object's position; it neither turns nor scales.
/// </summary>
public sealed class HeightFieldShape(HeightField ground) : Collider
{
    private const float SolidDepth = 50;

    private Vector3 origin;

    /// <summary>The tag at a point of the world, for ground that is not one thing all over.</summary>
    public Func<Vector3, string>? Tags { get; init; }

    public override string TagAt(Vector3 point) => Tags?.Invoke(point) ?? base.TagAt(point);

    internal override Bounds Place(Vector3 lead)
    {
        origin = Transform.Matrix.Translation;
        return new Bounds(origin + ground.Bounds.Min + (Vector3.Down * SolidDepth), origin + ground.Bounds.Max);
    }

    internal override bool Overlap(in Pill pill, out Overlap overlap)
    {
        var local = pill.Low - origin;
        var gap = (local.Y - ground.HeightAt(local.Ground, out var normal)) * normal.Y;
        overlap = new Overlap(pill.Low - (normal * gap), normal, pill.Radius - gap, Runtime.Overlap.IsWalkable(normal));
        return overlap.Depth > 0;
    }

    internal override bool Cast(in Ray ray, float length, float thickness, out float distance, out Vector3 normal)
    {
        // A ball meets the ground about where its lowest point does.
        var local = new Ray(ray.Origin - origin + (Vector3.Down * thickness), ray.Direction);
        normal = default;
        if (!ground.Cast(local, length, out distance))
        {
            return false;
        }

        ground.HeightAt(local.At(distance).Ground, out normal);
        return true;
    }
}
