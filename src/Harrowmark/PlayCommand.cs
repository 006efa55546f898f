/*
 * Turns the command line into a running game and an exit code. Run builds the options and Parse
 * reads them; Problem then checks the values, and either Refuse reports the trouble or Start goes
 * on. Start claims the data folder and opens the window, and Play builds the engine, picks the
 * first scene and runs the loop. Start and Play rely on Problem having passed, and on resources
 * being released in the reverse of the order in which they were made.
 */
using System.CommandLine;
using Harrowmark.Desktop;

namespace Harrowmark;

/// <summary>The program: reads the options, joins the desktop host to the content, and starts the first scene.</summary>
internal sealed class PlayCommand
{
    private const string Title = "Harrowmark";
    private const string Usage = "Usage: play [--data-dir DIR] [--size WxH] [--seed N] [--dev] [--scene NAME]";
    /// <summary>
    /// Run returns these numbers to its caller, with 0 for a game that ended normally.
    /// </summary>
    private const int CannotStart = 1;
    private const int BadUsage = 2;

    /// <summary>
    /// DoNotVerify makes the system return the path even where the folder does not exist yet;
    /// otherwise it would return an empty string.
    /// </summary>
    private readonly Option<string> dataFolder = new("--data-dir")
    {
        Description = "The folder for saves, preferences and the log.",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            Title),
    };

    private readonly Option<string> size =
        new("--size") { Description = "The window's size, WxH.", DefaultValueFactory = _ => "1280x720" };
    /// <summary>
    /// The number is nullable so that a missing option differs from --seed 0, which is a fixed seed
    /// like any other.
    /// </summary>
    private readonly Option<int?> seed = new("--seed") { Description = "Fixes the game's chance." };
    private readonly Option<bool> developer = new("--dev") { Description = "Switches on developer keys and cheats." };
    private readonly Option<string> scene = new("--scene") { Description = "Starts in this scene; needs --dev." };

    public static int Run(string[] arguments) => new PlayCommand().Parse(arguments);

    private static int Refuse(string problem)
    {
        Console.Error.WriteLine(problem);
        Console.Error.WriteLine(Usage);
        return BadUsage;
    }

    private int Parse(string[] arguments)
    {
        var command = new RootCommand("A game of medieval lords.") { dataFolder, size, seed, developer, scene };
        command.SetAction(given => Problem(given) is { } problem ? Refuse(problem) : Start(given));
        var parsed = command.Parse(arguments);
        // Only the first parsing error is reported. Without errors, Invoke runs the action set
        // above, and its result becomes the exit code.
        return parsed.Errors.Count > 0 ? Refuse(parsed.Errors[0].Message) : parsed.Invoke();
    }

    /// <summary>
    /// Returns null when the options can be used. The arms are tried from top to bottom, so the
    /// size and folder are checked whether or not a scene is given, and --scene with an unknown
    /// name but no --dev is told about --dev first.
    /// </summary>
    private string? Problem(ParseResult given)
    {
        var names = GameContent.Scenes.Select(definition => definition.Name);
        return given.GetValue(scene) switch
        {
            _ when Screen.ParseSize(given.GetRequiredValue(size)) is null
                => "--size takes a width and a height, such as 1280x720.",
            _ when string.IsNullOrWhiteSpace(given.GetValue(dataFolder)) => "--data-dir takes a folder.",
            not null when !given.GetValue(developer) => "--scene needs --dev.",
            { } name when !names.Contains(name) => $"There is no scene named {name}. The scenes are: {string.Join(", ", names)}.",
            _ => null,
        };
    }

    private int Start(ParseResult given)
    {
        // Only a start without --scene leads to the menu, so only then is its music prepared. The
        // result is discarded, and nothing here waits for it.
        if (given.GetValue(scene) is null)
        {
            // The menu's music is synthesised while the window opens and the content is built, so that it starts with the menu.
            _ = Playlists.MenuTheme.Prepare();
        }

        try
        {
            var folder = Path.GetFullPath(given.GetRequiredValue(dataFolder));
            // The claim is taken before the window opens and, being declared first, is released
            // last, after the window has closed.
            using var claim = DataFolder.Claim(folder);
            using var stops = new StopSignals();
            using var window = new GameWindow(Title, Screen.ParseSize(given.GetRequiredValue(size))!.Value);
            Play(given, folder, window, stops);
            return 0;
        }
        catch (Exception failure) when (failure is DataFolderException or NoWindowException)
        {
            Console.Error.WriteLine(failure.Message);
            return CannotStart;
        }
    }

    private void Play(ParseResult given, string folder, GameWindow window, StopSignals stops)
    {
        var chosen = GameContent.Scenes.FirstOrDefault(definition => definition.Name == given.GetValue(scene));
        // Declared before the engine, so it is disposed after it: the copy is deleted only once
        // the engine has been shut down. It stays null on a normal start, which using allows.
        using var scratch = chosen is null ? null : new ScratchFolder(folder);
        // A direct start keeps its data in the scratch copy, but the log still goes to the real
        // folder and so outlives the run.
        using var engine = new Engine(GameContent.Options(scratch?.Path ?? folder) with
        {
            LogFolder = folder,
            Shell = new DesktopShell(),
            ScreenSize = window.PixelSize,
            Seed = given.GetValue(seed) ?? Random.Shared.Next(),
            DeveloperMode = given.GetValue(developer),
        });
        // Logged even when it was drawn at random, so that a run can be repeated with --seed.
        Log.Info($"Seed {engine.Options.Seed}");
        if (chosen is not null)
        {
            // A direct start passes over the menu, so missing options are written and the scene is
            // prepared here, before the engine starts it.
            DefaultOptions.WriteMissing(GraphicsPresets.All);
            chosen.PrepareDirectStart();
        }

        DeveloperKit.Install(Path.Combine(folder, "Screens"));
        engine.Start(chosen?.Name ?? SceneNames.MainMenu);
        GameLoop.Run(engine, window, stops);
    }
}
