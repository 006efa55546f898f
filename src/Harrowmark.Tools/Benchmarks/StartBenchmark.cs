namespace Harrowmark.Tools;

/// <summary>From the start of the program to its main menu.</summary>
internal sealed class StartBenchmark : IBenchmark
{
    public string Name => "start";

    public void Open(ScriptedPlayer player, BenchmarkSettings settings) => player.Open(SceneNames.MainMenu);
}
