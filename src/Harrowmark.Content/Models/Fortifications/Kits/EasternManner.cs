namespace Harrowmark.Content;

/// <summary>How a land of the East builds its houses and temples: their colours and the shape of their roofs.</summary>
/// <param name="Walls">Plasters, one chosen for each house.</param>
/// <param name="Tiles">Roofs, one chosen for each house.</param>
/// <param name="Pitch">A roof rises this much of the house's width.</param>
/// <param name="Upturn">How high the corners of a house's eaves are swept up.</param>
/// <param name="Overhang">How far the eaves reach out past the walls.</param>
/// <param name="HasWainscot">Whether the foot of each wall is boarded in dark wood.</param>
/// <param name="TempleRoof">The roofs of temples, pagodas and towers.</param>
/// <param name="Columns">The temples' columns and the towers' posts.</param>
/// <param name="Ramparts">What walls and towers are built of.</param>
/// <param name="Fence">What villages are fenced with.</param>
internal sealed record EasternManner(
    Color[] Walls, Color[] Tiles, Color Thatch, Color Posts, Color Doors,
    float Pitch, float Upturn, float Overhang, bool HasWainscot, Color TempleRoof, Color Columns,
    Walling Ramparts = Walling.Masonry, Fencing Fence = Fencing.Stakes)
{
    public static readonly Color Lacquer = Color.Hex(0x7A2E24);

    /// <summary>
    /// Whitewash and grey tiles, now and then a house of means under green glaze; the temples glazed green; walls of grey brick.
    /// </summary>
    public static readonly EasternManner Song = new(
        Walls: [Color.Hex(0xE9E4D6), Color.Hex(0xE2DCCB), Color.Hex(0xECE6DA), Color.Hex(0xD9D3C3)],
        Tiles: [Color.Hex(0x5E6468), Color.Hex(0x676B6C), Color.Hex(0x555B60), Color.Hex(0x60676A), Color.Hex(0x4D7862)],
        Thatch: Color.Hex(0x8A7852), Posts: Color.Hex(0x3A2A22), Doors: Lacquer,
        Pitch: 0.36f, Upturn: 0.5f, Overhang: 1.1f, HasWainscot: false, TempleRoof: Color.Hex(0x4A7A60), Columns: Lacquer,
        Ramparts: Walling.Brick, Fence: Fencing.RammedEarth);

    /// <summary>White plaster over dark boards, deep roofs of dark tile or cypress bark barely lifted at the corners.</summary>
    public static readonly EasternManner Japan = new(
        Walls: [Color.Hex(0xEEEAE0), Color.Hex(0xE6E1D4), Color.Hex(0xDCD6C8)],
        Tiles: [Color.Hex(0x4E5356), Color.Hex(0x585C5E), Color.Hex(0x5C4536), Color.Hex(0x4A4440)],
        Thatch: Color.Hex(0x7C6C4C), Posts: Color.Hex(0x2E2420), Doors: Color.Hex(0x4A3A2E),
        Pitch: 0.46f, Upturn: 0.14f, Overhang: 1.5f, HasWainscot: true,
        TempleRoof: Color.Hex(0x5C4536), Columns: Color.Hex(0xA8432C), Ramparts: Walling.Plaster,
        Fence: Fencing.Boards);
}
