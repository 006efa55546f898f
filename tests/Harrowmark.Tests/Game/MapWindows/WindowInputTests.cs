namespace Harrowmark.Tests;

public sealed class WindowInputTests : CampaignTest
{
    public WindowInputTests() => LeaveOnly();

    private sc_global_move March => Game.script_unit_move;

    [Fact]
    public void A_click_on_Save_counts_though_a_message_opens_in_its_frame()
    {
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
        Assert.Null(Windows.Current);

        Player.Until(() => !March.move, seconds: 8);
        Assert.InRange(Hero.DistanceTo(goal), 0, 0.5f);
    }

    private void DeclareDistantWar() =>
        Game.DeclareWarSingle(Clans.Rus, Clans.Japan, open_window: true, WarReasonText.Expansion, "");

    /// <summary>Does something in the update of the frame in which the mouse button goes down.</summary>
    private sealed class Herald(Action deed) : Component
    {
        protected override void OnUpdate()
        {
            if (Input.WasPressed(Key.MouseLeft))
            {
                deed();
            }
        }
    }
}
