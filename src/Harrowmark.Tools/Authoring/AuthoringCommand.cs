/*
 * Gives editing commands a shared frame in which nothing is written until the whole edit has run.
 * A subclass builds its command tree in Describe with one Edit call per subcommand, and Define
 * adds the folder option to the root. When a subcommand runs, Edit opens a new draft, passes it to
 * the callback and then saves it.
 */
using System.CommandLine;

namespace Harrowmark.Tools;

/// <summary>
/// A command that edits the files of the Data folder. Whatever goes wrong is one line, exit code 1, and no change.
/// </summary>
internal abstract class AuthoringCommand : IDevCommand
{
    /// <summary>
    /// Being recursive, it is accepted by the subcommands too, although only the root holds it.
    /// </summary>
    private readonly Option<string> folder = new("--content")
    {
        Description = "The Data folder to edit.",
        DefaultValueFactory = _ => Path.Combine(Repository(), "src", "Harrowmark.Content", "Data"),
        Recursive = true,
    };

    public Command Define()
    {
        var command = Describe();
        command.Add(folder);
        return command;
    }

    protected abstract Command Describe();

    protected Command Edit(string name, string description, Symbol[] inputs, Action<ContentDraft, ParseResult> edit)
    {
        var command = new Command(name, description);
        inputs.OfType<Argument>().ToList().ForEach(command.Add);
        inputs.OfType<Option>().ToList().ForEach(command.Add);
        command.SetAction(given =>
        {
            try
            {
                var draft = new ContentDraft(given.GetRequiredValue(folder));
                // An exception in here skips Save, so the edits are dropped with the draft.
                edit(draft, given);
                Console.WriteLine(draft.Save() is [_, ..] changed ? $"Changed {string.Join(", ", changed)}" : "No file changed.");
                return 0;
            }
            catch (Exception failure) when (failure is InvalidDataException or Desktop.NoWindowException
                || DataFolder.IsFileFailure(failure))
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }

    /// <summary>The one that this program was built in, wherever it is started from.</summary>
    private static string Repository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the program's directory to the first folder with the solution file; without
        // one, the default path is relative to the current directory.
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Harrowmark.slnx")))
        {
            folder = folder.Parent;
        }

        return folder?.FullName ?? ".";
    }
}
