namespace Harrowmark.Game;

/// <summary>How a squad stands, in the order of the tactical screen's icons.</summary>
public enum SquadFormation
{
    Loose,
    Block,
    OpenBlock,
    Line,
    OpenLine,
}
