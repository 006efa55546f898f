namespace Harrowmark.Game;

/// <summary>What the map-units file holds of each army and settlement, filed under its clan, list and position.</summary>
internal sealed class UnitsFile(sc_info info)
{
    /// <summary>A key that every save in the key form has: the clan of the player's army.</summary>
    public const string TellingKey = "uc0_0_0";

    /// <summary>The unit's record, or null when the save does not hold the unit.</summary>
    public static SaveRecord? Find(SaveRecord root, ClassGlobalMapUnit unit)
    {
        if (root.Form == SaveForm.Oldest)
        {
            return root.Entry("u_", unit.index);
        }

        return Locate(root, unit) is { } record && IsStored(record) ? record : null;
    }

    /// <summary>Among keys, it is the key of its clan that marks a stored unit.</summary>
    public static bool IsStored(SaveRecord record) => record.Form == SaveForm.Xml || record.Holds("cl", "uc");

    /// <summary>The unit's place, whether or not any key is stored there.</summary>
    public static SaveRecord? Locate(SaveRecord root, ClassGlobalMapUnit unit) =>
        Locate(root, unit.index_clan, unit.index_type, unit.index_unit);

    /// <summary>The place of the unit at that position of that list of the clan.</summary>
    public static SaveRecord? Locate(SaveRecord root, int clan, int list, int position) =>
        root.OptionalEntry("cl_", clan)?.OptionalEntry("ut_", list)?.OptionalEntry("u_", position);

    public static SaveRecord PlayerArmy(SaveRecord root) =>
        root.Entry("cl_", Clans.Player).Entry("ut_", ClassGlobalUnitList.Armies).Entry("u_", 0);

    /// <summary>Where the unit's token stood; only the keys may lack it.</summary>
    public static Vector3? ReadPosition(SaveRecord record)
    {
        if (record.Form != SaveForm.Xml && !record.Holds("x", "ux"))
        {
            return null;
        }

        var position = Vector3.Zero;
        record.Position("u", ref position);
        return position;
    }

    public void Write(SaveRecord root)
    {
        foreach (var clan in info.ScenarioClans)
        {
            var clanRecord = root.Entry("cl_", clan.index);
            foreach (var (kind, list) in clan.global_unit.Index())
            {
                var listRecord = clanRecord.Entry("ut_", kind);
                foreach (var (position, unit) in list.global_unit.Index())
                {
                    Write(listRecord.Entry("u_", position), unit);
                }
            }
        }
    }

    public void Write(SaveRecord record, ClassGlobalMapUnit unit)
    {
        var position = info.global_unit_transform[unit.index].Transform.Position;
        record.Position("u", ref position);
        Exchange(record, unit);
    }

    /// <summary>Everything but the position.</summary>
    public void Exchange(SaveRecord record, ClassGlobalMapUnit unit)
    {
        var fortified = record.Form == SaveForm.Xml || unit.IsSettlement;
        ExchangeAllegiance(record, unit);
        record.Length("co", "ul", unit.unit);
        ExchangeOrders(record, unit);
        if (fortified)
        {
            ExchangeGate(record, unit);
        }

        ExchangeLoss(record, unit);
        record.Number("di_fa", "lf", ref unit.dialog.fame);
        record.Number("di_ki", "lk", ref unit.dialog.king);
        record.Number("di_wl", "lw", ref unit.dialog.warlord);
        StackRecords.ExchangeTroops(record, unit.unit, info);
        if (fortified)
        {
            ExchangeTowers(record, unit);
        }
    }

    /// <summary>What a played battle changes: who beat the unit, the stacks it has left and whether its lord fell.</summary>
    public void WriteBattleResult(SaveRecord record, ClassGlobalMapUnit unit)
    {
        // A battle scene knows no settlements, so the winner's index is checked when the map reads it.
        record.Number("sl", "usl", ref unit.start_loss);
        ExchangeTroops(record, unit.unit);
        if (unit.IsArmy && !unit.unit.Exists(stack => stack.lord))
        {
            record.Note("ld", "ud", 1);
        }
    }

    public void ExchangeTroops(SaveRecord record, List<ClassGlobalTypeUnit> stacks)
    {
        record.Length("co", "ul", stacks);
        StackRecords.ExchangeTroops(record, stacks, info);
    }

    public void ExchangeAllegiance(SaveRecord record, ClassGlobalMapUnit unit)
    {
        var clan = unit.clan;
        record.Number("cl", "uc", ref clan);
        record.Require(info.current_mod.all_clans.Contains(clan), "cl", "uc", clan);
        unit.clan = clan;
        record.Choice("ki", "uk", ref unit.king);
        record.Require(unit.IsArmy || unit.king == EnumLordRank.lord, "ki", "uk", (int)unit.king);
    }

    public void ExchangeOrders(SaveRecord record, ClassGlobalMapUnit unit)
    {
        record.Number("re", "ur", ref unit.recruit, new Limits(RecruitRules.Free, RecruitRules.Off));
        record.Number("ld", "ud", ref unit.lord_death, new Limits(0, 1));

        // The oldest save numbers its squads in its own way, and its reader chooses them anew.
        record.Number("sq", "us", ref unit.squad, record.Form == SaveForm.Oldest ? Limits.Any : SquadLimits(unit));
    }

    public Limits SquadLimits(ClassGlobalMapUnit unit)
    {
        var squads = Limits.IndexOf(info.clan[unit.old_clan].squad_type);
        return unit.IsSettlement && !unit.attack ? squads.OrNone : squads;
    }

    public static void ExchangeGate(SaveRecord record, ClassGlobalMapUnit unit)
    {
        record.Number("ga", "ug", ref unit.gate, Limits.Length);
        record.Number("gw", "ugw", ref unit.gate_weapon, Limits.Below(Defences.GateWeapons));
    }

    public static void ExchangeTowers(SaveRecord record, ClassGlobalMapUnit unit)
    {
        for (var i = 0; i < unit.tower.Length; i++)
        {
            record.Entry("t_", i).Number(SaveRecord.OwnText, "ut", ref unit.tower[i], Limits.Below(Defences.TowerKinds));
        }
    }

    private void ExchangeLoss(SaveRecord record, ClassGlobalMapUnit unit)
    {
        record.Number("sl", "usl", ref unit.start_loss, Limits.IndexOf(info.global_unit).OrNone);
        if (record.Form == SaveForm.Oldest && unit.start_loss == 0)
        {
            unit.start_loss = ClassGlobalMapUnit.None;
        }
    }
}
