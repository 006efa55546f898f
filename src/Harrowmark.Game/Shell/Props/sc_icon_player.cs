namespace Harrowmark.Game;

/// <summary>An icon that hovers over its target on the map and turns with it.</summary>
public sealed class sc_icon_player : Component
{
    private const float Height = 10;

    public Entity? target;

    protected override void OnUpdate()
    {
        if (target.Alive()?.Transform is { } followed)
        {
            (Transform.Position, Transform.Rotation) = (followed.Position + (Vector3.Up * Height), followed.Rotation);
        }
    }
}
