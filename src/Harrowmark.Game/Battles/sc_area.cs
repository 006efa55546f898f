namespace Harrowmark.Game;

/// <summary>A rectangle around its object in which the defenders' reinforcements appear.</summary>
public sealed class sc_area : Component
{
    // Half extents along x and z.
    public float width = 50;
    public float height = 50;

    public Vector3 RandomPoint() =>
        Transform.Position + new Vector3(Chance.Range(-width, width), 0, Chance.Range(-height, height));
}
