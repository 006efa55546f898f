/*
 * Shapes the snowy ground of the menu scene and sets firs, rocks and reeds on it. Two functions of
 * a flat place tie it together: On gives the height there and FromRoad the distance to the road.
 * Ground takes its points from On when the type is initialised, and Plant later sows the places
 * that pass a test, lifting them through the same On so that they stand on the surface.
 */
namespace Harrowmark.Content;

/// <summary>The snowy valley behind the main menu: a clearing at the origin, a road up to a crag, and firs.</summary>
internal static class WinterLand
{
    public static readonly Color Snow = Color.Hex(0xeef1f8);
    public static readonly Vector2 Crag = new(13, 104);

    private const int Cells = 112;
    private const float Reach = 360;
    private const float CragHeight = 13;

    private static readonly Color Rock = Color.Hex(0x62606c);
    private static readonly Noise Noise = new(11);
    private static readonly Vector2[] Road =
        [new(0, 3), new(-1.5f, 14), new(3, 28), new(-1, 44), new(6, 60), new(3, 74), new(8, 92)];

    public static IEnumerable<Vector2> TorchPlaces => Road[1..^1].Select(bend => bend + new Vector2(1.8f, 0));

    /// <summary>
    /// Initialisers run from top to bottom, and building this mesh reads Noise, Road and Rock, so
    /// it must stay below them.
    /// </summary>
    public static Mesh Ground { get; } = new MeshBuilder().Vary(0.018f)
        .Grid(Cells, Cells * 5 / 8, (column, row) =>
        On(new Vector2(Spread(column - (Cells / 2)), Spread(row - (Cells / 8)))), ColorAt)
        .Build();

    public static Vector3 On(Vector2 place)
    {
        var away = place.Length();
        var drifts = Noise.Fractal(place.X / 5, place.Y / 5, 2) * (0.08f + (0.5f * Maths.SmoothStep(4, 24, away)));
        var slopes = Maths.SmoothStep(25, 130, away) * 7 * (0.5f + Noise.At(place / 70));
        var fromCrag = Vector2.Distance(place, Crag);
        var cliffs = Maths.SmoothStep(31, 20, fromCrag + (4 * Noise.At(place / 6)));
        // The cliff is held back near the road, where a distance of 0 lets through about 0.16 of
        // it, so that the road climbs a ramp and not a wall.
        var crag = float.Lerp(0.6f * Maths.SmoothStep(75, 18, fromCrag), 1, cliffs * Maths.SmoothStep(-3, 9, FromRoad(place)));
        // Within 15 of the crag the top is level whatever the road does: the last bend is 13 away,
        // so it lies at the full height.
        crag = MathF.Max(crag, Maths.SmoothStep(34, 15, fromCrag));
        return place.AtHeight(float.Lerp(drifts + slopes, CragHeight, crag));
    }

    public static void Plant(Entity parent)
    {
        var firs = parent.Add(new ScatterView(Trees.SnowyFir.Near) { Levels = [new(55, Trees.SnowyFir.Far)], CellSize = 30 });
        var rocks = parent.Add(
            new ScatterView(Snowed(new MeshBuilder().Paint(Rock).Vary(0.08f).Lump(default, new(0.7f, 0.5f, 0.6f), 0.25f))));
        var reeds = parent.Add(new ScatterView(Undergrowth.Reeds) { Thins = true, CastsShadows = false });
        Sow(firs, 330, 60, place => place.Y > 9 && place.Length() > 17 && IsWooded(place));
        // Takes over at 60, where the reach of the sowing before it ends, so that the two do not
        // overlap.
        Sow(firs, 2600, 270, place => place.Y > 60 && IsWooded(place));
        Sow(rocks, 70, 26, place => place.Length() > 5.5f && FromRoad(place) > 2);
        Sow(reeds, 700, 18, place => place.Length() > 4.2f && FromRoad(place) > 1.5f && Noise.At(place / 2.5f) > 0.15f);
    }

    /// <summary>Lays snow on whatever faces up.</summary>
    public static Mesh Snowed(MeshBuilder model) =>
        model.Recolor((_, normal, color) => color.BlendTo(Snow, Maths.SmoothStep(0.5f, 0.7f, normal.Y))).Build();

    /// <summary>The woods stand back from the road, further the higher it climbs, so that they frame the keep.</summary>
    private static bool IsWooded(Vector2 place) => Noise.At(place / 38) > -0.2f && Vector2.Distance(place, Crag) > 31
        && FromRoad(place) > (place.Y < Crag.Y ? 9 + (place.Y * 0.1f) : 0);

    private static float FromRoad(Vector2 place)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < Road.Length; i++)
        {
            var stretch = Road[i] - Road[i - 1];
            // Held between 0 and 1, the nearest point stays on the stretch. Two equal bends in a
            // row would divide by zero.
            var share = Maths.Clamp01(Vector2.Dot(place - Road[i - 1], stretch) / stretch.LengthSquared());
            nearest = MathF.Min(nearest, Vector2.Distance(place, Road[i - 1] + (stretch * share)));
        }

        return nearest;
    }

    private static void Sow(ScatterView view, int tries, float reach, Func<Vector2, bool> suits)
    {
        // The seed gives the same layout on each run, but another number of tries or another test
        // moves what is sown.
        var random = new Random(tries);
        for (var i = 0; i < tries; i++)
        {
            var place = new Vector2((2 * random.NextSingle()) - 1, (1.3f * random.NextSingle()) - 0.3f) * reach;
            if (suits(place))
            {
                view.Add(On(place), random.Next(360), 0.6f + (0.65f * random.NextSingle()));
            }
        }
    }

    /// <summary>Cells are small at the camp and large toward the edge.</summary>
    private static float Spread(int index)
    {
        var share = 2f * index / Cells;
        // Index 28 is a share of 0.5 and lands near 53, while index 56 lands at the full 360.
        return Reach * share * (0.1f + (0.9f * MathF.Pow(MathF.Abs(share), 2.2f)));
    }

    private static Color ColorAt(Vector3 place, Vector3 normal)
    {
        var trodden = MathF.Max(
            Maths.SmoothStep(2.4f, 0.6f, FromRoad(place.Ground)) * 0.6f, Maths.SmoothStep(3.6f, 0.8f, place.Ground.Length()));
        return Snow.BlendTo(Color.Hex(0x8c7f7c), trodden * 0.75f).BlendTo(Rock, Maths.SmoothStep(0.88f, 0.78f, normal.Y));
    }
}
