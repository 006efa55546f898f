/*
 * Covers a crowned player's dealings with other realms, with Poland as the usual partner: war and
 * peace, tribute both ways, gifts, the list of wars, and gaining or giving up the crown. The
 * constructor crowns the hero, as the diplomacy entries belong to a king; the warlord test sets
 * the lower rank itself. Propose and OpenDiplomacy click their way to the right window, and the
 * tests then read the relation, the purse and the queued wars. Some realms are made large or small
 * first by handing settlements to another clan.
 */
namespace Harrowmark.Tests;

public sealed class DiplomacyWindowTests : CampaignTest
{
    public DiplomacyWindowTests()
    {
        LeaveOnly();
        Crown();
    }

    private ClassClan Poland => Info.clan[Clans.Poland];

    /// <summary>
    /// Gives the relation object itself, so the tests can write state and respect through it.
    /// </summary>
    private ClassClanRespect WithPoland => Info.Relation(Clans.France, Clans.Poland);

    [Fact]
    public void A_declared_war_costs_respect_makes_news_and_cannot_be_ended_at_once()
    {
        // Declaring war costs 50 of these 200.
        Info.respect = 200;

        Propose("Declare a war");
        Player.Click("Yes");
        Assert.Equal((EnumClanRespectType.War, 150), (WithPoland.state, Info.respect));
        Assert.True(Player.Sees("declares war") && Player.Sees("Reason: the Desire to expand their lands"));

        Player.Click("Back");
        Propose("Make peace");
        Assert.True(Player.Sees("POLAND do not want to make peace with you"));
        // Without a Yes on screen, the refusal leaves the player no way to force the peace.
        Assert.False(Player.Sees("Yes"));
    }

    /// <summary>
    /// The rows fit a third of the purse, kept between 10,000 and 100,000: 90,000 costs 30,000,
    /// while 20,000 is raised to the lower bound and 600,000 cut to the upper. With five
    /// settlements peace is free, with six it is not.
    /// </summary>
    [Theory]
    [InlineData(6, 20_000, 10_000)]
    [InlineData(6, 90_000, 30_000)]
    [InlineData(6, 600_000, 100_000)]
    [InlineData(5, 90_000, 0)]
    public void Peace_with_a_large_realm_has_a_price(int settlements, int purse, int price)
    {
        WithPoland.state = EnumClanRespectType.War;
        // Poland keeps its first settlements and the rest go to Rus. ToList fixes the list before
        // owners start to change.
        Game.SettlementsOf(Poland).Skip(settlements).ToList().ForEach(settlement => settlement.NewClan(Clans.Rus));
        Info.AddMoney(purse - Info.money);

        Propose("Make peace");
        Player.Click("Yes");

        Assert.Equal((EnumClanRespectType.Peace, purse - price), (WithPoland.state, Info.money));
        Assert.True(Player.Sees(price > 0 ? "FRANCE paid off" : "Mutual consent"));
    }

    [Fact]
    public void With_no_war_there_is_nobody_to_make_peace_with()
    {
        Info.current_mod.clan_respect.ForEach(relation => relation.state = EnumClanRespectType.Peace);
        Player.Click(Windows.button_king);
        Player.Click("Make peace");

        // ClickAt taps the spot on the screen, whether or not the button there can be used; the
        // window must simply stay.
        Player.ClickAt(Windows.Panel<gwn_war_peace>(MapWindow.WarOrPeace).button_go.rect.Center);

        Assert.Equal(MapWindow.WarOrPeace, Windows.Current);
    }

    [Theory]
    [InlineData(0, 10, -15)]
    [InlineData(40, 0, 10)]
    [InlineData(20, 20, 0)]
    public void Tribute_changes_on_Back_and_a_stronger_realm_answers_a_rise_with_war(int old, int rate, int respect)
    {
        // France is left with one settlement and Poland gets the others, which makes Poland the
        // stronger realm that may answer with war.
        Game.SettlementsOf(Game.PlayerRealm).Skip(1).ToList().ForEach(settlement => settlement.NewClan(Clans.Poland));
        (Poland.tribute, WithPoland.respect) = (old, 0);
        OpenDiplomacy("Impose a tribute");

        Windows.Panel<gwn_tribute>(MapWindow.Tribute).slider_tribute.value = rate;
        // Moving on to another clan must neither store Poland's new rate nor carry it over to Rus;
        // that waits for Back.
        Player.Click("RUS");
        Assert.Equal(old, Poland.tribute);
        Player.Click("Back");

        Assert.Equal((rate, respect, 0), (Poland.tribute, WithPoland.respect, Info.clan[Clans.Rus].tribute));
        Assert.Equal(rate > old ? [Clans.Poland] : [], Game.script_fight.war.Select(war => war.clan_0));
    }

    [Fact]
    public void The_stored_rate_switches_at_once_without_consequences_and_Back_keeps_the_edited_one()
    {
        (Poland.tribute, WithPoland.respect) = (0, 0);
        OpenDiplomacy("Impose a tribute");
        var window = Windows.Panel<gwn_tribute>(MapWindow.Tribute);
        window.slider_tribute.value = 12;
        Player.WaitFrames();

        // Tribute switches the stored rate between the slider's value and 0 and leaves the slider
        // alone: 12 is stored, then 0. After the slider moves to 4, the next call stores 4.
        window.Tribute();
        Assert.Equal((12, 12, 0), (Poland.tribute, window.slider_tribute.value, WithPoland.respect));
        window.Tribute();
        Assert.Equal((0, 12), (Poland.tribute, window.slider_tribute.value));
        window.slider_tribute.value = 4;
        Player.WaitFrames();
        window.Tribute();
        Assert.Equal(4, Poland.tribute);
        Assert.Empty(Game.script_fight.war);

        Player.Click("Back");
        // Back must reckon from the 0 that held when the window opened, since against the stored 4
        // there would be no rise. The loss of 12 here and of 15 for a rise of 10 both fit 10 plus
        // half the rise.
        Assert.Equal((4, -12), (Poland.tribute, WithPoland.respect));
    }

    [Theory]
    [InlineData("Agree")]
    [InlineData("Refuse")]
    public void A_demand_for_tribute_is_paid_from_then_on_or_resented(string answer)
    {
        // The demand and its sender are left to chance, so the call is repeated until the window
        // shows, and the claimant is read from the panel.
        Retry(Game.Tribute, () => Windows.Current == MapWindow.TributeDemand);
        Player.WaitFrames(2);
        var demand = Windows.Panel<gwn_tribute_aply>(MapWindow.TributeDemand);
        var (claimant, relation) = (Info.clan[demand.clan], Info.Relation(Clans.France, demand.clan));
        relation.respect = 0;
        Assert.InRange(demand.tribute, 1, 49);
        Assert.True(Player.Sees($"{claimant.name_text} they want to impose a tribute"));

        Player.Click(answer);

        Assert.Equal(answer == "Agree" ? demand.tribute : 0, claimant.tribute_my);
        // A refusal may show as lost respect or as open war, and either will do. Comparing two
        // truth values also proves that agreeing brings neither.
        Assert.Equal(answer == "Refuse", relation.respect <= -30 || relation.state == EnumClanRespectType.War);
    }

    /// <summary>
    /// The slider counts in thousands. The gain for ten may vary from 7 to 9, one thousand is paid
    /// but brings nothing, and at a full 100 no money is taken.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 7, 9, 10_000)]
    [InlineData(0, 1, 0, 0, 1000)]
    [InlineData(100, 10, 100, 100, 0)]
    public void Gifts_buy_respect_until_it_is_full(int before, int thousands, int least, int most, int paid)
    {
        Info.AddMoney(50_000);
        var money = Info.money;
        WithPoland.respect = before;
        OpenDiplomacy("Improve relations");

        Windows.Panel<gwn_respect_clans_menu>(MapWindow.BuyRespect).slider_money.value = thousands;
        Player.Click("Pay out");

        Assert.InRange(WithPoland.respect, least, most);
        Assert.Equal(money - paid, Info.money);
    }

    [Fact]
    public void A_clan_is_never_listed_as_its_own_enemy()
    {
        Info.current_mod.clan_respect[0].state = EnumClanRespectType.War;
        Player.Click(Windows.button[(int)MenuBarText.States]);
        Player.Click("State of war");

        Player.Click("FRANCE");

        var enemies = Windows.Panel<gwn_clans>(MapWindow.Wars).list_1.element.ConvertAll(row => row.index);
        // England has to be found too, as an empty list would also lack France.
        Assert.Contains(Clans.England, enemies);
        Assert.DoesNotContain(Clans.France, enemies);
    }

    [Theory]
    [InlineData(499, 299, 0, "Need fame more than 500")]
    [InlineData(500, 299, 0, "Need respect more than 300")]
    [InlineData(500, 300, 1, "Need right to the throne more than")]
    [InlineData(500, 300, 0, "Do you really want to become king?")]
    public void A_warlord_is_offered_the_crown_or_told_what_he_lacks(int fame, int respect, int throneLacking, string words)
    {
        Info.SetKing(Hero, EnumLordRank.warlord);
        (Info.fame, Info.respect, Info.throne) = (fame, respect, (10 * Game.PlayerRealm.unit.Count) - throneLacking);
        Player.Click(Windows.button_king);
        Assert.False(Player.Sees("Diplomacy"));

        Player.Click("Become king");

        Assert.True(Player.Sees(words));
    }

    [Fact]
    public void A_king_who_abdicates_leaves_two_thirds_of_a_large_purse()
    {
        Info.AddMoney(30_000 - Info.money);
        Player.Click(Windows.button_king);

        Player.Click("To give up the throne");
        Player.Click("Yes");
        Player.WaitFrames();

        Assert.Equal((false, 10_000), (Game.PlayerHasRank, Info.money));
    }

    private void Propose(string deed)
    {
        Player.Click(Windows.button_king);
        Player.Click(deed);
        Player.Click("POLAND");
        Player.Click(Windows.Panel<gwn_war_peace>(MapWindow.WarOrPeace).button_go);
    }

    private void OpenDiplomacy(string matter)
    {
        Player.Click(Windows.button_king);
        Player.Click("Diplomacy");
        Player.Click(matter);
        Player.Click("POLAND");
    }
}
