namespace Harrowmark.Content;

/// <summary>A window of the gallery and its way back.</summary>
internal sealed record GalleryPage(Entity Window, gui_button2 Back);

/// <summary>Opens and closes the windows of the gallery.</summary>
internal sealed class GalleryPages(gui_button2[] openers, GalleryPage[] pages) : Component
{
    protected override void OnCreated() => Show(null);

    protected override void OnUpdate()
    {
        for (var i = 0; i < pages.Length; i++)
        {
            if (openers[i].down_pressed || pages[i].Back.down_pressed)
            {
                Show(openers[i].down_pressed ? pages[i] : null);
            }
        }
    }

    private void Show(GalleryPage? open) => Array.ForEach(pages, page => page.Window.Shown = page == open);
}
