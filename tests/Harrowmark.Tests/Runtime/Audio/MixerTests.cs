/*
 * Checks the sound mixer by pulling stereo samples from it, as an audio device would, and
 * measuring them. Listen advances the mix, while Player.WaitFrames and Player.WaitSeconds advance
 * the game, so tests of timing step both together. The clips are constant levels or a plain tone,
 * which makes loudness readable from single samples and clicks readable from the largest step
 * between neighbours. Once Listen has been called, clips are timed by what is mixed; without it
 * they run on the game's clock.
 */
namespace Harrowmark.Tests;

public class MixerTests : EngineTest
{
    private const float Level = 0.2f;

    /// <summary>The mix stands this much above the clips in it; the limiter keeps it under its ceiling.</summary>
    private const float OutputGain = 2;

    private const int SamplesPerFrame = SoundClip.SampleRate / Clock.UpdatesPerSecond;

    /// <summary>
    /// A constant level has no wave of its own, so any output sample shows the gain directly.
    /// </summary>
    private readonly SoundClip hum = new("hum", seconds: 1, samples => Array.Fill(samples, Level));

    /// <summary>A loop that begins and ends on its loudest sample, as wind or a crowd may.</summary>
    private readonly SoundClip tone = new("tone", seconds: 1, samples =>
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Level * MathF.Cos(MathF.Tau * 441 * i / SoundClip.SampleRate);
        }
    });

    /// <summary>Next to inaudible, but more audible than others by its priority, so that 32 of them take every voice.</summary>
    private readonly SoundClip whisper = new("whisper", seconds: 1, samples => Array.Fill(samples, 1e-6f)) { Priority = 1e7f };

    public MixerTests()
    {
        // Reading Samples makes sure that the sound is made before a test listens; otherwise the
        // first buffers could be silent.
        _ = hum.Samples;
        _ = tone.Samples;
        _ = whisper.Samples;
        new Entity("ears").Add(new SoundListener());
    }

    [Fact]
    public void A_sound_is_quieter_far_away_and_louder_on_its_own_side()
    {
        var source = Playing(new SoundSource { IsSpatial = true });
        var near = Listen();
        source.Transform.Position = Vector3.Right * 20;
        var far = Listen();

        // Samples alternate left and right, so ^1 is the last one on the right and ^2 the last on
        // the left. The end of the buffer is measured because a sound fades in. Near by, 0.2 times
        // the gain of 2 gives 0.4; at 20 units the right side must lie between 0.05 and 0.1.
        Assert.Equal(Level * OutputGain, near[^1], precision: 3);
        Assert.InRange(far[^1], Level * OutputGain / 8, Level * OutputGain / 4);
        Assert.True(far[^2] < far[^1] / 2);
    }

    [Fact]
    public void A_crowd_does_not_clip_and_is_turned_down_smoothly()
    {
        for (var i = 0; i < 100; i++)
        {
            Sound.Play(tone);
        }

        var mix = Listen();
        Assert.InRange(mix.Max(MathF.Abs), 0.85f, 0.9f);
        // The tone's typical step is scaled up from its level of 0.2 to the ceiling of 0.9, which
        // is 4.5 times. The steepest step of a sine is about 1.57 times its mean step, so a factor
        // of 4 leaves room for the limiter's own movement but not for a jump.
        Assert.InRange(LargestStep(mix), 0, 4 * TypicalStep(tone.Samples) * 0.9f / Level);
    }

    public static TheoryData<string> Ways =>
    [
        "a start", "a stop", "a hidden object", "a pause of the source", "a pause of all sound", "a switched-off source",
        "the cap on voices",
    ];

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_loop_that_starts_or_stops_at_its_loudest_does_not_click(string way)
    {
        var source = new Entity("source").Add(new SoundSource { Clip = tone, Loops = true });
        Action change = way switch
        {
            "a start" => source.Play,
            "a stop" => source.Stop,
            "a hidden object" => () => source.Entity.Shown = false,
            "a pause of the source" => () => source.Paused = true,
            "a pause of all sound" => () => Sound.Paused = true,
            "a switched-off source" => () => source.Enabled = false,
            _ => () => Enumerable.Range(0, 32).ToList().ForEach(_ => Sound.Play(whisper)),
        };
        if (way != "a start")
        {
            source.Play();
        }

        var before = Listen();
        change();
        var mix = Listen();

        // The last stereo frame from before the change is put in front, so that a jump right at
        // the border between the two buffers is measured too.
        Assert.InRange(LargestStep([.. before[^2..], .. mix]), 0, 3 * TypicalStep(tone.Samples) * OutputGain);
        var end = mix[^200..].Max(MathF.Abs);
        // The last 100 stereo frames show that the change has really happened: the tone is up
        // after a start, and all but silent after any other way.
        Assert.InRange(end, way == "a start" ? Level : 0, way == "a start" ? 1 : 0.001f);
    }

    /// <summary>
    /// There are 42 sounds for 32 voices. The near blow takes one although it is asked for last,
    /// which leaves 31 for the 40 hooves, so 9 of them go unheard. The far blow loses its place in
    /// spite of its high priority. Each hoof is a clip of its own, so that the limit on starts of
    /// one sound does not come into it.
    /// </summary>
    [Fact]
    public void When_too_many_play_the_most_audible_are_heard_whatever_their_order()
    {
        var heard = new Dictionary<SoundClip, double>();
        Engine.Service<Mixer>().Heard += (clip, energy, _) => heard[clip] = heard.GetValueOrDefault(clip) + energy;
        var hooves = Enumerable.Range(0, 40).Select(index => Clip($"hoof {index}", priority: 0.4f)).ToList();
        var (blow, farBlow) = (Clip("blow", priority: 2), Clip("far blow", priority: 2));

        hooves.ForEach(hoof => Sound.PlayAt(hoof, Vector3.Forward * 10));
        Sound.PlayAt(farBlow, Vector3.Forward * 140);
        Sound.PlayAt(blow, Vector3.Forward * 10);
        Listen();
        Listen();

        Assert.Equal((true, false), (heard.ContainsKey(blow), heard.ContainsKey(farBlow)));
        Assert.Equal(40 + 2 - 32 - 1, hooves.Count(hoof => !heard.ContainsKey(hoof)));
    }

    /// <summary>
    /// The 99 far starts and the near one use two clips of one family, which count as one sound.
    /// The nearest is asked for last and must still be among the two or three that begin.
    /// </summary>
    [Fact]
    public void Many_starts_of_one_sound_at_once_are_heard_as_the_nearest_few_one_after_another()
    {
        var starts = new List<(SoundClip Clip, int Buffer)>();
        var buffer = 0;
        Engine.Service<Mixer>().Heard += (clip, _, beganAt) =>
        {
            if (beganAt is not null)
            {
                starts.Add((clip, buffer));
            }
        };
        var (drawn, nearest) = (Clip("drawn 1", family: "drawn"), Clip("drawn 2", family: "drawn"));

        for (var man = 1; man < 100; man++)
        {
            Sound.PlayAt(drawn, Vector3.Forward * (10 + man));
        }

        Sound.PlayAt(nearest, Vector3.Forward * 5);
        // The handler above captures this counter, so each start is noted with the buffer in which
        // it was heard.
        for (; buffer < 20; buffer++)
        {
            Listen(SamplesPerFrame);
            Player.WaitFrames();
        }

        Assert.Contains(starts, start => start.Clip == nearest);
        Assert.InRange(starts.Count, 2, 3);
        Assert.True(starts.Select(start => start.Buffer).Distinct().Count() > 1);
    }

    /// <summary>
    /// The clip's maker blocks until the test lets it go, which holds the sound back for two
    /// seconds, twice its length. The source must still count as playing then, and afterwards sound
    /// for its full second.
    /// </summary>
    [Fact]
    public void With_a_device_a_clip_is_timed_from_when_it_sounds_so_a_late_one_is_heard_to_its_end()
    {
        using var synthesised = new ManualResetEventSlim();
        var late = new SoundClip("late", seconds: 1, samples =>
        {
            synthesised.Wait();
            Array.Fill(samples, Level);
        });
        // This first mix tells the engine that something is pulling sound, before the source
        // starts.
        Listen();
        var source = Playing(new SoundSource(), late);

        for (var frame = 0; frame < 2 * Clock.UpdatesPerSecond; frame++)
        {
            Listen(SamplesPerFrame);
            Player.WaitFrames();
        }

        Assert.True(source.IsPlaying);
        synthesised.Set();
        // Reading the samples waits until the clip is made, so the count below begins with a
        // finished clip.
        _ = late.Samples;
        var heard = 0;
        while (source.IsPlaying)
        {
            heard += Listen(SamplesPerFrame).Count(sample => sample > Level);
            Player.WaitFrames();
        }

        // A sample counts when it is above 0.2, half of the full output of 0.4. Both channels are
        // counted, hence the division by two.
        Assert.InRange(heard / 2, 0.95f * SoundClip.SampleRate, 1.05f * SoundClip.SampleRate);
    }

    /// <summary>
    /// Nothing is mixed here, so only game time counts. The two paused seconds must not, which puts
    /// the checks at 0.9 and 1.1 seconds of a one-second clip.
    /// </summary>
    [Fact]
    public void Without_a_device_a_clip_lasts_its_length_unless_it_loops_or_is_paused()
    {
        var (once, loop) = (Playing(new SoundSource()), Playing(new SoundSource { Loops = true }));
        Sound.Paused = true;
        Player.WaitSeconds(2);
        Sound.Paused = false;
        Player.WaitSeconds(0.9f);
        Assert.True(once.IsPlaying);

        Player.WaitSeconds(0.2f);
        Assert.Equal((false, true), (once.IsPlaying, loop.IsPlaying));
    }

    private static float[] Listen(int frames = 4000)
    {
        var stereo = new float[frames * 2];
        Engine.Service<Mixer>().Mix(stereo);
        return stereo;
    }

    /// <summary>The largest change from one sample to the next in either channel.</summary>
    private static float LargestStep(float[] stereo) =>
        Enumerable.Range(2, stereo.Length - 2).Max(i => MathF.Abs(stereo[i] - stereo[i - 2]));

    private static float TypicalStep(float[] mono) =>
        (float)Enumerable.Range(1, mono.Length - 1).Average(i => MathF.Abs(mono[i] - mono[i - 1]));

    private static SoundClip Clip(string name, float priority = 1, string? family = null)
    {
        var clip = new SoundClip(name, seconds: 1, samples => Array.Fill(samples, Level))
        {
            Priority = priority,
            Family = family,
        };
        _ = clip.Samples;
        return clip;
    }

    /// <summary>
    /// The clip and the switch are set before the source joins its entity, because joining is what
    /// starts it.
    /// </summary>
    private SoundSource Playing(SoundSource source, SoundClip? clip = null)
    {
        (source.Clip, source.PlaysWhenSwitchedOn) = (clip ?? hum, true);
        return new Entity("source").Add(source);
    }
}
