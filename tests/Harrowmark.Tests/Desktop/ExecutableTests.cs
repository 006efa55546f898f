/*
 * Runs the built game as a separate process and judges it from outside, by exit code, error
 * output, window pixels and the files it leaves. Each test gets its own temporary data folder,
 * which Dispose deletes, and wraps each process in a RunningGame that is disposed before that. A
 * bad option must end with code 2 and the usage, a failed start with code 1 and one line.
 */
namespace Harrowmark.Tests;

[Collection(WindowFactAttribute.Category)]
public sealed class ExecutableTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("harrowmark-").FullName;

    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--size big", "--size takes")]
    [InlineData("--seed x", "--seed")]
    [InlineData("--scene Showcase", "needs --dev")]
    [InlineData("--dev --scene Nowhere", "no scene named Nowhere")]
    public void ABadOptionGivesTheUsage(string arguments, string problem)
    {
        using var game = new RunningGame(["--data-dir", folder, .. arguments.Split(' ')]);

        var (exitCode, errors) = game.End();

        Assert.Equal(2, exitCode);
        Assert.Contains(problem, errors, StringComparison.Ordinal);
        Assert.Contains("Usage:", errors, StringComparison.Ordinal);
    }

    [Fact]
    public void WhatKeepsTheGameFromStartingIsSaidInOneLine()
    {
        var file = Path.Combine(folder, "file");
        File.WriteAllText(file, "");

        AssertCannotStart(folder, "needs a display");
        AssertCannotStart(file, "cannot be written");
        // The claim is held until the method returns, so the game started next finds the folder
        // taken; made earlier, it would spoil the first check.
        using var otherCopy = DataFolder.Claim(folder);
        AssertCannotStart(folder, "Another copy");
    }

    [WindowFact]
    [Trait("Category", WindowFactAttribute.Category)]
    public void TheWindowDrawsAndTakesAClick()
    {
        using var game = new RunningGame(["--data-dir", folder, "--size", "640x360", "--dev", "--scene", "Showcase"]);
        XWindow? window = null;
        game.Until(() => (window = XWindow.Of(game.ProcessId)) is not null, "the window");
        game.Until(() => window!.ColorAt(500, 340) is var grass && grass.G > grass.B + 0.15f, "green grass");
        // The colour is taken before the click, because the evening light is recognised by blue
        // falling more than 0.15 below it.
        var dayAtTheHorizon = window!.ColorAt(230, 120);

        window.Click(123, 234);

        game.Until(() => window.ColorAt(230, 120).B < dayAtTheHorizon.B - 0.15f, "the evening light");
        var log = File.ReadAllText(Path.Combine(folder, Log.FileName));
        Assert.Contains("Click at 123,234", log, StringComparison.Ordinal);
        Assert.DoesNotContain("error:", log, StringComparison.Ordinal);
    }

    [Trait(Lane.Name, Lane.Long)]
    [WindowFact]
    [Trait("Category", WindowFactAttribute.Category)]
    public void A_request_of_the_system_to_stop_closes_the_game_as_its_window_would()
    {
        foreach (var signal in (string[])["TERM", "INT"])
        {
            using var game = new RunningGame(["--data-dir", folder, "--size", "640x360"]);
            game.Until(() => XWindow.Of(game.ProcessId) is not null, "the window");

            game.Signal(signal);

            Assert.Equal((0, ""), game.End(Path.Combine(folder, Log.FileName)));
            var log = File.ReadAllText(Path.Combine(folder, Log.FileName));
            Assert.Contains("The system asked the game to stop.", log, StringComparison.Ordinal);
            Assert.True(File.Exists(Path.Combine(folder, Preferences.FileName)));
            // Both rounds use the same folder, so the log is removed to keep the first signal's
            // message from satisfying the second round's check.
            File.Delete(Path.Combine(folder, Log.FileName));
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Every start here lacks a display, so the folder problems must be reported ahead of the
    /// missing display for their reasons to appear.
    /// </summary>
    private static void AssertCannotStart(string dataFolder, string reason)
    {
        using var game = new RunningGame(["--data-dir", dataFolder], withDisplay: false);
        var (exitCode, errors) = game.End();
        Assert.Equal(1, exitCode);
        // Splitting at line breaks must leave exactly one piece, so a stack trace or second
        // message fails.
        Assert.Contains(reason, Assert.Single(errors.Split('\n')), StringComparison.Ordinal);
    }
}
