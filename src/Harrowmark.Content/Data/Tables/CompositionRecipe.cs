namespace Harrowmark.Content;

/// <summary>How one kind of army or garrison is mixed from a realm's troops.</summary>
/// <param name="Steps">The weights of a line's plain, expert and elite soldiers.</param>
/// <param name="Recruits">Scales the recruits' share, in percent.</param>
public sealed record CompositionRecipe(string[] Troops, int[] Steps, int Recruits)
{
    public const string File = "Tables/Compositions.json";
}
