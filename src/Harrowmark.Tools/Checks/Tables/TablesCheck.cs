namespace Harrowmark.Tools;

/// <summary>
/// Proves that the items, the realms and the smaller tables load, hold what the rules rely on, and are in balance.
/// </summary>
public sealed class TablesCheck : IContentCheck
{
    /// <param name="readText">Gives the text of a data file by its path.</param>
    /// <param name="changeRules">Gives the rules to prove the data against in place of the game's own.</param>
    public static List<string> ProblemsIn(Func<string, string> readText, Func<BalanceRules, BalanceRules>? changeRules = null)
    {
        try
        {
            var tables = new GameTables(readText);
            var info = InfoObject.Create(tables);
            return
            [
                .. ItemProofs.Problems(tables.Items),
                .. Regions(tables).SelectMany(region => ItemProofs.GapsInRange(tables.Items, region)),
                .. RealmProofs.Problems(tables, info),
                .. new RecordProofs(tables, info).Problems(),
                .. SmallTableProofs.Problems(tables, info),
                .. new BalanceProofs(tables, info, (changeRules ?? (rules => rules))(BalanceRules.OfTheGame(tables, info)))
                    .Problems(),
            ];
        }
        catch (InvalidDataException unreadable)
        {
            return [unreadable.Message];
        }
    }

    public IEnumerable<string> Problems() => ProblemsIn(DataFiles.ReadText);

    private static IEnumerable<string> Regions(GameTables tables) =>
        tables.Realms.All.Where(realm => realm is { Playable: true, Outlaws: false }).Select(realm => realm.Wardrobe).Distinct();
}
