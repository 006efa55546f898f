/*
 * Maps subcommands to single calls on a Comander, which changes the draft that the base class
 * opens and saves. Between covers the commands that take a source and a target clan; the others
 * call Edit directly. The argument objects are shared by several subcommands, and each subcommand
 * must list the ones that its callback reads.
 */
using System.CommandLine;

namespace Harrowmark.Tools;

/// <summary><c>./dev data</c>: the commands of the <see cref="Comander"/>.</summary>
internal sealed class DataCommand : AuthoringCommand
{
    private readonly Argument<int> from = new("from") { Description = "The number of the clan to copy." };
    private readonly Argument<int> to = new("to") { Description = "The number of the clan to change." };
    /// <summary>
    /// Becomes the file Realms/name.json. AddClan accepts only ASCII letters and refuses a name
    /// whose file exists.
    /// </summary>
    private readonly Argument<string> name = new("name") { Description = "The new realm's file name, without its ending." };
    /// <summary>
    /// An index into ScenarioBook.All; one out of range ends as an error line, not a crash.
    /// </summary>
    private readonly Argument<int> scenario =
        new("scenario") { Description = "0 for the fourteenth century, 1 for the thirteenth." };
    private readonly Argument<string> text = new("text");

    protected override Command Describe() => new("data", "Edit clans and scenarios in the content files.")
    {
        Edit("add-clan", "Add a copy of a clan.", [from, name], (draft, given) =>
            new Comander(draft).AddClan(given.GetValue(from), given.GetRequiredValue(name))),
        Between("copy-clan", "Make one clan a copy of another.", editor => editor.CopyClan),
        Between("copy-troops", "Give one clan another's army compositions.", editor => editor.AddSquadType),
        Between("copy-histories", "Give one clan another's start histories.", editor => editor.CopyHistory),
        Edit("spread-troops", "Give every clan after 10 the compositions of clan 10.", [], (draft, _) =>
            new Comander(draft).SquadType()),
        Edit("garrisons", "Give every small town 50 to 100 men.", [], (draft, _) => new Comander(draft).MaxUnis()),
        Edit("clear-fiefs", "Take every settlement from its lord.", [], (draft, _) => new Comander(draft).HomeOwnerNull()),
        Edit("reset-relations", "Put all realms of a scenario at peace.", [scenario], (draft, given) =>
            new Comander(draft).AddClansRespect(given.GetValue(scenario))),
        Edit("models", "Load every item's model and name those that are missing.", [], (_, _) => ReportModels()),
        Edit("copy-text", "Put a text on the clipboard; on Linux this runs until something else is copied.", [text], (_, given) =>
            Desktop.Clipboard.Offer(given.GetRequiredValue(text))),
    };

    /// <summary>
    /// Leaves the draft untouched, so after this report Edit also prints that no file changed, and
    /// the exit code is 0 even when models are missing.
    /// </summary>
    private static void ReportModels()
    {
        var (loaded, missing) = Comander.SetObjectsInfo();
        missing.ForEach(path => Console.WriteLine($"No model at {path}"));
        Console.WriteLine($"{loaded} models loaded, {missing.Count} missing");
    }

    /// <summary>
    /// The copy function picks a method of the Comander, and the numbers are passed to it
    /// afterwards. The order matters: "copy-clan 3 7" calls CopyClan(3, 7), which overwrites clan 7
    /// with clan 3.
    /// </summary>
    private Command Between(string command, string description, Func<Comander, Action<int, int>> copy) =>
        Edit(command, description, [from, to], (draft, given) =>
            copy(new Comander(draft))(given.GetValue(from), given.GetValue(to)));
}
