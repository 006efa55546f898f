namespace Harrowmark.Content;

/// <summary>What grows on a stretch of the map.</summary>
public enum Biome
{
    Meadow,
    Woodland,
    Taiga,
    Moor,
    Tundra,
    Snowfield,
    Scrub,
    Steppe,
    DrySteppe,
    Desert,
    Savanna,
    Jungle,
    Paddy,
    Highland,
}
