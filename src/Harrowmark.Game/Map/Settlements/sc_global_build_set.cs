namespace Harrowmark.Game;

/// <summary>Stands on a settlement's model, and enters the settlement into the world as soon as the model is made.</summary>
public sealed class sc_global_build_set : Component
{
    /// <summary>The settlement as authored. Play edits it, so every load needs a copy of its own.</summary>
    public required ClassGlobalMapUnit unit;

    public void AddBuild(sc_info script_info, sc_global_game script_game)
    {
        unit.transform_point = Entity;
        unit.point = script_game.building_points.Count;
        unit.index_clan = unit.clan;
        unit.index_type = ClassGlobalUnitList.Settlements;
        unit.index_unit = script_info.clan[unit.clan].ListedSettlements.Count;
        script_game.building_points.Add(Entity);
        script_info.global_unit.Add(unit);
    }

    protected override void OnCreated() => AddBuild(sc_info.Find(), sc_global_game.Find());
}
