namespace Harrowmark.Content;

/// <summary>
/// Eight bars of a tune. The melody has one sign for each quaver: a degree of the mode from 1 to 7 (with ' an octave up, with a
/// comma an octave down), a dash to hold the note before, or a dot to rest. The chords are one degree for each bar.
/// </summary>
public sealed record Strain(string Melody, string Chords)
{
    public const int DegreesInOctave = 7;

    public string[][] Bars { get; } =
        [.. Melody.Split('|').Select(bar => bar.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries))];

    public int[] Roots { get; } = [.. Chords.Split(' ').Select(StepOf)];

    public int Quavers => Bars.Sum(bar => bar.Length);

    /// <summary>Each note: its first quaver, its length in quavers, and its steps above the tonic.</summary>
    public IEnumerable<(int Start, int Length, int Step)> Notes()
    {
        var signs = Bars.SelectMany(bar => bar).ToList();
        return signs.Index()
            .Where(sign => char.IsDigit(sign.Item[0]))
            .Select(sign =>
            (sign.Index, 1 + signs.Skip(sign.Index + 1).TakeWhile(next => next == "-").Count(), StepOf(sign.Item)));
    }

    private static int StepOf(string sign) => sign[0] - '1' + (DegreesInOctave * (sign.Count('\'') - sign.Count(',')));
}
