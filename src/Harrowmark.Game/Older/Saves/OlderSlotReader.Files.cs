namespace Harrowmark.Game;

// The older layout of the map-units and businesses files, which files everything under its map-unit index.
public sealed partial class sc_info
{
    private const int OlderSizePercent = 50;

    public void LoadUnitsOld() => ReadSlot(() =>
    {
        var root = Slot.IsSaved ? OpenFileOrKeys(SlotFile.SUNITS) : null;
        ResetUnits(OlderSizePercent);
        foreach (var unit in global_unit)
        {
            if (root?.OptionalEntry("u_", unit.index) is { } record && UnitsFile.IsStored(record))
            {
                RestoreUnit(record, unit);
            }
            else
            {
                GenerateOlderUnit(unit);
            }
        }

        LinkOlderUnits();
        global_unit.FindAll(unit => unit.IsArmy).ForEach(ChooseIcon);
    });

    public void SaveUnitsOld() => WriteSlot(change =>
    {
        var root = change.Rewrite(SlotFile.SUNITS);
        global_unit.ForEach(unit => new UnitsFile(this).Write(root.Entry("u_", unit.index), unit));
    });

    public void SaveFihtUnitsOld(List<ClassGlobalMapUnit> units) => WriteSlot(change =>
    {
        var (reader, writer) = change.Edit(SlotFile.SUNITS);
        foreach (var unit in units.Where(unit => reader.OptionalEntry("u_", unit.index) is not null))
        {
            new UnitsFile(this).WriteBattleResult(writer.Entry("u_", unit.index), unit);
        }
    });

    /// <summary>Writes one unit's allegiance, orders and stacks as keys.</summary>
    public void SaveUnit(ClassGlobalMapUnit unit) => WriteSlot(change =>
    {
        var file = new UnitsFile(this);
        var record = change.KeyWriter.Entry("u_", unit.index);
        file.ExchangeAllegiance(record, unit);
        file.ExchangeOrders(record, unit);
        file.ExchangeTroops(record, unit.unit);
    });

    public void LoadBusinessOld() => ReadSlot(() =>
    {
        if (Slot.IsSaved)
        {
            new BusinessFile(this) { LooseFlags = true }.ExchangeByIndex(OpenFileOrKeys(SlotFile.SB));
        }
    });

    public void SaveBusinessOld() => WriteSlot(change => new BusinessFile(this).ExchangeByIndex(change.Rewrite(SlotFile.SB)));

    /// <summary>The business slots, as last saved, of the settlement with that map-unit index.</summary>
    public ClassBuildBuisnes[] GetLoadBusinessOld(int index) => ReadBusinessSlots(root => root.OptionalEntry("build_", index));

    private void GenerateOlderUnit(ClassGlobalMapUnit unit)
    {
        var generator = new ArmyGenerator(this, unit);
        generator.ChooseSquadAndLord();
        if (unit.attack && unit.index != ClassGlobalMapUnit.PlayerIndex)
        {
            generator.AddStacks(unit.max_units);
        }
    }

    /// <summary>Here a settlement's owner is a map-unit index, like an army's home.</summary>
    private void LinkOlderUnits()
    {
        foreach (var unit in global_unit)
        {
            EnterInClan(unit);
            if (unit.owner >= 1)
            {
                global_unit[unit.owner].home = unit.index;
            }
            else if (unit.home >= 1)
            {
                global_unit[unit.home].owner = unit.index;
            }
        }
    }
}
