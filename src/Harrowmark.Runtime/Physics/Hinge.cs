namespace Harrowmark.Runtime;

/// <summary>
/// Hangs the <see cref="Body"/> beside it on its own upright axis, like a gate's leaf: a blow swings it and a spring shuts it
/// again. A blow that is too hard, or a crowd that presses for too long, removes the hinge, and the leaf tumbles.
/// </summary>
public sealed class Hinge : Component, IContactListener
{
    private const float Stiffness = 60;
    private const float Damping = 6;

    private Quaternion shut;
    private float speed;
    private float wear;

    public float BreakingForce { get; init; } = float.PositiveInfinity;

    /// <summary>For how many seconds it bears one body that runs against the leaf; a crowd shares them.</summary>
    public float Endurance { get; init; } = float.PositiveInfinity;

    /// <summary>In degrees, to either side.</summary>
    public float WidestAngle { get; init; } = 6;

    public float Angle { get; private set; }

    public void OnContact(in Contact contact)
    {
        if (contact is { Stage: not ContactStage.Ended, Other.Body: { } presser })
        {
            wear += Clock.PhysicsDelta;
            Strain(contact.Normal * presser.Mass * Vector3.Dot(contact.RelativeVelocity, -contact.Normal), contact.Point);
        }
    }

    internal void Strain(Vector3 force, Vector3 point)
    {
        var body = Entity.Require<Body>();
        var torque = Vector3.Dot(Vector3.Cross(point - Transform.Position, force), Transform.Up);
        speed += torque / body.Mass * Clock.PhysicsDelta * Maths.ToDegrees;
        body.Spin = default;
        if (force.Length() >= BreakingForce || wear >= Endurance)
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
