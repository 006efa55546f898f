using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The frame-rate overlay and the screenshot tools, which stay through every scene.</summary>
public static class DeveloperKit
{
    /// <param name="screenshotFolder">Where Q saves its pictures.</param>
    public static Entity Install(string screenshotFolder)
    {
        var kit = Stack(CanvasLabel(out var rate).Off().Width(120).At(Spot.BottomLeft).Margin(0, 36))
            .Build("DeveloperKit", layer: GuiLayer.Overlay);
        kit.KeptAcrossLoads = true;
        kit.Add(new sc_fps { lab_fps = rate, draw_fps = Engine.DeveloperMode });
        kit.Add(new sc_screen_shot { directoryName = screenshotFolder });
        kit.Add(new TakeScreenshot { customPath = screenshotFolder + Path.DirectorySeparatorChar });
        return kit;
    }
}
