/*
 * Makes the small sounds of daily life from recipes: steps by kind of ground, work, money, doors
 * and the fanfare for a new level. Those heard over and over are banks of variants, the rest
 * single clips.
 */
using static Harrowmark.Content.Take;

namespace Harrowmark.Content;

/// <summary>Steps, money, doors and good news.</summary>
public static class EverydaySounds
{
    public static SoundClip[] StepOnEarth { get; } = Variants("step", 4, 0.16f, 0.14f, take => take
        .Thud(0, take.Varied(115, 0.25f), 0.08f).Burst(0.01f, take.About(1700, 0.3f), 0.13f, 0.35f));

    public static SoundClip[] StepOnWood { get; } = Variants("step on wood", 3, 0.16f, 0.18f, take => take
        .Strike(Stuff.Wood, 0, take.Varied(165, 0.3f), 0.13f));

    public static SoundClip[] StepOnMetal { get; } = Variants("step on metal", 3, 0.2f, 0.15f, take => take
        .Thud(0, 130, 0.07f).Strike(Stuff.Steel, 0, take.Varied(620), 0.18f, 0.4f));

    public static SoundClip[] StepInWater { get; } = Variants("step in water", 3, 0.3f, 0.18f, take => take
        .Whoosh(0, take.About(800), 1900, 0.26f).Chirp(0.08f, take.About(450), 900, 0.04f, 0.3f));

    public static SoundClip[] AxeOnWood { get; } = Variants("axe", 3, 0.5f, 0.55f, take => take
        .Strike(Stuff.Wood, 0, take.Varied(310, 0.3f), 0.16f).Burst(0, 2000, 0.04f).Echo(0.4f, 0.6f));

    /// <summary>
    /// Later coins are softer, from 1 down to 0.7. The last may fall at 0.3 and ring for 0.35, just
    /// inside the clip.
    /// </summary>
    public static SoundClip Coins { get; } = Clip("coins", 0.7f, 0.3f, take => take
        .Scatter(7, 0, 0.3f, at => take.Strike(Stuff.Coin, at, take.About(2900, 0.2f), 0.35f, 1 - at)));

    public static SoundClip PickUp { get; } =
        Clip("pick up", 0.3f, 0.25f, take => take.Whoosh(0, 700, 1500, 0.18f).Thud(0.12f, 180, 0.1f));

    /// <summary>
    /// Creak returns the take, so the chain goes on from it. The hinge is done by 0.5, and the door
    /// falls shut at 0.55.
    /// </summary>
    public static SoundClip Door { get; } = Clip("door", 0.9f, 0.35f, take => CombatSounds.Creak(take, 0, 330, 0.5f)
        .Strike(Stuff.Wood, 0.55f, 120, 0.3f));

    /// <summary>
    /// Each of the first three notes ends as the next begins. The fourth is held, with a softer 440
    /// and a drum beneath it, and ends at 1.41, which leaves the echo time to fade.
    /// </summary>
    public static SoundClip LevelUp { get; } = Clip("level up", 2.2f, 0.42f, take => take
        .Horn(0, 293.7f, 0.17f).Horn(0.17f, 370, 0.17f).Horn(0.34f, 440, 0.17f).Horn(0.51f, 587.3f, 0.9f)
        .Horn(0.51f, 440, 0.9f, 0.5f)
        .LowDrum(0.51f).Echo(0.7f));
}
