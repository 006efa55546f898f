/*
 * Scatters a land's trees, bushes and rocks while the land is built, and later turns the finished
 * lists into entities. Sow picks the points, TreeAt chooses the kind of a tree, and Stand gives
 * each plant its size, turn and tint; Place then draws a list and adds its obstacles. The choices
 * share one seeded generator, so the order of calls decides the result. The land's ground, noise,
 * site and country must be set beforehand, since sowing reads them.
 */
namespace Harrowmark.Content;

/// <summary>Where a land's trees, bushes and rocks stand.</summary>
internal sealed class LandGrowth
{
    /// <summary>Trees within this distance are groves, which a battle may do without; those beyond are the woods.</summary>
    private const float GroveReach = 135;
    private const float WoodsReach = 460;

    /// <summary>The middle of the field, where the armies meet, is free of whatever they could run into.</summary>
    private const float OpenMiddle = 32;
    private const float CoarseFrom = 85;
    private const float TallestObstacle = 4;

    private readonly Land land;
    /// <summary>
    /// The fixed seed makes a land grow alike on each build. An added, dropped or reordered draw
    /// changes what is sown after it.
    /// </summary>
    private readonly Random random = new(1);

    public LandGrowth(Land land)
    {
        this.land = land;
        var (country, crags) = (land.Country, land.Relief.Crags);
        // Sow is lazy and draws numbers as it is read, so the list is made once here and both
        // searches below split the same trees.
        var trees = Sow(spacing: 8.5f, WoodsReach, TreeChance).Select(point => Stand(TreeAt(point), point, 0.75f, 1.4f)).ToList();
        Groves = trees.FindAll(tree => tree.Point.Ground.Length() < GroveReach);
        Woods = trees.FindAll(tree => tree.Point.Ground.Length() >= GroveReach);
        Scrub = [.. Sow(spacing: 9, Land.FineReach, place => Patchy(place, 40) * (0.1f + (0.22f * crags)))
            .Select(point => Stand(country.Boulder, point, 0.45f, 1.2f + (1.6f * crags * random.NextSingle())))];
        if (country.Bush is { } bush)
        {
            Scrub.AddRange(Sow(spacing: 6, Land.FineReach, place => (0.12f * Patchy(place, 23)) + (0.2f * land.Woodedness(place)))
                .Select(point => Stand(bush, point, 0.5f, 1.4f)));
        }
    }

    public List<Standing> Groves { get; }

    public List<Standing> Woods { get; }

    /// <summary>Rocks and bushes.</summary>
    public List<Standing> Scrub { get; }

    /// <summary>Shows some of them under an object, and makes solid those that a man can reach.</summary>
    public static Entity Place(Entity parent, List<Standing> growth, float seenTo = float.PositiveInfinity)
    {
        foreach (var kind in growth.GroupBy(standing => standing.Plant))
        {
            var view = parent.Add(
                new ScatterView(kind.Key.Near) { Levels = [new(CoarseFrom, kind.Key.Far)], CellSize = 64, MaxDistance = seenTo });
            foreach (var (_, point, yaw, scale, tint) in kind)
            {
                view.Add(point, yaw, scale, tint);
            }
        }

        var solid = growth.Where(standing => standing.Plant.Girth > 0 && Land.IsFine(standing.Point.Ground));
        foreach (var (plant, point, _, scale, _) in solid)
        {
            // The cap comes before the scale: a mesh 9 high at scale 1.2 gives 4.8. The capsule is
            // centred on the plant's foot, so its height is doubled to reach that far above
            // ground.
            var height = MathF.Min(plant.Near.Bounds.Max.Y, TallestObstacle) * scale;
            var obstacle = parent.AddChild("Obstacle", point);
            (obstacle.Layer, obstacle.Tag) = (LocalLayers.Props, LocalTags.Tree);
            obstacle.Add(new CapsuleShape { Radius = plant.Girth * scale, Height = 2 * height, Friction = 0 });
        }

        return parent;
    }

    private float Patchy(Vector2 place, float size) =>
        Maths.SmoothStep(-0.1f, 0.5f, land.Noise.At((place / size) - new Vector2(50)));

    /// <summary>Far woods are thinner, since only their edge is seen.</summary>
    private float TreeChance(Vector2 place) =>
        ((0.8f * land.Woodedness(place)) + (0.018f * land.Country.Woods)) * Maths.Blend(1, 0.4f, (place.Length() - 220) / 120);

    /// <summary>Trees of a kind stand mostly together.</summary>
    private Plant TreeAt(Vector3 point)
    {
        var kinds = land.Country.Trees;
        // With the noise at 0 the share runs from 0.2 to 0.8, enough to reach each of three kinds;
        // the clamp below catches stronger noise. It throws if the country has no kinds of tree.
        var share = 0.5f + (0.7f * land.Noise.At(point.Ground / 75)) + (0.6f * (random.NextSingle() - 0.5f));
        return kinds[Math.Clamp((int)(share * kinds.Length), 0, kinds.Length - 1)];
    }

    private Standing Stand(Plant plant, Vector3 point, float smallest, float largest)
    {
        var tint = new Color(0.84f + (0.16f * random.NextSingle()), 0.96f, 0.92f).Shaded(0.9f + (0.1f * random.NextSingle()));
        var scale = float.Lerp(smallest, largest, random.NextSingle());
        var keepsItsColour = plant == land.Country.Boulder || land.Country == Country.Winter;
        return new Standing(plant, point, random.Next(360), scale, keepsItsColour ? Color.White : tint);
    }

    /// <summary>Tries one place in each square of a grid.</summary>
    private IEnumerable<Vector3> Sow(float spacing, float reach, Func<Vector2, float> chance)
    {
        var side = (int)(2 * reach / spacing);
        for (var cell = 0; cell < side * side; cell++)
        {
            // A place keeps to the first three quarters of its square, so neighbours stay at least
            // a quarter of the spacing apart, about 2.1 for trees.
            var within = 0.75f * new Vector2(random.NextSingle(), random.NextSingle());
            var place = ((new Vector2(cell % side, cell / side) + within) * spacing) - new Vector2(reach);
            if (IsOpenToGrowth(place)
                && random.NextSingle() < chance(place) && land.On(place) is var point && land.IsFertile(point, 4))
            {
                // Beyond the fine reach the drawn ground only approximates the land's height, so
                // plants are sunk a little lest they float.
                yield return Land.IsFine(place) ? point : point + (Vector3.Down * 0.8f);
            }
        }
    }

    /// <summary>
    /// Without level ground, FromLevel is the distance from the origin, which must exceed 32;
    /// otherwise a margin of 2 around the level rectangle is enough.
    /// </summary>
    private bool IsOpenToGrowth(Vector2 place) => land.Site.FromLevel(place) > (land.Site.Level == default ? OpenMiddle : 2);

    internal readonly record struct Standing(Plant Plant, Vector3 Point, float Yaw, float Scale, Color Tint);
}
