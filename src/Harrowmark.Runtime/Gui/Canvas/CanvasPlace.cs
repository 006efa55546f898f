namespace Harrowmark.Runtime;

/// <summary>Pins its object to the screen, or to the nearest pinned object above it, for canvas images and texts.</summary>
public sealed class CanvasPlace : Component
{
    /// <summary>Canvas units in a third of the screen's width and height together.</summary>
    private const float UnitsPerThird = 500;

    public static float PixelsPerUnit => (Screen.Width + Screen.Height) / 3 / UnitsPerThird;

    /// <summary>Shares of the outer rectangle, with y from the bottom.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>Both anchors as one point, on which the object is centred.</summary>
    public Vector2 Anchor
    {
        get => AnchorMin;
        set => AnchorMin = AnchorMax = value;
    }

    /// <summary>In canvas units, added to the room between the anchors.</summary>
    public Vector2 Size { get; set; }

    /// <summary>In canvas units, with y up.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>In pixels from the top left.</summary>
    public Rect Area
    {
        get
        {
            var outer = Entity.Parent?.GetAbove<CanvasPlace>()?.Area ?? new Rect(Vector2.Zero, Screen.Size);
            var middle = (outer.Size * (AnchorMin + AnchorMax) / 2) + (Offset * PixelsPerUnit);
            var size = (outer.Size * (AnchorMax - AnchorMin)) + (Size * PixelsPerUnit);
            return Rect.Around(new Vector2(outer.X + middle.X, outer.Bottom - middle.Y), size);
        }
    }

    /// <summary>
    /// Centres the object on a rectangle of the screen and gives it that size; for one pinned to the screen itself.
    /// </summary>
    public void Cover(Rect area)
    {
        Anchor = Screen.FlipY(area.Center) / Screen.Size;
        (Size, Offset) = (area.Size / PixelsPerUnit, Vector2.Zero);
    }
}
