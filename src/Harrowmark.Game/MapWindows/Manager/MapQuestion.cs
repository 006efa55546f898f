namespace Harrowmark.Game;

/// <summary>What the confirmation window has been opened to ask.</summary>
public enum MapQuestion
{
    None = 0,

    /// <summary>Whether to swear allegiance, or to renounce it.</summary>
    Oath = 1,
    UseItem = 2,
    BecomeKing = 4,
    Abdicate = 5,
    BecomeWarlord = 6,
    ResignAsWarlord = 7,
}
