namespace Harrowmark.Game;

/// <summary>A recipe for the composition of an army or a garrison.</summary>
public sealed class ClassSquadType
{
    public string name = "";
    public bool horses;
    public ClassSquadTypeUnit[] squad = [];

    /// <summary>The categories that the lord himself can be of.</summary>
    public ClassSquadTypeUnit[] lord = [];

    /// <summary>Each index of <see cref="squad"/> as often as its share, so that an even pick is a weighted one.</summary>
    public List<int> procent = [];
}
