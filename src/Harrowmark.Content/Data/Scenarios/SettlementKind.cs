namespace Harrowmark.Content;

/// <summary>The kinds of settlement, in the order in which they get the pick of the ground.</summary>
public enum SettlementKind
{
    /// <summary>A great town, stormed in the big-town scene.</summary>
    City,
    Port,

    /// <summary>A market town, stormed as a castle is.</summary>
    Town,
    Castle,
    Village,

    /// <summary>Where outlaws recover. It has no label or garrison, and can be neither visited nor attacked.</summary>
    Lair,
}
