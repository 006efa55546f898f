/*
 * Checks how an AnimationPlayer turns clips, blends, layers and parameter values into clip events,
 * poses and root motion. A test builds a player through Playing or by hand, sets parameters in the
 * shared values, calls Advance, and then reads what Hear collected, the pose, the current state or
 * the returned motion. The clips are one second long and made in code, so the expected numbers can
 * be worked out by hand. The test framework makes a new instance for each case, so values and
 * heard start empty.
 */
namespace Harrowmark.Tests;

public sealed class AnimationPlayerTests
{
    private const int Hips = 0;
    private const int Chest = 1;

    /// <summary>
    /// The order of the bones gives them their indices, so it must match Hips and Chest.
    /// </summary>
    private static readonly Skeleton Doll = new(("hips", null, Vector3.Zero), ("chest", "hips", Vector3.UnitY));
    private static readonly AnimationParameter Go = AnimationParameter.Named("go");
    private static readonly AnimationParameter Amount = AnimationParameter.Named("amount");
    private static readonly AnimationState Rest = new("rest", null);

    private readonly AnimationValues values = new();
    private readonly List<string> heard = [];

    /// <summary>
    /// The frame lengths are exact in binary and add up to exactly 2.25 seconds, in 144, 9 or 1
    /// steps. A loop therefore passes start at 0, 1 and 2, while a held clip stops at its end after
    /// one round.
    /// </summary>
    [Theory]
    [InlineData(StateEnding.Loop, 1 / 64f, "start middle end start middle end start")]
    [InlineData(StateEnding.Loop, 0.25f, "start middle end start middle end start")]
    [InlineData(StateEnding.Loop, 2.25f, "start middle end start middle end start")]
    [InlineData(StateEnding.Hold, 1 / 64f, "start middle end")]
    [InlineData(StateEnding.Hold, 2.25f, "start middle end")]
    public void Each_event_fires_once_however_long_the_frames_are(StateEnding ending, float frame, string expected)
    {
        var player = Playing(new AnimationState("act", Eventful()) { Ending = ending });
        for (float time = 0; time < 2.25f; time += frame)
        {
            // A frame of no length must neither repeat an event at the current time nor swallow
            // one.
            player.Advance(0, Hear);
            player.Advance(frame, Hear);
        }

        Assert.Equal(expected, string.Join(' ', heard));
    }

    /// <summary>
    /// Both blended clips carry the same events, yet each is heard once. The state is left at 0.6
    /// seconds and would pass its end at 1.2 while still fading out over 5 seconds, so a missing
    /// "end" shows that it has gone silent.
    /// </summary>
    [Fact]
    public void A_blend_reports_its_events_once_and_a_state_that_was_left_reports_none()
    {
        var player = Playing(
            new("act", new MotionBlend(Amount, (0, Eventful()), (1, Eventful())), v => v.IsOn(Go)), Rest with { FadeIn = 5 });
        values.Set(Amount, 0.5f);
        values.Set(Go, true);
        player.Advance(0.6f, Hear);
        values.Set(Go, false);
        player.Advance(0.6f, Hear);

        Assert.Equal(["start", "middle"], heard);
    }

    /// <summary>
    /// The end event clears Go from inside Advance, and the next round sets it again before the
    /// player advances. The player never starts a frame with Go off, but must still play from the
    /// start.
    /// </summary>
    [Fact]
    public void A_state_ended_by_its_own_event_starts_afresh_when_asked_for_again_at_once()
    {
        var player = Playing(new("act", Eventful(), v => v.IsOn(Go)) { Ending = StateEnding.Hold }, Rest);
        for (int blow = 0; blow < 2; blow++)
        {
            values.Set(Go, true);
            player.Advance(3, moment =>
            {
                Hear(moment);
                values.Set(Go, moment.Name != "end");
            });
        }

        Assert.Equal("start middle end start middle end", string.Join(' ', heard));
    }

    /// <summary>
    /// The clip is used up after two steps of 0.5 seconds. Go staying on does not bring it back;
    /// the step with Go off does, so that the last step plays it again.
    /// </summary>
    [Fact]
    public void A_yielding_state_plays_once_for_each_time_its_condition_comes_true()
    {
        var player = Playing(new("flinch", Eventful(), v => v.IsOn(Go)) { Ending = StateEnding.Yield }, Rest);
        var states = new List<bool>();
        foreach (bool go in new[] { true, true, true, true, false, true })
        {
            values.Set(Go, go);
            player.Advance(0.5f);
            states.Add(player.IsIn("flinch", out _));
        }

        Assert.Equal([true, false, false, false, false, true], states);
    }

    [Fact]
    public void Blends_and_changes_of_state_mix_poses()
    {
        // Amount 1 lies halfway between the blend's places 0 and 2, which gives 20 degrees. Half
        // of the one-second fade toward 60 then gives 40.
        var blend = new MotionBlend(Amount, (0, Turning(Hips, 0)), (2, Turning(Hips, 40)));
        var player = Playing(new("turned", Turning(Hips, 60), v => v.IsOn(Go)) { FadeIn = 1 }, new("blend", blend));
        values.Set(Amount, 1);
        Assert.Equal(20, YawOf(player, Hips), 0.5f);

        values.Set(Go, true);
        player.Advance(0.5f);
        Assert.Equal(40, YawOf(player, Hips), 0.5f);
        player.Advance(0.5f);
        Assert.Equal(60, YawOf(player, Hips), 0.5f);
    }

    /// <summary>
    /// The chest ends at 35: 10 from its own clip and 25 from the aim. Without KeepsDirection the
    /// 50 of the hips below it would show in the result too.
    /// </summary>
    [Fact]
    public void An_upper_layer_keeps_its_direction_over_turned_hips_and_bends_toward_the_aim()
    {
        var legs = new AnimationLayer([Hips, Chest], new AnimationState("stride", Turning(Hips, 50)));
        var upper = new AnimationLayer(
            [Chest], new AnimationState("guard", Turning(Chest, 10)) { Aims = true })
        { KeepsDirection = true };
        var player = new AnimationPlayer(new AnimationGraph(Doll, legs, upper) { Aim = new AimRule(Go, Amount, Chest) }, values);
        values.Set(Amount, 25);

        Assert.Equal(50, YawOf(player, Hips), 0.5f);
        Assert.Equal(35, YawOf(player, Chest), 0.5f);
    }

    [Fact]
    public void Root_motion_adds_up_across_the_ends_of_a_loop()
    {
        var player =
            Playing(new AnimationState("walk", new AnimationClip("walk", Doll, 1, (time, _) => Vector3.UnitZ * time * 2)));

        // The root moves 2 units a second, so 3.25 seconds make 6.5. The second step crosses the
        // loop's end three times, where the clip's own position jumps back to zero.
        Assert.Equal(6.5f, (player.Advance(0.75f) + player.Advance(2.5f)).Z, 0.001f);
    }

    [Fact]
    public void A_damped_value_stands_still_in_a_pause_and_arrives_without_overshooting()
    {
        values.Damp(Amount, 1, 0.15f, 0);
        Assert.Equal(0, values[Amount]);
        // Even a step of five seconds must stop short of the target; the frames after it must then
        // land on exactly 1, not just near it.
        values.Damp(Amount, 1, 0.15f, 5);
        Assert.InRange(values[Amount], 0.9f, 0.999f);
        for (int frame = 0; frame < 120; frame++)
        {
            values.Damp(Amount, 1, 0.15f, Clock.RealDelta);
        }

        Assert.Equal(1, values[Amount]);
    }

    /// <summary>
    /// The events are listed out of order on purpose of the check: they must be heard by their
    /// time, not by their place in the list.
    /// </summary>
    private static AnimationClip Eventful() =>
        new("eventful", Doll, 1, (_, _) => Vector3.Zero) { Events = [new("end", 1), new("start", 0), new("middle", 0.5f)] };

    private static AnimationClip Turning(int bone, float yaw) => new("turning", Doll, 1, (_, pose) =>
    {
        pose[bone].Rotation = Quaternion.FromYaw(yaw);
        return Vector3.Zero;
    });

    private static float YawOf(AnimationPlayer player, int bone) => player.Pose[bone].Rotation.Angles.Y;

    private AnimationPlayer Playing(params AnimationState[] states) =>
        new(new(Doll, new AnimationLayer([Hips, Chest], states)), values);

    private void Hear(ClipEvent moment) => heard.Add(moment.Name);
}
