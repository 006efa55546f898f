/*
 * Writes the music out as data: each private method builds two strains, a and b, and scores them
 * for a list of rounds. The score lists call those methods, and the clip lists turn the scores
 * into clips through Score.Record. Static initialisers run from top to bottom, so the modes must
 * stand above the score lists, and those above the clip lists; placed lower, they would still be
 * null when read.
 */
using static Harrowmark.Content.Players;

namespace Harrowmark.Content;

/// <summary>The game's music.</summary>
public static class Tunes
{
    // Tonics, in hertz.
    private const float A = 220;
    private const float D = 293.66f;
    private const float E = 329.63f;
    private const float G = 196;

    /// <summary>The peak of battle music, which the blows and cries about the player must stand out of.</summary>
    private const float UnderTheFight = 0.25f;

    /// <summary>The calm pieces are equally loud on the whole, and may peak as high as a clip goes to get there.</summary>
    private const float CalmLoudness = 0.15f;

    /// <summary>
    /// Take.Clip first scales a piece to this peak, then turns it down to CalmLoudness, never up: a
    /// root mean square of 0.3 is halved, while one already below 0.15 stays as it is.
    /// </summary>
    private const float HighestPeak = 1;

    // Modes, in semitones above the tonic.
    private static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    private static readonly int[] Aeolian = [0, 2, 3, 5, 7, 8, 10];
    private static readonly int[] Mixolydian = [0, 2, 4, 5, 7, 9, 10];
    /// <summary>
    /// A mode needs seven entries, as Score.PitchOf looks them up by degree. The sign 7, is step
    /// -1, which becomes entry 6 an octave down: 10 - 12, two semitones below the tonic.
    /// </summary>
    private static readonly int[] Hijaz = [0, 1, 4, 5, 7, 8, 10];

    /// <summary>
    /// The order counts: Playlists picks the menu theme out of Calm by the index 1.
    /// </summary>
    public static IReadOnlyList<Score> CalmScores { get; } = [TheLongRoad(), HearthAndSnow(), MarketDay(), Caravan()];

    public static IReadOnlyList<Score> BattleScores { get; } = [ShieldWall(), Riders()];

    public static IReadOnlyList<SoundClip> Calm { get; } = [.. CalmScores.Select(piece => piece.Record())];

    public static IReadOnlyList<SoundClip> Battle { get; } = [.. BattleScores.Select(piece => piece.Record())];

    private static Score TheLongRoad()
    {
        // Each bar needs as many signs as Harp has, six here. Chords and drums move on by
        // Harp.Length but the melody only counts signs, so one too many makes the rest of the tune
        // a quaver late. Chords take single spaces, since an empty entry would throw.
        var a = new Strain("""
            1 - 3 5 - 5 | 6 - 5 4  - 2 | 3 - 4 5 - 3 | 2 - - 7, - - |
            1 - 3 5 - 5 | 6 - 7 1' - 6 | 5 - 3 4 - 2 | 1 - - -  - .
            """, "1 4 3 7 1 4 5 1");
        var b = new Strain("""
            1' - 1' 7  - 5  | 7  - 7 6 - 4 | 5 - 6 7 - 1' | 2' - 1' 7 - - |
            1' - 5  3' - 2' | 1' - 7 6 - 4 | 5 - 3 2 - 7, | 1  - -  - - .
            """, "1 7 3 7 1 4 5 1");
        // Harp digits are steps of the mode, not semitones. Over chord 1 the root drops an octave
        // to step -7, so 4 gives step -3, about 220 Hz. The name seeds the chance draws, so
        // renaming the piece changes its performance.
        return new Score("The long road", D, Dorian, 0.3f)
        {
            Peak = HighestPeak,
            Loudness = CalmLoudness,
            Harp = "047947",
            Drums = "D..t.t",
            DrumLoudness = 0.25f,
            Rounds = [(a, Lute), (a, Pipe | Harp), (b, Pipe | Harp | Drums), (a, Lute | Harp | Drums), (b, Lute | Pipe | Harp),
                (a, Lute)],
        };
    }

    private static Score HearthAndSnow()
    {
        var a = new Strain("""
            5, - 1 - 2 - | 3 - - 2 1 - | 4 - 3 - 2  - | 5 - - - - - |
            6  - 5 - 4 - | 3 - - 4 5 - | 2 - 1 - 7, - | 1 - - - - .
            """, "1 1 7 5 4 3 7 1");
        var b = new Strain("""
            5 - 7 - 1' - | 7 - - 6 5 - | 6 - 1' - 6  - | 5 - - - 3 - |
            4 - 6 5 4  - | 5 - 3 - 1 - | 2 - 3  2 7, - | 1 - - - - .
            """, "3 3 6 3 4 1 7 1");
        // No round here names Drums, so this row of dots is never read, but Score requires one.
        return new Score("Hearth and snow", A, Aeolian, 0.36f)
        {
            Peak = HighestPeak,
            Loudness = CalmLoudness,
            Harp = "047.9.",
            Drums = "......",
            Rounds = [(a, Lute | Harp), (b, Lute | Harp), (a, Pipe | Harp), (b, Pipe | Lute | Harp), (a, Pipe)],
        };
    }

    private static Score MarketDay()
    {
        var a = new Strain("""
            1 - 3 4 5 - 5 6 | 7 - 6  5 4 - 2 - | 3 - 1 3 5 - 3  5 | 4 3 2 1 2 - - - |
            1 - 3 4 5 - 5 6 | 7 - 1' 7 6 - 4 - | 5 3 1 3 2 - 7, - | 1 - - - 1 - . .
            """, "1 7 1 7 1 4 5 1");
        var b = new Strain("""
            1' - 1' 7  1' - 5 - | 7 - 7 6 7 - 4 - | 6 - 4 6 1' - 6  4 | 5 6 5 3 5 - - - |
            1' - 2' 1' 7  - 5 - | 6 - 7 6 4 - 2 - | 3 5 4 3 2  - 7, - | 1 - - - 1 - . .
            """, "1 7 4 1 1 4 5 1");
        // Drums is read by the harp's index, so it must be at least as long: eight signs, a bar of
        // 8 * 0.23 = 1.84 seconds.
        return new Score("Market day", G, Mixolydian, 0.23f)
        {
            Peak = HighestPeak,
            Loudness = CalmLoudness,
            Harp = "0.7.4.79",
            Drums = "D.ttD.t.",
            DrumLoudness = 0.3f,
            Rounds = [(a, Lute | Drums), (a, Pipe | Harp | Drums), (b, Pipe | Harp), (b, Lute | Harp | Drums),
                (a, Pipe | Lute | Harp | Drums)],
        };
    }

    private static Score Caravan()
    {
        var a = new Strain("""
            1 - 2 3 4 - 3 2 | 3 - - - 1 - - - | 4 - 5 6 5 - 4 3  | 4 - - 3 2 - - - |
            3 - 4 5 6 - 5 4 | 5 - 4 3 4 - 3 2 | 2 - 3 2 1 - 7, - | 1 - - - - - . .
            """, "1 1 4 7 1 4 7 1");
        var b = new Strain("""
            5 - 1' - 7 6 7 - | 1' - - 7 6 - 5 - | 6 - 7 6 5 - 4  - | 5 - - - - - . . |
            4 5 6  - 4 - 2 - | 3  4 5 - 3 - 1 - | 2 - 4 - 3 2 7, - | 1 - - - - - . .
            """, "1 4 4 1 2 1 7 1");
        return new Score("Caravan", D, Hijaz, 0.28f)
        {
            Peak = HighestPeak,
            Loudness = CalmLoudness,
            Harp = "0..4..7.",
            Drums = "Dt.tD.t.",
            DrumLoudness = 0.3f,
            Rounds = [(a, Pipe), (a, Lute | Harp | Drums), (b, Pipe | Harp | Drums), (a, Pipe | Lute | Harp | Drums), (b, Lute)],
        };
    }

    private static Score ShieldWall()
    {
        var a = new Strain("""
            1 - - 1 5 - - - | 4 - 3 - 2 - 7, - | 1 - - 1 3 - 5  - | 7 - - 6 5 - - - |
            6 - - 6 5 - 3 - | 4 - - 4 3 - 1  - | 2 - 3 2 1 - 7, - | 1 - - - - - . .
            """, "1 7 1 3 6 4 7 1");
        var b = new Strain("""
            1' - - - 7 - 5 - | 6 - - 7 1' - 6 - | 7 - - - 5 - 3 - | 4 - - 5 4 - 2 - |
            3  - 5 - 1' - - - | 6 - 4 - 6 - 1' - | 7 - 5 - 2' - 7 - | 1' - - - - - . .
            """, "1 6 3 7 1 4 5 1");
        // Without a Loudness, the peak alone sets the level. The r that ends the drum bar is two
        // strokes half a quaver apart, 0.095 seconds.
        return new Score("Shield wall", A, Aeolian, 0.19f)
        {
            Peak = UnderTheFight,
            Harp = "00700704",
            Drums = "D.tDD.tr",
            DrumLoudness = 0.8f,
            Rounds =
            [
                (a, Harp | Drums), (a, Horn | Harp | Drums), (b, Horn | Pipe | Harp | Drums),
                (a, Lute | Drums), (b, Pipe | Harp | Drums), (a, Horn | Pipe | Lute | Harp | Drums),
            ],
        };
    }

    private static Score Riders()
    {
        var a = new Strain("""
            1 - 1 5, - 1 | 3 - 2 1 - - | 7, - 7, 4, - 7, | 2 - 1 7, - - |
            1 - 3 5  - 5 | 6 - 5 4 - 3 | 4  3 2  7, - 2  | 1 - - -  - .
            """, "1 1 7 7 1 4 7 1");
        var b = new Strain("""
            5 - - 7 - 5 | 4 - - 6 - 4 | 3 - 4 5 - 3  | 2 - - 5, - - |
            5 - - 7 - 1' | 7 - 6 4 - 6 | 5 4 3 2 - 7, | 1 - - -  - .
            """, "3 4 1 5 3 7 5 1");
        // The usual backing. The first round leaves out the harp and the melody players, so drums
        // alone open the piece over the drone.
        const Players Band = Harp | Drums;
        return new Score("Riders", E, Dorian, 0.155f)
        {
            Peak = UnderTheFight,
            Harp = "0.04.7",
            Drums = "DttD.r",
            DrumLoudness = 0.75f,
            Rounds =
            [
                (a, Drums), (a, Lute | Band), (a, Pipe | Band), (b, Horn | Band), (b, Horn | Pipe | Band),
                (a, Lute | Drums), (a, Horn | Band), (b, Pipe | Lute | Band), (b, Horn | Pipe | Band),
                    (a, Horn | Pipe | Lute | Band),
            ],
        };
    }
}
