/*
 * Plays out talks between the hero, who has joined France, and lords met on the map. Meet clears
 * the windows, brings a lord into the open and starts the talk; the tests then click through it
 * and read the outcome from the screen, Info, the lord's own state or Reply. Reply is worked out
 * from the panel's index at the moment it is read, so an answer that is needed later must be
 * stored before the next click.
 */
namespace Harrowmark.Tests;

public sealed class ConversationTests : CampaignTest
{
    public ConversationTests() => Hero.NewClan(Clans.France);

    private LordReply Reply => (LordReply)Windows.Panel<gwn_dialog>(MapWindow.OwnLord).index;

    [Fact]
    public void A_lord_listens_once_and_Back_leads_to_the_greeting_and_then_out()
    {
        var fame = Info.fame;
        Meet(Lord(Clans.France));

        Player.Click("Tell us about yourself");
        Player.Click("Tell us about yourself");
        Assert.Equal(fame + 10, Info.fame);
        Assert.True(Player.Sees("You told me about yourself"));

        Player.Click("Back");
        Assert.True(Player.Sees("Hello. Can I help you?"));
        Player.Click("Back");
        Assert.Equal((null, false), (Windows.Current, Game.body_screen.IsRunning));
    }

    /// <summary>
    /// One point short is enough for a refusal: 149 fails on fame though respect suffices, while
    /// 150 gets past fame and fails on a respect of 99.
    /// </summary>
    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [InlineData(149, 100, "Nobody knows you")]
    [InlineData(150, 99, "Nobody respects you")]
    public void Support_needs_fame_and_respect(int fame, int respect, string refusal)
    {
        (Info.fame, Info.respect) = (fame, respect);
        Meet(Lord(Clans.France));

        AskForSupport("warlord");

        Assert.True(Player.Sees(refusal));
    }

    [Fact]
    public void Each_lord_makes_up_his_mind_once_for_each_title()
    {
        Info.fame = Info.respect = 1000;
        var lords = Enumerable.Range(0, 8).Select(number => Lord(Clans.France, number)).ToList();
        foreach (var lord in lords)
        {
            Meet(lord);
            AskForSupport("warlord");
            var agreed = Reply == LordReply.BacksWarlord;
            // Asking again must not reopen the matter: a backer says that he already backs the
            // hero, and another lord refuses.
            AskForSupport("warlord");
            Assert.Equal(agreed ? LordReply.AlreadyBacks : LordReply.RefusesSupport, Reply);
        }

        var backers = lords.FindAll(lord => lord.global_unit.dialog.warlord == 1);
        // The eight lords must not all decide alike. Each backer adds 20, so 5 of them would make
        // a support of 100.
        Assert.InRange(backers.Count, 1, lords.Count - 1);
        Assert.Equal(20 * backers.Count, Info.lord_support);

        Info.SetKing(Hero, EnumLordRank.warlord);
        Meet(backers[0]);
        AskForSupport("king");
        // Backing the warlord does not bind a lord to back the king, so both replies pass,
        // provided the throne figure fits the reply.
        Assert.Contains((Reply, Info.throne), new[] { (LordReply.BacksKing, 20), (LordReply.RefusesSupport, 0) });
    }

    [Theory]
    [InlineData(EnumLordRank.lord, LordReply.Unwilling, MapWindow.OwnLord)]
    [InlineData(EnumLordRank.king, LordReply.Agrees, MapWindow.MarchOrder)]
    public void Only_a_king_moves_an_unwilling_lord(EnumLordRank rank, LordReply reply, MapWindow afterOrder)
    {
        var lord = Lord(Clans.France);
        Man(lord, lord.global_unit.min_units);
        // With both values at 1, a hero of rank lord is turned down twice; the king's row starts
        // from the same values and gets his way.
        lord.script_move!.dialog_want_gome = lord.script_move.dialog_want_gocastle = 1;
        Info.SetKing(Hero, rank);
        Meet(lord);

        Player.Click("Follow me");
        Assert.Equal((reply, reply == LordReply.Agrees), (Reply, lord.script_move.target_friend == Hero));

        Player.Click("I want you to attack the castle.");
        Assert.Equal(afterOrder, Windows.Current);
    }

    [Fact]
    public void A_foreign_lord_can_be_attacked()
    {
        Meet(Lord(Clans.Poland));

        Player.Click("Attack / Squad");

        Assert.Equal(MapWindow.Encounter, Windows.Current);
    }

    private void Meet(sc_global_unit lord)
    {
        // A test may meet several lords in a row, so windows left from the last talk are closed
        // first.
        Game.DismissWindows();
        lord.script_move!.Hide(false, null);
        Game.Visit(lord);
        Player.WaitFrames(2);
    }

    private void AskForSupport(string title)
    {
        Player.Click("I'm going to be");
        Player.Click($"Support my desire to become a {title}");
    }
}
