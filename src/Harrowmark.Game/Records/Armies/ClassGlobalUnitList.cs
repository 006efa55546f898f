namespace Harrowmark.Game;

/// <summary>One of a clan's two lists of map units.</summary>
public sealed class ClassGlobalUnitList
{
    // Positions of the two lists in ClassClan.global_unit.
    public const int Armies = 0;
    public const int Settlements = 1;

    public List<ClassGlobalMapUnit> global_unit = [];
}
