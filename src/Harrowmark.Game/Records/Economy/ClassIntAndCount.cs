namespace Harrowmark.Game;

/// <summary>So many of one item.</summary>
public sealed class ClassIntAndCount
{
    public int value;
    public int count;
}
