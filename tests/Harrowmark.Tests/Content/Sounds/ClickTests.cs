namespace Harrowmark.Tests;

/// <summary>
/// No sound clicks: no one-sample jump stands more than a few times out of the steps about it (<see cref="Clicks"/>), in a clip
/// itself, where it ends or loops round, or where the mixer starts or stops it.
/// </summary>
public class ClickTests : EngineTest
{
    /// <summary>
    /// A few times: noise throws up a step of five times its mean now and then, while a click on a tone stands ten or a hundred
    /// times out of it.
    /// </summary>
    private const double MostJump = 6;

    /// <summary>The volume at which the mix of one clip stays under the limiter, which would change its steps.</summary>
    private const float UnlimitedVolume = 0.25f;

    /// <summary>What is mixed after a stop: the fade and silence after it.</summary>
    private const int AfterStop = SoundClip.SampleRate / 20;

    private readonly List<float> mixed = [];

    public ClickTests()
    {
        new Entity("ears").Add(new SoundListener());
        Sound.Volume = UnlimitedVolume;
    }

    public static TheoryData<string> Kinds => ["effects", "loops", "music"];

    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [MemberData(nameof(Kinds))]
    public void No_clip_clicks_in_itself_where_it_ends_or_where_it_loops_round(string kind) => Assert.All(Clips(kind), clip =>
    {
        var samples = clip.Samples;
        var margin = Clicks.Neighbours * 2;
        var jump = kind == "loops"
            ? Clicks.Largest([.. samples[^margin..], .. samples, .. samples[..margin]], channels: 1, margin, samples.Length)
            : Clicks.Largest(samples, channels: 1);
        Assert.True(jump <= MostJump, $"{clip.Name} jumps {jump:0.0} times");
    });

    /// <summary>
    /// Each clip is stopped at its loudest, the hardest moment to stop it without a click; a loop after going round once.
    /// </summary>
    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [MemberData(nameof(Kinds))]
    public void No_clip_clicks_where_the_mixer_starts_it_or_stops_it_at_its_loudest(string kind)
    {
        foreach (var clip in Clips(kind))
        {
            var samples = clip.Samples;
            var loops = kind == "loops";
            var loudest = Enumerable.Range(0, samples.Length).MaxBy(i => MathF.Abs(samples[i]));
            var source = new Entity(clip.Name).Add(new SoundSource { Clip = Undetuned(clip), Loops = loops });

            mixed.Clear();
            Mix(Clicks.Neighbours);
            source.Play();
            Mix(loudest + (loops ? samples.Length : 0));
            source.Stop();
            Mix(AfterStop);
            Player.WaitFrames();

            var jump = Clicks.Largest(mixed.ToArray(), channels: 2);
            Assert.True(jump <= MostJump, $"{clip.Name} jumps {jump:0.0} times");
            source.Entity.Destroy();
        }
    }

    private static IEnumerable<SoundClip> Clips(string kind) =>
        kind switch { "effects" => GameSounds.Effects, "loops" => GameSounds.Loops, _ => GameSounds.Music };

    /// <summary>The clip's samples without its family, which the mixer would play a little higher or lower.</summary>
    private static SoundClip Undetuned(SoundClip clip)
    {
        var plain = new SoundClip(clip.Name, clip.Seconds, samples => clip.Samples.CopyTo(samples, 0));
        _ = plain.Samples;
        return plain;
    }

    private void Mix(int frames)
    {
        var stereo = new float[frames * 2];
        Engine.Service<Mixer>().Mix(stereo);
        mixed.AddRange(stereo);
    }
}
