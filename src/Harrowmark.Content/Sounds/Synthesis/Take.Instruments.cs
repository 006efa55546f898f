namespace Harrowmark.Content;

// The players of the music.
public sealed partial class Take
{
    /// <summary>A gut string: noise runs round a loop one period long, and grows purer with every round.</summary>
    public Take Pluck(float at, float pitch, float seconds, float loudness = 1)
    {
        var period = (Rate / pitch) - 0.5f;
        var loop = new float[(int)period];
        var softened = 0f;
        for (var i = 0; i < loop.Length; i++)
        {
            softened += (White() - softened) * 0.25f;
            loop[i] = softened + (0.4f * MathF.Sin(MathF.Tau * i / loop.Length));
        }

        // The part of a sample that the loop is too short by is made up by a small delay, which keeps high notes in tune.
        var tuning = (1 - (period % 1)) / (1 + (period % 1));
        var (offset, position, last, lastMean, delayed) = (loop.Average(), 0, 0f, 0f, 0f);
        return Add(at, seconds, loudness, share =>
        {
            var now = loop[position];
            var mean = (now + last) / 2;
            delayed = (tuning * (mean - delayed)) + lastMean;
            (loop[position], last, lastMean) = (delayed, now, mean);
            position = (position + 1) % loop.Length;
            return (now - offset) * (1 - share) * (1 - share);
        });
    }

    /// <summary>A wooden flute: nearly pure, with breath, and a tremor that grows on long notes.</summary>
    public Take Pipe(float at, float pitch, float seconds, float loudness = 1) =>
        Blow([1, 0.22f, 0.14f, 0.03f], at, pitch, seconds, loudness, attack: 0.045f, tremor: 0.004f)
            .Noise(at, seconds, loudness * 0.035f, sharpness: 6, _ => pitch * 2, Dying);

    /// <summary>A horn, whose overtones come in as it swells.</summary>
    public Take Horn(float at, float pitch, float seconds, float loudness = 1) =>
        Blow([1, 0.7f, 0.5f, 0.32f, 0.2f, 0.1f, 0.05f], at, pitch, seconds, loudness * 0.7f, attack: 0.06f, tremor: 0.002f);

    /// <summary>The bourdon of a wheel fiddle.</summary>
    public Take Drone(float at, float pitch, float seconds, float loudness = 1) =>
        Blow([1, 0.55f, 0.4f, 0.15f, 0.12f], at, pitch, seconds, loudness, attack: 1.5f, tremor: 0.0006f);

    public Take LowDrum(float at, float loudness = 1) =>
        Thud(at, About(85, 0.03f), 0.45f, loudness).Strike(Stuff.Drumskin, at, 110, 0.3f, loudness / 3);

    public Take HighDrum(float at, float loudness = 1) =>
        Strike(Stuff.Drumskin, at, About(240, 0.03f), 0.14f, loudness / 2).Burst(at, 1800, 0.06f, loudness / 3);

    private Take Blow(float[] overtones, float at, float pitch, float seconds, float loudness, float attack, float tremor)
    {
        var (tone, shake) = (new Oscillator(), new Oscillator());
        return Add(at, seconds, loudness, share =>
        {
            var time = share * seconds;
            var swell = Maths.SmoothStep(0, attack, MathF.Min(time, seconds - time));
            var turn = MathF.Tau * tone.Advance(pitch * (1 + (tremor * shake.Sine(5) * MathF.Min(time * 2, 1))));

            // Each overtone's sine follows from the two below it, which spares a sine for each.
            var (sine, twiceCosine) = MathF.SinCos(turn);
            twiceCosine *= 2;
            var (sum, presence, below, overtone) = (0f, swell, 0f, sine);
            for (var i = 0; i < overtones.Length; i++, presence *= (1 + swell) / 2)
            {
                sum += overtones[i] * presence * overtone;
                (below, overtone) = (overtone, (twiceCosine * overtone) - below);
            }

            return sum;
        });
    }
}
