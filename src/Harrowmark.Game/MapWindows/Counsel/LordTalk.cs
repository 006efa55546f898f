namespace Harrowmark.Game;

/// <summary>What the player can ask of a lord: the functions of the map's conversations.</summary>
public enum LordRequest
{
    None = 0,
    Listen = 1,
    SupportAsKing = 2,
    Battle = 3,
    Follow = 4,
    TakeSoldiers = 5,
    SupportAsWarlord = 6,
    March = 7,
    Besiege = 8,
}

/// <summary>The conditions that change an answer in the map's conversations.</summary>
public enum TalkCondition
{
    None = 0,
    PlayerIsPlainLord = 1,
}

/// <summary>The nodes of a conversation with a lord.</summary>
public enum LordReply
{
    /// <summary>The root; as a function's result, no change.</summary>
    Greeting = 0,
    Listened = 1,
    AlreadyTold = 2,
    HearsClaimToCrown = 3,
    HearsClaimToCommand = 4,
    TooLittleFame = 6,
    TooLittleRespect = 7,
    BacksKing = 8,
    RefusesSupport = 9,
    AlreadyBacks = 10,
    PlayerIsKing = 11,
    InBattle = 12,
    TooWeak = 13,
    Agrees = 14,
    Unwilling = 15,
    SquadFull = 16,
    BacksWarlord = 18,
    PlayerIsWarlord = 19,
}
