/*
 * Describes the inn hall where the player lodges, the bed he sleeps in and the clock that changes
 * its light. Build works in a fixed order: light first, then the clock that takes over that light,
 * then the bed, then the windows that need both. The local scene therefore exists before the home
 * windows do, and they are added to it directly instead of through the place builder's With.
 */
using static Harrowmark.Content.Furniture;

namespace Harrowmark.Content;

/// <summary>The hall of the inn where the player lodges, with his bed and chest in one corner.</summary>
public sealed class HomeScene : PlaceScene
{
    public const string SceneName = "Home";

    /// <summary>
    /// Shared by the bed in the set and the hidden stage, and the first talk area takes its x from
    /// here too.
    /// </summary>
    private const float BedX = 3.4f;
    private const float BedZ = 5.6f;

    private static readonly Room Hall = new(Width: 12, Depth: 14);
    private static readonly Color Madder = Color.Hex(0x96362C);

    public override string Name => SceneName;

    private protected override Lazy<SetPiece> Set { get; } = new(() => Hall.Build()
        .Put(Bed(Madder), BedX, BedZ, 180).Put(Chest, 5, 6.3f, 180).Put(Goods("cabinet"), 5.5f, 2.2f, -90)
        .Put(Hearth(Hall.Height), 0, 6.35f, 180).Fire(new(0, 0.3f, 6.25f), 1).Put(Goods("wood", 2), 1.75f, 6.3f)
        .Put(Counter("bread", "milk"), -3.6f, 4.4f, 180).Put(Barrels, -5.1f, 4.6f, 90)
        .Put(Shelves("flour", "cheese", "milk", "bread"), -3.6f, 6.5f, 180)
        .Put(Table("fried_chicken", "bread", "milk"), -4, -0.6f, 90).Put(Bench, -4.95f, -0.6f, 90).Put(Bench, -3.05f, -0.6f, 90)
        .Put(Table("cheese", "apples", "sausage"), 4, -1.2f, 90).Put(Bench, 4.95f, -1.2f, 90).Put(Bench, 3.05f, -1.2f, 90)
        .Put(Barrels, 4.8f, -6).Put(Sacks, -4.6f, -6.2f)
        .Hang(Rug(Madder), new(0, 0, 2.4f)).Hang(Drying(Color.Hex(0x9A4A32)), new(-3.6f, 3, 5.2f))
        .Hang(b => WallFaces.Hanging(b, Color.Hex(0x2F4A7C)), new(3, 3.2f, 7), 180)
        .Hang(WallFaces.Sconce, new(-5.55f, 2.4f, 1), 90).Fire(new(-5.55f, 2.4f, 1), 0.2f)
        .Hang(WallFaces.Sconce, new(5.55f, 2.4f, 5), -90).Fire(new(5.55f, 2.4f, 5), 0.2f));

    private protected override void Build(PlaceBuilder place)
    {
        var (air, sun) = place.LightRoom();
        var clock = AddClock(air, sun);
        // The game script gets the clock made here, the same one that the home windows hold.
        place.Local.Game.script_weather = clock;
        var bed = PlaceBuilder.Sickbed(place.Local.Info, BedX, BedZ, 180);
        // With would be too late here, because the local scene was made by LightRoom from the
        // families known then.
        new HomeWindows(bed, clock).AddTo(new LocalStage(place.Local.Windows));
        place.Exit(Hall.Threshold);
        // The areas and the buttons are listed in the same order: the bed with the house icon,
        // then the counter with the speech icon. Keep them in step when adding one.
        new Entity("Home").Add(new sc_home
        {
            spawn_player = [Spot(1.4f, 0.4f, 15), Spot(0, -2.4f)],
            spawn_work = Spot(-3.6f, 5.4f, 180),
            spawn_man = [Spot(-3.6f, 1.2f, 140), Spot(-1.2f, 4.9f, 110), Spot(4, 0.7f, 230)],
            hit_area = [PlaceBuilder.TalkArea(BedX, 3.4f), PlaceBuilder.TalkArea(-3.6f, 3)],
            button = [place.Prompt(Icons.House), place.Prompt(Icons.Speech)],
        });
    }

    /// <summary>
    /// The day's sky is taken from the air as it stands, already tinted for a room, so it must not
    /// go through Indoors again. The brightness for evening and night dims only the light from
    /// above and below. The day's strength is read from the sun, which LightRoom sets to 0.5 at
    /// full brightness, so the clock must be made after it.
    /// </summary>
    private static sc_weather AddClock(Atmosphere air, Sun sun) => new Entity("Weather").Add(new sc_weather
    {
        sky_box = air,
        light_0 = sun,
        light_1 = new Entity("Window light") { Transform = { Position = new Vector3(0, 3, -2) } }.Add(new PointLight()),
        sky_box_day = new(0, air.Sky),
        sky_box_evening = new(1, PlaceBuilder.Indoors(Sky.Evening, 0.8f)),
        sky_box_night = new(2, PlaceBuilder.Indoors(Sky.Night, 0.5f)),
        light_str_day = sun.Intensity,
    });
}
