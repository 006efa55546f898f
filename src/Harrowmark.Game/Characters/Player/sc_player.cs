namespace Harrowmark.Game;

/// <summary>The human player in a local scene: turns controls into commands for the character, and keeps the HUD.</summary>
public sealed partial class sc_player : Component
{
    public Entity? player;

    /// <summary>The player rides.</summary>
    public bool horse;

    public required sc_camera2 script_camera;
    public required sc_game script_game;
    public required sc_info script_info;
    public required sc_input script_input;

    /// <summary>The views that the camera key steps through.</summary>
    public required int[] cameras;
    public int cam_index;

    /// <summary>The part of the HUD that shows while the player rides.</summary>
    public required Entity horse_gui;

    public void SetHorse(bool _index)
    {
        horse = script_camera.look_target = horse_gui.Shown = _index;
        script_input.joystick.min_magnitude = horse ? 0 : in_joystick.WalkingDeadZone;
        if (!horse)
        {
            script_camera.Transform.Turn(0, script_camera.lt_angle, 0);
            script_camera.lt_angle = 0;
        }
    }

    public void NextCamera()
    {
        cam_index = (cam_index + 1) % cameras.Length;
        script_camera.NextCamera(true, cameras[cam_index]);
    }
}
