/*
 * Checks what becomes of a click or a march when a window opens or closes at that moment. A window
 * is opened either directly or through a Herald, which acts in the frame of the mouse press, and
 * the tests then read the current window and whether the hero is marching. Strike sends a click
 * without waiting for anything, to probe the short time after a change in which clicks are
 * ignored. Marches that are followed to their end must stop within half a unit of their goal.
 */
namespace Harrowmark.Tests;

public sealed class WindowInputTests : CampaignTest
{
    public WindowInputTests() => LeaveOnly();

    private sc_global_move March => Game.script_unit_move;

    [Fact]
    public void A_click_on_Save_counts_though_a_message_opens_in_its_frame()
    {
        // The war is declared in the same frame as the press, so the news opens while the click on
        // Save is under way. Both the news and the save must come of it.
        new Entity("Herald").Add(new Herald(() => DeclareDistantWar()));

        Player.Click(Windows.button[(int)MenuBarText.Save]);
        Assert.Equal(MapWindow.WarNews, Windows.Current);
        Assert.True(Game.lab_save.Enabled);
    }

    [Fact]
    public void A_march_outlives_the_news_of_a_distant_war_and_the_click_that_dismisses_it()
    {
        Hero.PlaceAt(Wilderness);
        var goal = Game.GetPosition(Hero.Position + (Vector3.Right * 30));
        Player.ClickOnMap(goal);
        Player.RunMap(seconds: 0.5f);

        DeclareDistantWar();
        Player.WaitFrames(2);
        Player.Click(Windows.Panel<gwn_war>(MapWindow.WarNews).button_back);
        // The dismissing click must not count as an order on the map as well; the distance at the
        // end shows that the goal is unchanged.
        Assert.Null(Windows.Current);

        Player.Until(() => !March.move, seconds: 8);
        Assert.InRange(Hero.DistanceTo(goal), 0, 0.5f);
    }

    [Fact]
    public void A_click_on_the_ground_as_news_opens_over_it_marches_and_leaves_the_news_open()
    {
        // Long enough that the labels of the place where the camera was are no longer what a click aims at.
        Hero.PlaceAt(Wilderness);
        Player.RunMap(seconds: 2 * sc_global_player.AimingLag);
        DeclareDistantWar();
        Player.WaitFrames(2);
        var news = Windows.Panel<gwn_war>(MapWindow.WarNews);
        // The news is opened this first time to learn where its button lies, so that the later
        // click can strike the ground at the very same pixel.
        var underBack = Player.PlaceOf(news.button_back).Center;
        Player.Click(news.button_back);
        Player.WaitFrames(2);
        var goal = GroundAt(underBack);
        // The first declaration left the two at war; peace is put back so that the Herald can
        // declare it again.
        Info.Relation(Clans.Rus, Clans.Japan).state = EnumClanRespectType.Peace;

        new Entity("Herald").Add(new Herald(() => DeclareDistantWar()));
        Player.ClickAt(underBack);
        Player.WaitFrames(2);
        Assert.Equal(MapWindow.WarNews, Windows.Current);
        // The click went to the ground and did not also press the Back button that opened under
        // it.
        Assert.True(March.move);

        Player.Click(news.button_back);
        Player.Until(() => !March.move, seconds: 20);
        Assert.InRange(Hero.DistanceTo(goal), 0, 0.5f);
    }

    /// <summary>
    /// These names are the cases of OpenByItself, where an unknown name falls to the tribute
    /// demand; a new one needs its own case there.
    /// </summary>
    public static TheoryData<string> WindowsThatOpenByThemselves => ["statement", "message", "mail", "tribute demand"];

    [Theory]
    [MemberData(nameof(WindowsThatOpenByThemselves))]
    public void A_march_outlives_every_window_that_opens_by_itself(string window)
    {
        Hero.PlaceAt(Wilderness);
        var goal = Game.GetPosition(Hero.Position + (Vector3.Right * 30));
        Player.ClickOnMap(goal);
        Player.RunMap(seconds: 0.5f);

        var answer = OpenByItself(window);
        Player.WaitFrames(2);
        Assert.NotNull(Windows.Current);
        Player.Click(answer);
        Assert.Null(Windows.Current);

        Player.Until(() => !March.move, seconds: 8);
        Assert.InRange(Hero.DistanceTo(goal), 0, 0.5f);
    }

    [Fact]
    public void A_window_that_opens_by_itself_takes_no_click_until_it_can_have_been_seen()
    {
        Hero.PlaceAt(Wilderness);
        var back = OpenByItself("statement");
        Player.WaitFrames(2);
        var onBack = Player.PlaceOf(back).Center;

        // A hand already on its way: a click in the first moment after the window showed.
        Strike(Key.MouseLeft, onBack);
        Assert.Equal(MapWindow.Statement, Windows.Current);

        // A press made as the window opened and let go on its button once it has been seen.
        Player.Engine.InputQueue.Press(Key.MouseLeft);
        // The press falls within the settling time and the release after it. The pointer still
        // rests on the button, yet the click must not count, because it began too early.
        Player.WaitSeconds(2 * Gui.SettleSeconds);
        Player.Engine.InputQueue.Release(Key.MouseLeft);
        Player.WaitFrames(4);
        Assert.Equal(MapWindow.Statement, Windows.Current);

        Player.Click(back);
        Assert.Null(Windows.Current);
    }

    [Theory]
    [InlineData(MapWindow.GameMenu)]
    [InlineData(MapWindow.Army)]
    public void The_map_takes_no_click_until_it_can_have_been_seen_after_a_window_closed(MapWindow window)
    {
        Hero.PlaceAt(Wilderness);
        Player.RunMap(seconds: 2 * sc_global_player.AimingLag);
        var goal = Game.GetPosition(Hero.Position + (Vector3.Right * 30));
        var pixel = Game.script_camera.main_camera.WorldToScreen(goal);
        // WorldToScreen and the input queue count height from opposite edges of the screen.
        var onGoal = Screen.FlipY(new Vector2(pixel.X, pixel.Y));
        Windows.OpenWindow(window);
        Player.WaitFrames(2);

        // The click after the one that closed the window, once a picture without it has been drawn.
        Windows.CloseAll();
        Player.WaitFrames(2);
        Strike(Key.MouseLeft, onGoal);
        Assert.False(March.move);

        // The same click is repeated at the same pixel, so the time passed is what makes the
        // difference.
        Player.WaitSeconds(Gui.SettleSeconds);
        Strike(Key.MouseLeft, onGoal);
        Assert.True(March.move);
    }

    [Fact]
    public void The_saving_label_stays_long_enough_to_be_read_and_then_goes()
    {
        Player.Click(Windows.button[(int)MenuBarText.Save]);
        Player.WaitSeconds(0.6f);
        Assert.True(Player.Sees("Saving..."));

        // The label is read at 0.6 seconds and must be gone by 2.1, counted from the click.
        Player.WaitSeconds(1.5f);
        Assert.False(Game.lab_save.Enabled);
    }

    /// <summary>Opens a window as the map's rules do, and gives the button that answers it.</summary>
    private gui_button2 OpenByItself(string window)
    {
        var (neighbour, settlement) = (Info.clan[Clans.England], Settlement(Clans.England, EnumGlobalUnitType.town));
        switch (window)
        {
            case "statement":
                Game.Profit();
                return Windows.Panel<gwn_profit>(MapWindow.Statement).button_back;
            case "message":
                Windows.ShowMessage(MapMessage.NoFood);
                return Windows.Panel<gwn_help>(MapWindow.Message).button_back;
            case "mail":
                (Windows.mail.clan, Windows.mail.unit) = (neighbour.index, settlement);
                Windows.mail_index = MailText.GoingToAttack;
                Windows.OpenWindow(MapWindow.Mail);
                return Windows.Panel<gwn_mail>(MapWindow.Mail).button_back;
            default:
                // The demand is filled in before its window opens, as is the mail above.
                var demand = Windows.Panel<gwn_tribute_aply>(MapWindow.TributeDemand);
                (demand.clan, demand.tribute, demand.money) = (neighbour.index, 10, 1000);
                Windows.OpenWindow(MapWindow.TributeDemand);
                return demand.button_ok;
        }
    }

    /// <summary>Presses and lets go at once, as a hand does that does not wait for what the screen shows.</summary>
    private void Strike(Key key, Vector2 pointer)
    {
        // Both ends of the click are queued before a frame runs; the four frames then let the game
        // take it in.
        var queue = Player.Engine.InputQueue;
        queue.MoveMouse(pointer);
        queue.Press(key);
        queue.Release(key);
        Player.WaitFrames(4);
    }

    private Vector3 GroundAt(Vector2 pixel)
    {
        var camera = Game.script_camera.main_camera;
        Assert.True(Physics.CastRay(camera.RayThrough(Screen.FlipY(pixel)), 5000, Game.lm_global_unit, out var hit));
        return hit.Point;
    }

    private void DeclareDistantWar() =>
        Game.DeclareWarSingle(Clans.Rus, Clans.Japan, open_window: true, WarReasonText.Expansion, "");

    /// <summary>Does something in the update of the frame in which the mouse button goes down.</summary>
    private sealed class Herald(Action deed) : Component
    {
        protected override void OnUpdate()
        {
            // Fires at each press while the entity lives, including a later click that dismisses
            // the news.
            if (Input.WasPressed(Key.MouseLeft))
            {
                deed();
            }
        }
    }
}
