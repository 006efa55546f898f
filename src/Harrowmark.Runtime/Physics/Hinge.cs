namespace Harrowmark.Runtime;

/// <summary>
/// Hangs the <see cref="Body"/> beside it on its own upright axis, like a gate's leaf: a blow swings it and a spring shuts it again.
/// A blow that is too hard removes the hinge, and the leaf tumbles.
/// </summary>
public sealed class Hinge : Component
{
    private const float Stiffness = 60;
    private const float Damping = 6;

    private Quaternion shut;
    private float speed;

    public float BreakingForce { get; init; } = float.PositiveInfinity;

    /// <summary>In degrees, to either side.</summary>
    public float WidestAngle { get; init; } = 6;

    public float Angle { get; private set; }

    internal void Strain(Vector3 force, Vector3 point)
    {
        var body = Entity.Require<Body>();
        speed += Vector3.Dot(Vector3.Cross(point - Transform.Position, force), Transform.Up) / body.Mass * Clock.PhysicsDelta * Maths.ToDegrees;
        body.Spin = default;
        if (force.Length() >= BreakingForce)
        {
            (body.IsKinematic, body.Tumbles, Enabled) = (false, true, false);
            Remove();
        }
    }

    protected override void OnCreated()
    {
        shut = Transform.LocalRotation;
        Entity.Require<Body>().IsKinematic = true;
    }

    protected override void OnPhysicsStep()
    {
        speed -= ((Angle * Stiffness) + (speed * Damping)) * Clock.PhysicsDelta;
        Angle = Math.Clamp(Angle + (speed * Clock.PhysicsDelta), -WidestAngle, WidestAngle);
        Transform.LocalRotation = shut * Quaternion.FromYaw(Angle);
    }
}
