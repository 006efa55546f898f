namespace Harrowmark.Game;

/// <summary>The offers for one kind of defence.</summary>
public sealed class ClassOSList
{
    public ClassOS[] element = [];
}
