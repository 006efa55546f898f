namespace Harrowmark.Content;

/// <summary>The kinds of outlaw: four of the bandits' clan, then two clans of their own.</summary>
public enum Gang
{
    Robbers,
    Forest,
    Mountain,
    Steppe,
    Pirates,
    Rebels,
}
