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

    public void ExchangeSlots(SaveRecord settlement, ClassBuildBuisnes[] slots)
    {
        foreach (var (position, business) in slots.Index())
        {
            ExchangeSlot(settlement.Entry("b_", position), business);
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
