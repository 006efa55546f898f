namespace Harrowmark.Game;

/// <summary>
/// Reads and writes a slot in its older layouts, for the campaign that <see cref="sc_info"/> holds: here the map-units and
/// businesses files that file everything under its map-unit index; the player's older keys and the oldest save; and the world
/// built from keys alone.
/// </summary>
public sealed partial class OlderSlotReader(sc_info info)
{
    private const int OlderSizePercent = 50;

    public void LoadUnitsOld() => info.ReadSlot(() =>
    {
        var root = info.Slot.IsSaved ? info.OpenFileOrKeys(SlotFile.SUNITS) : null;
        info.ResetUnits(OlderSizePercent);
        foreach (var unit in info.global_unit)
        {
            if (root?.OptionalEntry("u_", unit.index) is { } record && UnitsFile.IsStored(record))
            {
                info.RestoreUnit(record, unit);
            }
            else
            {
                GenerateOlderUnit(unit);
            }
        }

        LinkOlderUnits();
        info.global_unit.FindAll(unit => unit.IsArmy).ForEach(info.ChooseIcon);
    });

    public void SaveUnitsOld() => info.WriteSlot(change =>
    {
        var root = change.Rewrite(SlotFile.SUNITS);
        info.global_unit.ForEach(unit => new UnitsFile(info).Write(root.Entry("u_", unit.index), unit));
    });

    public void SaveFihtUnitsOld(List<ClassGlobalMapUnit> units) => info.WriteSlot(change =>
    {
        var (reader, writer) = change.Edit(SlotFile.SUNITS);
        foreach (var unit in units.Where(unit => reader.OptionalEntry("u_", unit.index) is not null))
        {
            new UnitsFile(info).WriteBattleResult(writer.Entry("u_", unit.index), unit);
        }
    });

    /// <summary>Writes one unit's allegiance, orders and stacks as keys.</summary>
    public void SaveUnit(ClassGlobalMapUnit unit) => info.WriteSlot(change =>
    {
        var file = new UnitsFile(info);
        var record = change.KeyWriter.Entry("u_", unit.index);
        file.ExchangeAllegiance(record, unit);
        file.ExchangeOrders(record, unit);
        file.ExchangeTroops(record, unit.unit);
    });

    public void LoadBusinessOld() => info.ReadSlot(() =>
    {
        if (info.Slot.IsSaved)
        {
            new BusinessFile(info) { LooseFlags = true }.ExchangeByIndex(info.OpenFileOrKeys(SlotFile.SB));
        }
    });

    public void SaveBusinessOld() =>
        info.WriteSlot(change => new BusinessFile(info).ExchangeByIndex(change.Rewrite(SlotFile.SB)));

    /// <summary>The business slots, as last saved, of the settlement with that map-unit index.</summary>
    public ClassBuildBuisnes[] GetLoadBusinessOld(int index) =>
        info.ReadBusinessSlots(root => root.OptionalEntry("build_", index));

    private void GenerateOlderUnit(ClassGlobalMapUnit unit)
    {
        var generator = new ArmyGenerator(info, unit);
        generator.ChooseSquadAndLord();
        if (unit.attack && unit.index != ClassGlobalMapUnit.PlayerIndex)
        {
            generator.AddStacks(unit.max_units);
        }
    }

    /// <summary>Here a settlement's owner is a map-unit index, like an army's home.</summary>
    private void LinkOlderUnits()
    {
        foreach (var unit in info.global_unit)
        {
            info.EnterInClan(unit);
            if (unit.owner >= 1)
            {
                info.global_unit[unit.owner].home = unit.index;
            }
            else if (unit.home >= 1)
            {
                info.global_unit[unit.home].owner = unit.index;
            }
        }
    }
}
