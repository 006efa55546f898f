namespace Harrowmark.Game;

/// <summary>A picture of constant size that marks where its object lies in a camera's view.</summary>
public sealed class OverviewPin(Camera camera, Picture picture) : Widget
{
    /// <summary>In points.</summary>
    private const float Side = 42;

    public Picture? Backing { get; init; }

    /// <summary>What the pin covers of the screen while it shows, so that the names on the map can keep clear of it.</summary>
    public Rect? Area => Entity.IsShownInScene ? AreaAt(camera.WorldToScreen(Transform.Position)) : null;

    protected override void Draw()
    {
        var place = AreaAt(camera.WorldToScreen(Transform.Position));
        Gui.Draw(place, Backing);
        Gui.Draw(place.Inset(place.Width / 6), picture);
    }

    private static Rect AreaAt(Vector3 pixel) =>
        Rect.Around(Screen.FlipY(new Vector2(pixel.X, pixel.Y)), new Vector2(Side * Gui.PointSize));
}
