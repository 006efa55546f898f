namespace Harrowmark.Game;

/// <summary>One round of a programme. A player who is alive at its end has passed it in any case.</summary>
public sealed class ClassArenaRound
{
    /// <summary>The fighters of both sides together.</summary>
    public int max_unit;

    /// <summary>The kills with which a player who has fallen still passes.</summary>
    public int win_kill;

    /// <summary>Only staying alive counts.</summary>
    public bool winner;
}
