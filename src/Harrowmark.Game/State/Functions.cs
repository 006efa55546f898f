namespace Harrowmark.Game;

/// <summary>Small operations on angles, places and lists that many components share.</summary>
public static class Functions
{
    private static readonly LayerMask Below = LayerMask.All.Without(LocalLayers.CameraStops);

    public static Vector3 Angle180(Vector3 rot) => new(Fold(rot.X), Fold(rot.Y), Fold(rot.Z));

    public static Vector3 Angle180Abs(Vector3 rot) => Vector3.Abs(Angle180(rot));

    /// <summary>Any angle as one from -180 to 180.</summary>
    public static float AngleSingle180(float rot)
    {
        if (MathF.Abs(rot) > 360)
        {
            rot -= MathF.Ceiling(rot / 360) * 360;
        }

        return Fold(rot);
    }

    /// <summary>The size of an angle that lies within -540 to 540.</summary>
    public static float AngleSingle180Abs(float rot) => MathF.Abs(Fold(rot));

    /// <summary>
    /// The first thing below a point that far above the position, or the position itself when nothing is within reach. What
    /// stops only the camera is passed through.
    /// </summary>
    public static Vector3 RayPos(Vector3 pos, int height, int reach) =>
        Physics.CastRay(new Ray(pos + (Vector3.Up * height), Vector3.Down), reach, Below, out var hit) ? hit.Point : pos;

    public static List<int> ReturnList(List<int> list) => [.. list];

    /// <summary>A copy that a preview can dress without touching the original. It has the looks and none of the career.</summary>
    public static ClassGlobalUnit CopyCGU(ClassGlobalUnit source) => new()
    {
        name = source.name,
        player = source.player,
        man = source.man,
        level = source.level,
        health = source.health,
        power = source.power,
        accuracy = source.accuracy,
        armor = Array.ConvertAll(source.armor, slot => slot.Copy()),
        body = Array.ConvertAll(source.body, part => part.Copy()),
        next_solder = new int[source.next_solder.Length],
    };

    public static Vector3 MiddlePos(IReadOnlyCollection<Vector3> list) => list.Aggregate(Vector3.Add) / list.Count;

    public static float Snap(float input, float snap) => MathF.Round(input / snap, MidpointRounding.ToEven) * snap;

    /// <summary>The world's forward axis as seen from an object turned by these Euler angles.</summary>
    public static Vector3 Direction(Vector3 rot) => Quaternion.Conjugate(Quaternion.FromAngles(rot)).Turn(Vector3.Forward);

    public static bool HitArea(Vector3 pos1, Vector3 pos2, float area_x, float area_z) =>
        MathF.Abs(pos1.X - pos2.X) < area_x && MathF.Abs(pos1.Z - pos2.Z) < area_z;

    /// <summary>On the border, both this and <see cref="HitArea"/> are false.</summary>
    public static bool HitAreaOut(Vector3 pos1, Vector3 pos2, float area_x, float area_z) =>
        MathF.Abs(pos1.X - pos2.X) > area_x || MathF.Abs(pos1.Z - pos2.Z) > area_z;

    private static float Fold(float angle) => angle switch
    {
        > 180 => angle - 360,
        < -180 => angle + 360,
        _ => angle,
    };
}
