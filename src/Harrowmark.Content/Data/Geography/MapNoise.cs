namespace Harrowmark.Content;

/// <summary>Chance that depends only on the place, so that the map is the same whichever part of it is built first.</summary>
public static class MapNoise
{
    /// <summary>A number from 0 to 1 that has nothing to do with its neighbours'.</summary>
    public static float Speckle(Vector2 place, int seed) => new Noise(seed).Cell((int)(place.X * 16), (int)(place.Y * 16));

    /// <summary>A step of up to 1 along each axis, unrelated to its neighbours'.</summary>
    public static Vector2 Scatter(Vector2 place, int seed) =>
        new Vector2(Speckle(place, seed), Speckle(place, ~seed)) * 2 - Vector2.One;

    /// <summary>
    /// Smooth swells from -1 to 1, about <paramref name="size"/> apart, turned so as not to line up with the grid.
    /// </summary>
    public static float Swell(Vector2 place, float size, int seed) =>
        new Noise(seed).At(new Vector2(place.X * 0.6f - place.Y * 0.37f, place.X * 0.37f + place.Y * 0.6f) / size);

    /// <summary>A step of up to 1 along each axis that changes smoothly; it makes ruled borders wander.</summary>
    public static Vector2 Drift(Vector2 place, float size, int seed) => new(Swell(place, size, seed), Swell(place, size, ~seed));
}
