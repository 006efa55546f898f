namespace Harrowmark.Game;

/// <summary>What the new game's wizard says beyond its captions.</summary>
[TextTable("new_game")]
public enum NewGameText
{
    /// <summary>The last page has no Next: choosing a past begins the game.</summary>
    PastBeginsTheGame,
}
