/*
 * Checks what the hired advisor costs and what he says on each topic. The constructor opens the
 * squad menu, goes to the advisor and recruits him, so each test starts with his window open and
 * 5000 of the 8000 spent. A test then arranges the realm, prices or relations, clicks a topic and
 * reads the answer from Advice. The text is made at the click, so the topic is clicked again after
 * a change.
 */
namespace Harrowmark.Tests;

public sealed class AdvisorTests : CampaignTest
{
    public AdvisorTests()
    {
        LeaveOnly();
        Info.AddMoney(8000 - Info.money);
        Player.Click(Windows.button[(int)MenuBarText.Squad]);
        Player.Choose(MapText.Advisor);
        Player.Click("Recruit");
    }

    private string Advice => Windows.Panel<gwn_advisor>(MapWindow.Advisor).lab_info.text;

    [Fact]
    public void He_is_paid_once_and_leaves_when_sacked_twice()
    {
        Player.Click("Sack");
        // Another topic between the two clicks on Sack neither dismisses him nor makes the first
        // click void: the next Sack sends him away. The money stays at 3000, so he is not paid
        // again and gives nothing back.
        Player.Click("Trade");
        Assert.Equal((true, 3000), (Info.save_info.advisor, Info.money));

        Player.Click("Sack");

        Assert.Equal((false, 3000, MapWindow.SquadMenu), (Info.save_info.advisor, Info.money, Windows.Current));
    }

    [Theory]
    [InlineData(3, 8, "^Your foreign policy is too aggressive[.] .* increased by 166%[.] ")]
    [InlineData(10, 3, "^ Your foreign policy is too weak[.] .* decreased by 70%[.]$")]
    [InlineData(20, 22, "^You are conducting a moderate foreign policy")]
    [InlineData(0, 9, "^I don't have data")]
    public void He_judges_a_king_by_the_growth_of_his_realm(int first, int last, string verdict)
    {
        Crown();
        // The verdict compares the first count with the last: 3 to 8 is growth of 5/3, or 166%,
        // and 10 to 3 is a loss of 70%. A first count of 0 gives no base for a percentage.
        Game.PlayerRealm.stat_buildings = [first, last];

        Player.Click("Foreign policy");

        Assert.Matches(verdict, Advice);
    }

    [Fact]
    public void He_warns_of_a_town_where_the_player_has_been_selling()
    {
        var town = Settlement(Clans.Poland, EnumGlobalUnitType.town);
        var castle = Settlement(Clans.Poland, EnumGlobalUnitType.castle);
        Player.Click("Trophies");
        Assert.DoesNotContain("not worth selling", Advice, StringComparison.Ordinal);

        // Both places get the same lowered index, yet the list must end with the town directly
        // after the heading, so the castle is not named.
        town.Stock.price_index = castle.Stock.price_index = 0.95f;
        Player.Click("Trophies");

        Assert.EndsWith($"recently sold there.\n    {town.global_unit.name_text}", Advice, StringComparison.Ordinal);
    }

    [Fact]
    public void He_tells_a_king_whom_to_fight_and_whom_to_tax()
    {
        Crown();
        // Peace everywhere clears the wars that the campaign starts with, which leaves Poland as
        // the one enemy later on.
        Info.current_mod.clan_respect.ForEach(relation => relation.state = EnumClanRespectType.Peace);
        Player.Click("States");
        Assert.StartsWith("You are at war with no one.", Advice, StringComparison.Ordinal);

        Relate(Clans.France, Clans.Poland, EnumClanRespectType.War);
        Player.Click("States");
        Assert.Matches("^ On this moment, the most weak state.* the strongest state is POLAND[.]$", Advice);

        Player.Click("Tribute");
        Assert.Contains($"candidate is {Game.ClanTribute(Game.PlayerRealm)!.name_text}.", Advice, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(90, EnumClanRespectType.Peace, true)]
    [InlineData(91, EnumClanRespectType.Peace, false)]
    [InlineData(90, EnumClanRespectType.War, false)]
    public void He_names_a_cheap_town_that_is_open_to_the_player(int percent, EnumClanRespectType state, bool named)
    {
        // With all other prices level at 100, only the one lowered price can earn a mention. 90 is
        // low enough, 91 is not, and war rules the town out at any price.
        Game.buildings.ForEach(settlement => Array.Fill(settlement.Stock.goods_price, 100));
        var town = Settlement(Clans.Poland, EnumGlobalUnitType.town);
        town.Stock.goods_price[1] = percent;
        Relate(Clans.Player, Clans.Poland, state);

        Player.Click("Trade");

        Assert.Equal(named, Advice.Contains($"bread products - {town.global_unit.name_text}", StringComparison.Ordinal));
    }
}
