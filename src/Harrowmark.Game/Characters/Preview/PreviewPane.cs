namespace Harrowmark.Game;

/// <summary>The place in a window where the preview stage is seen. While it shows, the stage answers to its buttons.</summary>
public sealed class PreviewPane(sc_body_screen stage) : Widget
{
    // Degrees. A narrow pane sees more from top to bottom, so that a horse still fits from side to side.
    private const float FieldOfView = 28;
    private const float NarrowestAspect = 0.78f;

    private Picture? picture;

    /// <summary>In pixels from the top left.</summary>
    public Rect Area { get; set; }

    /// <summary>The buttons of the controls <see cref="PreviewControls.TurnAndZoom"/>.</summary>
    public required PreviewButtons TurnAndZoom { get; init; }

    /// <summary>The buttons of the controls <see cref="PreviewControls.TurnOnly"/>.</summary>
    public required PreviewButtons TurnOnly { get; init; }

    protected override void OnUpdate()
    {
        (stage.button_back, stage.button_next, stage.button_camera) = (TurnAndZoom.Back, TurnAndZoom.Next, TurnAndZoom.Cameras);
        (stage.button_back2, stage.button_next2) = (TurnOnly.Back, TurnOnly.Next);
        TurnAndZoom.Root.Shown = stage.gui[PreviewControls.TurnAndZoom].IsShownInScene;
        TurnOnly.Root.Shown = stage.gui[PreviewControls.TurnOnly].IsShownInScene;
        for (int i = 0; i < TurnAndZoom.Cameras.Length; i++)
        {
            TurnAndZoom.Cameras[i].select = i == stage.camera_index;
        }
    }

    protected override void Draw()
    {
        (int width, int height) = ((int)Area.Width, (int)Area.Height);
        if (!stage.IsRunning || width < 1 || height < 1)
        {
            return;
        }

        if (picture?.Width != width || picture.Height != height)
        {
            picture = new Picture(width, height);
        }

        var camera = stage.camera_tr.Require<Camera>();
        camera.Target = picture;
        camera.FieldOfView = FieldOfView * MathF.Max(1, NarrowestAspect * height / width);
        Gui.Draw(Area, picture);
    }
}

/// <summary>One set of a pane's buttons, and the object that shows and hides them.</summary>
public sealed record PreviewButtons(Entity Root, gui_button2 Back, gui_button2 Next, gui_button2[] Cameras);
