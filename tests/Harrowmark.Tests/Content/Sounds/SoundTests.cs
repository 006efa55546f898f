/*
 * Measures the synthesised clips directly from their samples, without a mixer or an engine: peaks,
 * ends, likeness between variants, loop joins, loudness and pitch. GameSounds supplies the clips
 * and SoundMeasures the correlation and high-pass share, while Decibels and StrengthOf serve the
 * loudness and tuning tests.
 */
namespace Harrowmark.Tests;

public class SoundTests
{
    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void No_effect_is_silent_clips_or_clicks_at_its_ends() => Assert.All(GameSounds.Effects, clip =>
    {
        Assert.InRange(clip.Samples.Max(MathF.Abs), 0.05f, 0.9f);
        // The first and last samples share one allowance of 0.005, so a clip must both begin and
        // end near zero.
        Assert.InRange(MathF.Abs(clip.Samples[0]) + MathF.Abs(clip.Samples[^1]), 0, 0.005f);
    });

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void No_two_variants_of_a_sound_are_alike() => Assert.All(GameSounds.Families, family =>
    {
        for (var first = 0; first < family.Length; first++)
        {
            for (var second = first + 1; second < family.Length; second++)
            {
                // The lower bound matters too: a variant that is only another turned upside down
                // correlates at -1.
                Assert.InRange(SoundMeasures.Correlation(family[first].Samples, family[second].Samples), -0.8, 0.8);
            }
        }
    });

    [Fact]
    public void Flesh_and_hooves_are_heard_on_small_speakers() => Assert.All(
        [CombatSounds.BlowOnFlesh, AnimalSounds.HoovesWalking, AnimalSounds.HoovesTrotting, AnimalSounds.HoovesGalloping],
        family => Assert.All(family, clip => Assert.InRange(SoundMeasures.ShareAbove(clip.Samples, 300), 0.3, 1)));

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void Loops_join_no_more_roughly_than_they_run() => Assert.All(GameSounds.Loops, clip =>
    {
        var samples = clip.Samples;
        // The step from the last sample back to the first may be no larger than the largest step
        // inside the loop.
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max());
    });

    [Fact]
    public void Every_piece_has_full_bars_and_lasts_a_minute() => Assert.All(Tunes.CalmScores.Concat(Tunes.BattleScores), piece =>
    {
        Assert.True(piece.Record().Seconds >= 60);
        Assert.Equal(piece.Harp.Length, piece.Drums.Length);
        // Each strain needs one bar per root, and each bar must be as long as the harp's pattern.
        Assert.All(piece.Rounds, round =>
            Assert.Equal(round.Strain.Roots.Select(_ => piece.Harp.Length), round.Strain.Bars.Select(bar => bar.Length)));
    });

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void The_calm_pieces_are_equally_loud_on_the_whole()
    {
        var levels = Tunes.Calm.Select(piece => Decibels(piece.Samples)).ToList();

        Assert.InRange(levels.Max() - levels.Min(), 0, 0.5);
    }

    /// <summary>The last tenth of a second of each clip is all but silent beside its last bar: the ring-out is not cut.</summary>
    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void Every_piece_has_rung_out_by_the_end_of_its_clip() =>
        Assert.All(Tunes.CalmScores.Concat(Tunes.BattleScores).Zip(Tunes.Calm.Concat(Tunes.Battle)), piece =>
        {
            var (score, samples) = (piece.First, piece.Second.Samples);
            var lastBar = (int)((score.PlayingSeconds - score.BarSeconds) * SoundClip.SampleRate);
            var playing = (int)(score.PlayingSeconds * SoundClip.SampleRate);
            var end = samples[^(SoundClip.SampleRate / 10)..];

            // 50 dB means the last bar holds over 100,000 times the mean energy of the end; a
            // wholly silent end gives negative infinity and passes.
            Assert.True(Decibels(samples[lastBar..playing]) - Decibels(end) > 50, score.Name);
        });

    [Theory]
    [InlineData(110)]
    [InlineData(659.3f)]
    public void A_plucked_string_is_in_tune(float pitch)
    {
        var samples = Take.Clip("string", 1, 0.5f, take => take.Pluck(0, pitch, 1)).Samples;

        // Tries 41 pitches from 2% below to 2% above; for 110 Hz that is 107.8 to 112.2. The
        // strongest must lie within 0.2% of the pitch asked for.
        var strongest = Enumerable.Range(-20, 41).MaxBy(thousandths => StrengthOf(samples, pitch * (1 + (thousandths / 1000.0))));

        Assert.InRange(strongest, -2, 2);
    }

    /// <summary>
    /// Sums the samples as turning vectors at one pitch: what sounds at that pitch adds up, and the
    /// rest largely cancels.
    /// </summary>
    private static double StrengthOf(float[] samples, double pitch) => samples.Index()
        .Aggregate(Complex.Zero, (sum, each) =>
        sum + Complex.FromPolarCoordinates(each.Item, Math.Tau * pitch * each.Index / SoundClip.SampleRate))
        .Magnitude;

    private static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => (double)sample * sample));
}
