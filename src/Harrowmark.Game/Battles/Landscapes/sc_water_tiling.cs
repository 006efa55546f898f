namespace Harrowmark.Game;

/// <summary>Keeps something that should seem endless, such as the sea, under the camera and at its own height.</summary>
public sealed class sc_water_tiling : Component
{
    public Transform? _camera;

    protected override void OnAfterUpdate()
    {
        if (_camera is not null)
        {
            Transform.Position = _camera.Position with { Y = Transform.Position.Y };
        }
    }
}
