/*
 * Shapes the land with one height function, On, which both the ground mesh and the planting call,
 * so that plants stand on the surface. Plant sets up a view for each kind and lets Sow try
 * scattered places against that kind's rule. The lake has no shape of its own here: it is where
 * the height drops low.
 */
namespace Harrowmark.Content;

/// <summary>The showcase's ground, which dips to a lake in the middle and rises to far hills, and what grows on it.</summary>
internal static class ShowcaseLand
{
    private const int Cells = 72;
    private const float Reach = 330;

    /// <summary>
    /// Must stay above Ground: static initializers run in the order of the text, and building the
    /// mesh already calls On.
    /// </summary>
    private static readonly Noise Noise = new(7);

    public static Mesh Ground { get; } = new MeshBuilder().Vary(0.02f)
        .Grid(Cells, Cells, (column, row) => On(new Vector2(Spread(column), Spread(row)))).Recolor(ColorAt).Build();

    public static Vector3 On(Vector2 place)
    {
        // Scaling x by 0.75 stretches the lake along x by a third, and the noise makes its shore
        // uneven.
        var fromLake = ((place - new Vector2(4, 4)) * new Vector2(0.75f, 1)).Length() + (5 * Noise.At(place / 14));
        // Rises from -2.7 at the lake's middle to 0.9 at a distance of 21 and 3.4 from 50 on. The
        // hills set in only beyond 60.
        var banks = (Maths.SmoothStep(4, 21, fromLake) * 3.6f) - 2.7f + (Maths.SmoothStep(20, 50, fromLake) * 2.5f);
        var hills = Maths.SmoothStep(60, 260, fromLake) * 52 * Noise.Ridged(place.X / 150, place.Y / 150, 3);
        return place.AtHeight(banks + hills + (0.5f * Noise.Fractal(place.X / 9, place.Y / 9, 2)));
    }

    public static void Plant(Entity parent, Vector2[] keptClear)
    {
        var firs = parent.Add(
            new ScatterView(Trees.Fir.Near) { Levels = [new(70, Trees.Fir.Far)] });
        var oaks = parent.Add(
            new ScatterView(Trees.Oak.Near) { Levels = [new(70, Trees.Oak.Far)] });
        var rocks = parent.Add(new ScatterView(Undergrowth.Rock) { MaxDistance = 90 });
        var grass = parent.Add(
            new ScatterView(Undergrowth.Tuft) { MaxDistance = 45, Thins = true, CastsShadows = false, CellSize = 8 });
        // The counts are tries, not plants, since unsuitable places are dropped.
        Sow(firs, 1500, 170, place => IsWooded(place, 0.12f));
        Sow(oaks, 260, 90, place => IsWooded(place, -0.15f));
        Sow(rocks, 160, 45, place => place.Y > -0.4f);
        Sow(grass, 9000, 32, place => place.Y > 0.45f && Noise.At(place.Ground / 3) > -0.1f);

        // Slow noise gathers trees into woods. Oaks have the lower threshold, so they also grow
        // where firs do not.
        bool IsWooded(Vector3 place, float least) => place is { Y: > 1, Z: > 5 } && Noise.At(place.Ground / 45) > least
            && Array.TrueForAll(keptClear, clearing => Vector2.Distance(clearing, place.Ground) > 11);
    }

    private static void Sow(ScatterView view, int tries, float reach, Func<Vector3, bool> suits)
    {
        for (var i = 0; i < tries; i++)
        {
            var place = On(((new Vector2(Luck(i, 0), Luck(i, 1)) * 2) - Vector2.One) * reach);
            if (suits(place))
            {
                view.Add(place, Luck(i, 2) * 360, 0.7f + (0.6f * Luck(i, 3)), new Color(0.8f + (0.2f * Luck(i, 4)), 0.95f, 0.9f));
            }
        }

        // The number of tries is part of the key. Two kinds with equal tries would draw the same
        // luck and, with equal reach, try the same places.
        float Luck(int index, int use) => Noise.Cell(index, use, tries);
    }

    /// <summary>Cells are small in the middle and large toward the edge.</summary>
    private static float Spread(int index)
    {
        var share = (2f * index / Cells) - 1;
        // The cubic term narrows the middle: cells there are about 1.6 wide, against about 24 at
        // the edge, while the ends stay at exactly -330 and 330.
        return Reach * share * (0.17f + (0.83f * share * share));
    }

    private static Color ColorAt(Vector3 place, Vector3 normal, Color tone)
    {
        var meadow = Color.Hex(0x5f7c3e).BlendTo(Color.Hex(0x909650), 0.45f + Noise.Fractal(place.X / 20, place.Z / 20));
        // Grass gives way to rock as the slope steepens from about 22 to 37 degrees.
        var land = meadow.BlendTo(Color.Hex(0x8a8474), Maths.SmoothStep(0.93f, 0.8f, normal.Y));
        // Sand up to a height of 0.05 blends into land by 0.55.
        return Color.Hex(0xb9a678).BlendTo(land, Maths.SmoothStep(0.05f, 0.55f, place.Y)) * tone;
    }
}
