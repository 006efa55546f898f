namespace Harrowmark.Game;

/// <summary>What the businesses file holds of each settlement: its five business slots and the shares bought in it.</summary>
internal sealed class BusinessFile(sc_info info)
{
    /// <summary>The older layouts read a key's flag as set when it is above 0, the current one only when it is 1.</summary>
    public bool LooseFlags { get; init; }

    /// <summary>A key that every save in the key form has, or null for a world without settlements.</summary>
    public string? TellingKey =>
        info.ScenarioClans.FirstOrDefault(clan => clan.ListedSettlements.Count > 0) is { } clan ? $"b{clan.index}_0_0" : null;

    public static SaveRecord? Find(SaveRecord root, int clan, int position) =>
        root.OptionalEntry("clb_", clan)?.OptionalEntry("u_", position);

    public void Exchange(SaveRecord root)
    {
        foreach (var clan in info.ScenarioClans)
        {
            var clanRecord = root.OptionalEntry("clb_", clan.index);
            foreach (var (position, settlement) in clan.ListedSettlements.Index())
            {
                if (clanRecord?.OptionalEntry("u_", position) is { } record)
                {
                    ExchangeSettlement(record, settlement);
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
