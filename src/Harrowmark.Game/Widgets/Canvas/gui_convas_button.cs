namespace Harrowmark.Game;

/// <summary>A touch button that lies where its object's <see cref="CanvasPlace"/> does and looks like its canvas image.</summary>
public sealed class gui_convas_button : TouchWidget
{
    /// <summary>A latch that flips at every touch-down.</summary>
    public bool pressing;

    /// <summary>The image's colour shows the latch.</summary>
    public bool activate;

    public Color color_normal = Color.White;
    public Color color_pressing = Color.White;

    /// <summary>The last touch found inside, with y from the top.</summary>
    public Vector2 in_side_touch_position;

    public CanvasImage? image;

    private bool pressing_old;
    private CanvasPlace? place;

    public gui_convas_button() => depth = CanvasElement.CanvasDepth;

    /// <summary>Switches the button on or off together with its image.</summary>
    public new void Enabled(bool enabled)
    {
        image ??= Entity.Get<CanvasImage>();
        image?.Enabled = enabled;
        base.Enabled = enabled;
    }

    /// <summary>Switches the button alone, and leaves its image on screen.</summary>
    public void ReadTouches(bool reads) => base.Enabled = reads;

    public Vector2 GetTouchPos() => in_side_touch_position;

    protected override void OnCreated()
    {
        image ??= Entity.Get<CanvasImage>();
        pressing_old = !pressing;
    }

    protected override void OnAfterUpdate()
    {
        base.OnAfterUpdate();
        if (activate && pressing != pressing_old)
        {
            pressing_old = pressing;
            image?.Color = pressing ? color_pressing : color_normal;
        }
    }

    protected override void LayOut() => rect = (place ??= Entity.Require<CanvasPlace>()).Area;

    protected override void OnTouch(Touch touch) => in_side_touch_position = touch.GuiPosition;

    protected override void OnTouchDown() => pressing = !pressing;
}
