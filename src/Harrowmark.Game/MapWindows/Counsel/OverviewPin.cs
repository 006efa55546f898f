namespace Harrowmark.Game;

/// <summary>A picture of constant size that marks where its object lies in a camera's view.</summary>
public sealed class OverviewPin(Camera camera, Picture picture) : Widget
{
    /// <summary>In points.</summary>
    private const float Side = 42;

    public Picture? Backing { get; init; }

    protected override void Draw()
    {
        var pixel = camera.WorldToScreen(Transform.Position);
        var place = Rect.Around(Screen.FlipY(new Vector2(pixel.X, pixel.Y)), new Vector2(Side * Gui.PointSize));
        Gui.Draw(place, Backing);
        Gui.Draw(place.Inset(place.Width / 6), picture);
    }
}
