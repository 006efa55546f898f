namespace Harrowmark.Content;

/// <summary>How a land of the sun builds in brick and plaster: its colours, its domes and what stands on its roofs.</summary>
/// <param name="Walls">Plasters and mud bricks, one chosen for each house.</param>
/// <param name="Doors">Doors and shutters, one chosen for each house.</param>
/// <param name="Screens">The wooden screens of oriels and balconies.</param>
/// <param name="Dome">The profile of a dome one high, spun about its axis.</param>
/// <param name="HouseDome">The plastered domes of houses and tower kiosks.</param>
/// <param name="GreatDome">The dome of the mosque or temple.</param>
/// <param name="Dressing">Arches, copings and the columns of kiosks.</param>
/// <param name="HasKiosks">Whether towers and roofs carry open domed kiosks on columns.</param>
/// <param name="Ramparts">What walls and towers are built of.</param>
internal sealed record CourtyardManner(
    Color[] Walls, Color[] Doors, Color Screens, Vector2[] Dome, Color HouseDome, Color GreatDome, Color Dressing,
    bool HasKiosks, Walling Ramparts)
{
    /// <summary>Mud brick and whitewashed stone, doors painted blue or left bare, white domes and the mosque's green.</summary>
    public static readonly CourtyardManner Levant = new(
        Walls:
        [
            Color.Hex(0xE6DECB), Color.Hex(0xD8C6A2), Color.Hex(0xC9AD84), Color.Hex(0xBE9D74), Color.Hex(0xE0D2B3),
        ],
        Doors: [Color.Hex(0x3E6A7E), Color.Hex(0x5A3E2A), Color.Hex(0x4C6F5E), Color.Hex(0x6B4A30)],
        Screens: Color.Hex(0x4A3526),
        Dome:
        [
            new(1, 0), new(0.98f, 0.22f), new(0.9f, 0.46f), new(0.74f, 0.7f), new(0.5f, 0.9f), new(0.22f, 1.04f),
            new(0, 1.12f),
        ],
        HouseDome: Color.Hex(0xE8E2D4), GreatDome: Color.Hex(0x5C8C7E), Dressing: Color.Hex(0xEAE0C8), HasKiosks: false,
        Ramparts: Walling.Ashlar);

    /// <summary>Whitewash, ochre and rose sandstone, swelling white domes, and kiosks on every height.</summary>
    public static readonly CourtyardManner India = new(
        Walls:
        [
            Color.Hex(0xEAE3D3), Color.Hex(0xDDB672), Color.Hex(0xC98E6C), Color.Hex(0xE3CBA6), Color.Hex(0xD4A27C),
        ],
        Doors: [Color.Hex(0x7A2E24), Color.Hex(0x5A3E2A), Color.Hex(0x2F5E6E), Color.Hex(0x8A6A2A)],
        Screens: Color.Hex(0x6E3A2A),
        Dome:
        [
            new(0.86f, 0), new(1.04f, 0.26f), new(1.02f, 0.52f), new(0.86f, 0.78f), new(0.56f, 1), new(0.2f, 1.14f),
            new(0, 1.2f),
        ],
        HouseDome: Color.Hex(0xEDE6D8), GreatDome: Color.Hex(0xEEE8DC), Dressing: Color.Hex(0xB8674C), HasKiosks: true,
        Ramparts: Walling.Sandstone);
}
