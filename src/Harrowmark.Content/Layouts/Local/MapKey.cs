using static Harrowmark.Content.Pigment;

namespace Harrowmark.Content;

/// <summary>
/// What the overhead map draws over the scene: a marker where the player stands, turned the way he faces, a pin under each
/// named place, and a gilt frame that makes the view a sheet of its own.
/// </summary>
internal sealed class MapKey : Component
{
    /// <summary>Beneath the windows' plaques, over the world.</summary>
    private const int Depth = 150;

    /// <summary>In points.</summary>
    private const float MarkerSize = 58;

    private const float PinSize = 22;

    /// <summary>Lifts a place's name clear of its pin, in points.</summary>
    public const float NameLift = 12;

    /// <summary>A cream medallion with a red arrowhead that points where the player faces.</summary>
    private static readonly Picture Marker = IconPen.Paint(pen => pen
        .Disc(Gold, 50, 50, 45)
        .Disc(Linen, 50, 50, 37)
        .Shape(Red, "M50 17 L73 75 L50 62 L27 75Z"));

    private static readonly Picture Pin = IconPen.Paint(pen => pen.Disc(Gold, 50, 50, 38).Dot(Red, 50, 50, 18));

    public required OverheadMapPanel Map;

    protected override void OnGuiPass()
    {
        Gui.Depth = Depth;
        var point = Gui.PointSize;
        foreach (var place in Map.label_icon)
        {
            if (OnScreen(place.Transform.Position) is { } spot)
            {
                Gui.Draw(Rect.Around(spot, new Vector2(PinSize * point)), Pin);
            }
        }

        if (Map.Centre is { } player && OnScreen(player.Transform.Position) is { } here
            && OnScreen(player.Transform.Position + player.Transform.Forward) is { } ahead)
        {
            var facing = MathF.Atan2(ahead.X - here.X, here.Y - ahead.Y) * 180 / MathF.PI;
            Gui.Rotate(facing, here);
            Gui.Draw(Rect.Around(here, new Vector2(MarkerSize * point)), Marker);
            Gui.Rotate(0, here);
        }

        Gui.Draw(new Rect(Vector2.Zero, Screen.Size), Frames.MapSheet);
    }

    /// <summary>Where the map shows a point, in the GUI's pixels from the top left.</summary>
    private Vector2? OnScreen(Vector3 point)
    {
        var pixel = Map.Camera.WorldToScreen(point);
        return pixel.Z > 0 ? new Vector2(pixel.X, Screen.Height - pixel.Y) : null;
    }
}
