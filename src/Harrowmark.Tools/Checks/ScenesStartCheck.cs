namespace Harrowmark.Tools;

/// <summary>Every scene can be opened and runs its first second without a failure.</summary>
internal sealed class ScenesStartCheck : IContentCheck
{
    public IEnumerable<string> Problems() => GameContent.Scenes.Select(scene => FailureOf(scene.Name)).OfType<string>();

    private static string? FailureOf(string scene)
    {
        try
        {
            using var player = new ScriptedPlayer(options => options with { DeveloperMode = true });
            player.Open(scene).WaitSeconds(1);
            return null;
        }
        catch (Exception failure)
        {
            return $"Scene {scene}: {failure}";
        }
    }
}
