/*
 * Checks when components are created, activated, called in each frame and destroyed, mostly by
 * comparing the diary that Diarist components write with the expected order. The first class runs
 * with options under which a component's exception reaches the test. The second turns that off to
 * see how play continues after a failure.
 */
namespace Harrowmark.Tests;

public class LifeCycleTests : EngineTest
{
    private readonly List<string> diary = [];

    [Fact]
    public void A_template_is_wired_whole_before_its_creation_steps_run_in_order()
    {
        // No frame is run: creation happens inside Spawn, but only after the wiring function has
        // returned. The hidden child is created all the same.
        new Template("pair", root =>
        {
            root.Add(new Diarist(diary, "a "));
            root.AddChild("hidden").Add(new Diarist(diary, "b ")).Entity.Shown = false;
            diary.Add("wired");
        }).Spawn();

        Assert.Equal(["wired", "a created", "b created"], diary);
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        Player.WaitFrames();
        // A delay of zero does not run the call at once; it comes in the same frame, after the
        // updates.
        new Entity("thing").Add(new Diarist(diary)).After(0, () => diary.Add("call"));

        Player.WaitFrames();

        Assert.Equal(["created", "active", "physics", "update", "call", "animate", "after", "gui"], diary);
    }

    [Fact]
    public void What_is_made_during_the_updates_is_activated_before_any_frame_call()
    {
        var maker = new Entity("maker").Add(new Diarist([]));
        // Only one frame passes, so only one object is made. It comes too late for physics and
        // update but joins the rest of that frame.
        maker.WhenUpdated = () => new Entity("made").Add(new Diarist(diary));

        Player.WaitFrames();

        Assert.Equal(["created", "active", "animate", "after", "gui"], diary);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_happens_once()
    {
        var parent = new Entity("parent");
        var child = parent.AddChild("child").Add(new Diarist(diary));
        parent.Destroy();
        parent.Destroy();
        // Destroy only marks the family; the child can be used until the frame ends.
        Assert.Same(child, child.Alive());

        Player.WaitFrames(2);

        // The second frame must add nothing after "destroyed", and a double destruction would show
        // as two such entries at the end.
        Assert.Equal(["gui", "destroyed"], diary[^2..]);
        Assert.Null(child.Alive());
        Assert.Null(Scene.Find("child"));
    }

    [Fact]
    public void Components_that_stop_and_start_again_keep_their_order_and_one_restarted_meanwhile_runs_if_it_comes_later()
    {
        var all = Enumerable.Range(0, 100).Select(i => new Entity("thing").Add(new Diarist(diary, $"{i} "))).ToList();
        Player.WaitFrames();
        // Leaves every fifth running, so that later restarts have to fit in between components
        // that never stopped.
        all.Where((_, i) => i % 5 != 0).ToList().ForEach(one => one.Entity.Shown = false);
        Player.WaitFrames(2);
        all.ForEach(one => one.Entity.Shown = one == all[50]);
        // Runs in the middle of the updates: the turn of 10 is already past, so it waits for the
        // next frame, while 90 is still to come and runs in this one.
        all[50].WhenUpdated = () => (all[10].Entity.Shown, all[90].Entity.Shown) = (true, true);

        diary.Clear();
        Player.WaitFrames();
        Assert.Equal(["50 update", "90 update"], diary.Where(line => line.EndsWith("update", StringComparison.Ordinal)));

        all.ForEach(one => one.Entity.Shown = true);
        diary.Clear();
        Player.WaitFrames();
        // The order is that of creation, whatever the order in which they were stopped and shown
        // again.
        Assert.Equal(all.Select((_, i) => $"{i} update"), diary.Where(line => line.EndsWith("update", StringComparison.Ordinal)));
    }

    [Fact]
    public void Showing_an_object_again_leaves_a_switched_off_component_off()
    {
        var parent = new Entity("parent");
        var on = parent.AddChild("child").Add(new Diarist(diary));
        var off = on.Entity.Add(new Diarist(diary) { Enabled = false });

        parent.Shown = false;
        // Enabled is the component's own switch and survives hiding; IsRunning also needs the
        // entity and its parents to be shown.
        Assert.True(on.Enabled && !on.IsRunning);

        parent.Shown = true;
        Assert.True(on.IsRunning && !off.IsRunning);
    }

    [Fact]
    public void At_time_scale_zero_updates_and_the_gui_go_on_but_physics_and_calls_stop()
    {
        new Entity("thing").Add(new Diarist(diary)).After(0.01f, () => diary.Add("call"));
        Clock.Scale = 0;

        Player.WaitFrames(5);

        Assert.Equal(0, Clock.Delta);
        // Distinct folds the five frames into one entry per phase, so a single "physics" or "call"
        // would show up here.
        Assert.Equal(["created", "active", "update", "animate", "after", "gui"], diary.Distinct());
    }

    [Fact]
    public void A_failing_component_fails_a_test_run()
    {
        new Entity("broken").Add(new Diarist(diary) { WhenUpdated = () => throw new InvalidOperationException() });

        Assert.Throws<InvalidOperationException>(() => Player.WaitFrames());
    }
}

/// <summary>
/// With FailOnError off, an exception in a component is logged instead of ending the run.
/// </summary>
public class FailureInPlayTests() : EngineTest(options => options with { FailOnError = false })
{
    [Fact]
    public void A_failing_component_is_logged_once_and_the_others_go_on()
    {
        List<string> diary = [];
        new Entity("broken").Add(new Diarist([]) { WhenUpdated = () => throw new InvalidOperationException("cracked") });
        new Entity("sound").Add(new Diarist(diary));

        Player.WaitFrames(3);

        // One update in each of the three frames, although the other component threw.
        Assert.Equal(3, diary.Count(moment => moment == "update"));
        // The running game still holds the log open for writing, so the reader has to allow shared
        // writing or the opening may be refused.
        using var log =
            new StreamReader(File.Open(DataFolder.PathOf(Log.FileName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        Assert.Single(log.ReadToEnd().Split('\n'), line => line.Contains("cracked", StringComparison.Ordinal));
    }
}
