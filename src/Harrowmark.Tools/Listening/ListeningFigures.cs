using System.Globalization;

namespace Harrowmark.Tools;

/// <summary>What a recording of the mix measures: its level, how much its loudness moves, its balance and its clicks.</summary>
internal static class ListeningFigures
{
    public const int Channels = 2;

    private const float LoudnessWindowSeconds = 0.1f;
    private const float ClickWindowSeconds = 0.005f;
    private const double Floor = 1e-9;

    public static IEnumerable<string> Of(MixRecorder recorder)
    {
        var samples = recorder.Recorded;
        var peak = samples.Count == 0 ? 0 : samples.Max(MathF.Abs);
        yield return Line("rms_db", Decibels(samples.Sum(sample => (double)sample * sample) / Math.Max(samples.Count, 1)));
        yield return Line("peak_db", Decibels((double)peak * peak));
        yield return Line("loudness_p10_p90_db", LoudnessSpread(samples));
        var (limited, limitedUpdates) = recorder.DeepLimiting;
        yield return Line("limiter_below_3db_times", limited);
        yield return Line("limiter_below_3db_s", (double)limitedUpdates / Clock.UpdatesPerSecond);
        var recorded = samples.ToArray();
        var (jump, jumping) = LargestStartJump(recorded, recorder.Starts);
        yield return Line("start_jump_per_slope", jump);
        yield return $"start_jump_clip \"{jumping}\"";
        var (click, clicking) = LargestStartClick(recorded, recorder.Starts);
        yield return Line("start_click_per_steps_about", click);
        yield return $"start_click_clip \"{clicking}\"";
        // The recording begins and ends in the middle of sounds, which are not steps out of silence.
        yield return Line("click_per_steps_about", Clicks.Largest(recorded, Channels, 1, (recorded.Length / Channels) - 1));
        var effects = recorder.EnergyByFamily.Values.Sum();
        var (music, ambience) = recorder.EnergyOfBackground;
        var all = Math.Max(effects + music + ambience, Floor);
        yield return Line("music_share_of_all", music / all);
        yield return Line("ambience_share_of_all", ambience / all);
        yield return Line("effects_share_of_all", effects / all);
        var families = recorder.EnergyByFamily.Keys.Union(recorder.RequestsByFamily.Keys);
        foreach (var family in families.OrderByDescending(family => recorder.EnergyByFamily.GetValueOrDefault(family)))
        {
            var energy = recorder.EnergyByFamily.GetValueOrDefault(family);
            yield return Line($"share_of_effects \"{family}\"", energy / Math.Max(effects, Floor));
            yield return Line($"heard \"{family}\"", recorder.StartsByFamily.GetValueOrDefault(family));
            yield return Line($"asked \"{family}\"", recorder.RequestsByFamily.GetValueOrDefault(family));
        }

        foreach (var (clip, requested, heard) in recorder.Music)
        {
            yield return Line($"music \"{clip}\" requested_s", requested);
            yield return Line($"music \"{clip}\" heard_after_s", heard is { } at ? at - requested : double.NaN);
        }
    }

    /// <summary>The 10th to the 90th percentile of the loudness of each tenth of a second, in decibels.</summary>
    private static double LoudnessSpread(List<float> samples)
    {
        var window = (int)(LoudnessWindowSeconds * SoundClip.SampleRate) * Channels;
        var levels = Enumerable.Range(0, samples.Count / window)
            .Select(index => Enumerable.Range(index * window, window).Sum(i => (double)samples[i] * samples[i]) / window)
            .Select(Decibels)
            .Order()
            .ToList();
        return levels.Count == 0 ? 0 : levels[levels.Count * 9 / 10] - levels[levels.Count / 10];
    }

    /// <summary>
    /// The largest step from one sample to the next just after a clip began, against the whole's mean step, and the clip: a
    /// blow's crack is steep beside the music and is no click. What makes a click is told by <see cref="Clicks"/>.
    /// </summary>
    private static (double Jump, string Clip) LargestStartJump(float[] samples, List<(int Frame, string Clip)> starts)
    {
        var frames = samples.Length / Channels;
        double Step(int frame) => Math.Max(
            Math.Abs(samples[frame * Channels] - samples[(frame - 1) * Channels]),
            Math.Abs(samples[(frame * Channels) + 1] - samples[((frame - 1) * Channels) + 1]));

        var window = (int)(ClickWindowSeconds * SoundClip.SampleRate);
        var largest = starts.Where(start => start.Frame > 0 && start.Frame < frames)
            .Select(start => (start.Clip, Step: Enumerable.Range(start.Frame, Math.Min(window, frames - start.Frame)).Max(Step)))
            .DefaultIfEmpty((Clip: "", Step: 0))
            .MaxBy(start => start.Step);
        var typical = frames < 2 ? 0 : Enumerable.Range(1, frames - 1).Average(Step);
        return (largest.Step / Math.Max(typical, Floor), largest.Clip);
    }

    /// <summary>The largest click just after a clip began, and the clip.</summary>
    private static (double Jump, string Clip) LargestStartClick(float[] samples, List<(int Frame, string Clip)> starts)
    {
        var window = (int)(ClickWindowSeconds * SoundClip.SampleRate);
        return starts.Where(start => start.Frame > 0)
            .Select(start => (Jump: Clicks.Largest(samples, Channels, start.Frame, window), start.Clip))
            .DefaultIfEmpty((Jump: 0, Clip: ""))
            .MaxBy(start => start.Jump);
    }

    private static double Decibels(double power) => 10 * Math.Log10(Math.Max(power, Floor));

    private static string Line(string name, double value) =>
        string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}");
}
