/*
 * Holds one row of defaults for each kind of settlement, which Of looks up by the kind's numeric
 * value. ScenarioRoll falls back on them for whatever an entry leaves out, while the type, battle
 * scene and radius come from here alone.
 */
namespace Harrowmark.Content;

/// <summary>What a settlement is like by its kind, where its entry says nothing else.</summary>
/// <param name="Radius">Half its width on the map.</param>
public sealed record SettlementTraits(
    EnumGlobalUnitType Type, int BattleScene, int Radius, int Income, int Walls, int Villages, int FewestMen, int MostMen)
{
    /// <summary>
    /// Rows must keep the order of SettlementKind: Castle is 3, so it reads the fourth row, with
    /// radius 5.
    /// </summary>
    private static readonly SettlementTraits[] ByKind =
    [
        new(EnumGlobalUnitType.town, SceneCodes.BigTown, Radius: 8, Income: 8000, Walls: 2, Villages: 1, 110, 180),
        new(EnumGlobalUnitType.town, SceneCodes.Port, Radius: 6, Income: 5000, Walls: 1, Villages: 0, 60, 100),
        new(EnumGlobalUnitType.town, SceneCodes.Castle, Radius: 6, Income: 5000, Walls: 1, Villages: 1, 70, 110),
        new(EnumGlobalUnitType.castle, SceneCodes.Castle, Radius: 5, Income: 3500, Walls: 2, Villages: 0, 50, 90),
        new(EnumGlobalUnitType.village, SceneCodes.Village, Radius: 4, Income: 1500, Walls: 0, Villages: 0, 30, 48),
        new(EnumGlobalUnitType.village, SceneCodes.Village, Radius: 2, Income: 0, Walls: 0, Villages: 0, 0, 0),
    ];

    public static SettlementTraits Of(SettlementKind kind) => ByKind[(int)kind];
}
