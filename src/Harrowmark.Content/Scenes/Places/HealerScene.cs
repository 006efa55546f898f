/*
 * Describes the healer's house, where a visible bed and a hidden stage for the patient share one
 * place. Build adds the windows and light, keeps the exit door to hand to the healer, and gives
 * him the remedies from the market table. The set is built lazily and separately, so the bed's
 * constants are what hold the two together.
 */
using static Harrowmark.Content.Furniture;

namespace Harrowmark.Content;

/// <summary>A healer's house, with a bed for the patient.</summary>
public sealed class HealerScene : PlaceScene
{
    public const string SceneName = "Healer";

    /// <summary>
    /// Used for the bed in the set and for the sickbed, both with a yaw of 180. The other bed has
    /// its own numbers and no stage.
    /// </summary>
    private const float BedX = 2.6f;
    private const float BedZ = 4.6f;

    private static readonly Room House = new(Width: 10, Depth: 12);
    private static readonly Color Sage = Color.Hex(0x5E8062);

    public override string Name => SceneName;

    private protected override Lazy<SetPiece> Set { get; } = new(() => House.Build()
        .Put(Bed(Sage), BedX, BedZ, 180).Put(Bed(Sage), 3.7f, 0.6f, -90).Put(Goods("barrel"), 4.2f, 5.1f)
        .Put(Table("bandages", "myrrh", "spearmint", "opium"), -1.5f, 3.2f)
        .Put(Shelves("bandages", "myrrh", "carnation", "opium"), -3, 5.5f, 180)
        .Put(Shelves("opium", "spearmint", "bandages", "myrrh"), -1, 5.5f, 180)
        .Put(Hearth(House.Height), -4.35f, 0, 90).Fire(new(-4.25f, 0.3f, 0), 1)
        .Put(Goods("cabinet"), 4.5f, -2.4f, -90).Put(Bench, -3.4f, -5.4f).Put(Chest, 0.55f, 5.5f, 180)
        .Hang(Rug(Sage), new(0, 0, -0.8f))
        .Hang(Drying(GoodsColors.Leaf), new(-2, 3, 4)).Hang(Drying(Color.Hex(0x8A72A8)), new(-3.6f, 3, 2.4f), 90)
        .Hang(b => WallFaces.Hanging(b, Sage), new(3, 3.2f, 6), 180)
        .Hang(WallFaces.Sconce, new(1, 2.4f, 5.55f), 180).Fire(new(1, 2.4f, 5.55f), 0.2f));

    private protected override void Build(PlaceBuilder place)
    {
        place.With(new HealerWindows()).LightRoom();
        // Kept in a variable because the healer needs the same door that the player leaves by.
        var exit = place.Exit(House.Threshold);
        exit.can_closed = true;
        new Entity("Healer").Add(new sc_doctor
        {
            spawn_player = [Spot(0, -1.6f)],
            spawn_pints = [Spot(1.5f, 4.9f, 150)],
            body = PlaceBuilder.Sickbed(place.Local.Info, BedX, BedZ, 180),
            door = exit,
            hit_area = PlaceBuilder.TalkArea(0.9f, 3),
            button = place.Prompt(Icons.Speech),
            objects = [.. GameTables.Shared.Market.Remedies()],
        });
    }
}
