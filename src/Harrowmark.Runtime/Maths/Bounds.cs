namespace Harrowmark.Runtime;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; whatever is included in it becomes the whole box.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - (size / 2), center + (size / 2));

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        var bounds = Empty;
        foreach (var point in points)
        {
            bounds = bounds.Including(point);
        }

        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) => Overlaps(new Bounds(point, point));

    public bool Contains(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Min) && Vector3.LessThanOrEqualAll(other.Max, Max);

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest box along the axes that holds this one after it is moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var size = (Vector3.Abs(matrix.X.AsVector3()) * Size.X)
            + (Vector3.Abs(matrix.Y.AsVector3()) * Size.Y)
            + (Vector3.Abs(matrix.Z.AsVector3()) * Size.Z);
        return Around(Vector3.Transform(Center, matrix), size);
    }

    /// <summary>The stretch of a ray, within a length, that lies inside the box. False when there is none.</summary>
    public bool Clips(in Ray ray, float length, out float enter, out float leave)
    {
        (enter, leave) = (0, length);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step) = (ray.Origin[axis], ray.Direction[axis]);
            if (step == 0)
            {
                leave = start < Min[axis] || start > Max[axis] ? -1 : leave;
                continue;
            }

            var (first, second) = ((Min[axis] - start) / step, (Max[axis] - start) / step);
            enter = MathF.Max(enter, MathF.Min(first, second));
            leave = MathF.Min(leave, MathF.Max(first, second));
        }

        return enter <= leave;
    }
}
