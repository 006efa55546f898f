/*
 * Supplies the plan of one siege to SiegeScene, which calls Draw on a board for a region's kit and
 * keeps the Stronghold it returns for later use. Draw raises the circuit and its bastions, fills
 * the bailey, marks the posts and siege lines, and ends with BuildTiled. CastleGround gives the
 * corners that the walls, the trodden land and the navigation area are all derived from.
 */
namespace Harrowmark.Content;

/// <summary>A castle: six walls about a bailey, with a hall, a chapel and stables under a great keep.</summary>
public sealed class CastleSiegeScene : SiegeScene
{
    /// <summary>
    /// Must equal the x of the circuit's second corner. Garrison makes 2 * (34 - 4) / 1.5 = 40
    /// places in each row on the wall from it.
    /// </summary>
    private const float HalfFront = 34;

    private static readonly CastleGround Ground = new();

    public override string Name => SceneNames.CastleSiege;

    private protected override SettlementGround Site => Ground;

    private protected override Vector3 Yard => new(0, 0, 22);

    private protected override Stronghold Draw(Works w)
    {
        w.Circuit(Ground).OnBothSides((w, side) => w.Bastion(side * 24.5f));
        var sides = Ground.Sides.ToList();
        // The right flank runs away from the front and the left one back toward it, so mirrored
        // bastions need different distances. Each flank is about 33.5 long: 25.5 from the start of
        // one and 8 from the start of the other both lie 8 from the rear corner.
        w.Along(sides[1].From, sides[1].To, (flank, length) => flank.Bastion(length - 8));
        w.Along(sides[^1].From, sides[^1].To, (flank, _) => flank.Bastion(8));
        DrawBailey(w);
        return w.Garrison(HalfFront, new Vector3(0, 0, 23), new Vector3(-18, 0, 13), new Vector3(18, 0, 13))
            .OnBothSides((_, side) => w.Mark(Station.Reinforcements, new Vector3(side * 15, 0, 33)))
            .SiegeLines(distance: 32)
            .BuildTiled();
    }

    private static void DrawBailey(Works w)
    {
        // The second paving overlaps the end of the first, so it lies 0.02 higher to keep the two
        // surfaces from coinciding.
        w.Stone.Paving(new(0, 0.01f, 22), 6, 34, scale: 1).Paving(new(0, 0.03f, 35), 18, 8, scale: 1.3f);
        w.At(new Vector3(0, 0, 47), keep => keep.Keep(width: 15, height: 19)
            .OnBothSides((_, side) => keep.HangingBanner(new Vector3(side * 3.6f, 7.5f, -7.5f), width: 1.8f)));
        w.At(new Vector3(-30, 0, 37), -62, hall => hall.TownHouse(new(9, 12), storeys: 2))
            .At(new Vector3(-18, 0, 51), -10, store => store.TownHouse(new(7, 8), storeys: 3))
            .At(new Vector3(19, 0, 50), 0, chapel => chapel.Sanctuary(new(7, 11), height: 5.5f))
            .At(new Vector3(31, 0, 37), 62, stable => stable.Cottage(new(7, 11)))
            .At(new Vector3(-10.5f, 0, 27), well => well.Well())
            .At(new Vector3(26, 0, 28), rick => rick.Haystack())
            .At(new Vector3(21, 0, 26), 70, cart => cart.Cart())
            .At(new Vector3(-24, 0, 28), 30, stores => stores.Stores())
            .At(new Vector3(-27, 0, 8), stores => stores.Stores())
            .OnBothSides((_, side) => w.At(new Vector3(side * 4.5f, 0, 37.5f), fire => fire.Brazier()));
    }
}

/// <summary>The ground of <see cref="CastleSiegeScene"/>.</summary>
public sealed class CastleGround : SettlementGround
{
    public override Vector2[] Circuit { get; } = [new(-34, 0), new(34, 0), new(49, 30), new(30, 64), new(-30, 64), new(-49, 30)];
}
