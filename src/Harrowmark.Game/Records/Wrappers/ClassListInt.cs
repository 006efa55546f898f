namespace Harrowmark.Game;

/// <summary>A list of numbers as one entry of a table.</summary>
public sealed class ClassListInt
{
    public List<int> value = [];
}
