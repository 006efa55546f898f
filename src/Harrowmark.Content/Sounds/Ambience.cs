/*
 * Makes the background sounds of places and weather from recipes instead of recordings. Each clip
 * is a chain of calls on a Take: steady rushes of noise form the bed, and Scatter strews short
 * events over it, handing each its own time. The private methods play one such event, a bird's
 * song or a murmur, except Rainfall, which is a whole bed shared by rain and downpour.
 */
using static Harrowmark.Content.Take;

namespace Harrowmark.Content;

/// <summary>What a place and its weather sound like. All but the thunder are loops.</summary>
public static class Ambience
{
    /// <summary>
    /// The last song may begin at 15 and takes under a second, so it is over before the 16 seconds
    /// are.
    /// </summary>
    public static SoundClip Day { get; } = Loop("day", 16, 0.14f, take => take
        .Rush(420, 1.2f, 0.6f, 0.3f).Scatter(9, 0.5f, 15, at => Birdsong(take, at)));

    public static SoundClip Night { get; } = Loop("night", 12, 0.1f, take => take
        .Rush(260, 1.2f, 0.4f, 0.35f).Scatter(26, 0, 12.5f, at => Cricket(take, at))
        .Chirp(5, 400, 370, 0.35f, 0.8f).Chirp(5.6f, 410, 350, 0.7f, 0.8f));

    public static SoundClip Wind { get; } = Loop("wind", 12, 0.2f, take => take.Rush(300, 1.5f, 0.6f).Rush(700, 9, 0.8f, 0.25f));

    public static SoundClip Gale { get; } = Loop("gale", 12, 0.38f, take => take.Rush(220, 1.2f, 0.5f).Rush(620, 12, 0.9f, 0.6f));

    public static SoundClip Rain { get; } = Loop("rain", 8, 0.18f, take => Rainfall(take, drops: 300));

    /// <summary>
    /// Three times the drops of the rain in the same 8 seconds, about 112 a second against 37, with
    /// a low rush beneath.
    /// </summary>
    public static SoundClip Downpour { get; } =
        Loop("downpour", 8, 0.32f, take => Rainfall(take, drops: 900).Rush(400, 1.1f, 0.4f, 0.35f));

    public static SoundClip Sea { get; } = Loop("sea", 14, 0.25f, take => take
        .Rush(330, 1.1f, 0.9f).Rush(1700, 1.1f, 0.9f, 0.3f).Scatter(3, 1, 13, at => CombatSounds.Creak(take, at, 190, 0.8f)));

    public static SoundClip Fire { get; } = Loop("fire", 8, 0.22f, take => take
        .Rush(160, 1.1f, 0.3f, 0.2f).Scatter(90, 0, 9, at =>
        take.Burst(at, take.Between(1200, 4000), 0.02f, take.Between(0.1f, 1))));

    public static SoundClip Crowd { get; } = Loop("crowd", 10, 0.16f, take => take
        .Scatter(260, 0, 10.8f, at => Murmur(take, at)).Echo(1.2f));

    public static SoundClip Wheels { get; } = Loop("wheels", 4, 0.3f, take => take
        .Rush(90, 1.5f, 0.3f, 0.25f).Scatter(4, 0, 4.3f, at => CombatSounds.Creak(take, at, take.About(260), 0.5f)));

    /// <summary>
    /// Later rumbles are weaker: one at 0 has strength 1, one at 2.4 has 0.2. As each lasts 2.4,
    /// the latest ends at 4.8, within the 5 seconds.
    /// </summary>
    public static SoundClip[] Thunder { get; } = Variants("thunder", 3, 5, 0.7f, take => take
        .Burst(0, 600, 0.7f, 0.5f).Scatter(14, 0, 2.4f, at =>
        take.Burst(at, take.Between(50, 170), 2.4f, 1 - (at / 3))).Echo(0.5f));

    /// <summary>
    /// Spreads the drops over the take's own length, so a longer loop needs more of them to sound
    /// as dense.
    /// </summary>
    private static Take Rainfall(Take take, int drops) => take
        .Rush(2600, 1.1f, 0.12f, 0.4f).Scatter(drops, 0, take.Seconds, at =>
        take.Burst(at, take.Between(1200, 4500), 0.015f, 0.5f));

    private static void Birdsong(Take take, float at)
    {
        // Drawn once a song, so its notes share one tune: with a pitch of 3000 and a slide of 0.8
        // each falls to 2400, while a slide above 1 makes them rise.
        var (pitch, slide, notes) = (take.Between(2200, 3600), take.Between(0.75f, 1.3f), (int)take.Between(2, 7));
        for (var note = 0; note < notes; note++)
        {
            take.Chirp(at + (note * 0.13f), take.About(pitch, 0.06f), pitch * slide, 0.09f, take.About(0.6f, 0.4f));
        }
    }

    private static void Cricket(Take take, float at)
    {
        // Strokes of 0.03 seconds start 0.04 apart, and the short gaps between them make the
        // rattle.
        for (var stroke = 0; stroke < 3; stroke++)
        {
            take.Chirp(at + (stroke * 0.04f), 4100, 4000, 0.03f, 0.3f);
        }
    }

    /// <summary>
    /// Vowel, pitch and length are drawn for every syllable. The crowd strews 260 of them over 10.8
    /// seconds, so five or six sound at once and no single voice stands out.
    /// </summary>
    private static void Murmur(Take take, float at) => take.Cry(
        new Vowel(take.Between(350, 700), take.Between(900, 1700)), at, take.Between(95, 230), take.Between(0.12f, 0.35f),
            take.Between(0.8f, 1.1f));
}
