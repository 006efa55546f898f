namespace Harrowmark.Game;

/// <summary>Walks and runs play on the spot. This carries a test character at the pace that his legs show.</summary>
public sealed class GaitCarrier(sc_man_test man) : Component
{
    protected override void OnPhysicsStep()
    {
        if (man is { Enabled: true, script_horse: null })
        {
            AnimationValues gait = man.animator.Values;
            var way = new Vector3(gait[HumanParameters.Sideways], 0, gait[HumanParameters.Forward]);
            Vector3 pace = way * HumanParameters.RunningSpeed;
            man._rigidbody.Velocity = Transform.ToWorldDirection(pace) with { Y = man._rigidbody.Velocity.Y };
        }
    }
}
