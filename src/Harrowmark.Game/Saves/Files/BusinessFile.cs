namespace Harrowmark.Game;

/// <summary>What the businesses file holds of each settlement: its five business slots and the shares bought in it.</summary>
internal sealed class BusinessFile(sc_info info)
{
    /// <summary>The older layouts read a key's flag as set when it is above 0, the current one only when it is 1.</summary>
    public bool LooseFlags { get; init; }

    /// <summary>A key that every save in the key form has, or null for a world without settlements.</summary>
    public string? TellingKey =>
        info.ScenarioClans.FirstOrDefault(clan => clan.ListedSettlements.Count > 0) is { } clan ? $"b{clan.index}_0_0" : null;

    /// <summary>The record of a settlement, named by its clan and its position in that clan's list.</summary>
    /// <exception cref="SaveRefusedException">A reader's file lacks it.</exception>
    public static SaveRecord Settlement(SaveRecord root, int clan, int position) =>
        root.Entry("clb_", clan).Entry("u_", position);

    /// <summary>The record of a settlement, or null when the file lacks it.</summary>
    public static SaveRecord? Find(SaveRecord root, int clan, int position) =>
        root.OptionalEntry("clb_", clan)?.OptionalEntry("u_", position);

    public void Write(SaveRecord root) => Exchange(root, _ => true);

    /// <summary>
    /// Reads the settlements that the units file held. One that it did not is new to this world and has no business yet.
    /// </summary>
    /// <exception cref="SaveRefusedException">The file lacks a settlement that was saved with the slot.</exception>
    public void Read(SaveRecord root, IReadOnlySet<ClassGlobalMapUnit> stored) => Exchange(root, stored.Contains);

    private void Exchange(SaveRecord root, Func<ClassGlobalMapUnit, bool> stored)
    {
        foreach (var clan in info.ScenarioClans)
        {
            foreach (var (position, settlement) in clan.ListedSettlements.Index())
            {
                if (stored(settlement))
                {
                    ExchangeSettlement(Settlement(root, clan.index, position), settlement);
                }
            }
        }
    }

    /// <summary>The older layouts, which file a settlement under its map-unit index.</summary>
    public void ExchangeByIndex(SaveRecord root)
    {
        foreach (var settlement in info.global_unit.Where(unit => unit.IsSettlement))
        {
            if (root.OptionalEntry("build_", settlement.index) is { } record)
            {
                ExchangeSettlement(record, settlement);
            }
        }
    }

    public void ExchangeSlots(SaveRecord settlement, ClassBuildBuisnes[] slots)
    {
        foreach (var (position, business) in slots.Index())
        {
            ExchangeSlot(settlement.Entry("b_", position), business);
        }
    }

    private void ExchangeSettlement(SaveRecord record, ClassGlobalMapUnit settlement)
    {
        if (settlement.script_build is not { } stock)
        {
            return;
        }

        ExchangeSlots(record, stock.create_buisness);
        for (var share = 0; share < stock.old_buisness.Length; share++)
        {
            record.Entry("ob_", share).Flag(SaveRecord.OwnText, "bl", ref stock.old_buisness[share]);
        }
    }

    private void ExchangeSlot(SaveRecord record, ClassBuildBuisnes business)
    {
        Flag(record, "st", "bs", ref business.start);
        record.Number("ty", "b", ref business.type, Limits.IndexOf(info.buisnese_create));
        Flag(record, "tr", "bt", ref business.trader);
        Flag(record, "pr", "bpr", ref business.provider);
        record.Number("wc", "bw", ref business.workers_count, Limits.Length);
        record.Number("ac", "ba", ref business.animals_count, Limits.Length);
        if (record.Form == SaveForm.Oldest)
        {
            business.objects = [.. new int[info.buisnese_create[business.type].objects.Length]];
        }
        else
        {
            record.Length("oc", "boc", business.objects);
        }

        record.Length("pc", "bpc", business.product);
        record.Length("fc", "bfc", business.food);

        var anyItem = Limits.IndexOf(info.objects);
        record.Numbers("ob_", "bo", business.objects, anyItem);
        record.Numbers("pr_", "bp", business.product, anyItem);
        record.Numbers("fo_", "bf", business.food, anyItem);
    }

    private void Flag(SaveRecord record, string attribute, string key, ref bool value)
    {
        if (LooseFlags && record is KeyRecord { IsReading: true })
        {
            var stored = 0;
            record.Number(attribute, key, ref stored);
            value |= stored > 0;
        }
        else
        {
            record.Flag(attribute, key, ref value);
        }
    }
}
