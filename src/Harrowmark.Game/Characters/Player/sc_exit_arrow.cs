namespace Harrowmark.Game;

/// <summary>Points the way to something for as long as it is far off.</summary>
public sealed class sc_exit_arrow : Component
{
    private const float NearEnough = 20;

    public Entity? target;
    public required MeshView mesh;

    protected override void OnUpdate()
    {
        var place = target.Alive()?.Transform.Position ?? Transform.Position;
        mesh.Enabled = place.DistanceTo(Transform.Position) > NearEnough;
        if (mesh.Enabled)
        {
            Transform.LookAt(place);
        }
    }
}
