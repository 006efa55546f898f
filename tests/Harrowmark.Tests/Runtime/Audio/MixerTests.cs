namespace Harrowmark.Tests;

public class MixerTests : EngineTest
{
    private const float Level = 0.5f;

    private readonly SoundClip hum = new("hum", seconds: 1, samples => Array.Fill(samples, Level));

    public MixerTests()
    {
        _ = hum.Samples;
        new Entity("ears").Add(new SoundListener());
    }

    [Fact]
    public void A_sound_is_quieter_far_away_and_louder_on_its_own_side()
    {
        var source = Playing(new SoundSource { IsSpatial = true });
        var near = Listen();
        source.Transform.Position = Vector3.Right * 20;
        var far = Listen();

        Assert.Equal(Level, near[^1], precision: 3);
        Assert.InRange(far[^1], 0.05f, Level / 4);
        Assert.True(far[^2] < far[^1] / 2);
    }

    [Fact]
    public void A_stop_fades_without_a_click_and_a_crowd_does_not_clip()
    {
        var source = Playing(new SoundSource());
        Listen();
        source.Entity.Shown = false;
        var fade = Listen();
        Assert.Equal(Level, fade[0], precision: 2);
        Assert.Equal(0, fade[^1], precision: 3);

        for (var i = 0; i < 100; i++)
        {
            Sound.Play(hum);
        }

        Assert.InRange(Listen().Max(), 0.9f, 1);
    }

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

    private static float[] Listen()
    {
        var stereo = new float[8000];
        Engine.Service<Mixer>().Mix(stereo);
        return stereo;
    }

    private SoundSource Playing(SoundSource source)
    {
        (source.Clip, source.PlaysWhenSwitchedOn) = (hum, true);
        return new Entity("source").Add(source);
    }
}
