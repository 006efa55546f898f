namespace Harrowmark.Game;

/// <summary>The soldier stacks of armies, garrisons and prisoners as they are stored.</summary>
internal static class StackRecords
{
    /// <summary>The stacks of a map unit, once their number has been exchanged.</summary>
    public static void ExchangeTroops(SaveRecord unit, List<ClassGlobalTypeUnit> stacks, sc_info info)
    {
        for (var k = 0; k < stacks.Count; k++)
        {
            var record = unit.Entry("s_", k);
            Exchange(record, stacks[k], info, clanKey: "sc", typeKey: "st", countKey: "sl");
            record.Number("ex", "se", ref stacks[k].experience, Limits.NotNegative);
        }
    }

    /// <summary>The player's prisoners, once their number has been exchanged.</summary>
    public static void ExchangePrisoners(SaveRecord root, List<ClassGlobalTypeUnit> stacks, sc_info info)
    {
        for (var k = 0; k < stacks.Count; k++)
        {
            Exchange(root.Entry("pr_", k), stacks[k], info, clanKey: "pc", typeKey: "pt", countKey: "pl");
        }
    }

    private static void Exchange(
        SaveRecord record, ClassGlobalTypeUnit stack, sc_info info, string clanKey, string typeKey, string countKey)
    {
        record.Number("cl", clanKey, ref stack.clan, Limits.IndexOf(info.clan));
        record.Number("ty", typeKey, ref stack.type, Limits.IndexOf(info.clan[stack.clan].units));
        record.Number("co", countKey, ref stack.count, Limits.Heads);
    }
}
