namespace Harrowmark.Tests;

public class BattleMixTests : EngineTest
{
    private const int ClipFrames = SoundClip.SampleRate * 2;

    /// <summary>Steel and shields are at least this many times as strong as the hoofbeats of a stride near them.</summary>
    private const double StrongerThanAStride = 4;

    /// <summary>Longer than a crowd of one family lasts, so that no start is thinned.</summary>
    private const float Apart = 0.5f;

    private static readonly SoundClip[] Blows =
        [.. CombatSounds.SteelOnSteel, .. CombatSounds.BlowOnMail, .. CombatSounds.BlowOnFlesh, .. CombatSounds.BlowOnShield];

    private static readonly SoundClip[] Cries =
        [.. VoiceSounds.Man.Attack, .. VoiceSounds.Man.Hurt, .. VoiceSounds.Man.Death];

    private readonly Dictionary<SoundClip, double> heard = [];

    public BattleMixTests()
    {
        new Entity("ears").Add(new SoundListener());
        Array.ForEach([.. Blows, .. Cries, .. AnimalSounds.HoovesGalloping], clip => _ = clip.Samples);
        Player.WaitFrames();
        Engine.Service<Mixer>().Heard += (clip, energy, _) => heard[clip] = heard.GetValueOrDefault(clip) + energy;
    }

    /// <summary>Every blow and every cry once, from one place, as one man's part of a fight.</summary>
    [Theory]
    [InlineData(4)]
    [InlineData(12)]
    [InlineData(30)]
    [InlineData(60)]
    public void Across_a_melee_the_blows_outweigh_the_cries_which_are_still_heard(float metres)
    {
        var (blows, cries) = (EnergyFrom(Blows, metres), EnergyFrom(Cries, metres));

        Assert.InRange(blows / cries, 2, 30);
    }

    /// <summary>
    /// A clash or a knock on a shield, each against a gallop's stride of four hoofbeats at the same distance: beyond a few
    /// metres the hooves fall away sooner.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(12)]
    [InlineData(30)]
    public void A_clash_and_a_knock_on_a_shield_each_stand_out_of_a_gallop(float metres)
    {
        var clash = EnergyFrom(CombatSounds.SteelOnSteel, metres) / CombatSounds.SteelOnSteel.Length;
        var knock = EnergyFrom(CombatSounds.BlowOnShield, metres) / CombatSounds.BlowOnShield.Length;
        var stride = EnergyFrom(AnimalSounds.HoovesGalloping, metres) / AnimalSounds.HoovesGalloping.Length;

        Assert.True(Math.Min(clash, knock) > StrongerThanAStride * stride);
    }

    [Fact]
    public void When_voices_run_short_a_blow_is_heard_before_nearer_cries()
    {
        var blow = CombatSounds.BlowOnFlesh[0];
        foreach (var man in Enumerable.Range(0, 40))
        {
            Sound.PlayAt(CryOfAnother(Cries[man % Cries.Length], man), Vector3.Forward * 8);
        }

        Sound.PlayAt(blow, Vector3.Forward * 25);
        Listen();

        Assert.True(heard.ContainsKey(blow));
    }

    private double EnergyFrom(SoundClip[] clips, float metres)
    {
        foreach (var clip in clips)
        {
            Sound.PlayAt(clip, Vector3.Forward * metres);
            Listen();
            Player.WaitSeconds(Apart);
        }

        return clips.Sum(clip => heard.GetValueOrDefault(clip));
    }

    /// <summary>The same cry from another man, which the mixer does not count in the crowd of the first.</summary>
    private static SoundClip CryOfAnother(SoundClip cry, int man)
    {
        var clip = new SoundClip($"{cry.Name} of man {man}", cry.Seconds, samples => cry.Samples.CopyTo(samples, 0))
        {
            Priority = cry.Priority,
            Reach = cry.Reach,
        };
        _ = clip.Samples;
        return clip;
    }

    private static void Listen()
    {
        var stereo = new float[ClipFrames * 2];
        Engine.Service<Mixer>().Mix(stereo);
    }
}
