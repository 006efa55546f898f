/*
 * Works out the player's income and costs for a week and books the balance. StartWeek runs Profit,
 * which empties the old lines, has the List methods add theirs as signed amounts, costs below
 * zero, and then calls SettleStatement, which must come last because it sums whatever is listed.
 * Tribute received needs the player to be king; land and tribute paid also need his realm to hold
 * land. Incomes are rolled, so a second run gives other figures and books money again.
 */
namespace Harrowmark.Game;

// The weekly statement: wages, rents from land, shares and tribute.
public sealed partial class sc_global_game
{
    /// <summary>
    /// A settlement whose level has no row here earns nothing in ListLand, though its garrison is
    /// still paid.
    /// </summary>
    private static readonly (int Level, ProfitText Caption)[] LandIncomes =
    [
        (SceneCodes.Castle, ProfitText.Castles),
        (SceneCodes.BigTown, ProfitText.Towns),
        (SceneCodes.Village, ProfitText.Villages),
        (SceneCodes.Port, ProfitText.Ports),
    ];

    /// <summary>The lines of the last statement.</summary>
    public List<ClassProfit> profit = [];

    /// <summary>The kinds of share that the player can buy in a settlement.</summary>
    public ClassBisnes[] bisnes = [];

    /// <summary>The settlements in which the player can do business.</summary>
    public IEnumerable<sc_global_unit> OpenMarkets => buildings.Where(settlement => !AtWar(PlayerRealm.index, settlement.Clan));

    public void StartWeek() => Profit();

    public void Profit()
    {
        profit.Clear();
        ListWages();
        var ownsLand = PlayerIsKing && HoldsLand(PlayerRealm);
        if (ownsLand)
        {
            ListLand();
        }

        ListShares();
        if (PlayerIsKing)
        {
            ListTributeReceived();
        }

        if (ownsLand)
        {
            ListTributePaid();
        }

        SettleStatement();
    }

    /// <summary>
    /// A profit of 100 makes most 150, so the roll lies between 75 and 150.
    /// </summary>
    private static int LandIncome(ClassGlobalMapUnit settlement)
    {
        var most = (int)(settlement.profit * 1.5f);
        return Chance.Range(most / 2, most);
    }

    private void ListWages()
    {
        if (HasSoldiers)
        {
            // The first stack is skipped and draws no wages.
            AddLine(ProfitText.SoldierWages, -Economy.SoldierWage * LevelsOf(player_global_unit.unit.Skip(1)));
        }

        AddLineUnlessZero(ProfitText.TrainerWages, -Economy.TrainerWage * Progress.trainers);
        AddLineUnlessZero(ProfitText.AdvisorWages, Progress.advisor ? -Economy.AdvisorWage : 0);
    }

    private void ListLand()
    {
        var land = SettlementsOf(PlayerRealm).Select(token => token.global_unit).ToList();
        AddLine(ProfitText.GarrisonWages, -Economy.GarrisonWage * LevelsOf(land.SelectMany(settlement => settlement.unit)));
        foreach (var (level, caption) in LandIncomes)
        {
            AddLine(caption, land.Where(settlement => settlement.type_level == level).Sum(LandIncome));
        }
    }

    private void ListShares()
    {
        // A share's position in bisnes also picks its flag in old_buisness and its caption,
        // counted on from Henhouses, so all three must keep the same order.
        foreach (var (kind, share) in bisnes.Index())
        {
            // Each market rolls for itself: a share.profit of 40 brings 20 to 60. A share in a
            // settlement at war with the player's realm pays nothing but stays his.
            var income = OpenMarkets
                .Where(settlement => settlement.Stock.old_buisness[kind])
                .Sum(_ => share.profit + Chance.Range(-share.profit / 2, share.profit / 2));
            AddLineUnlessZero(ProfitText.Henhouses + kind, income);
        }
    }

    private void ListTributeReceived()
    {
        foreach (var payer in script_info.ScenarioClans.Where(clan => clan.tribute > 0))
        {
            // A settlement with a profit of 1000 adds 5 to 10 to the base, so a rate of 20 brings
            // 100 to 200 from it. Integer division drops settlements whose profit is below 100.
            AddLine(ProfitText.Tribute, payer.tribute * TributeBase(payer), payer.ShownName);
            if (payer.tribute >= Economy.HeavyTribute)
            {
                AddClanRespect(PlayerRealm.index, payer.index, -Chance.Range(payer.tribute / 10, payer.tribute / 5));
            }
        }
    }

    private void ListTributePaid()
    {
        // Rolled once, so the receivers' payments differ only by their rates.
        var tributeBase = TributeBase(PlayerRealm);
        foreach (var receiver in script_info.ScenarioClans.Where(clan => clan.tribute_my > 0))
        {
            AddLine(ProfitText.TributePaid, -receiver.tribute_my * tributeBase, receiver.ShownName);
        }
    }

    /// <summary>What each point of a tribute's rate costs a clan this week.</summary>
    private int TributeBase(ClassClan clan) =>
        SettlementsOf(clan).Sum(token => Chance.Range(token.global_unit.profit / 200, token.global_unit.profit / 100));

    /// <summary>
    /// Ten soldiers of level 3 and five of level 1 count as 35.
    /// </summary>
    private int LevelsOf(IEnumerable<ClassGlobalTypeUnit> stacks) =>
        stacks.Sum(stack => stack.count * script_info.SoldierType(stack).level);

    private void AddLine(ProfitText caption, int money, string text = "") =>
        profit.Add(new ClassProfit { type = (int)caption, money = money, text = text });

    private void AddLineUnlessZero(ProfitText caption, int money)
    {
        if (money != 0)
        {
            AddLine(caption, money);
        }
    }

    /// <summary>Books the listed lines, pays off debt and shows the result.</summary>
    private void SettleStatement()
    {
        // Summed before the closing line is added, which would otherwise be counted as well.
        var total = profit.Sum(line => line.money);
        script_info.AddMoney(total);
        script_info.PayDept();
        if (script_info.dept != 0)
        {
            AddLine(ProfitText.Debt, script_info.dept);
        }
        else
        {
            AddLine(ProfitText.Total, total);
        }

        script_windows.OpenWindow(MapWindow.Statement);
    }
}
