using System.Reflection;

namespace Harrowmark.Game;

/// <summary>Marks an enum whose members name the rows of a table of the language files, in their order there.</summary>
[AttributeUsage(AttributeTargets.Enum)]
public sealed class TextTableAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>The name of the table whose rows an enum names, if it does.</summary>
    public static string? On(Type rows) => rows.GetCustomAttribute<TextTableAttribute>()?.Name;
}
