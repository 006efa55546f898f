/*
 * Builds a stone cellar around a square sunken pit and gives the sc_underground component its
 * fighters' spots, onlookers' spots and controls. Furnish runs once, when Set is first read: it
 * builds the room, rails and furniture, then adds the pillars, and Dig lines the hole last. The
 * pit's size and depth are shared between the room's hole, the rail, the masonry and the fighters'
 * spots, so Pit and Sand must stay the one source for them.
 */
using static Harrowmark.Content.Furniture;

namespace Harrowmark.Content;

/// <summary>A cellar with a sunken pit, where men fight for money.</summary>
public sealed class UndergroundScene : PlaceScene
{
    public const string SceneName = "Underground";

    /// <summary>Half the pit's side.</summary>
    private const float Pit = 5;
    /// <summary>
    /// Height of the pit's floor, below the cellar's floor at 0; being negative, it is negated
    /// where a depth is wanted.
    /// </summary>
    private const float Sand = -1.3f;

    private static readonly Room Cellar =
        new(Width: 18, Depth: 22) { IsStone = true, HasWindows = false, Hole = Pit, Height = 4.6f };

    public override string Name => SceneName;

    private protected override Lazy<SetPiece> Set { get; } = new(Furnish);

    public override void PrepareDirectStart()
    {
        base.PrepareDirectStart();
        Preferences.SetOn(sc_underground.SpectatorsKey, true);
    }

    private protected override void Build(PlaceBuilder place)
    {
        place.With(new PitWindows(Clans.Arena)).LightRoom(brightness: 0.9f);
        // The middle lane comes first, and both halves of spawn_pints use the same order, so entry
        // i faces entry i + 3 across the pit, 6.4 apart.
        float[] lanes = [0, -2.5f, 2.5f];
        new Entity("Underground").Add(new sc_underground
        {
            clan = Clans.Arena,
            can_bow = true,
            spawn_player = [Spot(0, -6.4f), Spot(-3.2f, 0, 90, Sand), Spot(2.2f, -6.6f, -15)],
            spawn_pints = [.. lanes.Select(z => Spot(-3.2f, z, 90, Sand)), .. lanes.Select(z => Spot(3.2f, z, -90, Sand))],
            spawn_work = Spot(7.7f, -6.4f, -90),
            spawn_man =
            [
                Spot(-5.8f, -1.5f, 85), Spot(-5.9f, 0.2f, 95), Spot(-5.8f, 3, 110),
                Spot(-2.6f, 5.8f, 170), Spot(-1.4f, 5.9f, 180), Spot(2.4f, 5.8f, 195),
                Spot(5.8f, 2.2f, 250), Spot(5.9f, -1, 275), Spot(-3.4f, -5.8f, 15),
            ],
            hit_area = PlaceBuilder.TalkArea(5.2f, -6.4f),
            button = place.Prompt(Icons.Speech),
            door = place.Exit(Cellar.Threshold),
            button_inventory = place.BagButton,
            button_next_weapon = place.Local.Input.ui_but_next_weap,
        });
    }

    private static SetPiece Furnish()
    {
        // The rail stands just outside the pit's edge, and its first corner is given again at the
        // end to close the square.
        const float Rail = Pit + 0.15f;
        var set = Cellar.Build()
            .Fence(new(-Rail, -Rail), new(-Rail, Rail), new(Rail, Rail), new(Rail, -Rail), new(-Rail, -Rail))
            .Put(Counter("milk"), 6.8f, -6.4f, -90).Put(Chest, 8.2f, -8, -90).Put(Barrels, -7.6f, -9.6f).Put(Barrels, 7.4f, 9.8f)
            .Put(Table("bread", "milk", "sausage"), -3.5f, 9).Put(Bench, -3.5f, 10).Put(Bench, 3, 10).Put(Sacks, -7.6f, 10)
            .Put(b => b.Append(CampModels.ArmsRack), 8.4f, -2, 90).Put(Bench, -8.2f, -3, 90);
        foreach (var x in (float[])[-5, 0, 5])
        {
            set.Hang(b => WallFaces.Hanging(b, Color.Hex(x == 0 ? 0x2F4A7C : 0x8C2F28)), new(x, 3.7f, Cellar.Depth / 2), 180);
        }

        for (var corner = 0; corner < 4; corner++)
        {
            // The pillars stand on the diagonals: 7.6 outward is about 5.4 along each axis, which
            // clears the rail at 5.15.
            AddPillar(set, yaw: 45 + (90 * corner));
        }

        Dig(set);
        return set;
    }

    private static void AddPillar(SetPiece set, float yaw)
    {
        var outward = Quaternion.FromYaw(yaw).Turn(Vector3.Forward);
        var (foot, flame) = (outward * 7.6f, (outward * 6.95f) + (Vector3.Up * 2.1f));
        set.Shell.At(foot, pillar => pillar.Along(default, Vector3.Up * (Cellar.Height - 0.5f), 9, (drum, _) =>
            drum.Paint(GoodsColors.Stone.Shaded(drum.Between(0.65f, 0.9f))).Cone(default, 0.36f, 0.52f, 8, 0.34f)));
        // The box is centred on the foot, so it is made twice the room's height for its upper half
        // to reach the ceiling.
        set.Solid(foot, new(0.6f, 2 * Cellar.Height, 0.6f), LocalLayers.Props);
        // The sconce is turned half round to face the middle of the pit, and its fire shares the
        // same point.
        set.Hang(WallFaces.Sconce, flame, yaw + 180).Fire(flame, 0.35f);
    }

    private static void Dig(SetPiece set)
    {
        var b = set.Shell;
        b.Around(4, (side, _) => WallFaces.Masonry(side.Move(0, Sand, -Pit), 2 * Pit, -Sand));
        // Taken after the walls are drawn, so that the mottling below starts at the first floor
        // vertex and leaves the masonry as it is.
        var first = b.VertexCount;
        for (var tile = 0; tile < 4 * Pit * Pit; tile++)
        {
            // Ten tiles to a row: tile 37 is row 3, column 7, with its middle at x 2.5, z -1.5.
            var (row, column) = Math.DivRem(tile, (int)(2 * Pit));
            b.Paint(Color.Hex(0xC9AC78)).Floor(new(column + 0.5f - Pit, Sand, row + 0.5f - Pit), 1, 1);
        }

        // The disc lies 0.01 above the sand so that the two surfaces do not flicker through each
        // other.
        b.Mottle(2, 0.16f, first).Paint(Color.Hex(0x9A5A40)).Disc(Vector3.Up * (Sand + 0.01f), 3.6f, 32, 3.45f);
        // The block is 2 thick and centred 1 below the sand, so its top is exactly the level the
        // fighters stand on.
        set.Solid(Vector3.Up * (Sand - 1), new(2 * Pit, 2, 2 * Pit));
    }
}
