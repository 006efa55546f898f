namespace Harrowmark.Game;

/// <summary>Gives a unit of the oldest save, whose squads were numbered differently, one of today's recipes.</summary>
internal static class OldestSquads
{
    /// <summary>
    /// A clan with this many old squads tells them by the unit's own <see cref="ClassGlobalMapUnit.type_clan"/>.
    /// </summary>
    private const int SquadsOfClanWithTypes = 4;

    public static void ChooseAnew(sc_info info, SaveRecord record, ClassGlobalMapUnit unit)
    {
        var oldSquads = info.clan[unit.old_clan].squad_type_old;
        if (unit.IsSettlement || unit.king != EnumLordRank.lord)
        {
            new ArmyGenerator(info, unit).ChooseSquad();
        }
        else if (oldSquads.Length == SquadsOfClanWithTypes)
        {
            unit.squad = unit.type_clan;
        }
        else
        {
            record.Require(Limits.IndexOf(oldSquads).Contain(unit.squad), "sq", "us", unit.squad);
            unit.squad = oldSquads[unit.squad];
        }

        record.Require(new UnitsFile(info).SquadLimits(unit).Contain(unit.squad), "sq", "us", unit.squad);
    }
}
