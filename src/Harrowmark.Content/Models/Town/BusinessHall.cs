using static Harrowmark.Content.CastleLook;
using static Harrowmark.Content.GoodsColors;
using static Harrowmark.Content.RegionalFittings;

namespace Harrowmark.Content;

/// <summary>
/// The hall of a business: a shop inside the door, and behind it a floor of earth. Each region lines and lights it in its own
/// manner; what stands in it, shop and yard, is the same everywhere.
/// </summary>
internal static class BusinessHall
{
    public const float Width = 12;
    public const float Length = 17;
    public const float Height = 4;
    public const float Rise = 2.8f;

    /// <summary>The z at which the shop ends and the yard begins.</summary>
    public const float YardStart = 1;

    /// <summary>A room of logs is low, under a flat ceiling of boards on heavy beams.</summary>
    private const float LowHeight = 3.5f;

    private static readonly Color LacqueredPost = Color.Hex(0x7A2E22);
    private static readonly Color DarkPost = Color.Hex(0x3E2C20);

    /// <summary>Pale plaster over blue and green glazed tiles, a blue frieze and door, and a floor of cream and brown.</summary>
    private static readonly SouthernColours Levantine = new(
        Color.Hex(0xE6DAC2), RegionalWalls.Glazes, Color.Hex(0x2F5F7E), Color.Hex(0x3E6A7E),
        [Color.Hex(0xD8CBB0), Color.Hex(0x9A8068)]);

    /// <summary>Ochre plaster over carved red sandstone, a vermilion frieze, a red door, and marble set with sandstone.</summary>
    private static readonly SouthernColours Indian = new(
        Color.Hex(0xDDB07E), [Color.Hex(0xA8553E), Color.Hex(0xB86A48), Color.Hex(0x94473A), Color.Hex(0xC98E6C)],
        Color.Hex(0x9E3424), Color.Hex(0x7A2E24), [Color.Hex(0xEDE6D8), Color.Hex(0xA5553C)]);

    private static readonly Ceilings.Timbers FeltRoof =
        new(RegionalWalls.Felts[0].Shaded(0.8f), RegionalWalls.LatticeRed, DarkOak, RegionalWalls.Felts[1].Shaded(0.9f));

    private static readonly Lazy<SetPiece>[] Sets =
        [.. Enum.GetValues<Manner>().Select(manner => new Lazy<SetPiece>(() => Furnish(manner)))];

    /// <summary>Where the hall's lamps hang, over the shop and over each half of the yard.</summary>
    public static Vector3[] LampsOf(Manner manner)
    {
        var height = manner == Manner.Rus ? LowHeight - 0.75f : 3;
        return [new(0, height, -4.25f), new(-2.5f, height, 4.25f), new(2.5f, height, 4.25f)];
    }

    public static SetPiece SetOf(Manner manner) => Sets[(int)manner].Value;

    private static SetPiece Furnish(Manner manner)
    {
        var set = Shell(manner).Build().Solid(new(0, 1, YardModels.FenceZ), new(Width, 2, 0.35f), LocalLayers.Bounds);
        Action<MeshBuilder> lamp = manner switch
        {
            Manner.Song => PaperLantern(Color.Hex(0xC8482E)),
            Manner.Japan => PaperLantern(RegionalWalls.Paper),
            Manner.Steppe or Manner.Levant or Manner.India => BrassLantern,
            _ => Furniture.Chandelier,
        };
        Array.ForEach(LampsOf(manner), place => set.Hang(lamp, place));
        Dress(set, manner);
        return set;
    }

    private static Room Shell(Manner manner)
    {
        var hall = new Room(Width, Length) { Height = Height, Rise = Rise, EarthFrom = YardStart };
        return manner switch
        {
            Manner.Rus => hall with
            {
                Height = LowHeight,
                Rise = 0,
                Finish = new(RegionalWalls.Logged)
                {
                    Window = RegionalWalls.CarvedWindow,
                    IsGlazed = true,
                    Ceiling = (b, width, depth, _) => Ceilings.Logged(b, width, depth),
                },
            },
            Manner.Song or Manner.Japan => hall with
            {
                HasWindows = false,
                Finish = Eastern(manner == Manner.Song ? LacqueredPost : DarkPost),
            },
            Manner.Steppe => hall with
            {
                Finish = new(RegionalWalls.Felted)
                {
                    Window = RegionalWalls.HungCarpet,
                    Door = RegionalWalls.PaintedDoor,
                    Floor = Earthen,
                    Ceiling = (b, width, depth, rise) => Ceilings.Open(b, width, depth, rise, FeltRoof),
                },
            },
            Manner.Levant => hall with { Rise = 0, Finish = Southern(Levantine) },
            Manner.India => hall with { Rise = 0, Finish = Southern(Indian) },
            _ => hall,
        };
    }

    private static RoomFinish Eastern(Color post) => new(RegionalWalls.Screened(post))
    {
        Window = RegionalWalls.LatticeWindow(post),
        Door = RegionalWalls.LatticeDoor(post),
        Floor = Tiled(Color.Hex(0x8C8A84), 0.6f),
        Ceiling = (b, width, depth, rise) =>
            Ceilings.Open(b, width, depth, rise, new(Color.Hex(0x5A5450), DarkOak, post, RegionalWalls.Limewash.Shaded(0.85f))
            {
                IsStacked = true,
            }),
    };

    private static RoomFinish Southern(SouthernColours c) => new(RegionalWalls.Arcaded(c.Plaster, c.Dado, c.Frieze))
    {
        Window = RegionalWalls.ScreenedArch(c.Plaster),
        Door = RegionalWalls.ArchedDoor(c.Plaster, c.Door),
        Floor = Chequered(c.Floor[0], c.Floor[1]),
        Ceiling = (b, width, depth, _) => Ceilings.Poled(b, width, depth, c.Plaster, c.Frieze),
    };

    /// <summary>What the region sets about the shop, clear of its counter, shelves and larder.</summary>
    private static void Dress(SetPiece set, Manner manner)
    {
        var shop = Vector3.Forward * -4.8f;
        switch (manner)
        {
            case Manner.Rus:
                set.Put(Stove(LowHeight), -4.8f, -7.1f, yaw: 0)
                    .Put(Furniture.Bench, 3.6f, -8.05f)
                    .Hang(Runner(Color.Hex(0x9E4530)), shop);
                break;
            case Manner.Song or Manner.Japan:
                set.Put(Jar(Color.Hex(0x35506E)), -5.1f, -7.6f).Put(Jar(Color.Hex(0x6E5A3A)), -4.3f, -7.9f)
                    .Put(Jar(Color.Hex(0x35506E)), 5.2f, -7.7f);
                break;
            case Manner.Steppe:
                set.Hang(FloorCarpet(Color.Hex(0x8E2E26), new(3.2f, 4.4f)), shop)
                    .Hang(FloorCarpet(Color.Hex(0x2E4A6E), new(2.4f, 3.2f)), new(-3.6f, 0, -6.6f))
                    .Hang(FloorCarpet(Color.Hex(0x9A5A22), new(2.2f, 3)), new(3.4f, 0, -6.9f), 90);
                break;
            case Manner.Levant:
                set.Hang(FloorCarpet(Color.Hex(0x8E2E26), new(2.8f, 4.2f)), shop)
                    .Put(Jar(Color.Hex(0x3E8C7E)), -5.1f, -7.6f).Put(Jar(Clay), 5.2f, -7.7f);
                break;
            case Manner.India:
                set.Hang(FloorCarpet(Color.Hex(0xC0822A), new(2.8f, 4.2f)), shop)
                    .Put(Jar(Gilt.Shaded(0.8f)), -5.1f, -7.6f).Put(Jar(Clay), 5.2f, -7.7f)
                    .Put(Jar(Gilt.Shaded(0.8f)), 5.2f, -6.9f);
                break;
            default:
                set.Hang(Furniture.Rug(Color.Hex(0x8E3228)), shop);
                break;
        }
    }
}

/// <summary>The colours of a hall of the sun's lands: plaster, dado, frieze and door, and the two stones of its floor.</summary>
internal readonly record struct SouthernColours(Color Plaster, Color[] Dado, Color Frieze, Color Door, Color[] Floor);
