using System.Diagnostics;
using System.Globalization;

namespace Harrowmark.Tools;

/// <summary>
/// Measures one benchmark at several sizes, one right after the other, each in a process of its own so that none inherits
/// another's heap, and prints how many times the first size's median update the last one costs as <c>ratio</c>.
/// </summary>
internal static class SizeComparison
{
    private const string MenOption = "--men";
    private const string Median = "update_ms_median";

    public static int[] ParseSizes(IEnumerable<string> tokens) =>
    [
        .. tokens.SelectMany(token => token.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            .Select(size => int.Parse(size, CultureInfo.InvariantCulture)),
    ];

    /// <param name="arguments">The command's own arguments, from "bench" on.</param>
    /// <returns>The exit code: that of the first size that failed, or 0.</returns>
    public static int Run(IEnumerable<string> arguments, int[] sizes)
    {
        var others = WithoutSizes([.. arguments]);
        var medians = new List<double>();
        foreach (var size in sizes)
        {
            BenchCommand.Print([("men", size)]);
            var (exitCode, figures) = Measure([.. others, MenOption, size.ToString(CultureInfo.InvariantCulture)]);
            if (exitCode != 0)
            {
                return exitCode;
            }

            medians.Add(figures[Median]);
        }

        BenchCommand.Print([("ratio", medians[^1] / medians[0])]);
        return 0;
    }

    private static List<string> WithoutSizes(List<string> arguments)
    {
        var kept = new List<string>();
        for (var i = 0; i < arguments.Count; i++)
        {
            if (arguments[i] == MenOption)
            {
                i++;
            }
            else if (!arguments[i].StartsWith(MenOption + "=", StringComparison.Ordinal))
            {
                kept.Add(arguments[i]);
            }
        }

        return kept;
    }

    /// <summary>Runs one size in a process of its own, passing its lines on as they come.</summary>
    private static (int ExitCode, Dictionary<string, double> Figures) Measure(List<string> arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        start.ArgumentList.Add(typeof(SizeComparison).Assembly.Location);
        arguments.ForEach(start.ArgumentList.Add);
        using var process = Process.Start(start)!;
        var figures = new Dictionary<string, double>();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            Console.WriteLine(line);
            if (line.Split(' ') is [var figure, var value]
                && double.TryParse(value, CultureInfo.InvariantCulture, out var number))
            {
                figures[figure] = number;
            }
        }

        process.WaitForExit();
        return (process.ExitCode, figures);
    }
}
