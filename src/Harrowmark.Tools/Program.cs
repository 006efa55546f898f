/*
 * Offers each discovered IDevCommand on one command line, and exits with 2 whenever the arguments
 * do not parse.
 */
using System.CommandLine;
using Harrowmark.Tools;

var root = new RootCommand("Harrowmark's developer tools.");
foreach (var command in Discovery.All<IDevCommand>(typeof(IDevCommand).Assembly))
{
    root.Add(command.Define());
}

const int BadUsage = 2;
var parsed = root.Parse(args);
var exitCode = parsed.Invoke();
return parsed.Errors.Count > 0 ? BadUsage : exitCode;
