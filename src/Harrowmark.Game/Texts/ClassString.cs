namespace Harrowmark.Game;

/// <summary>The rows of one text table in one language. Every scene shares them, so they cannot be edited.</summary>
public sealed class ClassString(IEnumerable<string> rows)
{
    public readonly IReadOnlyList<string> text = [.. rows];
}
