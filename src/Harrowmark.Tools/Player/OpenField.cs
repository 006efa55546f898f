namespace Harrowmark.Tools;

/// <summary>
/// The look of an open field for the level grounds that tests and the tour stand people on: turf, grass and far hills.
/// </summary>
public static class OpenField
{
    /// <summary>The turf of the sheets and bouts that the tour photographs.</summary>
    public static readonly Color Green = Color.Hex(0x7f9058);

    private static LandscapeCoat? Coat => Resources.Load<LandscapeCoat>(
        LandscapeResources.PathOf(new FieldSite(), LandscapeKind.Grass, LandscapeResources.Part.Coat));

    /// <summary>The whole field: turf of some colour and side, its grass, and hills on the horizon.</summary>
    public static void Stage(Entity ground, float side, Color colour)
    {
        Turf(ground, side, colour);
        Sward(ground);
        Hills(ground);
    }

    /// <summary>The field's ground, to lay on meshes painted in the turf's own colour.</summary>
    public static Material? TurfMaterial => Coat is { } coat ? coat.Ground with { Tint = Color.White } : null;

    /// <summary>Level turf of some colour, a square of some side about the origin.</summary>
    public static MeshView Turf(Entity ground, float side, Color colour) =>
        ground.Add(new MeshView(new MeshBuilder().Paint(colour).Floor(Vector3.Zero, side, side).Build(), TurfMaterial));

    /// <summary>The field's grass, flowers and pebbles, on level ground about whichever camera looks.</summary>
    public static void Sward(Entity ground)
    {
        if (Coat?.LevelSward is { } sward)
        {
            ground.AddChild("Sward").Add(sward());
        }
    }

    /// <summary>Hills on the horizon all around.</summary>
    public static void Hills(Entity ground)
    {
        if (Coat is { } coat)
        {
            ground.AddChild("Hills").Add(new MeshView(coat.Skyline) { CastsShadows = false });
        }
    }
}
