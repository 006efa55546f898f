namespace Harrowmark.Game;

// The stacks, the strength that follows from them, and reinforcements.
public sealed partial class sc_global_unit
{
    /// <summary>How much a rider slows a march, where a man on foot counts 1.</summary>
    private const float RiderLoad = 0.3f;

    /// <summary>The sum of all soldiers' levels, times <see cref="power_index"/>.</summary>
    public int power;
    public int power_index = 1;

    private List<ClassGlobalTypeUnit> Stacks => global_unit.unit;

    /// <summary>Recounts the soldiers, their marching load and their strength.</summary>
    public void ColculateSolders()
    {
        global_unit.ColculateSolders();
        global_unit.squad_speed = 0;
        power = 0;
        foreach (var stack in Stacks)
        {
            var soldier = script_info.SoldierType(stack);
            global_unit.squad_speed += stack.count * (soldier.IsMounted ? RiderLoad : 1);
            power += stack.count * soldier.level * power_index;
        }
    }

    /// <summary>Merges a stack into the one of its kind, or else takes that very record.</summary>
    public void AddSolders(ClassGlobalTypeUnit _stack) => Merge(_stack, Stacks.Count);

    /// <summary>Adds one soldier of a stack's kind; a new stack goes first when <paramref name="_insert"/> is set.</summary>
    public void AddSoldersSingle(ClassGlobalTypeUnit _stack, bool _insert) =>
        Merge(new ClassGlobalTypeUnit { clan = _stack.clan, type = _stack.type, lord = _stack.lord }, _insert ? 0 : Stacks.Count);

    /// <summary>Takes one soldier from the stack at a position.</summary>
    public void RemoveSolders(int _index)
    {
        var stack = Stacks[_index];
        stack.count = Math.Max(stack.count - 1, 0);
        if (stack.count == 0)
        {
            Stacks.RemoveAt(_index);
        }

        ColculateSolders();
    }

    /// <summary>Adds or removes the very records of a list.</summary>
    public void AddUnits(List<ClassGlobalTypeUnit> _stacks, bool _add)
    {
        if (_add)
        {
            Stacks.AddRange(_stacks);
        }
        else
        {
            Stacks.RemoveAll(_stacks.ToHashSet().Contains);
        }

        ColculateSolders();
    }

    /// <summary>Adds soldiers of the first trained type of the clan that it serves now.</summary>
    public void AddSoldersClan(int min, int max) =>
        AddSolders(new ClassGlobalTypeUnit { clan = Clan, type = SoldierRows.Volunteer + 1, count = Chance.Range(min, max) });

    /// <summary>Adds at least one soldier, and fewer than <paramref name="max"/>, of a type from its own composition.</summary>
    public void AddSoldersOldClan(int min, int max)
    {
        var barred = Clan == Clans.Player && global_unit.recruit == RecruitRules.Off;
        if (barred || ClanOfOrigin.squad_type.ElementAtOrDefault(global_unit.squad) is not { procent.Count: > 0 } composition)
        {
            return;
        }

        var category = composition.squad[Chance.Pick(composition.procent)].unit;
        var least = Math.Max(min, 1);
        var recruits = new ClassGlobalTypeUnit
        {
            clan = global_unit.old_clan,
            type = ClanOfOrigin.soldier_type[(int)category],
            count = Chance.Range(least, Math.Max(max, least)),
        };
        var playerPays = script_game.PlayerRules(Clan) && global_unit.recruit == RecruitRules.Paid;
        if (!playerPays || script_game.AddSoldersOldClan(recruits))
        {
            AddSolders(recruits);
        }
    }

    /// <summary>Settlements, and the armies inside them, fill up quickly when weak and hardly at all when full.</summary>
    public void AddSoldierTimer()
    {
        if (player || !global_unit.attack || fight is not null || IsInTheField)
        {
            return;
        }

        var soldiers = global_unit.unit_count;
        var full = soldiers >= global_unit.max_units;
        if (soldiers < global_unit.min_units || (!full && !IsSettlement))
        {
            AddSoldersOldClan(2, 5);
        }
        else if (Chance.OneIn(full && IsSettlement ? 20 : 5))
        {
            AddSoldersOldClan(0, 2);
        }
    }

    /// <summary>Gives an army back the lord it lost in battle.</summary>
    public void RestoreLord()
    {
        if (global_unit is { IsArmy: true, lord_death: not 0, commander.lord: true } && Stacks is not [{ lord: true }, ..])
        {
            global_unit.commander.count = 1;
            global_unit.lord_death = 0;
            AddSoldersSingle(global_unit.commander, true);
        }
    }

    private void Merge(ClassGlobalTypeUnit arrivals, int positionIfNew)
    {
        var kind = (arrivals.clan, arrivals.type, arrivals.lord);
        if (Stacks.Find(stack => (stack.clan, stack.type, stack.lord) == kind) is { } same)
        {
            same.count += arrivals.count;
        }
        else
        {
            Stacks.Insert(positionIfNew, arrivals);
        }

        ColculateSolders();
    }
}
