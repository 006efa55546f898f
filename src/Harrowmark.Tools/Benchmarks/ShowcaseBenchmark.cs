namespace Harrowmark.Tools;

/// <summary>The renderer by itself: the showcase scene at the lowest quality.</summary>
internal sealed class ShowcaseBenchmark : IBenchmark
{
    public string Name => "showcase";

    public void Open(ScriptedPlayer player, BenchmarkSettings settings)
    {
        player.Open(ShowcaseScene.SceneName);
        Scene.Require<ShowcaseControls>(ShowcaseControls.ObjectName).SetQuality(0);
    }
}
