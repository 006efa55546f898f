/*
 * Builds the cry clips of one voice, with pitches written as multiples of the voice's base pitch
 * so that one set of recipes serves both voices. Each recipe goes through Cries, which passes it
 * to Variants with a shared priority and reach. The clips are made while a voice is constructed,
 * not when one is played.
 */
using static Harrowmark.Content.Take;

namespace Harrowmark.Content;

/// <summary>
/// The wordless cries of a man or a woman. In a fight they are its background: heard after the blows when there is too much, and
/// not as far.
/// </summary>
public sealed class VoiceSounds(string name, float pitch)
{
    private const float CryPriority = 0.5f;

    /// <summary>
    /// Must stay above Man and Woman: static initialisers run in the order written, and both
    /// constructors read this through Cries.
    /// </summary>
    private static readonly Reach CryReach = Reach.Usual with { Near = 3 };

    public static VoiceSounds Man { get; } = new("man", 135);

    public static VoiceSounds Woman { get; } = new("woman", 250);

    public SoundClip[] Attack { get; } = Cries($"{name} attacks", 4, 0.3f, 0.26f, take => take
        .Burst(0, 1300, 0.08f, 0.1f).Cry(Vowel.Ah, 0.02f, take.About(pitch * 1.1f), take.About(0.22f)));

    public SoundClip[] Hurt { get; } = Cries($"{name} hurt", 4, 0.35f, 0.26f, take => take
        .Cry(Vowel.Uh, 0, take.About(pitch * 1.2f), take.About(0.26f), fall: 0.6f));

    public SoundClip[] Death { get; } = Cries($"{name} dies", 4, 0.95f, 0.28f, take => take
        .Cry(Vowel.Ah, 0, take.About(pitch * 1.35f), 0.5f, fall: 0.7f)
        .Cry(Vowel.Oh, 0.35f, take.About(pitch), 0.55f, 0.55f, 0.04f, 0.6f));

    /// <summary>
    /// The highest multiple here: 135 gives 256.5 for the man, and 250 gives 475 for the woman.
    /// </summary>
    public SoundClip[] Burning { get; } = Cries($"{name} burns", 2, 1.2f, 0.36f, take => take
        .Cry(Vowel.Ah, 0, take.About(pitch * 1.9f), 1.15f, fall: 0.85f, quaver: 0.04f));

    public SoundClip[] Cheer { get; } = Cries($"{name} cheers", 4, 1.2f, 0.34f, take => take
        .Cry(Vowel.Oo, 0, take.About(pitch * 1.2f), 0.22f, fall: 1.1f)
        .Cry(Vowel.Ah, 0.2f, take.About(pitch * 1.55f), 0.9f, fall: 0.9f));

    private static SoundClip[] Cries(string name, int count, float seconds, float peak, Action<Take> perform) =>
        Variants(name, count, seconds, peak, perform, CryPriority, CryReach);
}
