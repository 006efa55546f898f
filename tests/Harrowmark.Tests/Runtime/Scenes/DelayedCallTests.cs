/*
 * Checks delayed calls, repeated calls and routines on a single owner component. They add words to
 * a shared list, and each test lets simulated time pass and then compares the list. The test
 * framework makes a new instance for each test, so list and owner start fresh.
 */
namespace Harrowmark.Tests;

public class DelayedCallTests : EngineTest
{
    private readonly List<string> heard = [];
    private readonly Diarist owner = new([]);

    public DelayedCallTests() => new Entity("owner").Add(owner);

    [Fact]
    public void Calls_run_in_due_order_may_be_pending_twice_and_go_on_while_hidden()
    {
        // Thirty frames come to about 0.5 seconds, so all three fall due in the thirty-first and
        // only the due times can put "first" in front.
        owner.After(0.504f, Ring);
        owner.After(0.502f, () => heard.Add("first"));
        owner.After(0.504f, Ring);
        owner.Entity.Shown = false;

        Player.WaitFrames(30);
        Assert.Empty(heard);

        Player.WaitFrames();
        Assert.Equal(["first", "ring", "ring"], heard);
    }

    [Fact]
    public void Calls_run_on_scaled_time_until_they_are_cancelled()
    {
        Clock.Scale = 2;
        owner.Repeat(0.9f, 1, Ring);
        owner.After(7, () => heard.Add("other"));

        // At double speed this is 3.2 game seconds: rings at 0.9, 1.9 and 2.9.
        Player.WaitSeconds(1.6f);
        // This Ring is a new delegate, equal to the earlier one by target and method; the other
        // call stays pending.
        owner.CancelCalls(Ring);
        Player.WaitSeconds(5);

        Assert.Equal(["ring", "ring", "ring", "other"], heard);
    }

    [Fact]
    public void Calls_and_routines_die_with_their_component()
    {
        owner.After(0.5f, Ring);
        owner.Run(Steps());
        owner.Entity.Destroy();

        Player.WaitSeconds(3);

        Assert.Equal(["begun"], heard);
    }

    [Fact]
    public void A_routine_can_wait_in_real_time_while_the_game_is_paused()
    {
        // No game time passes, so the routine stays at its second wait.
        Clock.Scale = 0;
        owner.Run(Steps());

        Player.WaitSeconds(3);

        Assert.Equal(["begun", "a real second"], heard);
    }

    private void Ring() => heard.Add("ring");

    private IEnumerable<Wait> Steps()
    {
        heard.Add("begun");
        yield return Wait.RealSeconds(1);
        heard.Add("a real second");
        yield return Wait.Seconds(1);
        heard.Add("a game second");
    }
}
