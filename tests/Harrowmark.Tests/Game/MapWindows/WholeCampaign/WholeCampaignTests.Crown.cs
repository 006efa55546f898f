/*
 * Takes the player from a talk with a lord, through an oath to France, to the throne and a king's
 * war, peace and tribute. The royal steps start from the bar's king button, and war and peace
 * share one window and one way of choosing a clan in it. Because other realms act meanwhile, the
 * steps look up relations again and turn to another realm when the first no longer serves.
 */
namespace Harrowmark.Tests;

// From a word with a lord to the crown, and what a king can do.
public sealed partial class WholeCampaignTests
{
    private const int GreatestRenown = 1000;

    private void TalkToALord()
    {
        ReachNearest(Info.clan[Clans.France].unit.Select(Game.TokenOf).Where(lord => lord is { hide: false, fight: null }));
        var fame = Info.fame;
        Assert.True(Player.Sees("Hello. Can I help you?"));
        Player.Click("Tell us about yourself");
        Assert.Equal(fame + 10, Info.fame);
    }

    private void SwearToFrance()
    {
        VisitNext(Towns.Where(town => town.Clan == Clans.France));
        Follow("Oath", "Yes");
        Assert.Equal((Clans.France, EnumLordRank.lord), (Hero.Clan, Hero.global_unit.king));
    }

    private void BecomeKing()
    {
        ReturnToMap();
        Info.fame = Info.respect = Info.lord_support = Info.throne = GreatestRenown;
        OpenFromBar(Windows.button_king);
        Player.Click("Yes");
        Assert.True(Player.Sees("You became a warlord"));

        OpenFromBar(Windows.button_king);
        Follow("Become king", "Yes");
        Assert.True(Player.Sees("You become king of this state.") && Game.PlayerIsKing);
    }

    private ClassClan DeclareWar()
    {
        OpenFromBar(Windows.button_king);
        Player.Click("Declare a war");
        var rival = Open<gwn_war_peace>().clan.Select(index => Info.clan[index]).MaxBy(clan => clan.building.Count)!;
        Propose(rival);
        Assert.True(Player.Sees("declares war") && Game.AtWar(Hero.Clan, rival.index));
        return rival;
    }

    private void MakePeaceWith(ClassClan rival)
    {
        // The offer is held back until war_time has run down to 0; the wait also ends if the war
        // does.
        WaitFor(() => rival.war_time == 0 || !Game.AtWar(Hero.Clan, rival.index));
        if (!Game.AtWar(Hero.Clan, rival.index))
        {
            // The world goes its own way: a rival that has made peace of its own accord leaves another enemy to ask.
            MakePeaceWith(Weakest(EnumClanRespectType.War)!);
            // Needs an enemy that still holds a building, since Weakest gives null without one.
            return;
        }

        OpenFromBar(Windows.button_king);
        Player.Click("Make peace");
        Propose(rival);
        Assert.True(Player.Sees(Game.language.Text(WarNewsText.MakesPeace)) && !Game.AtWar(Hero.Clan, rival.index));
    }

    private void Propose(ClassClan other)
    {
        var choice = Open<gwn_war_peace>();
        // Rows stand in the order of the window's clan list, so the index there is the row to
        // pick.
        Pick(choice.list, choice.clan.IndexOf(other.index));
        Player.Click(choice.button_go);
        Player.Click("Yes");
    }

    /// <summary>A realm may answer the demand with war, and then the next is asked.</summary>
    private void TakeTribute()
    {
        void DemandAndWaitForTheStatement()
        {
            // A demand can turn the last peaceful realm into an enemy, so peace is made first when
            // none is left to ask.
            Repeat(
                () => MakePeaceWith(Weakest(EnumClanRespectType.War)!),
                until: () => Weakest(EnumClanRespectType.Peace) is not null);
            ImposeTributeOn(Weakest(EnumClanRespectType.Peace)!);
            // The wait leaves the statement open, and the check after the loop reads it.
            WaitFor(() => Windows.Current == MapWindow.Statement && Game.time.day1 == 0);
        }

        Repeat(
            DemandAndWaitForTheStatement,
            until: () => Game.profit.Exists(line => line is { type: (int)ProfitText.Tribute, money: > 0 }),
            atMost: 5);
        Assert.True(Player.Sees(Game.language.Text(ProfitText.Tribute)));
    }

    /// <summary>
    /// Realms without buildings are left out: holdings of 0, 2 and 5 give the one with 2. Null when
    /// none is left.
    /// </summary>
    private ClassClan? Weakest(EnumClanRespectType relation) => Game.Related(Game.PlayerRealm, relation, Game.ActingClans)
        .Where(clan => clan.building.Count > 0)
        .MinBy(clan => clan.building.Count);

    private void ImposeTributeOn(ClassClan payer)
    {
        OpenFromBar(Windows.button_king);
        Follow("Diplomacy", "Impose a tribute");
        var window = Open<gwn_tribute>();
        Pick(window.list_0, window.list_0.element.FindIndex(row => row.index == payer.index));
        var rate = Player.PlaceOf(window.slider_tribute);
        // A fifth of the way along: a slider that starts at 100 and is 200 wide is clicked at 140.
        Player.ClickAt(rate.Center with { X = rate.X + (rate.Width / 5) });
        Player.Click("Back");
        Assert.True(payer.tribute > 0);
    }
}
