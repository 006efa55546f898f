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
        yield return Line("start_jump_per_slope", LargestStartJump(samples, recorder.Starts));
        var effects = recorder.EnergyByFamily.Values.Sum();
        var (music, ambience) = recorder.EnergyOfBackground;
        var all = Math.Max(effects + music + ambience, Floor);
        yield return Line("music_share_of_all", music / all);
        yield return Line("ambience_share_of_all", ambience / all);
        yield return Line("effects_share_of_all", effects / all);
        foreach (var (family, energy) in recorder.EnergyByFamily.OrderByDescending(family => family.Value))
        {
            yield return Line($"share_of_effects \"{family}\"", energy / Math.Max(effects, Floor));
            yield return Line($"heard \"{family}\"", recorder.StartsByFamily.GetValueOrDefault(family));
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

    /// <summary>The largest step from one sample to the next just after a clip began, against the whole's mean step.</summary>
    private static double LargestStartJump(List<float> samples, List<int> starts)
    {
        double Step(int frame, int channel) =>
            Math.Abs(samples[(frame * Channels) + channel] - samples[((frame - 1) * Channels) + channel]);

        var frames = samples.Count / Channels;
        if (frames < 2)
        {
            return 0;
        }

        var typical = Enumerable.Range(1, frames - 1).Average(frame => Step(frame, 0) + Step(frame, 1)) / 2;
        var window = (int)(ClickWindowSeconds * SoundClip.SampleRate);
        var largest = starts.Where(start => start > 0)
            .SelectMany(start => Enumerable.Range(start, Math.Min(window, frames - start)))
            .Select(frame => Math.Max(Step(frame, 0), Step(frame, 1)))
            .DefaultIfEmpty(0)
            .Max();
        return largest / Math.Max(typical, Floor);
    }

    private static double Decibels(double power) => 10 * Math.Log10(Math.Max(power, Floor));

    private static string Line(string name, double value) =>
        string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}");
}
