namespace Harrowmark.Game;

// What battles and towns, which have no map world, read from the slot and write to it.
public sealed partial class sc_info
{
    public void SaveMain() => WriteSlot(change => new PlayerFile(this, change.Rewrite(SlotFile.SM)).Exchange());

    /// <summary>Saves the player and both sides of a played battle, all or nothing.</summary>
    public bool SaveBattle(List<ClassGlobalMapUnit> playerSide, List<ClassGlobalMapUnit> otherSide) => SaveTogether(() =>
    {
        SaveMain();
        SaveFihtUnits(playerSide);
        SaveFihtUnits(otherSide);
    });

    /// <summary>Writes what a battle left of these units into the saved map.</summary>
    public void SaveFihtUnits(List<ClassGlobalMapUnit> units) => WriteSlot(change =>
    {
        var (reader, writer) = change.Edit(SlotFile.SUNITS);
        foreach (var unit in units.Where(unit => UnitsFile.Locate(reader, unit) is not null))
        {
            new UnitsFile(this).WriteBattleResult(UnitsFile.Locate(writer, unit)!, unit);
        }
    });

    /// <summary>
    /// Adds a recruit to the player's army as it is saved. False when the army is full, or it could not be saved.
    /// </summary>
    public bool AddSolder(int clan, int type)
    {
        var hired = false;
        return WriteSlot(change => hired = Hire(change, clan, type)) && hired;
    }

    /// <summary>
    /// The business slots of a settlement as last saved; it is named by its clan and its position in that clan's list.
    /// </summary>
    /// <remarks>
    /// The map saves every settlement before a town is entered, so one that the units file holds and the businesses file
    /// lacks is damage. A town with no settlement behind it finds none in either.
    /// </remarks>
    public ClassBuildBuisnes[] GetLoadBusiness(int clan, int index) => ReadBusinessSlots(root =>
        IsStored(clan, ClassGlobalUnitList.Settlements, index)
            ? BusinessFile.Settlement(root, clan, index)
            : BusinessFile.Find(root, clan, index));

    internal ClassBuildBuisnes[] ReadBusinessSlots(Func<SaveRecord, SaveRecord?> findSettlement)
    {
        var slots = ClassBuildBuisnes.EmptySlots();
        ReadSlot(() =>
        {
            // The map saves before any town is entered, so a town never meets the oldest save.
            if (Slot.IsSaved && findSettlement(OpenFileOrKeys(SlotFile.SB)) is { } settlement)
            {
                new BusinessFile(this) { LooseFlags = true }.ExchangeSlots(settlement, slots);
            }
        });
        return Refusal is null ? slots : ClassBuildBuisnes.EmptySlots();
    }

    private bool IsStored(int clan, int list, int position) =>
        UnitsFile.Locate(OpenFileOrKeys(SlotFile.SUNITS), clan, list, position) is { } record && UnitsFile.IsStored(record);

    private bool Hire(SlotDraft change, int recruitClan, int type)
    {
        var (reader, writer) = change.Edit(SlotFile.SUNITS);
        var file = new UnitsFile(this);
        List<ClassGlobalTypeUnit> stacks = [];
        file.ExchangeTroops(UnitsFile.PlayerArmy(reader), stacks);
        if (stacks.Sum(stack => (long)stack.count) >= ArmyLimit)
        {
            return false;
        }

        if (stacks.Find(stack => stack.clan == recruitClan && stack.type == type) is { } alike)
        {
            alike.count++;
        }
        else
        {
            stacks.Add(new ClassGlobalTypeUnit { clan = recruitClan, type = type });
        }

        file.ExchangeTroops(UnitsFile.PlayerArmy(writer), stacks);
        return true;
    }
}
