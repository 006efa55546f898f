/*
 * Draws a port town onto the given Works in one chain: the wall with its bastions and stairs, then
 * the paving, church, quarters, garrison and reinforcement marks. Whatever stands in pairs goes
 * through OnBothSides, whose side factor flips the sign of x, so that each half mirrors the other.
 */
namespace Harrowmark.Content;

/// <summary>
/// A port from its sea wall inward: warehouses behind the wall, a street to the fish market, and the seamen's church.
/// </summary>
internal static class HarbourTowns
{
    public static readonly Vector3 Market = new(0, 0, 40);

    /// <summary>
    /// The width set aside for one house in a row; the house itself is 0.5 narrower, which leaves a
    /// gap to the next.
    /// </summary>
    private const float Frontage = 7.4f;
    private const float HouseDepth = 9;

    public static Works HarbourTown(this Works w, PortGround site)
    {
        w.Circuit(site).OnBothSides((_, side) => w.Bastion(side * 26))
            .OnBothSides((_, side) => w.Bastion(side * 35.5f).Stair(side * 26, side));
        // The two pavings meet at z 22: the first reaches from 5 to 22, the second from 22 to 50.
        w.Stone.Paving(new(0, 0.01f, 13.5f), 84, 17, scale: 1.4f).Paving(new(0, 0.01f, 36), 30, 28, scale: 1.4f);
        w.At(new Vector3(0, 0, 57), church =>
            church.Sanctuary(new(11, 11), height: 9.5f).Flag(new Vector3(0, 19, -5.5f), pole: 13, length: 4));
        return w.OnBothSides(DrawQuarter)
            .Garrison(PortGround.HalfFront, new Vector3(0, 0, 26), new Vector3(-18, 0, 11), new Vector3(18, 0, 11))
            .OnBothSides((_, side) => w.Mark(Station.Reinforcements, Market + new Vector3(side * 5, 0, 2)));
    }

    private static void DrawQuarter(Works w, int side)
    {
        for (var i = 0; i < 4; i++)
        {
            // Storeys alternate along each row, 3, 4, 3, 4 for the warehouses and 3, 2, 3, 2 for
            // the houses behind, to break the roofline.
            w.At(new Vector3(side * (18.5f + (i * Frontage)), 0, 27), warehouse => House(warehouse, storeys: 3 + (i % 2)))
                .At(new Vector3(side * (11 + (i * Frontage)), 0, 55), house => House(house, storeys: 3 - (i % 2)));
        }

        // These two stand 7.4 apart along the street, one Frontage, but written out as numbers; a
        // change to that constant has to be carried over here.
        w.At(new Vector3(side * 19.5f, 0, 35.5f), side * 90, house => House(house, storeys: 2))
            .At(new Vector3(side * 19.5f, 0, 42.9f), side * 90, house => House(house, storeys: 3))
            .At(new Vector3(side * 12.8f, 0, 40), side * 90, stall => stall.Stall())
            .At(new Vector3(side * 12.8f, 0, 45), side * 90, stall => stall.Stall())
            .At(new Vector3(side * 31, 0, 21), stores => stores.Stores())
            .At(new Vector3(side * 39, 0, 19.5f), side * 75, cart => cart.Cart());
    }

    private static void House(Works w, int storeys) => w.TownHouse(new(Frontage - 0.5f, HouseDepth), storeys);
}
