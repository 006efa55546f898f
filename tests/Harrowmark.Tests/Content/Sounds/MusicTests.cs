namespace Harrowmark.Tests;

/// <summary>The music as a player hears it, mixed after every update as a sound device takes it.</summary>
public class MusicTests : EngineTest
{
    private const int FramesPerUpdate = SoundClip.SampleRate / Clock.UpdatesPerSecond;
    private const int HalfASecond = SoundClip.SampleRate / 2;

    /// <summary>What the mix may differ from the piece by, as a share of the piece's energy there.</summary>
    private const double MostDifference = 0.01;

    /// <summary>Near the limiter's ceiling, which a mix that leans on it reaches often.</summary>
    private const float Clipping = 0.85f;

    private readonly HashSet<SoundClip> pieces = [.. GameSounds.Music];
    private readonly List<float> left = [];
    private readonly List<(SoundClip Clip, int Frame)> begun = [];

    public MusicTests()
    {
        var buffer = new float[FramesPerUpdate * 2];
        Engine.Service<Mixer>().Heard += (clip, _, beganAt) =>
        {
            if (beganAt is { } frame)
            {
                begun.Add((clip, left.Count + frame));
            }
        };
        Player.FramePassed += () =>
        {
            Engine.Service<Mixer>().Mix(buffer);
            for (var i = 0; i < buffer.Length; i += 2)
            {
                left.Add(buffer[i]);
            }
        };
    }

    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [InlineData(SceneNames.MainMenu)]
    [InlineData(SceneNames.Map)]
    [InlineData(SceneNames.FieldBattle)]
    public void Music_sounds_within_half_a_second_of_the_scene_starting(string scene)
    {
        int? shown = null;
        Player.FramePassed += () => shown ??= Scene.Name == scene ? left.Count - FramesPerUpdate : null;

        Enter(scene);
        Player.WaitSeconds(1);

        var heard = begun.First(start => pieces.Contains(start.Clip)).Frame;
        Assert.InRange(heard - shown!.Value, 0, HalfASecond);
    }

    /// <summary>
    /// Ten decibels above where the mix once stood, the menu at -32 dB and the map at -34 dB, so that a player need not turn it
    /// up at once; the limiter all but idle.
    /// </summary>
    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [InlineData(SceneNames.MainMenu, -23, -21)]
    [InlineData(SceneNames.Map, -23.5, -21)]
    public void The_menu_and_the_map_stand_ten_decibels_above_the_old_mix_at_the_default_volumes_and_nothing_clips(
        string scene, double quietest, double loudest)
    {
        Enter(scene);
        if (scene == SceneNames.Map)
        {
            // The map picks one of the calm pieces by chance, which the world's other draws move: this measures the first.
            var music = Scene.All<musicScript>().Single();
            music.musicClips = [Tunes.Calm[0]];
            music.Entity.Require<SoundSource>().Stop();
            Player.WaitFrames();
        }

        var start = left.Count;
        Player.WaitSeconds(8);

        var heard = left.Skip(start).ToList();
        Assert.InRange(10 * Math.Log10(heard.Average(sample => (double)sample * sample)), quietest, loudest);
        Assert.InRange(heard.Count(sample => MathF.Abs(sample) > Clipping), 0, heard.Count / 1000);
    }

    /// <summary>The piece comes late, as one does that was not synthesised ahead, and is the only one to pick from.</summary>
    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void A_piece_is_timed_from_when_it_sounds_so_that_its_last_bar_and_ring_out_are_whole_before_the_next()
    {
        var (score, real) = (Tunes.CalmScores[0], Tunes.Calm[0]);
        var samples = real.Samples;
        using var synthesised = new ManualResetEventSlim();
        var late = new SoundClip(real.Name, real.Seconds, lateSamples =>
        {
            synthesised.Wait();
            real.Samples.CopyTo(lateSamples, 0);
        });
        DefaultOptions.WriteMissing(GraphicsPresets.All);
        Sound.Volume = Volumes.Master;
        Playlists.AddPlayer().musicClips = [late];

        Player.WaitSeconds(2);
        synthesised.Set();
        // The game's seconds run far faster than the clock here: let the copy finish however busy the machine is.
        Assert.True(SpinWait.SpinUntil(() => late.Prepare().IsCompleted, TimeSpan.FromMinutes(1)));
        Player.Until(() => begun.Count(start => start.Clip == late) == 2, seconds: real.Seconds + 5, what: "the piece again");

        var (first, second) = (begun[0].Frame, begun[1].Frame);
        Assert.InRange(second - first, samples.Length, samples.Length + HalfASecond);
        var heard = Aligned(first, samples);
        var gain = Gain(heard, samples, SoundClip.SampleRate, samples.Length / 2);
        var (lastBar, ringOut) = ((int)((score.PlayingSeconds - score.BarSeconds) * SoundClip.SampleRate),
            (int)(score.PlayingSeconds * SoundClip.SampleRate));
        Assert.InRange(Difference(heard, samples, gain, lastBar, ringOut), 0, MostDifference);
        Assert.InRange(Difference(heard, samples, gain, ringOut, samples.Length), 0, MostDifference);
    }

    private void Enter(string scene)
    {
        if (scene == SceneNames.MainMenu)
        {
            // As the program does while it opens its window.
            _ = Playlists.MenuTheme.Samples;
            Player.Open(scene);
            return;
        }

        if (scene == SceneNames.Map)
        {
            new QuickCampaign { Nation = Clans.France }.Prepare();
        }
        else
        {
            new QuickBattle { Own = new Troops(Clans.France, 10), Enemy = new Troops(Clans.England, 10) }.Prepare();
        }

        // As the main menu leaves them on the way into the game.
        DefaultOptions.WriteMissing(GraphicsPresets.All);
        Sound.Volume = Volumes.Master;
        SceneChange.To(scene == SceneNames.Map ? SceneCodes.Map : SceneCodes.Field);
        Player.Until(() => Scene.Name == scene, seconds: 120, what: $"the scene {scene}");
    }

    /// <summary>The mix from where the piece began, moved by the few samples by which the limiter looks ahead.</summary>
    private float[] Aligned(int first, float[] piece)
    {
        const int mostDelay = 256;
        var delay = Enumerable.Range(0, mostDelay).MaxBy(delay =>
            Enumerable.Range(SoundClip.SampleRate, SoundClip.SampleRate).Sum(i => (double)left[first + delay + i] * piece[i]));
        return [.. left.Skip(first + delay).Take(piece.Length)];
    }

    private static double Gain(float[] heard, float[] piece, int from, int to)
    {
        var (product, squares) = (0.0, 0.0);
        for (var i = from; i < to; i++)
        {
            (product, squares) = (product + ((double)heard[i] * piece[i]), squares + ((double)piece[i] * piece[i]));
        }

        return product / squares;
    }

    private static double Difference(float[] heard, float[] piece, double gain, int from, int to)
    {
        var (difference, energy) = (0.0, 0.0);
        for (var i = from; i < to; i++)
        {
            var expected = gain * piece[i];
            (difference, energy) = (difference + ((heard[i] - expected) * (heard[i] - expected)), energy + (expected * expected));
        }

        return difference / energy;
    }
}
