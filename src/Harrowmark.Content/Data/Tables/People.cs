namespace Harrowmark.Content;

/// <summary>
/// The model numbers among which the looks of a people are drawn. Beards and hair colours are the hero's only.
/// </summary>
public sealed record People(int[] Heads, int[] Hair, int[] Beards, int[] HairColours)
{
    public const string File = "Tables/Peoples.json";
}
