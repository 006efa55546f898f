namespace Harrowmark.Tools;

/// <summary>What a chapter of the tour works with: a player in a fresh game, and a camera.</summary>
public sealed class Tour
{
    private static readonly List<IFrameAudit> Audits = Discovery.All<IFrameAudit>(typeof(Tour).Assembly);

    private readonly ITourChapter chapter;
    private readonly TourSettings settings;
    private readonly List<string> problems = [];

    private Tour(ITourChapter chapter, TourSettings settings, ScriptedPlayer player) =>
        (this.chapter, this.settings, Player) = (chapter, settings, player);

    public ScriptedPlayer Player { get; }

    /// <summary>Plays one chapter and returns what was wrong with it.</summary>
    public static List<string> Play(ITourChapter chapter, TourSettings settings)
    {
        using var player = new ScriptedPlayer(options => options with { ScreenSize = settings.ScreenSize });
        Preferences.SetInt("language", settings.Language);
        var tour = new Tour(chapter, settings, player);
        try
        {
            chapter.Play(tour);
        }
        catch (Exception failure)
        {
            tour.problems.Add($"{chapter.Name}: {failure}");
            tour.Photograph("failure");
        }

        return tour.problems;
    }

    /// <summary>Audits the screen as it is now and saves it as chapter-name.png.</summary>
    public void Photograph(string name)
    {
        problems.AddRange(Audits.SelectMany(audit => audit.Problems()).Select(problem => $"{chapter.Name}-{name}: {problem}"));
        settings.Witness?.Invoke();
        Save(name, capture => capture.Capture(Player.Engine));
    }

    /// <summary>Saves a picture that the chapter puts together itself, such as a sheet or a strip of frames.</summary>
    public void Save(string name, Func<IFrameCapture, Picture> compose)
    {
        var fullName = $"{chapter.Name}-{name}";
        if (settings.Camera is { } camera && fullName.Contains(settings.Only, StringComparison.OrdinalIgnoreCase))
        {
            var path = Path.Combine(settings.Folder, $"{fullName}.png");
            File.WriteAllBytes(path, compose(camera).ToPng());
            Console.WriteLine(path);
        }
    }
}

/// <summary>How the tour is played. With no <see cref="Camera"/> it only audits.</summary>
public sealed record TourSettings(int Language, (int Width, int Height) ScreenSize)
{
    public IFrameCapture? Camera { get; init; }

    /// <summary>Called at every photograph, while the game stands as it is shown.</summary>
    public Action? Witness { get; init; }

    public string Folder { get; init; } = "";

    /// <summary>Only pictures with this in their name are saved.</summary>
    public string Only { get; init; } = "";
}
