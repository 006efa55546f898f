/*
 * Finds the content checks in this assembly, runs them one after the other and prints their
 * problems, followed by a count. The exit code is 1 if there was any problem, so that a script can
 * stop on it.
 */
using System.CommandLine;

namespace Harrowmark.Tools;

/// <summary><c>./dev check</c>: proves that the content hangs together.</summary>
internal sealed class CheckCommand : IDevCommand
{
    public Command Define()
    {
        var command =
            new Command("check", "Check that every index, row, path, bone and scene reference in the content resolves.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var checks = Discovery.All<IContentCheck>(typeof(CheckCommand).Assembly);
        var problems = checks.SelectMany(ProblemsOf).ToList();
        problems.ForEach(Console.WriteLine);
        Console.WriteLine($"{checks.Count} checks, {problems.Count} problems");
        return problems.Count == 0 ? 0 : 1;
    }

    private static List<string> ProblemsOf(IContentCheck check)
    {
        // The list is filled inside the try because a check may be a lazy iterator, which fails
        // only while it is read. A failure becomes that check's one problem, and the other checks
        // still run.
        try
        {
            return [.. check.Problems()];
        }
        catch (Exception failure)
        {
            return [$"{check.GetType().Name}: {failure}"];
        }
    }
}
