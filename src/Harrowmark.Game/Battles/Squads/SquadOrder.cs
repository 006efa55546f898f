namespace Harrowmark.Game;

/// <summary>What a squad is told to do, in the order of the tactical screen's icons.</summary>
public enum SquadOrder
{
    Attack,
    Hold,
    Advance,
    Follow,
    GoTo,
}
