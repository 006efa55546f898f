namespace Harrowmark.Game;

/// <summary>The five files of a slot, each named by its prefix.</summary>
public enum SlotFile
{
    /// <summary>The calendar.</summary>
    SG,

    /// <summary>The player.</summary>
    SM,

    /// <summary>The businesses.</summary>
    SB,

    /// <summary>The map units.</summary>
    SUNITS,

    /// <summary>The clans.</summary>
    SC,
}
