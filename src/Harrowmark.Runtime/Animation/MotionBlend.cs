/*
 * Finds the stops on either side of the parameter's value and hands the incoming weight down to
 * their motions, split by distance, so nested blends multiply their shares.
 */
namespace Harrowmark.Runtime;

/// <summary>Motions set out along a parameter, the two nearest mixed; blends may be nested three deep.</summary>
public sealed class MotionBlend(AnimationParameter parameter, params (float At, Motion Motion)[] stops) : Motion
{
    private const float Negligible = 0.002f;

    internal override void Gather(AnimationValues values, float weight, ref ClipMix mix)
    {
        float value = values[parameter];
        int upper = 0;
        while (upper < stops.Length - 1 && stops[upper].At < value)
        {
            upper++;
        }

        int lower = Math.Max(upper - 1, 0);
        // Stops must ascend. With stops at 0, 2 and 6, a value of 3 gives 0.25; past 6 the share
        // exceeds 1 and the last stop plays alone.
        float share = upper == lower ? 1 : (value - stops[lower].At) / (stops[upper].At - stops[lower].At);
        if (share is > Negligible and < 1 - Negligible)
        {
            stops[lower].Motion.Gather(values, weight * (1 - share), ref mix);
            stops[upper].Motion.Gather(values, weight * share, ref mix);
        }
        else
        {
            stops[share <= Negligible ? lower : upper].Motion.Gather(values, weight, ref mix);
        }
    }
}
