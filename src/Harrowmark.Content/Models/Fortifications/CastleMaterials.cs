/*
 * Answers resource paths from a fixed table of tinted materials. The table's keys and the public
 * path lists are both built by PathOf, so they agree as long as the table has an entry for each
 * enum value.
 */
using static Harrowmark.Content.CastleLook;

namespace Harrowmark.Content;

/// <summary>The masonries and roofings that a castle names by path. They tint what is modelled in pale stone.</summary>
public sealed class CastleMaterials : IResourceSource
{
    /// <summary>
    /// A masonry or roofing added without an entry here is still listed, but Load then falls back
    /// to the default value.
    /// </summary>
    private static readonly Dictionary<string, Material> ByPath = new()
    {
        [PathOf(Masonry.GreyStone)] = Tinted(0.93f, 0.92f, 0.92f),
        [PathOf(Masonry.Sandstone)] = Tinted(1.02f, 0.88f, 0.68f),
        [PathOf(Masonry.RedBrick)] = Tinted(0.92f, 0.62f, 0.47f),
        [PathOf(Masonry.Limestone)] = Tinted(1.06f, 1.04f, 0.99f),
        [PathOf(Roofing.Slate)] = Tinted(0.44f, 0.5f, 0.63f),
        [PathOf(Roofing.RedTile)] = Tinted(0.86f, 0.47f, 0.34f),
        [PathOf(Roofing.GlazedTile)] = Tinted(0.32f, 0.63f, 0.64f) with { Shine = 0.3f },
        [PathOf(Roofing.Shingle)] = Tinted(0.62f, 0.5f, 0.4f),
    };

    public static string[] BodyPaths => Array.ConvertAll(Enum.GetValues<Masonry>(), PathOf);

    public static string[] RoofPaths => Array.ConvertAll(Enum.GetValues<Roofing>(), PathOf);

    public object? Load(string path) => ByPath.GetValueOrDefault(path);

    /// <summary>
    /// Roofing.Slate gives "Castles/Roofing/Slate", so renaming an enum or its member changes the
    /// path.
    /// </summary>
    private static string PathOf<T>(T kind) => $"Castles/{typeof(T).Name}/{kind}";

    private static Material Tinted(float red, float green, float blue) =>
        new() { Tint = new(red, green, blue), Grain = 0.08f, GrainSize = 6 };
}
