namespace Harrowmark.Runtime;

/// <summary>Drives, brakes and steers the upright <see cref="Body"/> above it while that is on the ground.</summary>
public sealed class Wheel : Component
{
    /// <summary>The share of its sideways speed that one wheel takes from the body in a step.</summary>
    private const float Grip = 0.2f;

    private Body body = null!;
    private int steeringWheels;

    public float Radius { get; init; } = 0.5f;

    /// <summary>In degrees, positive to the right.</summary>
    public float SteerAngle { get; set; }

    public float MotorTorque { get; set; }

    public float BrakeTorque { get; set; }

    protected override void OnFirstActive()
    {
        body = Entity.GetAbove<Body>() ?? throw new InvalidOperationException($"{Entity} is a wheel without a body.");
        steeringWheels = Math.Max(body.Entity.AllBelow<Wheel>().Count() / 2, 1);
    }

    protected override void OnPhysicsStep()
    {
        if (!body.IsGrounded)
        {
            return;
        }

        var (forward, right) = (body.Transform.Forward, body.Transform.Right);
        var speed = Vector3.Dot(body.Velocity, forward);
        var braked = Maths.StepToward(speed, 0, BrakeTorque / Radius / body.Mass * Clock.PhysicsDelta);
        body.Velocity += (forward * (braked - speed)) - (right * Vector3.Dot(body.Velocity, right) * Grip);
        body.AddForce(forward * MotorTorque / Radius);

        var wheelbase = 2 * Vector3.Dot(Transform.Position - body.Transform.Position, forward);
        if (SteerAngle != 0 && wheelbase != 0)
        {
            var turnRate = speed * MathF.Sin(SteerAngle * Maths.ToRadians) / wheelbase / steeringWheels;
            body.Transform.Turn(0, turnRate * Clock.PhysicsDelta * Maths.ToDegrees, 0);
        }
    }
}
