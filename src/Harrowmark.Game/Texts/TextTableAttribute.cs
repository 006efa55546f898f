namespace Harrowmark.Game;

/// <summary>Marks an enum whose members name the rows of a table of the language files, in their order there.</summary>
[AttributeUsage(AttributeTargets.Enum)]
public sealed class TextTableAttribute(string name) : Attribute
{
    public string Name => name;
}
