/*
 * Builds siege effects by layering thuds, strikes, noise and chirps on a Take, whose finished peak
 * is fixed, so the loudness of a layer only weighs it against the others.
 */
using static Harrowmark.Content.Take;

namespace Harrowmark.Content;

/// <summary>Engines, stones, gates and tar.</summary>
public static class SiegeSounds
{
    public static SoundClip[] CatapultShot { get; } =
        Variants("catapult", 2, 1.1f, 0.7f, take => CombatSounds.Creak(take, 0, 240, 0.25f)
        .Whoosh(0.1f, 200, 700, 0.6f, 0.5f).Strike(Stuff.Wood, 0.25f, take.About(105), 0.5f).Thud(0.25f, 70, 0.4f));

    /// <summary>
    /// The time of a chip also sets its loudness, from 0.27 at 0.1 seconds to 0.03 at 0.9, so the
    /// scatter must end before 1.
    /// </summary>
    public static SoundClip[] StoneImpact { get; } = Variants("stone", 3, 1.3f, 0.8f, take => take
        .Thud(0, take.About(62), 0.7f, 1.4f).Burst(0, 320, 0.6f).Burst(0, 1400, 0.15f, 0.5f)
        .Scatter(16, 0.1f, 0.9f, at => take.Burst(at, take.Between(500, 2200), 0.05f, 0.3f * (1 - at))));

    public static SoundClip[] RamBlow { get; } = Variants("ram", 3, 1.3f, 0.8f, take => take
        .Thud(0, take.About(58), 0.7f, 1.3f).Strike(Stuff.Wood, 0, take.About(92), 0.7f)
        .Strike(Stuff.Steel, 0.03f, 420, 0.3f, 0.1f).Echo(0.5f));

    /// <summary>
    /// Echo comes last because it repeats only what is already in the take. The thud ends by about
    /// 1.7 seconds, which leaves the echo half a second.
    /// </summary>
    public static SoundClip[] TimberCrash { get; } =
        Variants("timber crash", 2, 2.2f, 0.8f, take => CombatSounds.Splinter(take, 120, 1.2f)
        .Thud(take.About(0.8f), 55, 0.8f).Echo(0.4f));

    public static SoundClip[] Splash { get; } = Variants("splash", 2, 1.1f, 0.5f, take => take
        .Thud(0, 110, 0.25f, 0.7f).Burst(0, take.About(900), 0.6f).Whoosh(0.1f, 2500, 1200, 0.9f, 0.3f)
        .Scatter(10, 0.15f, 0.8f, at => take.Chirp(at, take.About(500, 0.4f), 1100, 0.04f, 0.12f)));

    /// <summary>
    /// The later hiss ends at 2.3 seconds, just inside the clip.
    /// </summary>
    public static SoundClip TarPour { get; } = Clip("tar", 2.4f, 0.5f, take => take
        .Whoosh(0, 300, 600, 2.2f).Whoosh(0.4f, 3500, 4500, 1.9f, 0.25f)
        .Scatter(30, 0.1f, 2, at => take.Chirp(at, take.About(160, 0.4f), 380, 0.07f, 0.4f)));
}
