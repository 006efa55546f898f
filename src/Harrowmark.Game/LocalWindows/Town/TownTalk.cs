namespace Harrowmark.Game;

/// <summary>The nodes of the conversation with a townsperson.</summary>
public enum TownReply
{
    /// <summary>The root; as the result of a request, no particular node.</summary>
    Greeting,
    WillNotTalk,
    FameGiven,
    Refused,
    FameAlreadyGiven,
    Recruited,
    Debt,
    AlreadyRecruited,
    NoMoney,
    NoRoom,
    NotASoldier,
}

/// <summary>The functions that the nodes and answers of that conversation run.</summary>
public enum TownRequest
{
    None,
    Address,
    TellTale,

    /// <summary>The tale, told to somebody who has no time for it.</summary>
    PressTale,
    Recruit,
    RecruitWithDebt,
}
