/*
 * Photographs the gallery as it opens, then clicks through the named pages, photographing each
 * under its lower-case name and pressing Escape before the next click.
 */
namespace Harrowmark.Tools;

/// <summary>Every page of the widget gallery.</summary>
internal sealed class WidgetGalleryChapter : ITourChapter
{
    public string Name => "widgets";

    public void Play(Tour tour)
    {
        var player = tour.Player.Open(WidgetGallery.SceneName);
        tour.Photograph("hud");
        foreach (var page in new[] { "Controls", "Scripts", "Icons", "Question" })
        {
            player.Click(page);
            tour.Photograph(page.ToLowerInvariant());
            player.Press(Key.Escape);
        }
    }
}
