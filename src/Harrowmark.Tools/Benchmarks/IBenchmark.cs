namespace Harrowmark.Tools;

/// <summary>A situation whose speed is measured. <c>./dev bench</c> offers every class that implements it.</summary>
public interface IBenchmark
{
    string Name { get; }

    /// <summary>Opens the scene. <c>ready_ms</c> runs from the start of the process until this returns.</summary>
    void Open(ScriptedPlayer player, BenchmarkSettings settings);

    /// <summary>Plays on to the moment that is worth measuring.</summary>
    void WarmUp(ScriptedPlayer player) => player.WaitSeconds(5);

    /// <summary>Runs, unmeasured, before each measured update, to keep the situation going.</summary>
    void BetweenUpdates(ScriptedPlayer player)
    {
    }

    /// <summary>Figures of its own, asked for at the end.</summary>
    IEnumerable<(string Name, double Value)> Figures() => [];
}

/// <summary>The options of <c>./dev bench</c> that a benchmark may heed.</summary>
public sealed record BenchmarkSettings(int Men, bool Window, string Scene = SceneNames.FieldBattle);

/// <summary>Measures drawing in a real window, for <c>--window</c>.</summary>
public interface IDrawingMeter
{
    /// <summary>Plays on in a window for a while and returns <c>draw_calls</c>, <c>triangles</c> and <c>fps</c>.</summary>
    IEnumerable<(string Name, double Value)> Measure(ScriptedPlayer player, IBenchmark benchmark);
}
