namespace Harrowmark.Game;

/// <summary>The health bar over a machine or a gate.</summary>
public static class MachineBar
{
    /// <summary>Beneath the HUD.</summary>
    public const int Depth = 1000;

    /// <param name="barsPerScreen">How many such bars would span the screen's width and height together.</param>
    /// <param name="pictures">The back and the fill.</param>
    public static void Draw(Vector3 point, int barsPerScreen, Picture[] pictures, float share, Color color)
    {
        if (Camera.Main?.WorldToScreen(point) is not { Z: > 0 } pixel)
        {
            return;
        }

        float width = (Screen.Width + Screen.Height) / barsPerScreen;
        var bar = new Rect(pixel.X - (width / 2), Screen.Height - pixel.Y - (width / 5), width, width / 10);
        Gui.Draw(bar, pictures[0], Color.White);
        Gui.Draw(bar with { Width = width * share }, pictures[1], color);
    }
}
