namespace Harrowmark.Content;

/// <summary>Who plays in one round of a strain.</summary>
[Flags]
public enum Players
{
    None = 0,
    Lute = 1,
    Pipe = 2,
    Horn = 4,
    Harp = 8,
    Drums = 16,
}

/// <summary>A piece of music: strains in one mode over a drone, each round of them scored for other players.</summary>
public sealed record Score(string Name, float Tonic, int[] Mode, float QuaverSeconds)
{
    private const float RingingOut = 3;

    /// <summary>Music plays on under the loudest battle.</summary>
    private const float MusicPriority = 10;

    /// <summary>One sign for each quaver of a bar: the harp's steps above the chord's root, or a dot.</summary>
    public required string Harp { get; init; }

    /// <summary>
    /// One sign for each quaver of a bar: D is the low drum, t the high one, r a roll on it, and a dot nothing.
    /// </summary>
    public required string Drums { get; init; }

    public float DrumLoudness { get; init; } = 0.5f;

    /// <summary>The loudest sample of the piece: battle music plays under the fight.</summary>
    public float Peak { get; init; } = 0.8f;

    /// <summary>
    /// How loud the piece is on the whole, the root mean square of its samples, where its peak allows: so that a piece of many
    /// rests and few players is no quieter than the others of its list.
    /// </summary>
    public float? Loudness { get; init; }

    public required (Strain Strain, Players Players)[] Rounds { get; init; }

    /// <summary>When the last bar ends; the ring-out follows.</summary>
    public float PlayingSeconds => Rounds.Sum(round => round.Strain.Quavers) * QuaverSeconds;

    public float BarSeconds => Harp.Length * QuaverSeconds;

    /// <summary>Synthesises the piece; each drone and each round is played on a thread of its own.</summary>
    public SoundClip Record() => Take.Clip(Name, PlayingSeconds + RingingOut, Peak, take =>
    {
        var parts = new List<(float At, float Seconds, Action<Take> Perform)>
        {
            (0, take.Seconds, part => part.Drone(0, Tonic / 4, part.Seconds, 0.07f)),
            (0, take.Seconds, part => part.Drone(0, Tonic * 3 / 8, part.Seconds, 0.035f)),
        };
        var start = 0f;
        foreach (var (strain, players) in Rounds)
        {
            var seconds = strain.Quavers * QuaverSeconds;
            parts.Add((start, seconds + RingingOut, part => PlayRound(part, strain, players)));
            start += seconds;
        }

        take.Together(parts).Echo(wetness: 0.55f, lasting: 0.84f);
    }, MusicPriority, Loudness);

    private void PlayRound(Take take, Strain strain, Players players)
    {
        PlayMelody(take, 0, strain, players);
        for (var bar = 0; bar < strain.Roots.Length; bar++)
        {
            Accompany(take, bar * BarSeconds, strain.Roots[bar], players);
        }
    }

    private void PlayMelody(Take take, float start, Strain strain, Players players)
    {
        foreach (var (first, length, step) in strain.Notes())
        {
            var (at, seconds) = (start + (first * QuaverSeconds) + take.Between(0, 0.012f), length * QuaverSeconds);
            var stress = take.About(first % Harp.Length == 0 ? 1 : 0.85f, 0.06f);
            if (players.HasFlag(Players.Lute))
            {
                take.Pluck(at, PitchOf(step), seconds + 1.2f, 0.8f * stress);
            }

            if (players.HasFlag(Players.Pipe))
            {
                take.Pipe(at, PitchOf(step + Strain.DegreesInOctave), seconds, 0.2f * stress);
            }

            if (players.HasFlag(Players.Horn))
            {
                take.Horn(at, PitchOf(step), seconds, 0.26f * stress);
            }
        }
    }

    private void Accompany(Take take, float start, int root, Players players)
    {
        for (var quaver = 0; quaver < Harp.Length; quaver++)
        {
            var at = start + (quaver * QuaverSeconds);
            if (players.HasFlag(Players.Harp) && Harp[quaver] != '.')
            {
                var lowRoot = root - (Strain.DegreesInOctave * (root > 4 ? 2 : 1));
                take.Pluck(at, PitchOf(lowRoot + Harp[quaver] - '0'), 1.6f, take.About(quaver == 0 ? 0.5f : 0.32f));
            }

            if (players.HasFlag(Players.Drums))
            {
                Drum(take, at, Drums[quaver]);
            }
        }
    }

    private Take Drum(Take take, float at, char sign) => sign switch
    {
        'D' => take.LowDrum(at, DrumLoudness),
        't' => take.HighDrum(at, take.About(DrumLoudness)),
        'r' => take.HighDrum(at, DrumLoudness * 0.6f).HighDrum(at + (QuaverSeconds / 2), DrumLoudness * 0.7f),
        _ => take,
    };

    private float PitchOf(int step)
    {
        var octave = (int)MathF.Floor(step / (float)Strain.DegreesInOctave);
        return Tonic * MathF.Pow(2, octave + (Mode[step - (octave * Strain.DegreesInOctave)] / 12f));
    }
}
