namespace Harrowmark.Content;

/// <summary>A box that stops men and shots, as part of something larger.</summary>
internal readonly record struct Solid(Vector3 Center, Vector3 Size, Quaternion Rotation)
{
    private const float RailThickness = 0.3f;

    public static Solid Block(Vector3 foot, Vector3 size, float yaw = 0) =>
        new(foot + (Vector3.Up * size.Y / 2), size, Quaternion.FromYaw(yaw));

    /// <summary>A plate whose upper face runs from one point to another.</summary>
    public static Solid Slab(Vector3 from, Vector3 to, float width, float thickness)
    {
        var slope = Quaternion.Facing(to - from);
        return new(((from + to) / 2) - slope.Turn(Vector3.Up * thickness / 2), new(width, thickness, from.DistanceTo(to)), slope);
    }

    /// <summary>
    /// A slope that is filled in beneath, so that nobody gets wedged there. Below its top it reaches on by half its rise, so what
    /// it leads up to must be that long.
    /// </summary>
    public static Solid Ramp(Vector3 foot, Vector3 top, float width) =>
        Slab(foot, top, width, (top.Y - foot.Y) * (top - foot).Direction.Flat.Length());

    /// <summary>A barrier that stands on a line.</summary>
    public static Solid Rail(Vector3 from, Vector3 to, float height) =>
        Slab(from + (Vector3.Up * height), to + (Vector3.Up * height), RailThickness, height);

    public Solid Moved(Vector3 origin, Quaternion turn) => new(origin + turn.Turn(Center), Size, turn * Rotation);

    public bool Contains(Vector3 point, float margin) =>
        Bounds.Around(default, Size).Grown(margin).Contains(Quaternion.Conjugate(Rotation).Turn(point - Center));

    public BoxShape AddTo(Entity parent)
    {
        var entity = parent.AddChild("Solid", Center);
        entity.Transform.LocalRotation = Rotation;
        return entity.Add(new BoxShape { Size = Size });
    }
}
