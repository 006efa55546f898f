namespace Harrowmark.Game;

/// <summary>The bare bodies and feet of one body kind, as item indexes.</summary>
public sealed class ClassBodyType
{
    public int[] body = [];
    public int[] foot = [];
}
