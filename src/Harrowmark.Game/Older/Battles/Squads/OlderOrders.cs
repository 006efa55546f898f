namespace Harrowmark.Game;

/// <summary>What an older squad marker can be told to do.</summary>
public enum MarkerOrder
{
    Hold,
    Attack,
    Follow,
    Advance,
}

/// <summary>How its soldiers stand: on one of its two sets of slots, or as they please.</summary>
public enum MarkerFormation
{
    Line,
    Block,
    Loose,
}

/// <summary>Whom it commands.</summary>
public enum MarkerGroup
{
    All,
    Melee,
    Ranged,
}

/// <summary>What the older squad panel remembers of one group.</summary>
public sealed class ClassSquadMenu
{
    /// <summary>The group has been given a formation or an order.</summary>
    public bool activate;
    public MarkerFormation squad = MarkerFormation.Loose;
    public MarkerOrder command = MarkerOrder.Attack;
}

/// <summary>The circle before a castle at which squad markers halt.</summary>
public readonly record struct SquadStopPoint(Vector3 Center, float Radius);
