namespace Harrowmark.Game;

/// <summary>
/// The stage on which windows show a soldier, a lord or the hero. It runs on real time, since they pause the game.
/// </summary>
public sealed partial class sc_body_screen : Component
{
    private const float DegreesPerSecond = 50;
    private const float GlideRate = 10;

    public required Entity create_point;
    public required Entity create_point_horse;

    /// <summary>The parent of the camera positions.</summary>
    public required Entity cameras;

    /// <summary>One of <see cref="PreviewControls"/> is shown; the <see cref="PreviewPane"/> on screen follows it.</summary>
    public Entity[] gui = [];
    public required AnimationGraph controller;
    public gui_button2? button_back;
    public gui_button2? button_next;
    public gui_button2? button_back2;
    public gui_button2? button_next2;

    /// <summary>One for each camera position.</summary>
    public gui_button2[] button_camera = [];
    public required sc_info script_info;

    /// <summary>The hip, then the back for poles, for bows and for great swords.</summary>
    public required CarryPoint[] point_weapon;
    public required Entity camera_tr;
    public required Entity weapon_point;

    /// <summary>The banner; its child "flag" carries the picture.</summary>
    public required Entity flag;
    public Entity[] camera_point = [];
    public Entity[] interior = [];

    /// <summary>The figure's yaw in degrees.</summary>
    public float angle;
    public float angle_man = 10;
    public float angle_horse = 45;
    public int camera_index;

    /// <summary>Shows or hides the stage, and chooses its controls, camera position, banner and background.</summary>
    public void Activate(bool _activate, int _gui, int _camera, int _flag, int _interior)
    {
        angle = angle_man;
        Entity.Shown = _activate;
        ShowOnly(gui, _gui);
        camera_index = _camera;
        flag.Shown = _flag > ClassFlag.NoBanner;
        if (flag.Shown && flag.Child("flag")?.Get<MeshView>() is { } cloth)
        {
            cloth.Material = cloth.Material with { Picture = script_info.flag[_flag].image };
        }

        ShowOnly(interior, _interior);
    }

    public void Hide() =>
        Activate(false, PreviewControls.None, PreviewCameras.WholeFigure, ClassFlag.NoBanner, PreviewBackgrounds.Hall);

    // The stage's own sun must not light the world.
    protected override void OnSwitchedOn()
    {
        foreach (Camera camera in Scene.All<Camera>().Where(camera => camera.Entity != camera_tr))
        {
            camera.Layers = camera.Layers.Without(Entity.Layer);
        }
    }

    protected override void OnUpdate()
    {
        GlideCamera();
        if (unit is not null)
        {
            TurnFigure();
        }

        if (weapon is not null)
        {
            weapon_point.Transform.Angles = new Vector3(0, angle, weapon_point.Transform.Angles.Z);
        }
    }

    private static void ShowOnly(Entity[] choices, int chosen)
    {
        for (int i = 0; i < choices.Length; i++)
        {
            choices[i].Shown = i == chosen;
        }
    }

    private static bool IsHeld(gui_button2? button) => button is { IsRunning: true, pressed: true };

    private void GlideCamera()
    {
        if (camera_index < 0 || camera_index >= camera_point.Length)
        {
            return;
        }

        if (horse is not null && IsPortrait)
        {
            PlaceCameras();
        }

        Transform camera = camera_tr.Transform;
        Transform goal = camera_point[camera_index].Transform;
        camera.Position = camera.Position.BlendTo(goal.Position, Clock.RealDelta * GlideRate);
        camera.Rotation = camera.Rotation.BlendTo(goal.Rotation, Clock.RealDelta * GlideRate);
        for (int i = 0; i < button_camera.Length; i++)
        {
            if (button_camera[i] is { IsRunning: true, down_pressed: true })
            {
                camera_index = i;
            }
        }
    }

    private void TurnFigure()
    {
        if (IsHeld(button_back) || IsHeld(button_back2))
        {
            angle -= DegreesPerSecond * Clock.RealDelta;
        }
        else if (IsHeld(button_next) || IsHeld(button_next2))
        {
            angle += DegreesPerSecond * Clock.RealDelta;
        }

        create_point.Transform.LocalRotation = Quaternion.FromYaw(angle);
        create_point_horse.Transform.LocalRotation = Quaternion.FromYaw(angle + HorseTurn);
    }
}
