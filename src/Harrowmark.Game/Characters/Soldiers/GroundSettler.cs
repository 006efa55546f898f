namespace Harrowmark.Game;

/// <summary>Tilts a falling body to the slope beneath it, so that it neither floats nor lies half buried.</summary>
public sealed class GroundSettler : Component
{
    private const float Seconds = 1.5f;
    private const float TiltRate = 4;

    /// <summary>How far to each side the ground is felt: about where head and feet come to lie.</summary>
    private const float Span = 0.7f;

    /// <summary>Ground further above or below than this is a step or a drop, not a slope.</summary>
    private const float MostRise = 0.5f;

    private static readonly LayerMask Underfoot = LayerMask.Of(LocalLayers.Scenery, LocalLayers.Props);

    private Quaternion lying;

    protected override void OnFirstActive()
    {
        Vector3 place = Transform.Position;
        float east = Rise(place, Vector3.Right * Span);
        float north = Rise(place, Vector3.Forward * Span);
        var normal = new Vector3(-east, 2 * Span, -north);
        Vector3 axis = Vector3.Cross(Vector3.Up, normal);
        var tilt = Quaternion.Normalize(new Quaternion(axis, normal.Length() + normal.Y));
        lying = tilt * Quaternion.FromYaw(Transform.Forward.Yaw);
        After(Seconds, Remove);
    }

    protected override void OnUpdate() => Transform.Rotation = Transform.Rotation.BlendTo(lying, TiltRate * Clock.Delta);

    private static float Rise(Vector3 place, Vector3 offset) =>
        GroundAt(place + offset) - GroundAt(place - offset) is { } rise && MathF.Abs(rise) < 2 * MostRise ? rise : 0;

    private static float? GroundAt(Vector3 place)
    {
        var down = new Ray(place + (Vector3.Up * MostRise), Vector3.Down);
        return Physics.CastRay(down, 4 * MostRise, Underfoot, out var hit) ? hit.Point.Y : null;
    }
}
