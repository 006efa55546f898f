namespace Harrowmark.Content;

/// <summary>The overtones by which a struck thing is known, as multiples of its lowest tone.</summary>
public sealed record Stuff(params float[] Overtones)
{
    public static Stuff Wood { get; } = new(1, 1.71f, 2.76f, 4.1f, 5.4f);

    public static Stuff Steel { get; } = new(1, 1.47f, 2.09f, 2.56f, 3.39f, 4.22f, 5.43f);

    public static Stuff Coin { get; } = new(1, 1.73f, 2.33f);

    public static Stuff Drumskin { get; } = new(1, 1.59f, 2.14f, 2.65f);
}

/// <summary>The two resonances of the mouth that make a vowel.</summary>
public readonly record struct Vowel(float Low, float High)
{
    public static Vowel Ah => new(730, 1150);

    public static Vowel Uh => new(580, 1200);

    public static Vowel Oh => new(470, 820);

    public static Vowel Oo => new(320, 750);

    public static Vowel Eh => new(540, 1800);

    public static Vowel Ee => new(380, 2200);
}

// What effects are made of: things struck, air moved and throats.
public sealed partial class Take
{
    /// <summary>A struck thing rings; its higher tones die sooner.</summary>
    public Take Strike(Stuff stuff, float at, float pitch, float seconds, float loudness = 1)
    {
        foreach (var overtone in stuff.Overtones)
        {
            var (tone, tonePitch) = (new Oscillator(), About(pitch * overtone, 0.015f));
            Add(at, seconds / MathF.Sqrt(overtone), About(loudness / overtone, 0.3f), share =>
                tone.Sine(tonePitch) * Dying(share));
        }

        return this;
    }

    /// <summary>A dull blow, whose pitch sinks as it dies.</summary>
    public Take Thud(float at, float pitch, float seconds, float loudness = 1)
    {
        var tone = new Oscillator();
        return Add(at, seconds, loudness, share => tone.Sine(pitch * (0.55f + Dying(share))) * Dying(share));
    }

    /// <summary>A burst of noise that dies at once: a crack, a scrape, a splash.</summary>
    public Take Burst(float at, float pitch, float seconds, float loudness = 1) =>
        Noise(at, seconds, loudness, sharpness: 1.2f, _ => pitch, Dying);

    /// <summary>Noise that swells and fades while its pitch slides: a blade or arrow through the air.</summary>
    public Take Whoosh(float at, float fromPitch, float toPitch, float seconds, float loudness = 1) =>
        Noise(at, seconds, loudness, sharpness: 2.5f, share => Maths.Blend(fromPitch, toPitch, share), Swelling);

    /// <summary>Noise through the whole take that rises and falls in gusts: wind, rain, surf.</summary>
    public Take Rush(float pitch, float sharpness, float gustiness, float loudness = 1)
    {
        var (slow, fast) = (Between(0.5f, 0.8f) * Seconds, Between(1.3f, 1.9f) * Seconds);
        return Noise(0, Seconds, loudness, sharpness, share => pitch * (1 + (Gust(share) / 2)), share => 1 + Gust(share));

        float Gust(float share) => gustiness * (MathF.Sin(share * slow) + MathF.Sin((share * fast) + 1)) / 2;
    }

    /// <summary>A pure tone that slides: a bird, a cricket, a bubble.</summary>
    public Take Chirp(float at, float fromPitch, float toPitch, float seconds, float loudness = 1)
    {
        var tone = new Oscillator();
        return Add(at, seconds, loudness, share => tone.Sine(Maths.Blend(fromPitch, toPitch, share)) * Swelling(share));
    }

    /// <summary>A voice of man or beast. Its pitch arches up, and ends at a share of where it began.</summary>
    /// <param name="quaver">How deeply it shakes, ten times a second, as a horse's does.</param>
    public Take Cry(
        Vowel vowel, float at, float pitch, float seconds, float fall = 0.75f, float quaver = 0.01f, float loudness = 1)
    {
        var (throat, shake) = (new Oscillator(), new Oscillator());
        var (low, high) = (new Resonator(), new Resonator());
        var unsteadiness = 0f;
        return Add(at, seconds, loudness, share =>
        {
            unsteadiness += (White() - unsteadiness) * 0.01f;
            var shaking = shake.Sine(10) * quaver;
            var contour = Maths.Blend(1, fall, share) + (0.15f * MathF.Sin(MathF.PI * MathF.Sqrt(share)));
            var buzz = (throat.Advance(pitch * contour * (1 + shaking + (unsteadiness / 3))) * 2) - 1 + (White() * 0.35f);
            var voice = low.Pass(buzz, vowel.Low, 5) + (0.6f * high.Pass(buzz, vowel.High, 7));
            return voice * MathF.Min(share * 10, 1) * (1 - (share * share)) * (1 + (3 * shaking));
        });
    }

    private static float Dying(float share) => MathF.Exp(-5 * share) * (1 - share);

    private static float Swelling(float share) => MathF.Pow(MathF.Sin(MathF.PI * share), 2);

    private Take Noise(
        float at, float seconds, float loudness, float sharpness, Func<float, float> pitch, Func<float, float> shape)
    {
        // A narrow or low band lets less through; this evens that out.
        var level = MathF.Sqrt(sharpness * Rate / pitch(0)) / 2;
        var (first, second) = (new Resonator(), new Resonator());
        return Add(at, seconds, loudness * level, share =>
            second.Pass(first.Pass(White(), pitch(share), sharpness), pitch(share), sharpness) * shape(share));
    }
}
