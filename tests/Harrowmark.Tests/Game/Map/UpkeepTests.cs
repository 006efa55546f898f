/*
 * Checks the running costs and daily wear of a campaign: the statement of income, businesses,
 * food, stamina, desertion, training and market stocks. Each test writes the figures it depends on
 * straight into Info or a settlement's Stock, calls the matching Game method itself, and reads
 * back the lines, messages or counters. Where chance decides the outcome, it either repeats the
 * call through Retry or accepts a range.
 */
namespace Harrowmark.Tests;

public sealed class UpkeepTests : CampaignTest
{
    private IEnumerable<ProfitText> Captions => Game.profit.Select(line => (ProfitText)line.type);

    [Fact]
    public void ALordPaysWagesAndSeesHisDebtWhereAKingHasLandAndTribute()
    {
        var wages = 10 * 30 * Info.clan[Clans.France].units[SoldierRows.Volunteer].level;
        Man(Hero, 30);
        (Info.save_info.trainers, Info.save_info.advisor) = (2, true);
        // Leaves exactly 100 in the purse. Wages, 600 for two trainers and 200 for the advisor
        // then end in a debt of 100 - wages - 800, which is the -wages - 700 expected below.
        Info.AddMoney(100 - Info.money);
        Game.Profit();
        Assert.Equal([ProfitText.SoldierWages, ProfitText.TrainerWages, ProfitText.AdvisorWages, ProfitText.Debt], Captions);
        Assert.Equal([-wages, -600, -200, -wages - 700], Game.profit.Select(line => line.money));

        Crown();
        Info.AddMoney(1_000_000);
        Info.clan[Clans.Poland].tribute = 10;
        Info.clan[Clans.Germany].tribute_my = 3;
        Settlement(Clans.France, EnumGlobalUnitType.town).Stock.old_buisness[1] = true;
        // The debt left by the first statement is counted in with the money, because the second
        // statement settles it as well.
        var (purse, respect) = (Info.money + Info.dept, Info.Relation(Clans.France, Clans.Poland).respect);
        Game.Profit();
        Assert.Equal(
            [
                ProfitText.GarrisonWages, ProfitText.Castles, ProfitText.Towns, ProfitText.Villages, ProfitText.Ports,
                ProfitText.Pigs, ProfitText.Tribute, ProfitText.TributePaid, ProfitText.Total,
            ],
            Captions.Skip(3));
        // The last line is the total, so it is left out of the sum; otherwise the income would
        // count twice.
        Assert.Equal(purse + Game.profit.SkipLast(1).Sum(line => line.money), Info.money);
        Assert.Equal(respect - 1, Info.Relation(Clans.France, Clans.Poland).respect);
    }

    [Fact]
    public void ABusinessProducesAsFarAsItsWorkersReachAndSellsUntilWarComes()
    {
        var business = OpenBusiness(out var kind);
        (kind.product_procent, kind.animal_productivity, kind.one_worker_animals) = (99, 2, 3);
        Game.AddProductBuisness();
        // One worker reaches 3 of the 10 animals and each yields 2, which makes 6 products.
        Assert.Equal(6, business.product.Count);
        Assert.InRange(business.food.Count, 0, 9);

        var worth = business.product.Sum(item => Info.objects[item].price);
        Game.ProfitBuisness();
        Assert.Equal([-kind.build_price, -450, -380, -100, worth], Game.profit.SkipLast(1).Select(line => line.money));

        Relate(Clans.Player, Clans.France, EnumClanRespectType.War);
        Game.AddProductBuisness();
        Assert.Empty(business.product);
    }

    [Fact]
    public void ABusinessWithEmptyTablesUsesUpItsFoodAndThenSaysThatItHasNone()
    {
        var business = OpenBusiness(out var kind);
        // The ration is taken from kind.food before the next statement empties that table.
        business.food.Add(kind.food[0]);
        (kind.food, kind.products) = ([], []);
        Game.AddProductBuisness();
        // The first call uses up the one ration and the second finds none. Single also proves that
        // the shortage is reported just once over both calls.
        Game.AddProductBuisness();
        Assert.Empty(business.product);
        Assert.EndsWith("no resources", Assert.Single(News), StringComparison.Ordinal);
    }

    [Fact]
    public void TheLastRationIsFollowedByHungerButTheHeroAloneEatsNothing()
    {
        (Info.difficulty, Info.food, Info.spirit, Hero.power) = (4, 3, 500, 91);
        Game.CheckFood();
        // Only 3 rations were left, so the stock stops at 0, while the news still shows the full
        // 10 that were due. Hunger takes 10 to 29 from the spirit.
        Assert.Equal((0, MapMessage.NoFood), (Info.food, Windows.help_index));
        Assert.Equal("Food stocks<color=red> -10</color>", News.First());
        Assert.InRange(Info.spirit, 471, 490);

        Man(Hero, 0);
        Info.food = 3;
        Game.CheckFood();
        Assert.Equal(3, Info.food);
    }

    [Fact]
    public void MarchingTiresAndRestRestoresUntilItBores()
    {
        (Info.difficulty, Info.squad_stamina, Info.spirit) = (4, 1000, 500);
        Game.script_unit_move.move = true;
        Retry(Game.CheckSquadStamina, () => Info.squad_stamina_temp == 100);
        Game.SquadStamina();
        // The strain gathered in squad_stamina_temp is taken off in one go, as a loss of 50 to 99
        // from 1000.
        Assert.InRange(Info.squad_stamina, 901, 950);

        Game.script_unit_move.camp = true;
        Retry(Game.SquadStaminaCamp, () => Info.squad_stamina == 1000);
        // Rest costs no spirit while stamina is still filling up. One more rest at full stamina
        // costs 5 to 10.
        Assert.Equal(500, Info.spirit);
        Game.SquadStaminaCamp();
        Assert.InRange(Info.spirit, 490, 495);
    }

    [Fact]
    public void ADispiritedArmyMeltsAwayToItsHeroAndAContentOneDoesNot()
    {
        // At 699 not one of the hero's 20 soldiers leaves in 2000 checks; at 0 they do.
        Info.spirit = 699;
        for (var check = 0; check < 2000; check++)
        {
            Game.Deserters();
        }

        Assert.Equal(21, Hero.global_unit.unit_count);
        Info.spirit = 0;
        Retry(Game.Deserters, () => Windows.Current == MapWindow.Deserters);
        // Those who left are listed in the window, so both counts together still make 21.
        Assert.Equal(21, Hero.global_unit.unit_count + Windows.deserter.Sum(stack => stack.count));
        Retry(Game.Deserters, () => Hero.global_unit.unit is [{ lord: true }]);
    }

    [Fact]
    public void TrainersLightTheUpgradeArrowAndWrite()
    {
        Info.save_info.trainers = 3;
        Retry(Game.TrainingSquad, () => Game.lab_squad_arrow.Enabled);
        Assert.Equal((MapWindow.Message, MapMessage.SoldiersReady), (Windows.Current, Windows.help_index));
    }

    [Fact]
    public void StocksKeepUnsoldOffersAndWaitOutAPause()
    {
        var stock = Game.buildings[0].Stock;
        Retry(stock.AddRecruit, () => stock.recruit.unit.Count > 0);
        var volunteers = stock.recruit.unit[0];
        // A rise in arena shows that AddRecruit has done more work, so the same volunteers still
        // being there means that they were kept and not replaced.
        Retry(stock.AddRecruit, () => stock.arena > 0);
        Assert.Same(volunteers, Assert.Single(stock.recruit.unit));

        stock.goods.Clear();
        Game.Pause(true, 1);
        stock.GoodsPrice();
        Assert.Empty(stock.goods);
        Game.Pause(false, 1);
        Player.RunMap(seconds: 10);
        Assert.InRange(stock.goods.Count, 20, 49);
    }

    private ClassBuildBuisnes OpenBusiness(out ClassBuisneseCreate kind)
    {
        kind = Info.buisnese_create[1];
        // The assignment yields the very object stored in the town, so changes made by a test
        // reach the business that Game works on. Type 1 matches the row handed out as kind.
        return Settlement(Clans.France, EnumGlobalUnitType.town).Stock.create_buisness[0] =
            new() { type = 1, start = true, trader = true, provider = true, workers_count = 1, animals_count = 10 };
    }
}
