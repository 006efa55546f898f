/*
 * Describes the armourer's shop: a lazily built set of furniture, and a Build step that adds
 * windows, light, an exit and the keeper. The stock is grouped by kind once, and the same lists go
 * to the windows and to the keeper. Positions are measured from the middle of the floor, so a
 * depth of 12 puts the far wall at z 6, where the shields hang.
 */
using static Harrowmark.Content.Furniture;

namespace Harrowmark.Content;

/// <summary>An armourer's forge and shop.</summary>
public sealed class ArmourerScene : PlaceScene
{
    public const string SceneName = "Armourer";

    private static readonly Room Forge = new(Width: 10, Depth: 12) { IsStone = true };

    public override string Name => SceneName;

    /// <summary>
    /// The chain runs when the value is first read. A fire is a separate entry from its hearth or
    /// sconce, so moving one means moving the other by hand.
    /// </summary>
    private protected override Lazy<SetPiece> Set { get; } = new(() => Forge.Build()
        .Put(Counter("iron"), -1.2f, 3, 180)
        .Put(Hearth(Forge.Height), 2.4f, 5.3f, 180).Fire(new(2.4f, 0.3f, 5.2f), 1)
        .Put(Anvil, 2.2f, 3, 20).Put(Goods("barrel"), 4.2f, 3.6f).Put(Table("iron", "skin", "iron"), 4.2f, 0.6f, 90)
        .Put(Shelves("iron", "skin", "iron", "skin"), -1.4f, 5.5f, 180).Put(Chest, -3.7f, 5.2f, 160)
        .Put(ArmourStand("body/surcoat colour=red trim=yellow device=chevron", "helmet/nasal"), -4, 3, 120)
        .Put(ArmourStand("body/mail", "helmet/kettle"), -4.1f, 1.3f, 110)
        .Put(ArmourStand("body/gambeson colour=blue", "helmet/masked"), -4.1f, -0.4f, 100)
        .Put(b => b.Append(CampModels.ArmsRack), 4.4f, -2.4f, 90).Put(Barrels, -3.8f, -5)
        .Hang(WallShield("shield/heater colour=blue trim=yellow device=chevron"), new(-3.4f, 2.8f, 6), 180)
        .Hang(WallShield("shield/heater colour=white trim=red device=quarters"), new(-2, 3, 6), 180)
        .Hang(WallShield("shield/heater colour=green trim=white device=chevron"), new(-0.6f, 3, 6), 180)
        .Hang(b => WallFaces.Hanging(b, Color.Hex(0x8C2F28)), new(5, 3.4f, 0.6f), -90)
        .Hang(WallFaces.Sconce, new(-4.55f, 2.5f, 0.6f), 90).Fire(new(-4.55f, 2.5f, 0.6f), 0.2f));

    private protected override void Build(PlaceBuilder place)
    {
        // The order here is the order of the shelves, since each list is made from the kind at the
        // same position.
        int[] tabs = [ItemKinds.Costume, ItemKinds.Helmet, ItemKinds.Boots, ItemKinds.Shield];
        var wares = GameTables.Shared.Items.OfRegion("Western").ToLookup(item => item.Traits.Kind, item => item.Index);
        // A lookup gives an empty sequence for a kind it lacks, so a kind without wares still gets
        // its own empty list and the later ones keep their positions.
        List<ClassListInt> shelves = [.. tabs.Select(kind => new ClassListInt { value = [.. wares[kind]] })];
        // With must come before LightRoom, which asks for the local scene; that scene is made
        // once, from the window families named by then.
        place.With(new ArmourerWindows(ShopNameText.Armourer, shelves)).LightRoom();
        place.Exit(Forge.Threshold).can_closed = true;
        // The counter stands at z 3. The keeper is behind it at z 4, facing the room, and the talk
        // area is in front at z 1.6, where the player can reach it.
        new Entity("Armourer").Add(new sc_armor_man
        {
            spawn_player = Spot(0, -1.6f),
            spawn_point = [Spot(-1.2f, 4, 180)],
            hit_area = PlaceBuilder.TalkArea(-1.2f, 1.6f),
            button = place.Prompt(Icons.Speech),
            objects = shelves,
        });
    }
}
