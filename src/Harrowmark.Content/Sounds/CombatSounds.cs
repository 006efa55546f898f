using static Harrowmark.Content.Take;

namespace Harrowmark.Content;

/// <summary>Steel, wood, flesh and bowstrings. Each is a bank of variants to pick from.</summary>
public static class CombatSounds
{
    /// <summary>Blows and clashes are what a fight sounds like, and are heard before the rest when there is too much.</summary>
    private const float BlowPriority = 2;

    /// <summary>A blow at full volume stands a little over the mix's ceiling, so that the limiter only touches it.</summary>
    private const float BlowPeak = 0.6f;

    /// <summary>The blows of a melee carry through it, over the cries.</summary>
    private static readonly Reach BlowReach = new(Near: 10, Far: 150);

    /// <summary>A hundred men draw their swords at once; the nearest few are enough.</summary>
    private const float DrawPriority = 0.5f;

    public static SoundClip[] Swing { get; } = Variants("swing", 3, 0.3f, 0.3f, take => take
        .Whoosh(0, take.About(450), take.About(1400), 0.28f));

    public static SoundClip[] SteelOnSteel { get; } = Blows("steel", 4, 0.6f, take => take
        .Burst(0, 3800, 0.04f, 0.7f).Strike(Stuff.Steel, 0, take.Varied(1150), 0.58f).Thud(0, 220, 0.07f, 0.5f));

    public static SoundClip[] BlowOnMail { get; } = Blows("mail", 3, 0.3f, take => take
        .Thud(0, take.Varied(150, 0.25f), 0.16f).Burst(0, take.Varied(1100), 0.04f, 0.5f)
        .Scatter(9, 0, 0.1f, at => take.Strike(Stuff.Coin, at, take.About(3000, 0.3f), 0.08f, 0.2f)));

    /// <summary>A dull blow with the slap of a hit on cloth and skin, which small speakers can play.</summary>
    public static SoundClip[] BlowOnFlesh { get; } = Blows("flesh", 4, 0.25f, take => take
        .Thud(0, take.Varied(130, 0.25f), 0.14f, 0.35f).Burst(0, take.Varied(1000, 0.3f), 0.06f, 2)
        .Burst(0.004f, take.About(2600), 0.05f, 0.8f));

    public static SoundClip[] BlowOnShield { get; } = Blows("shield", 4, 0.3f, take => take
        .Strike(Stuff.Wood, 0, take.Varied(210, 0.3f), 0.22f).Burst(0, take.Varied(1500), 0.04f, 0.7f)
        .Strike(Stuff.Steel, 0, take.About(1400), 0.15f, 0.12f));

    public static SoundClip[] ShieldBreaks { get; } =
        Blows("shield breaks", 2, 0.6f, take => Splinter(take, take.Varied(260), 0.3f));

    public static SoundClip[] WeaponDrawn { get; } = Variants("weapon drawn", 4, 0.55f, 0.25f, take => take
        .Whoosh(0, take.Varied(2400), take.About(4200), take.Varied(0.3f))
        .Strike(Stuff.Steel, 0.22f, take.Varied(1900), 0.3f, 0.2f),
        DrawPriority);

    public static SoundClip[] BowDrawn { get; } = Variants("bow drawn", 2, 0.55f, 0.16f, take => Creak(take, 0, 520, 0.5f));

    public static SoundClip[] BowShot { get; } = Variants("bow", 3, 0.35f, 0.42f, take => take
        .Pluck(0, take.About(135), 0.2f).Thud(0, 190, 0.06f, 0.7f).Whoosh(0.02f, 2600, 1200, 0.28f, 0.22f));

    public static SoundClip[] CrossbowShot { get; } = Variants("crossbow", 3, 0.3f, 0.48f, take => take
        .Strike(Stuff.Wood, 0, take.About(780), 0.05f).Pluck(0.02f, take.About(175), 0.14f)
        .Whoosh(0.03f, 3000, 1600, 0.2f, 0.2f));

    public static SoundClip[] ArrowInWood { get; } = Variants("arrow in wood", 3, 0.35f, 0.45f, take => take
        .Strike(Stuff.Wood, 0, take.About(430), 0.09f).Burst(0, 2400, 0.02f, 0.6f).Pluck(0.01f, take.About(70), 0.3f, 0.3f));

    public static SoundClip[] ArrowInGround { get; } = Variants("arrow in ground", 3, 0.15f, 0.3f, take => take
        .Thud(0, take.About(200), 0.08f).Burst(0, take.About(1500), 0.1f, 0.5f));

    public static SoundClip[] BodyFalls { get; } = Variants("body falls", 2, 0.45f, 0.45f, take => take
        .Thud(0, take.About(90), 0.22f).Burst(0, 500, 0.2f, 0.4f).Thud(take.About(0.16f), 110, 0.18f, 0.5f));

    public static SoundClip Horn { get; } = Clip("war horn", 3.4f, 0.55f, take => take
        .Horn(0, 147, 0.55f).Horn(0.5f, 220, 1.9f).Horn(0.55f, 110.4f, 1.8f, 0.5f).Echo(0.9f, 0.86f));

    /// <summary>Timber gives way: a crack, then pieces.</summary>
    internal static Take Splinter(Take take, float pitch, float seconds) => take
        .Thud(0, pitch / 2, seconds).Burst(0, 1700, seconds / 2, 0.8f)
        .Scatter((int)(seconds * 30), 0, seconds, at =>
            take.Strike(Stuff.Wood, at, take.Between(pitch, pitch * 4), 0.1f, 0.55f * (1.1f - (at / seconds))));

    /// <summary>Wood or rope under strain: clicks that come faster and faster.</summary>
    internal static Take Creak(Take take, float at, float pitch, float seconds)
    {
        for (var time = 0f; time < seconds; time += take.About(0.035f - (0.02f * time / seconds)))
        {
            take.Strike(
                Stuff.Wood, at + time, pitch * (1 + (0.3f * time / seconds)), 0.03f, 0.3f * MathF.Sin(MathF.PI * time / seconds));
        }

        return take;
    }

    private static SoundClip[] Blows(string name, int count, float seconds, Action<Take> perform) =>
        Variants(name, count, seconds, BlowPeak, perform, BlowPriority, BlowReach);
}
