namespace Harrowmark.Game;

// A horse's bulk stops the camera as a wall does, so that no view is ever taken from inside one: not the rider's own when he
// looks up from the saddle, nor another's that crowds in beside him. Nothing else meets it.
public sealed partial class sc_horse
{
    /// <summary>In the horse's own frame, forward along z: the barrel from rump to chest, then the neck with the head.</summary>
    private static readonly (Vector3 Center, Vector3 Size)[] Bulk =
    [
        (new(0, 1.1f, -0.05f), new(0.62f, 0.84f, 2.1f)),
        (new(0, 1.65f, 1.05f), new(0.4f, 0.95f, 0.95f)),
    ];

    /// <summary>The shapes that keep the camera out of it; they lean with the horse.</summary>
    public Entity camera_stop = null!;

    private void AddCameraStop()
    {
        camera_stop = model.Figure.Entity.AddChild("camera_stop");
        camera_stop.Layer = LocalLayers.CameraStops;
        foreach (var (center, size) in Bulk)
        {
            camera_stop.Add(new BoxShape { Center = center, Size = size, IsTrigger = true });
        }
    }
}
