namespace Harrowmark.Game;

/// <summary>The whole map from straight above. It zooms and pans, and in target mode a tap sends the army there.</summary>
public sealed partial class gwn_map : MapPanel
{
    /// <summary>Of the orthographic size, for each second that a button is held.</summary>
    private const float ZoomRate = 100;
    private const float ZoomPerNotch = 1.15f;
    private const float RayLength = 5000;

    /// <summary>The rest of the screen's width belongs to the buttons.</summary>
    private const float TappableShare = 0.9f;

    /// <summary>A destination nearer to the army than this is not marked.</summary>
    private const float ShortMarch = 50;

    /// <summary>The pan step of a finger that crosses the whole screen, and the greatest step of one frame.</summary>
    private static readonly Vector2 FingerGain = new(400, 100), GreatestStep = new(2);

    /// <summary>The camera's bounds along x and z: the upper one, then the lower.</summary>
    public Vector2 size_x_max = new(220, 430), size_y_max = new(220, 430);

    /// <summary>The least and the greatest orthographic size.</summary>
    public Vector2 distance = new(20, 100);

    public required gui_button2 button_ok;
    public required gui_button2 button_zoom_plus;
    public required gui_button2 button_zoom_minus;
    public required gui_button_active button_target;
    public required Camera _camera;
    public required Entity icon_target;
    public required sc_icon_player script_icon_player;

    public sc_global_player script_player => script_game.script_global_player;

    private float Size
    {
        get => _camera.OrthographicSize;
        set => _camera.OrthographicSize = value;
    }

    /// <summary>How much ground one pixel covers.</summary>
    private float PixelSpan => 2 * Size / Screen.Height;

    public override void Activate()
    {
        var army = script_game.script_unit;
        _camera.Transform.Position = army.Position with { Y = _camera.Transform.Position.Y };
        script_icon_player.target = army.Entity;
        MarkDestination();
        CollectLabels();
    }

    protected override void OnUpdate()
    {
        if (CloseOn(button_ok))
        {
            button_target.pressed = false;
            return;
        }

        Zoom();
        MoveBy(Vector2.Zero);
        if (button_zoom_plus.pressed || button_zoom_minus.pressed || sc_settings.gui_input_disabled)
        {
            return;
        }

        if (button_target.pressed)
        {
            MarchToTap();
        }
        else
        {
            Pan();
        }
    }

    /// <summary>Keeps a margin from each bound, or stays midway where there is no room for both.</summary>
    private static float Within(Vector2 bounds, float value, float upperMargin, float lowerMargin)
    {
        var (most, least) = (bounds.X - upperMargin, bounds.Y + lowerMargin);
        return least <= most ? Math.Clamp(value, least, most) : (least + most) / 2;
    }

    private void Zoom()
    {
        if (button_zoom_plus.pressed && Size > distance.X)
        {
            Size -= ZoomRate * Clock.RealDelta;
        }
        else if (button_zoom_minus.pressed && Size < distance.Y)
        {
            Size += ZoomRate * Clock.RealDelta;
        }
        else if (Input.Wheel != 0)
        {
            Size = Math.Clamp(Size / MathF.Pow(ZoomPerNotch, Input.Wheel), distance.X, distance.Y);
        }
    }

    private void Pan() => MoveBy(Input.Touches is [var first, ..] ? -StepOf(first) : Vector2.Zero);

    /// <summary>The map's edge comes no farther into view than to clear the legend and the buttons.</summary>
    private void MoveBy(Vector2 step)
    {
        var place = _camera.Transform.Position + new Vector3(step.X, 0, step.Y);
        var middle = Screen.Width / 2f;
        var (east, west) = ((ButtonArea.X - middle) * PixelSpan, (middle - LegendArea.Right) * PixelSpan);
        (place.X, place.Z) = (Within(size_x_max, place.X, east, west), Within(size_y_max, place.Z, Size, Size));
        _camera.Transform.Position = place;
    }

    /// <summary>The map sticks to the mouse; a finger pushes it.</summary>
    private Vector2 StepOf(Touch touch) => touch.IsMouse
        ? touch.Motion * PixelSpan
        : Vector2.Clamp(touch.Motion * FingerGain / Screen.Size, -GreatestStep, GreatestStep) * (Size / distance.X);

    private void MarchToTap()
    {
        if (script_player.Touch() is { } tap
            && tap.X < TappableShare * Screen.Width
            && !Gui.Covers(tap)
            && Physics.CastRay(_camera.RayThrough(Screen.FlipY(tap)), RayLength, script_game.lm_global_unit, out var hit))
        {
            script_player.TargetVisual(hit.Point);
            MarkDestination();
            script_game.script_unit_move.Go(hit.Point, null);
        }
    }

    private void MarkDestination()
    {
        var destination = icon_target.Transform.Position = script_player.target.Transform.Position;
        icon_target.Shown = script_game.script_unit.DistanceTo(destination) > ShortMarch;
    }
}
