namespace Harrowmark.Game;

// Sending a squad somewhere: a press says where, and the drag after it which way to face.
public sealed partial class sc_squad_controll
{
    private const float RayLength = 5000;
    private const float ShortestDrag = 0.5f;

    /// <summary>A target is being placed, and the view pans only from the pad.</summary>
    public bool target_pos;

    /// <summary>The pad, with <see cref="but_target_close"/>.</summary>
    public required Entity joystick;
    public required gui_button2 but_target_close;
    public required Entity target_arrow;

    // The part of the screen that belongs to the field, and the pad's; see IsInside.
    public Vector2 limits_x;
    public Vector2 limits_y = Vector2.UnitX;
    public Vector2 limits_target_x;
    public Vector2 limits_target_y;

    /// <summary>Where on the ground the drag began, while there is one.</summary>
    public Vector3? start_mouse_pos;

    public Vector2 current_limits_x => target_pos ? limits_target_x : limits_x;

    public Vector2 current_limits_y => target_pos ? limits_target_y : limits_y;

    /// <param name="across">The margins at the left and the right, in shares of the screen's width.</param>
    /// <param name="down">From the top: to its lower edge in shares of the height, to its upper in shares of the width.</param>
    public static bool IsInside(Vector2 point, Vector2 across, Vector2 down) =>
        point.X > across.X * Screen.Width && point.X < Screen.Width - (across.Y * Screen.Width)
        && point.Y > Screen.Height - (down.X * Screen.Height) && point.Y < Screen.Height - (down.Y * Screen.Width);

    public void TargetPos(bool activate)
    {
        joystick.Shown = target_pos = activate;
        EndDrag();
    }

    private void EndDrag() => (start_mouse_pos, target_arrow.Shown) = (null, false);

    private void PlaceTarget()
    {
        if (but_target_close.TakePress())
        {
            TargetPos(false);
        }

        if (!target_pos || Chosen is not { } squad || FirstTouch is not { } touch)
        {
            EndDrag();
        }
        else if (GroundUnder(touch) is { } ground)
        {
            start_mouse_pos = touch.Stage == TouchStage.Began ? ground : start_mouse_pos;
            Drag(squad, ground, released: touch.Stage == TouchStage.Ended);
        }
    }

    private Vector3? GroundUnder(Touch touch)
    {
        var isOnField =
            IsInside(touch.Position, limits_x, limits_y) && !IsInside(touch.Position, limits_target_x, limits_target_y)
            && !Gui.Covers(touch.GuiPosition);
        return isOnField && Physics.CastRay(main_camera.RayThrough(touch.Position), RayLength, LocalLayers.Ground, out var hit)
            ? hit.Point
            : null;
    }

    private void Drag(sc_squad_soldiers squad, Vector3 ground, bool released)
    {
        if (start_mouse_pos is not { } start)
        {
            return;
        }

        // After a plain click the squad keeps facing the way that it marches.
        var facing = (ground - start).Flat.Length() < ShortestDrag ? start - squad.Transform.Position : ground - start;
        (target_arrow.Transform.Position, target_arrow.Transform.Rotation) = (start, Quaternion.FromYaw(facing.Yaw));
        target_arrow.Shown = true;
        if (released)
        {
            squad.SetPosition(start, facing.Yaw);
            EndDrag();
        }
    }
}
