namespace Harrowmark.Content;

/// <summary>A building of a village plan: where it stands on the ground, which way its door looks, and its plan.</summary>
internal readonly record struct Croft(Vector2 Place, float Facing, Vector2 Size);

/// <summary>
/// How a region lays out a village within the fence of a raided village: its homes, its shrine, and what stands about the
/// yards. Every plan keeps clear the gate's lane and the green, where the defenders take their posts.
/// </summary>
/// <param name="Homes">Thatched where the kit thatches, save every third.</param>
internal sealed record VillagePlan(
    Croft[] Homes, Croft Sanctuary, float SanctuaryHeight, Vector2 Well, Croft Stall, Croft Cart, Croft Stores, Vector2[] Ricks)
{
    /// <summary>The plan seen in a mirror across the gate's lane, so that a neighbour laid out so stands otherwise.</summary>
    public VillagePlan Mirrored() => new(
        [.. Homes.Select(Mirror)], Mirror(Sanctuary), SanctuaryHeight, Flip(Well), Mirror(Stall), Mirror(Cart),
        Mirror(Stores), [.. Ricks.Select(Flip)]);

    private static Vector2 Flip(Vector2 place) => place with { X = -place.X };

    private static Croft Mirror(Croft plot) => plot with { Place = Flip(plot.Place), Facing = -plot.Facing };
}

/// <summary>The village plans of the regions. Facing 0 turns a door toward the gate, 90 toward -x.</summary>
internal static class VillagePlans
{
    private static readonly Vector2 Cottage = new(5.6f, 8);
    private static readonly Vector2 Chapel = new(6, 9);

    /// <summary>Cottages about the green, turned toward it, and the chapel at its head.</summary>
    public static VillagePlan Western { get; } = new(
        [
            new(new(-17, 17), -70, Cottage), new(new(-24, 31), -95, Cottage), new(new(-19, 44), -50, Cottage),
            new(new(-9, 52), -15, Cottage), new(new(17, 18), 75, Cottage), new(new(25, 31), 100, Cottage),
            new(new(20, 43), 55, Cottage),
        ],
        new(new(6, 52), 8, Chapel), 4.5f, new(-5, 36), new(new(11, 30), 80, default), new(new(-13, 27), 20, default),
        new(new(12, 38), 40, default), [new(-28, 41)]);

    /// <summary>
    /// A street village: log houses in two rows along the way from the gate, each with its gable end to the street, the
    /// church closing the street at its head and the ricks in the yards behind.
    /// </summary>
    public static VillagePlan Rus { get; } = new(
        [
            .. Row(x: 16, facing: 90, [15, 25, 35, 45], new(5.4f, 7.4f)),
            .. Row(x: -16, facing: -90, [15, 25, 35, 45], new(5.4f, 7.4f)),
            new(new(-14, 54), -8, new(5.4f, 7)),
        ],
        new(new(2, 55), 0, new(6, 8.5f)), 5, new(-4, 42), new(new(11, 20), 90, default), new(new(-11, 31), 10, default),
        new(new(23, 22), 0, default), [new(-27, 22), new(-27, 38), new(27, 40), new(26, 30)]);

    /// <summary>
    /// Houses in ranks with their long fronts toward the gate, as the Song and Jin turn them all one way, and the temple on
    /// the axis behind the green.
    /// </summary>
    public static VillagePlan Song { get; } = new(
        [
            .. Block(x: 18, [22, 33], new(8, 5.5f), across: 9.5f), .. Block(x: -18, [22, 33], new(8, 5.5f), across: -9.5f),
            new(new(-21, 47), 0, new(8, 5.5f)), new(new(21, 47), 0, new(8, 5.5f)),
        ],
        new(new(0, 54), 0, new(7, 9)), 5, new(-3, 44), new(new(12, 42), 0, default), new(new(-12, 42), -10, default),
        new(new(30, 42), 0, default), [new(-29, 42), new(14, 56)]);

    /// <summary>
    /// Farmsteads each on its own ground and turned its own way, the shrine in a corner by the fence, and rice straw drying.
    /// </summary>
    public static VillagePlan Japan { get; } = new(
        [
            new(new(-18, 15), -35, new(6.5f, 9)), new(new(-28, 31), -100, new(6, 8.5f)), new(new(19, 19), 60, new(6.5f, 9)),
            new(new(27, 36), 115, new(6, 8)), new(new(14, 51), 160, new(6.5f, 9)), new(new(-4, 55), 185, new(6, 8)),
        ],
        new(new(-21, 48), -135, new(5.5f, 8)), 4.2f, new(-12, 38), new(new(12, 33), 90, default),
        new(new(-13, 24), 30, default), new(new(21, 28), 100, default), [new(28, 24), new(30, 46), new(-30, 40)]);

    /// <summary>Felt tents in a ring about the green, every door to the south, the shrine at the ring's head.</summary>
    public static VillagePlan Steppe { get; } = new(
        [
            .. Ring([new(24, 18), new(28, 31), new(25, 44), new(13, 53)], new(5.6f)),
            .. Ring([new(-24, 18), new(-28, 31), new(-25, 44), new(-13, 53)], new(5.6f)),
            new(new(18, 25), 6, new(4.4f)), new(new(-19, 37), -4, new(4.4f)),
        ],
        new(new(0, 55), 0, new(6, 8)), 4.5f, new(3, 44), new(new(12, 38), 0, default), new(new(-12, 26), 70, default),
        new(new(14, 14), 20, default), [new(-29, 23), new(30, 38)]);

    /// <summary>
    /// Flat-roofed houses packed wall to wall in two quarters, with lanes between, and the mosque or temple on the square
    /// at their head.
    /// </summary>
    public static VillagePlan Courtyard { get; } = new(
        [.. Quarter(side: 1), .. Quarter(side: -1), new(new(-13, 52), 0, new(6, 6))],
        new(new(4, 54), 0, new(8, 9)), 4.5f, new(5, 40), new(new(11, 14), 90, default), new(new(-11, 14), -70, default),
        new(new(11, 44), 0, default), [new(-28, 46)]);

    /// <summary>India's villages are laid out as the Levant's seen in a mirror, the shrine on the other hand.</summary>
    public static VillagePlan Indian { get; } = Courtyard.Mirrored();

    private static IEnumerable<Croft> Row(float x, float facing, float[] places, Vector2 size) =>
        places.Select((z, i) => new Croft(new(x + (i % 2 == 0 ? 0 : Math.Sign(x) * 1.2f), z), facing + (i % 2 * 4), size));

    private static IEnumerable<Croft> Block(float x, float[] rows, Vector2 size, float across) =>
        rows.SelectMany(z => (Croft[])[new(new(x, z), 0, size), new(new(x + across, z), 0, size)]);

    private static IEnumerable<Croft> Ring(Vector2[] places, Vector2 size) =>
        places.Select((place, i) => new Croft(place, (i * 7) - 9, size));

    /// <summary>Houses of 6 square on a grid of 6.3, with one cell of each row left for a lane.</summary>
    private static IEnumerable<Croft> Quarter(int side)
    {
        const float cell = 6.3f;
        (float X, float Z)[] cells =
        [
            (14, 20), (14 + cell, 20), (14, 20 + cell), (14 + cell, 20 + cell), (14 + (2 * cell), 20 + cell),
            (14 + cell, 20 + (3 * cell)), (14 + (2 * cell), 20 + (3 * cell)), (14, 20 + (4 * cell)),
        ];
        return cells.Select(c => new Croft(new(side * c.X, c.Z), side * 90, new(6, 6)));
    }
}
