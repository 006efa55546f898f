namespace Harrowmark.Tools;

/// <summary>
/// The look of an open field for the level grounds that tests and the tour stand people on: turf and far hills.
/// </summary>
public static class OpenField
{
    private static LandscapeCoat? Coat => Resources.Load<LandscapeCoat>(
        LandscapeResources.PathOf(new FieldSite(), LandscapeKind.Grass, LandscapeResources.Part.Coat));

    /// <summary>Level turf of some colour, a square of some side about the origin.</summary>
    public static MeshView Turf(Entity ground, float side, Color colour) =>
        ground.Add(new MeshView(new MeshBuilder().Paint(colour).Floor(Vector3.Zero, side, side).Build(),
            Coat is { } coat ? coat.Ground with { Tint = Color.White } : null));

    /// <summary>Hills on the horizon all around.</summary>
    public static void Hills(Entity ground)
    {
        if (Coat is { } coat)
        {
            ground.AddChild("Hills").Add(new MeshView(coat.Skyline) { CastsShadows = false });
        }
    }
}
