namespace Harrowmark.Runtime;

/// <summary>The game's one source of chance, so that one seed and one input give one game.</summary>
public static class Chance
{
    private const int FloatSteps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Fraction => Source.Next(FloatSteps + 1) / (float)FloatSteps;

    private static Random Source => Engine.Current.Random;

    /// <summary>
    /// From <paramref name="from"/> toward <paramref name="to"/>, which is left out: (-10, -30) gives -29 to -10.
    /// </summary>
    public static int Range(int from, int to) => from <= to ? Source.Next(from, to) : Source.Next(to, from) + 1;

    /// <summary>Between the two, both included.</summary>
    public static float Range(float from, float to) => from + ((to - from) * Fraction);

    /// <summary>True one time in so many; always when that is 1 or 0.</summary>
    public static bool OneIn(int times) => Range(0, times) == 0;

    /// <summary>One entry of a list that is not empty.</summary>
    public static T Pick<T>(IReadOnlyList<T> list) => list[Range(0, list.Count)];

    public static Vector2 InUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Fraction * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Fraction);
    }

    public static Vector3 InUnitSphere()
    {
        Vector3 point;
        do
        {
            point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
        }
        while (point.LengthSquared() > 1);
        return point;
    }
}
