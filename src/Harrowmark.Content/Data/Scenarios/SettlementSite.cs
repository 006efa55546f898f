using static Harrowmark.Game.Defences;

namespace Harrowmark.Content;

/// <summary>One settlement of a scenario, from which every map load makes a fresh record.</summary>
public sealed record SettlementSite(string Name, SettlementKind Kind, int Clan, BuildingStyle Style, Vector2 TruePlace)
{
    private const int StrongestWalls = 3;

    private static readonly int[][] TowersByWalls =
    [
        [0, 0, 0, 0],
        [ArrowTower, 0, 0, 0],
        [ArrowTower, ArrowTower, 0, 0],
        [ArrowTower, ArrowTower, StoneTower, ArrowTower],
    ];

    public SettlementTraits Traits => SettlementTraits.Of(Kind);

    public int NameRow { get; init; }

    /// <summary>For a village, the position among the scenario's sites of the place it is named after.</summary>
    public int? Parent { get; init; }

    public int ParentNameRow { get; init; }

    /// <summary>The map-unit index of the army whose fief it is.</summary>
    public int Lord { get; init; } = ClassGlobalMapUnit.None;

    public int Income { get; init; } = SettlementTraits.Of(Kind).Income;

    public int Walls { get; init; } = SettlementTraits.Of(Kind).Walls;

    public int FewestMen { get; init; } = SettlementTraits.Of(Kind).FewestMen;

    public int MostMen { get; init; } = SettlementTraits.Of(Kind).MostMen;

    /// <summary>Where it stands, which is as near <see cref="TruePlace"/> as the ground and its neighbours allow.</summary>
    public Vector2 Place { get; init; } = TruePlace;

    public ClassGlobalMapUnit CreateUnit() => new()
    {
        name = Name,
        name_index = NameRow,
        name_index_near = ParentNameRow,
        clan = Clan,
        old_clan = Clan,
        friend = Clan,
        type = Traits.Type,
        type_level = Traits.BattleScene,
        scale = Traits.Radius,
        owner = Lord,
        home = ClassGlobalMapUnit.None,
        attack = Kind != SettlementKind.Lair,
        profit = Income,
        min_units = FewestMen,
        max_units = MostMen,

        // The rules choose every other kind's garrison themselves.
        squad = Kind == SettlementKind.Port ? (int)Composition.Town : ClassGlobalMapUnit.None,
        gate = Math.Max(1, Walls),
        gate_weapon = Walls == StrongestWalls ? Cauldron : 0,
        tower = [.. TowersByWalls[Math.Clamp(Walls, 0, StrongestWalls)]],
        type_castle = CastleLook.Of(Style).ToEntries(),
    };
}
