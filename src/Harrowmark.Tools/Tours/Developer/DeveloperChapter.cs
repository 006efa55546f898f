/*
 * Opens the font preview and then the trial range through the tour's player, and photographs each
 * one before moving on to the next.
 */
namespace Harrowmark.Tools;

/// <summary>The small scenes that only a developer opens.</summary>
internal sealed class DeveloperChapter : ITourChapter
{
    public string Name => "developer";

    public void Play(Tour tour)
    {
        tour.Player.Open(FontPreview.SceneName).Press(Key.Right);
        tour.Photograph("fonts");
        tour.Player.Open(TrialRange.SceneName).ClickAt(Screen.Size / 2);
        tour.Player.WaitSeconds(1.2f);
        tour.Photograph("trial-range");
    }
}
