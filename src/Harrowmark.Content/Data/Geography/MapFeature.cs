using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Harrowmark.Content;

/// <summary>A named line or outline of the geography files: a range, plateau, river, lake, strait or zone.</summary>
public sealed record MapFeature(string Name, string[] Line, float Height = 0, float Width = 0, Biome Biome = Biome.Meadow)
{
    /// <summary>The line's points on the map.</summary>
    [JsonIgnore]
    public Vector2[] Points { get; } = Project(string.Join(' ', Line));

    /// <summary>The features of a file, by the section that they stand in.</summary>
    public static Dictionary<string, MapFeature[]> Read(string file) =>
        new TableReader(DataFiles.ReadText).Read<Dictionary<string, MapFeature[]>>($"Geography/{file}");

    /// <summary>The map's points for a run of "longitude,latitude" pairs.</summary>
    public static Vector2[] Project(string pairs) =>
    [
        .. pairs.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split(',') is [string longitude, string latitude]
                ? MapProjection.Project(Degrees(longitude), Degrees(latitude))
                : throw new JsonException($"\"{pair}\" is no longitude,latitude pair.")),
    ];

    private static float Degrees(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
