/*
 * Lays out a town for SiegeScene, which asks Draw for a Stronghold and reads the site and yard
 * from here. Draw goes from the walls to the quarters, suburbs and market, then marks the posts
 * and siege lines and ends with BuildTiled. DrawQuarter and DrawSuburb run once per side, with
 * side as the sign that mirrors x, and Row is what places the houses.
 */
namespace Harrowmark.Content;

/// <summary>
/// A walled town: behind its long front a high street leads between rows of houses to the market and the great church.
/// </summary>
public sealed class TownSiegeScene : SiegeScene
{
    /// <summary>
    /// Must equal the x of the circuit's second corner, as the front wall is built from that corner
    /// and the archers' rows from this number.
    /// </summary>
    private const float HalfFront = 52;

    /// <summary>Houses of a row stand this far apart, with gaps too narrow to walk into.</summary>
    private const float Frontage = 7.4f;
    private const float HouseDepth = 9;

    private static readonly TownGround Ground = new();

    public override string Name => SceneNames.TownSiege;

    private protected override SettlementGround Site => Ground;

    private protected override Vector3 Yard => new(0, 0, 56);

    private protected override Stronghold Draw(Works w)
    {
        w.Circuit(Ground);
        w.OnBothSides((_, side) => w.Bastion(side * 25)).OnBothSides((_, side) => w.Bastion(side * 40).Stair(side * 29, side));
        w.OnBothSides(DrawQuarter).OnBothSides(DrawSuburb);
        DrawMarket(w);
        // The last two reserves fill the strip between wall and houses: seven ranks 1.5 apart
        // reach from z = 11 to 20, and the nearest house fronts stand at about 22.5.
        return w.Garrison(HalfFront, [new(0, 0, 47), new(0, 0, 58), new(-17, 0, 11), new(17, 0, 11)])
            .OnBothSides((_, side) => w.Mark(Station.Reinforcements, new Vector3(side * 7, 0, 60)))
            .SiegeLines(distance: 32)
            .BuildTiled();
    }

    private static void DrawQuarter(Works w, int side)
    {
        // Along the high street, behind the wall, and about the market.
        Row(w, new(side * 9.5f, 0, 26), Vector3.Forward, houses: 3, facing: side * 90);
        Row(w, new(side * 22.5f, 0, 27), Vector3.Right * side, houses: 4, facing: 0);
        Row(w, new(side * 24, 0, 44), Vector3.Forward, houses: 4, facing: side * 90);
        Row(w, new(side * 41, 0, 44), Vector3.Forward, houses: 4, facing: side * 90);
        Row(w, new(side * 15, 0, 78), Vector3.Right * side, houses: 4, facing: 0);
        w.At(new Vector3(side * 30, 0, 20.5f), stores => stores.Stores())
            .At(new Vector3(side * 41, 0, 19), side * 80, cart => cart.Cart());
    }

    /// <summary>
    /// The vector along must have length 1, or the spacing is no longer Frontage. Houses are 0.5
    /// narrower than that, which leaves the gap between them.
    /// </summary>
    private static void Row(Works w, Vector3 first, Vector3 along, int houses, float facing)
    {
        for (var i = 0; i < houses; i++)
        {
            // Gives three storeys to about 55 in 100 houses. Garrison's shuffling draws on Between
            // too, so adding a house can also change the order of the posts.
            var storeys = w.Between(0, 1) < 0.55f ? 3 : 2;
            w.At(first + (along * i * Frontage), facing, house => house.TownHouse(new(Frontage - 0.5f, HouseDepth), storeys));
        }
    }

    private static void DrawMarket(Works w)
    {
        // The three pavings meet end to end, at z = 5 to 21, 21 to 45 and 45 to 69, so they can
        // share one height.
        w.Stone.Paving(new(0, 0.01f, 13), 36, 16, scale: 1.3f)
            .Paving(new(0, 0.01f, 33), 10, 24, scale: 1.3f).Paving(new(0, 0.01f, 57), 39, 24, scale: 1.3f);
        w.At(new Vector3(0, 0, 78), church => church.Sanctuary(new(13, 14), height: 11)
            .Flag(new Vector3(0, 22, -7), pole: 15, length: 4.5f))
            .At(new Vector3(-13, 0, 66), well => well.Well());
        foreach (var z in (float[])[50, 55, 60])
        {
            w.OnBothSides((_, side) => w.At(new Vector3(side * 15.5f, 0, z), side * 90, stall => stall.Stall()));
        }
    }

    private static void DrawSuburb(Works w, int side) => w
        .At(new Vector3(side * 47, 0, -27), side * 75, hut => hut.Cottage(new(5.5f, 8)))
        .At(new Vector3(side * 56, 0, -37), side * 100, hut => hut.Cottage(new(5, 7)))
        .At(new Vector3(side * 44, 0, -37), rick => rick.Haystack())
        .At(new Vector3(side * 68, 0, -22), plot => plot.Crop(new(14, 16), GoodsColors.Leaf));
}

/// <summary>The ground of <see cref="TownSiegeScene"/>.</summary>
public sealed class TownGround : SettlementGround
{
    /// <summary>
    /// The order matters: SettlementGround.Depth is positive inside only when the corners run this
    /// way round, and Circuit takes the second and the last side as the flanks with posterns.
    /// </summary>
    public override Vector2[] Circuit { get; } = [new(-52, 0), new(52, 0), new(63, 30), new(54, 92), new(-54, 92), new(-63, 30)];
}
