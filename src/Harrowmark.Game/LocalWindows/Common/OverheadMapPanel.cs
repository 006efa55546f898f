namespace Harrowmark.Game;

/// <summary>A scene seen from straight above, with -x up the screen. It can be dragged and zoomed.</summary>
public abstract class OverheadMapPanel : LocalPanel
{
    private const float NearestSize = 20;
    private const float FarthestSize = 200;
    private const float FastestPan = 2;

    /// <summary>The mouse counts its movement in tens of pixels.</summary>
    private const float MouseUnitsPerPixel = 0.1f;

    private static readonly Vector2 PanPerScreen = new(400, 100);

    /// <summary>How far the camera may go from the origin, along x and along z.</summary>
    public Vector2 size_max = new(220, 430);
    public required gui_button2 button_ok;
    public required gui_button2 button_zoom_plus;
    public required gui_button2 button_zoom_minus;

    /// <summary>The captions of the places, by entrance number from 1 on.</summary>
    public WorldText[] label_icon = [];
    public required Camera Camera;

    /// <summary>How fast a touch pans in this frame.</summary>
    public Vector2 view;

    /// <summary>How far the first touch moved in the last frame.</summary>
    public Vector2 rotation;

    /// <summary>Whom the view is centred on when it opens, and whom the map marks.</summary>
    public abstract Entity? Centre { get; }

    protected abstract bool IsTouchDevice { get; }

    public override void Activate()
    {
        view = default;
        MoveTo(Centre?.Transform.Position.Ground ?? default);
        foreach (var (place, label) in label_icon.Index())
        {
            label.Text = Text(EntranceText.Arena + place);
        }
    }

    protected override void OnUpdate()
    {
        view = Vector2.Clamp(rotation * PanPerScreen / Screen.Size, new(-FastestPan), new(FastestPan));
        CloseOn(button_ok);
        if (button_zoom_plus.pressed || button_zoom_minus.pressed)
        {
            Camera.OrthographicSize =
                Math.Clamp(Camera.OrthographicSize + (button_zoom_plus.pressed ? -1 : 1), NearestSize, FarthestSize);
            return;
        }

        var pan = IsTouchDevice ? view : Input.IsHeld(Key.MouseLeft) ? Input.MouseMotion * MouseUnitsPerPixel : default;
        MoveTo(Camera.Transform.Position.Ground + (new Vector2(pan.Y, -pan.X) * Camera.OrthographicSize / NearestSize));
    }

    protected override void OnAfterUpdate()
    {
        if (!sc_settings.gui_input_disabled)
        {
            rotation = Input.Touches is [var first, ..] ? first.Motion : default;
        }
    }

    private void MoveTo(Vector2 place) =>
        Camera.Transform.Position = Vector2.Clamp(place, -size_max, size_max).AtHeight(Camera.Transform.Position.Y);
}
