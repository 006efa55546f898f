namespace Harrowmark.Game;

/// <summary>Marks how far a settlement placed at this point reaches.</summary>
public sealed class sc_point_radius : Component
{
    public float radius;
}
