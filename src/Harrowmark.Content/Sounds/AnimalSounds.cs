/*
 * Makes the sounds of horses, farm animals and game from recipes, as banks of variants. The voices
 * are cries on a vowel, some joined by a whoosh of breath, with pitches varied between takes. The
 * three gaits differ only in peak and in the times of their beats, which Hooves turns into one
 * stride each.
 */
using static Harrowmark.Content.Take;

namespace Harrowmark.Content;

/// <summary>Horses, the farmyard and the game of the forest.</summary>
public static class AnimalSounds
{
    /// <summary>One stride each.</summary>
    public static SoundClip[] HoovesWalking { get; } = Hooves("walk", 0.16f, [0, 0.2f, 0.42f, 0.6f]);

    /// <summary>
    /// The beats come in pairs 0.025 seconds apart, so the four hooves are heard as two slightly
    /// blurred steps.
    /// </summary>
    public static SoundClip[] HoovesTrotting { get; } = Hooves("trot", 0.2f, [0, 0.025f, 0.27f, 0.295f]);

    /// <summary>
    /// The stride lasts 0.21 + 0.18 = 0.39 seconds, half of the walk's 0.78.
    /// </summary>
    public static SoundClip[] HoovesGalloping { get; } = Hooves("gallop", 0.25f, [0, 0.075f, 0.13f, 0.21f]);

    public static SoundClip[] HorseSnort { get; } = Variants("snort", 3, 0.6f, 0.2f, take => take
        .Whoosh(0, 900, 500, 0.5f, 0.4f).Cry(Vowel.Uh, 0.05f, take.About(34), 0.45f));

    /// <summary>
    /// The low second cry starts at 0.9, before the first ends at 1.05, so that the neigh runs into
    /// it without a gap.
    /// </summary>
    public static SoundClip[] HorseNeigh { get; } = Variants("neigh", 2, 1.4f, 0.38f, take => take
        .Cry(Vowel.Eh, 0, take.About(780), 1.05f, fall: 0.45f, quaver: 0.12f).Cry(Vowel.Uh, 0.9f, 130, 0.45f, 0.6f, 0.2f, 0.6f));

    public static SoundClip[] Cow { get; } = Variants("cow", 2, 1.5f, 0.3f, take => take
        .Cry(Vowel.Oo, 0, take.About(98), 0.7f, fall: 1.15f).Cry(Vowel.Oh, 0.4f, take.About(118), 1.05f, fall: 0.8f));

    public static SoundClip[] Pig { get; } = Variants("pig", 3, 0.55f, 0.3f, take => take
        .Cry(Vowel.Oh, 0, take.About(62), 0.18f, quaver: 0.2f).Cry(Vowel.Uh, 0.24f, take.About(75), 0.24f, quaver: 0.2f));

    public static SoundClip[] Hen { get; } = Variants("hen", 3, 0.8f, 0.22f, take => take
        .Cry(Vowel.Oh, 0, take.About(380), 0.07f).Cry(Vowel.Oh, 0.16f, take.About(380), 0.07f)
        .Cry(Vowel.Ah, 0.36f, take.About(560), 0.3f, 1.1f));

    public static SoundClip[] Deer { get; } = Variants("deer", 2, 0.6f, 0.3f, take => take
        .Cry(Vowel.Eh, 0, take.About(330), 0.5f, quaver: 0.05f));

    public static SoundClip[] Growl { get; } = Variants("growl", 3, 0.9f, 0.4f, take => take
        .Cry(Vowel.Oh, 0, take.About(52), 0.85f, fall: 0.9f, quaver: 0.15f).Whoosh(0, 400, 250, 0.8f, 0.1f));

    /// <summary>Hooves are many and always there, so they give way to the fight about them.</summary>
    private const float HoofPriority = 0.4f;

    /// <summary>Each beat is a dull thud of the ground and the hard clop of the hoof on it.</summary>
    private static SoundClip[] Hooves(string gait, float peak, float[] beats) =>
        Variants($"hooves {gait}", 3, beats[^1] + 0.18f, peak, take =>
    {
        // Drawn once a variant, then varied only a little at each beat, so that the four hooves
        // sound like those of one horse.
        var clop = take.Varied(620);
        // The beats must be in rising order and at least one: the clip ends 0.18 seconds after the
        // last, which leaves room for its thud of 0.1.
        foreach (var at in beats)
        {
            take.Thud(at, take.Varied(120), 0.1f, take.About(0.5f, 0.3f))
                .Strike(Stuff.Wood, at, take.About(clop, 0.08f), 0.05f, take.About(0.9f, 0.2f))
                .Burst(at, take.About(2300, 0.2f), 0.015f, 0.35f);
        }
    }, HoofPriority);
}
