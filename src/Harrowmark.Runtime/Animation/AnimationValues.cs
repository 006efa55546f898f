namespace Harrowmark.Runtime;

/// <summary>The parameters of one animated object; one that was never set reads as 0 or false.</summary>
public sealed class AnimationValues
{
    private float[] slots = new float[32];

    public float this[AnimationParameter parameter] => parameter.Slot < slots.Length ? slots[parameter.Slot] : 0;

    public bool IsOn(AnimationParameter parameter) => this[parameter] != 0;

    public void Set(AnimationParameter parameter, float value)
    {
        if (parameter.Slot >= slots.Length)
        {
            Array.Resize(ref slots, parameter.Slot * 2);
        }

        slots[parameter.Slot] = value;
    }

    public void Set(AnimationParameter parameter, bool value) => Set(parameter, value ? 1 : 0);

    /// <summary>Moves a value toward a target, covering about two thirds of the way in the damping time.</summary>
    public void Damp(AnimationParameter parameter, float target, float dampingTime, float timeStep)
    {
        const float Arrived = 1e-4f;
        if (timeStep <= 0)
        {
            return;
        }

        float gap = (this[parameter] - target) * dampingTime / (dampingTime + timeStep);
        Set(parameter, MathF.Abs(gap) < Arrived ? target : target + gap);
    }
}
