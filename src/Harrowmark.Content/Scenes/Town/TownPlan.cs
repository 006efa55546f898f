/*
 * Draws the town's buildings once for each manner of building kit and keeps the result for every
 * later caller. For is the only way in; the constructor then does all the work, so a finished plan
 * is only read. It picks the business plots and cottages first, then draws houses, gate, church,
 * walls and market into strongholds, and scatters the trees last. Its steps share one seeded
 * random sequence, so adding, dropping or moving a draw changes everything chosen after it.
 */
using System.Collections.Concurrent;

namespace Harrowmark.Content;

/// <summary>
/// All that stands in the town, drawn once for every look of a region's kit. It comes in quarters, so that little is drawn
/// unseen. Every kit builds on the same plots, so streets, doors and walks are alike in all of them.
/// </summary>
internal sealed class TownPlan
{
    /// <summary>The stalls of the market, with what they sell.</summary>
    public static readonly (Stand Stand, string[] Wares)[] Stalls =
    [
        (new(new(-11.5f, 0, 8.3f), -8), ["goods/apples", "goods/cabbage", "goods/pumpkin", "goods/cucumbers"]),
        (new(new(-7.4f, 0, 8.8f), 0), ["goods/bread", "goods/oat_bread", "goods/flour", "goods/corn_bread"]),
        (new(new(7.4f, 0, 8.8f), 0), ["goods/cheese", "goods/milk", "goods/eggs"]),
        (new(new(11.5f, 0, 8.3f), 8), ["goods/smoked_fish", "goods/dried_fish"]),
        (new(new(-7.6f, 0, -8.6f), 184), ["goods/pork_ham", "goods/sausage", "goods/fried_chicken", "goods/smoked_meat"]),
        (new(new(7.6f, 0, -8.6f), 180), ["goods/carnation", "goods/spearmint", "goods/myrrh"]),
        (new(new(11.7f, 0, -8.2f), 172), []),
    ];

    /// <summary>The great trees of the market and the churchyard.</summary>
    private static readonly Vector2[] Limes = [new(-12.5f, -8.8f), new(-8.5f, 37.5f), new(8.5f, 37.5f)];

    /// <summary>
    /// Several threads may ask for the same manner at once, and GetOrAdd may then run its factory
    /// more than once. That only makes spare Lazy wrappers: the one that is stored builds its plan
    /// a single time, and the other callers wait for it.
    /// </summary>
    private static readonly ConcurrentDictionary<CastleLook.Manner, Lazy<TownPlan>> Drawn = [];

    /// <summary>
    /// A plot's middle is divided by this and rounded to find its cell: (20, -40) gives (0.59,
    /// -1.18) and so cell (1, -1). The cell about the market thus reaches 17 to each side.
    /// </summary>
    private const float QuarterSize = 34;

    /// <summary>Beyond this distance from the market some of the houses are cottages.</summary>
    private const float Outskirts = 33;

    private readonly Plots plots = new();
    /// <summary>
    /// The seed is fixed and the kit has no say in how many numbers are drawn, which keeps
    /// cottages, storeys and trees the same from one kit to the next.
    /// </summary>
    private readonly Random random = new(3);
    private readonly BuildingKit kit;

    private TownPlan(CastleLook.Manner manner)
    {
        kit = BuildingKit.Of(manner);
        // Nearest to the market first, so slot 0 is the most central. Take gives fewer than the
        // full number of slots if too few plots have an open front.
        Businesses = [.. plots.All.Where(HasOpenFront).OrderBy(plot => plot.Middle.Length())
            .Take(ClassBuildBuisnes.SlotsPerSettlement)];
        // Must be set before the houses are drawn, as DrawHouses looks plots up in it. Plots
        // within the outskirts fail the first test and use up no random number. The set holds the
        // outcome; a query left open would draw afresh at each reading.
        Cottages = plots.All.Where(plot => plot.Middle.Length() > Outskirts && random.NextSingle() < 0.5f).ToHashSet();
        // The roof is drawn for each plot and is part of the key, so a cell gives up to two
        // groups, one tiled and one not. Each group becomes a stronghold with a single kind of
        // roof.
        var quarters = plots.All
            .GroupBy(plot => (Cell: Vector2.Round(plot.Middle / QuarterSize), IsTiled: random.NextSingle() < 0.55f)).ToList();
        Dwellings = [.. quarters.Select((quarter, number) => (DrawHouses(quarter, number), quarter.Key.IsTiled))];
        // The first side is skipped because DrawGate raises the front wall together with its
        // gatehouse.
        Monuments = [DrawGate(), DrawChurch(), .. VisitedTownGround.Shared.Sides.Skip(1).Select(DrawWall)];
        MarketFurniture = DrawMarket();
        Trees = [.. Limes, .. Gardens()];
    }

    public IReadOnlyList<Plot> Houses => plots.All;

    public IReadOnlySet<Plot> Cottages { get; }

    /// <summary>By slot: the best addresses in town.</summary>
    public Plot[] Businesses { get; }

    /// <summary>The houses. Those that are not tiled are roofed as the walls are.</summary>
    public (Stronghold Quarter, bool IsTiled)[] Dwellings { get; }

    public Stronghold[] Monuments { get; }

    public Stronghold MarketFurniture { get; }

    public Vector2[] Trees { get; }

    public static TownPlan For(CastleLook.Manner manner) =>
        Drawn.GetOrAdd(manner, static key => new Lazy<TownPlan>(() => new TownPlan(key))).Value;

    /// <summary>Whoever comes out of its door stands in the open, clear of stalls and trees.</summary>
    private static bool HasOpenFront(Plot plot)
    {
        const float Elbowroom = 3.6f;
        // The spot where somebody leaving the house ends up. The obstacles are measured against
        // the whole stretch from door to spot, so a stall beside the doorstep rules a plot out
        // just as one at the far end does.
        var outside = plot.Door.ToWorld(Vector3.Forward * -BusinessDoors.StepOut).Ground;
        return Streets.Clearance(outside) < -1 && Limes.Concat(Stalls.Select(stall => stall.Stand.Position.Ground))
            .All(obstacle => new Stretch(plot.Door.Position.Ground, outside, 0).Clearance(obstacle) > Elbowroom);
    }

    private Stronghold DrawHouses(IEnumerable<Plot> quarter, int number)
    {
        var w = new Works(seed: number + 1, kit);
        foreach (var plot in quarter)
        {
            // The number is drawn for cottages too, which ignore it, so turning a house into a
            // cottage leaves the storeys of the others alone. Half of the town houses near the
            // market have three storeys, and about one in seven further out.
            var storeys = random.NextSingle() < (plot.Middle.Length() < Outskirts ? 0.5f : 0.15f) ? 3 : 2;
            w.At(plot.Stand.Position, plot.Stand.Yaw, house =>
                _ = Cottages.Contains(plot) ? house.Cottage(plot.Size) : house.TownHouse(plot.Size, storeys));
        }

        return w.BuildTiled();
    }

    private Stronghold DrawGate()
    {
        // The front is centred on x = 0: one wall runs from the left corner to the gateway's edge
        // and the other from its opposite edge to the right corner, leaving a gap as wide as the
        // main gate.
        var (corner, gateway) = (VisitedTownGround.Shared.Circuit[1], Gates.MainSize.X / 2);
        return new Works(kit: kit).At(Vector3.Forward * corner.Y, front => front
            .Wall(-corner.X, -gateway).Gatehouse().Wall(gateway, corner.X)
            .OnBothSides((_, side) => front.Stair(side * 9.5f, side)
                .At(new Vector3(side * 4.6f, 0, Ramparts.Thickness + 0.7f), post => post.Brazier())
                .At(new Vector3(side * 4.6f, 0, Ramparts.Thickness), 180, face => face.HangingBanner(Vector3.Up * 5.6f, 1.4f)))
            .At(new Vector3(corner.X + 1, 0, -1), turret => turret.Turret(radius: 3.4f, height: 11))).BuildTiled();
    }

    /// <summary>
    /// Only the far end gets a turret, as the next side begins there. The factor pushes it outwards
    /// from the town's middle: an end at (50, 40) puts it at (51, 40.8).
    /// </summary>
    private Stronghold DrawWall((Vector2 From, Vector2 To) side) => new Works(kit: kit)
        .Along(side.From, side.To, (wall, length) => wall.Wall(0, length))
        .At((side.To * 1.02f).AtHeight(0), turret => turret.Turret(radius: 3.4f, height: 11)).BuildTiled();

    private Stronghold DrawChurch() => new Works(kit: kit).At(Plots.Church.Stand.Position, church => church
        .Sanctuary(Plots.Church.Size, height: 10.5f)
        .OnBothSides((_, side) => church
            .HangingBanner(new Vector3(side * 5.1f, 8.5f, Plots.Church.Size.Y / -2), 1.7f)
            .At(new Vector3(side * 2.6f, 0, -12.3f), porch => porch.Brazier()))).BuildTiled();

    private Stronghold DrawMarket()
    {
        var w = new Works(seed: 2, kit).Well()
            .At(new Vector3(-6.8f, 0, -44), 70, yard => yard.Cart())
            .At(new Vector3(7, 0, -42.5f), 200, yard => yard.Stores());
        // What At returns is dropped here, so the stalls are kept only because w itself gathers
        // them.
        Array.ForEach(Stalls, stall => w.At(stall.Stand.Position, stall.Stand.Yaw, place => place.Stall(stall.Wares)));
        return w.Build();
    }

    private List<Vector2> Gardens()
    {
        const int Tries = 2500;
        const float Reach = 60;
        const float Spacing = 7;
        List<Vector2> trees = [];
        for (var i = 0; i < Tries; i++)
        {
            // Maps two numbers from 0 to 1 onto a square reaching 60 each way: (0.75, 0.25)
            // becomes (30, -30). Places that are taken, or within 7 of an earlier garden tree, are
            // passed over, so the count of trees is not fixed.
            var place = (new Vector2(random.NextSingle(), random.NextSingle()) - new Vector2(0.5f)) * 2 * Reach;
            if (plots.IsFree(place, room: 1.3f) && trees.TrueForAll(tree => Vector2.Distance(tree, place) > Spacing))
            {
                trees.Add(place);
            }
        }

        return trees;
    }
}
