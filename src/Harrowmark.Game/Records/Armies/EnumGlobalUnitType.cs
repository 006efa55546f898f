namespace Harrowmark.Game;

/// <summary>What a unit of the strategic map is.</summary>
public enum EnumGlobalUnitType
{
    army,
    town,
    village,
    castle,
}
