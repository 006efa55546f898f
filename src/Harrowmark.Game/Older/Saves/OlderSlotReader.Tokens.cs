/*
 * Builds the map units from the slot's keys in steps whose order matters. LoadGlobalUnitsOld
 * resets the units, reads their values and links them; LoadLordsNew then settles the squads, lords
 * and icons of the armies; CreateUnitsNew spawns one token a call, with info.unit_num as the
 * cursor between calls. Stacks are read only along with the token, where lord_death is cleared
 * too, so LoadLordsNew has to run before that.
 */
namespace Harrowmark.Game;

// The older way of building the world from the keys alone: first the values, then the lords, then tokens in batches.
public sealed partial class OlderSlotReader
{
    private const int TokensPerBatch = 50;
    private const int OlderGarrisonSquad = 3;

    public void LoadGlobalUnitsOld() => info.ReadSlot(() =>
    {
        Log.Info(nameof(LoadGlobalUnitsOld));
        info.ResetUnits(OlderSizePercent);
        foreach (var unit in info.global_unit)
        {
            if (info.Slot.IsSaved)
            {
                ReadOlderValues(OlderKeysOf(unit), unit);
            }
            else if (unit.IsSettlement)
            {
                unit.squad = OlderGarrisonSquad;
            }
        }

        // Linking writes into other units of the list as well, so it waits until the loop has
        // given them their values.
        LinkOlderUnits();
    });

    public void LoadLordsNew()
    {
        Log.Info(nameof(LoadLordsNew));
        foreach (var army in info.global_unit.Where(unit => unit.IsArmy))
        {
            if (!info.Slot.IsSaved && army.squad == ClassGlobalMapUnit.None)
            {
                army.squad = Chance.Range(0, 2);
            }

            // In a saved slot, armies with lord_death 0 are left for ReadOlderTroops, which looks
            // for their lord once the stacks are in.
            if (!info.Slot.IsSaved || army.lord_death == 1)
            {
                info.CreateLord(army);
            }

            // The second and third recipe of every clan were the mounted ones.
            info.ChooseIcon(army, mounted: army.squad is 1 or 2);
        }
    }

    public void CreateAllUnits()
    {
        Log.Info(nameof(CreateAllUnits));
        // The cursor carries over: from 0, 120 units take three calls, of 50, 50 and 20 tokens,
        // and the spare turns do nothing.
        for (var i = 0; i < TokensPerBatch; i++)
        {
            CreateUnitsNew();
        }
    }

    public void CreateUnitsNew() => info.ReadSlot(() =>
    {
        if (info.unit_num < info.global_unit.Count)
        {
            Log.Info(nameof(CreateUnitsNew));
            CreateOlderToken(info.global_unit[info.unit_num]);
            info.unit_num++;
        }
    });

    private SaveRecord OlderKeysOf(ClassGlobalMapUnit unit) => KeyRecord.Reader(info.Slot).Entry("u_", unit.index);

    private void ReadOlderValues(SaveRecord record, ClassGlobalMapUnit unit)
    {
        var file = new UnitsFile(info);
        if (UnitsFile.IsStored(record))
        {
            file.ExchangeAllegiance(record, unit);
            file.ExchangeOrders(record, unit);
        }

        // The gate entry decides for the towers too; without it both stay as ResetUnits left them.
        if (unit.IsSettlement && record.Holds("ga", "ug"))
        {
            UnitsFile.ExchangeGate(record, unit);
            UnitsFile.ExchangeTowers(record, unit);
        }
    }

    private void CreateOlderToken(ClassGlobalMapUnit unit)
    {
        var position = info.Slot.IsSaved ? ReadOlderTroops(OlderKeysOf(unit), unit) : null;
        var maker = new TokenMaker(info);
        var token = maker.Spawn(unit);
        if (unit.IsSettlement)
        {
            maker.SetUpSettlement(token, businessSlots: []);
            return;
        }

        // A stored position is used exactly; otherwise the army is scattered around its home's
        // building point, or around its clan's point if it has no home.
        var start = unit.home >= 0 ? info.MapGame.building_points[info.global_unit[unit.home].point] : null;
        maker.SetUpArmy(token, position ?? TokenMaker.Scatter(start ?? maker.ClanPoint(unit)));
        if (!token.player && SiegeLoot.AddCatapults(token.inventory, unit) && SiegeLoot.HasLuck(unit))
        {
            token.fire_stone += Chance.Range(5, 20);
        }
    }

    /// <returns>Where the unit stood.</returns>
    private Vector3? ReadOlderTroops(SaveRecord record, ClassGlobalMapUnit unit)
    {
        List<ClassGlobalTypeUnit> stored = [];
        new UnitsFile(info).ExchangeTroops(record, stored);
        unit.unit.AddRange(stored);
        // This must come before lord_death is cleared below, as the test depends on it.
        if (unit.IsArmy && (unit.unit.Count == 0 || unit.lord_death == 0))
        {
            info.FindOrCreateLord(unit);
        }

        unit.lord_death = 0;
        return UnitsFile.ReadPosition(record);
    }
}
