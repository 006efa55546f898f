namespace Harrowmark.Content;

/// <summary>Decides which of the eleven battle landscapes each part of the map stands for.</summary>
public static class LandscapeSurvey
{
    private const float Foothills = 1.2f;
    private const float Mountains = 4.5f;

    private static readonly float FarNorth = MapProjection.Project(0, 61).Y;
    private static readonly float Tropic = MapProjection.Project(0, 25).Y;

    /// <summary>The height above which snow lies. It sinks toward the north, and is above most peaks in the tropics.</summary>
    public static float SnowLine(Vector2 place) =>
        float.Lerp(9.2f, 7.2f, Maths.ShareOf(0, FarNorth, place.Y)) + (place.Y < Tropic ? 4 : 0);

    /// <summary>The tag of the ground at a place.</summary>
    public static string TagAt(Geography geography, Vector2 place)
    {
        Biome biome = geography.BiomeAt(place);
        bool frozen = geography.Heights.Nearest(place) > SnowLine(place) || (biome == Biome.Taiga && place.Y > FarNorth);
        var (plain, hills, mountains) = (frozen ? Biome.Snowfield : biome) switch
        {
            Biome.Snowfield or Biome.Tundra => (LandscapeKind.Snow, LandscapeKind.SnowHills, LandscapeKind.SnowMountains),
            Biome.Desert or Biome.DrySteppe => (LandscapeKind.Desert, LandscapeKind.DesertHills, LandscapeKind.DesertMountains),
            Biome.Steppe or Biome.Savanna or Biome.Scrub or Biome.Highland =>
                (LandscapeKind.Steppe, LandscapeKind.SteppeHills, LandscapeKind.DesertMountains),
            _ => (LandscapeKind.Grass, LandscapeKind.GrassHills, LandscapeKind.GrassMountains),
        };
        float relief = geography.Ranges.Nearest(place);
        return MapTags.Landscapes[(int)(relief > Mountains ? mountains : relief > Foothills ? hills : plain)];
    }
}
