namespace Harrowmark.Desktop;

/// <summary>Decides how many of the fixed updates each picture is owed, however long pictures take.</summary>
public sealed class UpdatePacer
{
    /// <summary>Beyond this the game slows down, for catching up would only make the next picture later still.</summary>
    public const int MostUpdatesPerPicture = 8;

    /// <summary>A picture this close, in updates, to a whole number of them counts as exactly that many.</summary>
    private const double Jitter = 0.02;

    // Starting half way keeps an uneven display from tipping between no update and two.
    private double owed = 0.5;

    public int UpdatesFor(double pictureSeconds)
    {
        var updates = pictureSeconds * Clock.UpdatesPerSecond;
        var whole = Math.Round(updates);
        owed += whole > 0 && Math.Abs(updates - whole) < Jitter ? whole : updates;
        var due = (int)owed;
        owed -= due;
        return Math.Min(due, MostUpdatesPerPicture);
    }
}
