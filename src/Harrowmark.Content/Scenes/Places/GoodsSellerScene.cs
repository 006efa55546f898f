/*
 * Describes the food shop: its furniture is built when first asked for, and Build adds the trade
 * windows, the light, the exit and the seller. One list of meals from the market table serves both
 * the windows and the seller, while the food on the shelves and trays is only scenery.
 */
using static Harrowmark.Content.Furniture;

namespace Harrowmark.Content;

/// <summary>A food shop.</summary>
public sealed class GoodsSellerScene : PlaceScene
{
    public const string SceneName = "GoodsSeller";

    private static readonly Room Shop = new(Width: 8, Depth: 12);

    public override string Name => SceneName;

    /// <summary>
    /// Shop is 8 by 12 about its middle, so its walls are at x 4 and z 6. The shelves at 5.5 and
    /// the trays at 3.2 stand just inside them.
    /// </summary>
    private protected override Lazy<SetPiece> Set { get; } = new(() => Shop.Build()
        .Put(Counter("pork_ham", "eggs"), 0, 3.2f, 180).Put(Table("cheese", "bread", "sausage"), -2, 3.3f)
        .Put(Shelves("flour", "cheese", "bread", "milk"), -2, 5.5f, 180)
        .Put(Shelves("pumpkin", "pork_ham", "smoked_sausage", "eggs"), 0, 5.5f, 180)
        .Put(Shelves("cabbage", "dried_fish", "oat_bread", "milk"), 2, 5.5f, 180)
        .Put(Tray("apples"), -3.2f, 1.6f, 90).Put(Tray("cabbage"), -3.2f, 0.1f, 90).Put(Tray("tomatoes"), -3.2f, -1.4f, 90)
        .Put(Tray("bread"), 3.2f, 1.6f, -90).Put(Tray("smoked_fish"), 3.2f, 0.1f, -90)
        .Put(Sacks, 3.3f, -1.7f, 90).Put(Sacks, 1.7f, 3.2f).Put(Barrels, 3.2f, 3.8f, 60).Put(Barrels, -3, -5)
        .Hang(Drying(Color.Hex(0x9A4A32)), new(-1.6f, 3, 3.9f)).Hang(Drying(Color.Hex(0xD9B86A)), new(1.6f, 3, 3.9f))
        .Hang(WallFaces.Sconce, new(-3.55f, 2.4f, 0), 90).Fire(new(-3.55f, 2.4f, 0), 0.2f)
        .Hang(WallFaces.Sconce, new(3.55f, 2.4f, 0), -90).Fire(new(3.55f, 2.4f, 0), 0.2f));

    private protected override void Build(PlaceBuilder place)
    {
        // Copied into one list, so the table is read once and both users get the same items in the
        // same order.
        List<int> goods = [.. GameTables.Shared.Market.Meals()];
        // The food windows are named before LightRoom makes the local scene, or they would not be
        // among its windows.
        place.With(new FoodSellerWindows(goods)).LightRoom();
        place.Exit(Shop.Threshold).can_closed = true;
        new Entity("Goods seller").Add(new sc_goodsman
        {
            spawn_player = [Spot(0, -1.6f)],
            spawn_pints = [Spot(0, 4.2f, 180)],
            hit_area = PlaceBuilder.TalkArea(0, 1.8f),
            button = place.Prompt(Icons.Speech),
            objects = goods,
        });
    }
}
