namespace Harrowmark.Game;

/// <summary>What winning a battle yields.</summary>
public sealed class ClassBooty
{
    /// <summary>The booty waits to be taken.</summary>
    public bool active;
    public int money;
    public List<int> objects = [];
}
