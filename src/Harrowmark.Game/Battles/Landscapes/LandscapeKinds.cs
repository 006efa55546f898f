namespace Harrowmark.Game;

/// <summary>The grounds on which battles are fought, in the order of <see cref="MapTags.Landscapes"/>.</summary>
public enum LandscapeKind
{
    Grass,
    Snow,
    Desert,
    GrassHills,
    SnowHills,
    DesertHills,
    GrassMountains,
    SnowMountains,
    DesertMountains,
    Steppe,
    SteppeHills,
}

/// <summary>The climate of a landscape, which decides what weather it can have.</summary>
public enum EnumLSWeather
{
    rain,
    snow,
    desert,
    none,
}

/// <summary>The weather of a battle.</summary>
public enum EnumWeather
{
    sunny,
    rain,
    rain_hight,
    snow,
    snow_hight,
    storm,
    storm_snow,
}
