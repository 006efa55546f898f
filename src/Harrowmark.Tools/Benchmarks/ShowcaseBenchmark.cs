namespace Harrowmark.Tools;

/// <summary>The renderer by itself, on the showcase scene.</summary>
internal sealed class ShowcaseBenchmark : IBenchmark
{
    public string Name => "showcase";

    public void Open(ScriptedPlayer player, BenchmarkSettings settings) => player.Open(ShowcaseScene.SceneName);
}
