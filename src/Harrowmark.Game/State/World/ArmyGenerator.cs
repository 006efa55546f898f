namespace Harrowmark.Game;

/// <summary>Makes up the army or garrison of a map unit that the slot does not hold, from its clan's recipes.</summary>
internal sealed class ArmyGenerator(sc_info info, ClassGlobalMapUnit unit)
{
    private const float FewestShare = 0.7f;
    private const float MostShare = 1.3f;

    private ClassClan Origin => info.clan[unit.old_clan];

    public void Generate()
    {
        ChooseSquadAndLord();

        // The player starts alone.
        if (unit.attack && unit.index_clan != info.current_mod.all_clans[0])
        {
            AddStacks(unit.min_units + ((unit.max_units - unit.min_units) / 2));
        }
    }

    public void ChooseSquadAndLord()
    {
        unit.start_loss = ClassGlobalMapUnit.None;
        if (unit.IsSettlement || unit.squad == ClassGlobalMapUnit.None)
        {
            ChooseSquad();
        }

        if (unit.IsArmy)
        {
            info.CreateLord(unit);
        }
    }

    /// <summary>
    /// Picks among the recipes for this kind of unit. A town with a battle scene of its own keeps the one it has.
    /// </summary>
    public void ChooseSquad()
    {
        var choices = unit switch
        {
            { IsArmy: true, king: EnumLordRank.king } => Origin.squad_type_king,
            { IsArmy: true, king: EnumLordRank.warlord } => Origin.squad_type_warlord,
            { IsArmy: true } => Origin.squad_type_all,
            { type: EnumGlobalUnitType.village } => Origin.squad_type_village,
            { type: EnumGlobalUnitType.castle } or { type_level: SceneCodes.Castle } => Origin.squad_type_castle,
            { type_level: SceneCodes.BigTown } => Origin.squad_type_town,
            _ => null,
        };
        if (choices is not null)
        {
            unit.squad = Chance.Pick(choices);
        }
    }

    /// <summary>Adds about that many soldiers, divided by the recipe's shares.</summary>
    public void AddStacks(int soldiers)
    {
        var recipe = Origin.squad_type[unit.squad].squad;
        var sharePerSoldier = recipe.Sum(entry => entry.procent) / (float)soldiers;
        foreach (var entry in recipe)
        {
            var expected = entry.procent / sharePerSoldier;
            var count = (int)Chance.Range(expected * FewestShare, expected * MostShare);
            AddStack(Origin.soldier_type[(int)entry.unit], count == 0 ? Chance.Range(0, 2) : count);
        }
    }

    private void AddStack(int type, int count)
    {
        if (count >= 1)
        {
            var threshold = Origin.units[type].level * ClassGlobalTypeUnit.ExperiencePerLevel;
            unit.unit.Add(new() { clan = unit.old_clan, type = type, count = count, experience_max = threshold });
        }
    }
}
