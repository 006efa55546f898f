/*
 * Checks how one scene gives way to another, at once or in the background. Two small rooms serve
 * as scenes, each building one named floor, so the list of entities tells which scene is present
 * and what was carried over.
 */
namespace Harrowmark.Tests;

public class SceneLoadingTests() : EngineTest(options => options with { Scenes = [new Room("hall"), new Room("yard")] })
{
    [Fact]
    public void A_load_replaces_everything_but_what_is_kept_and_saves_the_preferences()
    {
        Player.Open("hall");
        // Only the parent is marked as kept; the variable holds its child, which must survive with
        // it.
        var kept = new Entity("kept") { KeptAcrossLoads = true }.AddChild("pocket");
        Preferences.SetInt("visits", 1);

        Scene.Load("yard");
        // The load waits for the frame, so the old scene is still current here.
        Assert.Equal("hall", Scene.Name);
        Player.WaitFrames();

        Assert.Equal(["kept", "pocket", "yard floor"], Scene.Entities.Select(entity => entity.Name));
        Assert.True(kept.IsAlive());
        Assert.Contains("visits", File.ReadAllText(DataFolder.PathOf(Preferences.FileName)), StringComparison.Ordinal);
    }

    [Fact]
    public void A_background_load_reports_its_progress_while_the_old_scene_runs()
    {
        Player.Open("hall");
        var load = Scene.LoadInBackground("yard");
        List<(float, string)> seen = [];
        Player.FramePassed += () => seen.Add((load.Progress, Scene.Name));

        Player.Until(() => load.IsDone);

        // Three preparations and the build make four steps, one per frame, so progress goes up by
        // quarters and the name changes with the last.
        Assert.Equal([(0.25f, "hall"), (0.5f, "hall"), (0.75f, "hall"), (1, "yard")], seen);
    }

    private sealed class Room(string name) : SceneDefinition
    {
        public override string Name => name;

        public override IEnumerable<Action> Preparations() => Enumerable.Repeat(() => { }, 3);

        public override void Build() => _ = new Entity($"{name} floor");
    }
}
