/*
 * Opens the showcase scene and drives it through its own controls, photographing four hours, then
 * the lowest quality, then a view from above.
 */
namespace Harrowmark.Tools;

/// <summary>Everything that the renderer can draw: at each hour, at low quality and from above.</summary>
internal sealed class ShowcaseChapter : ITourChapter
{
    public string Name => "showcase";

    public void Play(Tour tour)
    {
        var player = tour.Player.Open(ShowcaseScene.SceneName);
        var controls = Scene.Require<ShowcaseControls>(ShowcaseControls.ObjectName);
        // These names only label the pictures. The hour itself moves by NextHour after each
        // photograph, so their order must match the scene's own, from the hour it opens on.
        foreach (var hour in (string[])["day", "evening", "night", "rain"])
        {
            player.WaitSeconds(1);
            tour.Photograph(hour);
            controls.NextHour();
        }

        player.WaitSeconds(1);
        controls.SetQuality(0);
        tour.Photograph("lowest-quality");
        controls.SetQuality(GraphicsQuality.Levels.Count - 1);
        var camera = Camera.Main!;
        (camera.Orthographic, camera.OrthographicSize) = (true, 40);
        (camera.Transform.Position, camera.Transform.Angles) = (new Vector3(0, 100, 10), new Vector3(90, 0, 0));
        tour.Photograph("from-above");
    }
}
