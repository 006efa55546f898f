/*
 * Plays the tour's chapters from the command line and turns the problems they report into an exit
 * code. Define registers the options and hands Run to the parser; Run reads the same option
 * objects back, packs their values into one TourSettings and plays the chosen chapters in turn
 * through Tour.Play. The --only text works twice: here it narrows the chapters, and in Tour.Save
 * it narrows the pictures.
 */
using System.CommandLine;

namespace Harrowmark.Tools;

/// <summary><c>./dev tour</c>: plays the game and saves a picture of every scene and window.</summary>
internal sealed class TourCommand : IDevCommand
{
    private readonly Option<string> folder = new("--out") { Description = "The folder for the pictures.", Required = true };
    private readonly Option<int> language = new("--language") { Description = "The language, 0 (English) to 10." };
    private readonly Option<string> size =
        new("--size") { Description = "WxH in pixels.", DefaultValueFactory = _ => "1280x720" };
    private readonly Option<string> only = new("--only") { Description = "Only pictures with this in their name." };

    public Command Define()
    {
        size.Validators.Add(result =>
        {
            if (Screen.ParseSize(result.GetValueOrDefault<string>()) is null)
            {
                result.AddError("--size takes a width and a height, such as 1280x720.");
            }
        });
        var command =
            new Command("tour", "Play the game and save a PNG of every scene and window.") { folder, language, size, only };
        command.SetAction(Run);
        return command;
    }

    /// <summary>
    /// The chapters that the text names; all of them when it names none, for it may be part of a picture's name.
    /// </summary>
    private static List<ITourChapter> Chapters(string only)
    {
        var all = Discovery.All<ITourChapter>(typeof(TourCommand).Assembly);
        // The text may be part of a chapter's name, or a picture's full name: "map-army-tavern"
        // begins with "map-army-" and so picks map-army. An empty text is contained in every name
        // and picks all.
        var named = all.FindAll(chapter => chapter.Name.Contains(only, StringComparison.OrdinalIgnoreCase)
            || only.StartsWith($"{chapter.Name}-", StringComparison.OrdinalIgnoreCase));
        return named.Count > 0 ? named : all;
    }

    private int Run(ParseResult arguments)
    {
        // With no capture found the camera is null and the tour only audits; two would make
        // SingleOrDefault throw.
        using var camera = Discovery.All<IFrameCapture>(typeof(TourCommand).Assembly).SingleOrDefault();
        // The validator in Define turns down a size that does not parse, so the result is not null
        // here.
        var settings = new TourSettings(arguments.GetValue(language), Screen.ParseSize(arguments.GetRequiredValue(size))!.Value)
        {
            Camera = camera,
            Folder = Directory.CreateDirectory(arguments.GetRequiredValue(folder)).FullName,
            Only = arguments.GetValue(only) ?? "",
        };
        // ToList plays the chapters here, while the camera is still open, and the problems are
        // printed after the last one.
        var problems = Chapters(settings.Only).SelectMany(chapter => Tour.Play(chapter, settings)).ToList();
        problems.ForEach(Console.Error.WriteLine);
        return problems.Count == 0 ? 0 : 1;
    }
}
