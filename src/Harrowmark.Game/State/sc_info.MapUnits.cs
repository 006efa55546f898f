/*
 * Keeps global_unit and the clans' lists in step and fills the units with their armies.
 * LoadGlobalUnits must come first, because LoadUnits walks the clans' lists; there each unit is
 * restored from its record or generated when it has none. LinkUnits then enters the units in their
 * clans and ties homes to owners. CreateUnits turns the result into tokens, using the positions
 * that LoadUnits returned. The fields index, index_clan and index_unit tie the lists together, so
 * a change to one list has to keep them right.
 */
namespace Harrowmark.Game;

// Sorting the map units into their clans, and restoring or generating their armies.
public sealed partial class sc_info
{
    /// <summary>Makes the one list of map units and the clans' own lists agree.</summary>
    public void LoadGlobalUnits()
    {
        // With the flag set, the clans' lists are the source and global_unit is rebuilt from them;
        // otherwise global_unit is the source.
        if (current_mod.load_global_units)
        {
            CollectArmiesFromClans();
        }
        else
        {
            SortUnitsIntoClans();
        }
    }

    /// <summary>Turns each settlement's authored owner, a map-unit index, into that lord's position in his clan's list.</summary>
    public void SetGlobalOwners()
    {
        if (current_mod.load_global_units)
        {
            return;
        }

        foreach (var settlement in global_unit.Where(unit => unit.IsSettlement))
        {
            // If owner is 7 and unit 7 stands third in its clan's list, owner becomes 2. This
            // needs the index_unit values from LoadGlobalUnits and must run only once, since a
            // second run would take the 2 for a map-unit index. Values below 1 stay as they are.
            if (settlement.owner >= 1)
            {
                settlement.owner = global_unit[settlement.owner].index_unit;
            }

            if (settlement.point >= 0)
            {
                settlement.transform_point ??= MapGame.building_points[settlement.point];
            }
        }
    }

    /// <summary>Puts a living lord at the head of an army.</summary>
    public void CreateLord(ClassGlobalMapUnit temp_global_unit)
    {
        var army = temp_global_unit;
        var origin = clan[army.old_clan];
        // The player's army is led by the hero row. Other armies draw a lord from their squad's
        // recipe, so the squad must be chosen before this, and soldier_type turns the drawn
        // category into a row of the clan's units.
        var type = army.index == ClassGlobalMapUnit.PlayerIndex
            ? SoldierRows.Hero
            : origin.soldier_type[(int)Chance.Pick(origin.squad_type[army.squad].lord).unit];
        army.lord_death = 0;
        AppointCommander(army, type);
        // The lord goes in at the front because FindOrCreateLord takes the first stack for him
        // after a load.
        army.unit.Insert(0, army.commander);
    }

    /// <summary>
    /// Fills in only the commander. Whether he also enters the army's stacks is up to the caller.
    /// </summary>
    private static void AppointCommander(ClassGlobalMapUnit army, int type)
    {
        army.commander.lord = true;
        army.commander.count = 1;
        army.commander.clan = army.old_clan;
        army.commander.type = type;
    }

    private void CollectArmiesFromClans()
    {
        global_unit.Clear();
        foreach (var member in ScenarioClans)
        {
            foreach (var (position, army) in member.ListedArmies.Index())
            {
                army.index_clan = member.index;
                army.index_unit = position;
                global_unit.Add(army);
            }
        }
    }

    private void SortUnitsIntoClans()
    {
        // The lists are emptied first because the loop below appends to them and numbers units by
        // their length.
        foreach (var member in ScenarioClans)
        {
            member.ListedArmies.Clear();
        }

        foreach (var unit in global_unit)
        {
            unit.index_clan = unit.clan;
            unit.index_type = unit.IsArmy ? ClassGlobalUnitList.Armies : ClassGlobalUnitList.Settlements;
            var list = clan[unit.clan].global_unit[unit.index_type].global_unit;
            // Read before the unit is added, the count is its position: the third unit gets 2.
            unit.index_unit = list.Count;
            list.Add(unit);
        }
    }

    /// <returns>Where the slot says that each army stood, and which units it held.</returns>
    private (Dictionary<ClassGlobalMapUnit, Vector3> Positions, HashSet<ClassGlobalMapUnit> Stored) LoadUnits()
    {
        var root = OpenToLoad(SlotFile.SUNITS, UnitsFile.TellingKey);
        Dictionary<ClassGlobalMapUnit, Vector3> positions = [];
        HashSet<ClassGlobalMapUnit> stored = [];
        // Must precede the loop: generating an army uses the scaled sizes and old_clan, and adds
        // stacks to a list that has to be empty.
        ResetUnits(current_mod.army_scale);
        foreach (var unit in ScenarioClans.SelectMany(member => member.global_unit).SelectMany(list => list.global_unit))
        {
            // A unit that the slot lacks is generated and left out of both results.
            if (root is null || UnitsFile.Find(root, unit) is not { } record)
            {
                new ArmyGenerator(this, unit).Generate();
                continue;
            }

            RestoreUnit(record, unit);
            stored.Add(unit);
            if (UnitsFile.ReadPosition(record) is { } position)
            {
                positions[unit] = position;
            }
        }

        // Linking waits for the whole loop because one unit can set the home or owner of another.
        LinkUnits();
        RequireTaskTarget();
        return (positions, stored);
    }

    internal void ResetUnits(int sizePercent)
    {
        foreach (var (index, unit) in global_unit.Index())
        {
            unit.index = index;
            // Sizes are scaled in place with integer division, so 15 at 50 percent becomes 7, and
            // a second call would shrink them again.
            unit.min_units = unit.min_units * sizePercent / 100;
            unit.max_units = unit.max_units * sizePercent / 100;
            // Recipes, soldier rows and icons are looked up by old_clan; where it is the player's
            // clan, the unit's present clan takes over.
            unit.old_clan = unit.old_clan == Clans.Player ? unit.clan : unit.old_clan;
            unit.unit.Clear();
        }
    }

    internal void RestoreUnit(SaveRecord record, ClassGlobalMapUnit unit)
    {
        new UnitsFile(this).Exchange(record, unit);
        // The oldest form gets its squad chosen before the lord is looked for, since CreateLord
        // draws from the squad's recipe.
        if (record.Form == SaveForm.Oldest)
        {
            OldestSquads.ChooseAnew(this, record, unit);
        }

        if (unit.IsArmy)
        {
            FindOrCreateLord(unit);
        }
    }

    /// <summary>A save does not mark the lord: he is the first stack, unless he is dead.</summary>
    internal void FindOrCreateLord(ClassGlobalMapUnit army)
    {
        // A new lord is made when the old one is dead, when no stack is left, or when the first
        // stack's type lies beyond the clan's table.
        if (army.lord_death == 1 || army.unit is not [var first, ..] || first.type >= clan[army.old_clan].units.Length)
        {
            CreateLord(army);
            return;
        }

        AppointCommander(army, first.type);
        first.lord = true;
    }

    private void LinkUnits()
    {
        foreach (var unit in global_unit)
        {
            EnterInClan(unit);
            // The two links mirror each other. If settlement 12 has owner 2, the third army listed
            // in its clan gets home 12, and when that army is visited, settlement 12 gets its
            // index_unit, 2, as owner. The list is found by index_clan, under which the units were
            // sorted, not by the present clan.
            if (unit.IsSettlement && unit.owner >= 0)
            {
                clan[unit.index_clan].ListedArmies[unit.owner].home = unit.index;
            }

            if (unit.home >= 1)
            {
                global_unit[unit.home].owner = unit.index_unit;
            }

            if (unit.IsArmy)
            {
                ChooseIcon(unit);
            }
        }
    }

    internal void EnterInClan(ClassGlobalMapUnit unit)
    {
        var holder = clan[unit.clan];
        // Only kings and warlords take a title; TitleHolder returns a reference, so the assignment
        // writes to the clan itself.
        if (unit.king != EnumLordRank.lord)
        {
            TitleHolder(holder, unit.king) = unit.index;
        }

        (unit.IsArmy ? holder.unit : holder.building).Add(unit.index);
    }

    internal void ChooseIcon(ClassGlobalMapUnit army) => ChooseIcon(army, clan[army.old_clan].squad_type[army.squad].horses);

    internal void ChooseIcon(ClassGlobalMapUnit army, bool mounted) =>
        army.icon = Chance.Pick(mounted ? clan[army.old_clan].icon_horse : clan[army.old_clan].icon_man);

    // The player file is read before the settlements exist, so its one link to them is checked here.
    private void RequireTaskTarget()
    {
        // Indexes end at Count - 1, so a task equal to the count is already refused.
        if (save_info.task_castle >= global_unit.Count)
        {
            throw new SaveRefusedException(Slot.NameOf(SlotFile.SM), "the task is about a settlement that does not exist");
        }
    }

    private void CreateUnits(Dictionary<ClassGlobalMapUnit, Vector3> positions)
    {
        var maker = new TokenMaker(this);
        // Walking global_unit in order keeps each token at its unit's index. A unit without a
        // saved position passes null, and TokenMaker picks the place.
        foreach (var unit in global_unit)
        {
            maker.Create(unit, positions.TryGetValue(unit, out var position) ? position : null);
        }
    }
}
