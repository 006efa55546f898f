namespace Harrowmark.Game;

/// <summary>An array of numbers as one entry of a table.</summary>
public sealed class ClassInt(params int[] value)
{
    public int[] value = value;

    public ClassInt Copy() => new([.. value]);
}
