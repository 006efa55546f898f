/*
 * Builds a dressed and armed figure under create_point and lets a separate camera glide to one of
 * several fixed places. CreateUnit replaces the figure and sets camera_index; OnUpdate then moves
 * the camera there over the following frames.
 */
namespace Harrowmark.Game;

/// <summary>A stage that shows the hero lying down, seen by a camera of its own.</summary>
public sealed class sc_body : Component
{
    private const float GlideRate = 10;

    public required Entity create_point;
    public required sc_info script_info;
    public required AnimationGraph Motions;
    public required CarryPoint[] point_weapon;
    public required Entity camera_tr;
    public required Entity[] camera_point;
    public int camera_index;
    public Entity? unit;

    /// <summary>Builds a figure in place of the last.</summary>
    public void CreateUnit(ClassGlobalUnit _unit, bool _sword, bool _bow, bool _shield, int _camera)
    {
        // Must be a valid index into camera_point, since OnUpdate uses it unchecked in each frame.
        camera_index = _camera;
        unit?.Destroy();
        unit = create_point.AddChild("unit");
        var outfit = Outfit.Draw(_unit, script_info);
        var dresser = new Dresser(script_info, _unit, Figure.AddTo(unit, Motions));
        // The same drawn outfit serves clothes and arms, so that the two belong together.
        dresser.Clothe(outfit);
        dresser.HangArms(outfit, point_weapon, _sword, _bow, _shield);
    }

    protected override void OnUpdate()
    {
        var (camera, goal) = (camera_tr.Transform, camera_point[camera_index].Transform);
        // Covers a part of the remaining way each frame, so the camera slows as it nears its goal:
        // a frame of 0.02 seconds gives a blend factor of 0.2.
        camera.Position = camera.Position.BlendTo(goal.Position, Clock.Delta * GlideRate);
        camera.Rotation = camera.Rotation.BlendTo(goal.Rotation, Clock.Delta * GlideRate);
    }
}
