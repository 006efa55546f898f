namespace Harrowmark.Content;

/// <summary>The ground on which a house stands. Its front is toward the stand's -z.</summary>
internal sealed record Plot(Stand Stand, Vector2 Size)
{
    public Vector2 Middle => Stand.Position.Ground;

    /// <summary>The sill of the door, if the house is a town house.</summary>
    public Stand Door => Stand with { Position = Stand.ToWorld(Houses.DoorOfTownHouse(Size)) };

    /// <summary>A place at the foot of the front, from -0.5 at its left end to 0.5 at its right.</summary>
    public Stand AtFront(float across) => Stand with { Position = Stand.ToWorld(new(across * Size.X, 0, Size.Y / -2)) };

    /// <summary>A net of places that covers it.</summary>
    public IEnumerable<Vector2> Samples() =>
        from x in Enumerable.Range(-2, 5)
        from z in Enumerable.Range(-2, 5)
        select Stand.ToWorld((new Vector2(x, z) * Size / 4).AtHeight(0)).Ground;

    public bool Covers(Vector2 place, float margin)
    {
        var beyond = Vector2.Abs(Quaternion.FromYaw(-Stand.Yaw).Turn((place - Middle).AtHeight(0)).Ground) - (Size / 2);
        return MathF.Max(beyond.X, beyond.Y) < margin;
    }
}

/// <summary>Parcels out the land along the market and the streets, with as many houses as fit.</summary>
internal sealed class Plots
{
    public static readonly Plot Church = new(new Stand(new(0, 0, 48.5f), 0), new(13, 15));

    /// <summary>Between neighbours: too narrow to walk into.</summary>
    private const float Gap = 0.5f;
    private const float Step = 0.3f;

    /// <summary>The walls, and the stairs behind them.</summary>
    private const float WallRoom = 9;

    private static readonly float[] Depths = [7, 5.6f];
    private static readonly float[] NarrowWidths = [5.6f, 4.6f];

    private readonly Random random = new(7);
    private readonly List<Plot> taken = [];

    public Plots()
    {
        var (x, z) = (Streets.Market.X, Streets.Market.Y);
        Line(new(-x - 6, z), new(x + 6, z));
        Line(new(x + 6, -z), new(-x - 6, -z));
        Line(new(x, z), new(x, -z));
        Line(new(-x, -z), new(-x, z));
        foreach (var street in Streets.Lined)
        {
            var (kerb, beyond) = (street.Left * street.Width / 2, street.Along * 2);
            Line(street.From + kerb - beyond, street.To + kerb + beyond);
            Line(street.To - kerb + beyond, street.From - kerb - beyond);
        }
    }

    public IReadOnlyList<Plot> All => taken;

    /// <summary>Whether something that needs this much room can stand at a place, off the streets and within the walls.</summary>
    public bool IsFree(Vector2 place, float room) => Streets.Clearance(place) > room && !Church.Covers(place, room + 1)
        && VisitedTownGround.Shared.BehindWalls(place) > WallRoom && !taken.Exists(plot => plot.Covers(place, room));

    /// <summary>Lines the left side of a kerb with plots.</summary>
    private void Line(Vector2 from, Vector2 to)
    {
        var kerb = new Stretch(from, to, 0);
        var length = Vector2.Distance(from, to);
        for (var done = 0f; done < length; done += Step)
        {
            var (usual, setBack) = (6 + (2 * random.NextSingle()), 0.1f + (0.45f * random.NextSingle()));
            var candidates =
                from width in NarrowWidths.Prepend(usual)
                where done + width <= length
                from depth in Depths
                let middle = kerb.From + (kerb.Along * (done + (width / 2))) + (kerb.Left * (setBack + (depth / 2)))
                select new Plot(new Stand(middle.AtHeight(0), kerb.Left.AtHeight(0).Yaw), new(width, depth));
            if (candidates.FirstOrDefault(Fits) is { } plot)
            {
                taken.Add(plot);
                done += plot.Size.X + Gap - Step + 0.02f;
            }
        }
    }

    private bool Fits(Plot plot) =>
        plot.Samples().All(place => Streets.Clearance(place) > 0 && IsClearOfBuildings(place))
        && !taken.Exists(other => Vector2.Distance(other.Middle, plot.Middle) < 12
            && other.Samples().Any(place => plot.Covers(place, Gap)));

    private bool IsClearOfBuildings(Vector2 place) => VisitedTownGround.Shared.BehindWalls(place) > WallRoom
        && !Church.Covers(place, 4) && !taken.Exists(plot => plot.Covers(place, Gap));
}
