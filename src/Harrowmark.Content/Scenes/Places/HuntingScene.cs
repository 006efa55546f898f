/*
 * Describes a hunters' camp in open forest. It has no room and no trade windows: Landscape
 * supplies the land, weather and sun in place of LightRoom. The land and the animals are prepared
 * ahead of Build, which then plants the wood and passes the animals to the forest script.
 */
using static Harrowmark.Content.YardFittings;

namespace Harrowmark.Content;

/// <summary>A hunters' camp in a forest of deer, boar and wolves.</summary>
public sealed class HuntingScene : PlaceScene
{
    public const string SceneName = "Hunting";

    /// <summary>
    /// One site serves the preparation, the landscape and the planting, so all three work on the
    /// same land.
    /// </summary>
    private static readonly Chase Site = new();

    public override string Name => SceneName;

    /// <summary>
    /// The fences start 1.7 to each side of the gateway and mirror each other; move all three
    /// together.
    /// </summary>
    private protected override Lazy<SetPiece> Set { get; } = new(() => new SetPiece()
        .Put(b => b.Append(CampModels.Hearth), -3.5f, 1.5f, 30).Fire(new(-3.5f, 0.25f, 1.5f), 0.8f)
        .Put(b => b.Append(CampModels.Log), -5.4f, 2.6f, 120).Put(b => b.Append(CampModels.Log), -3, 3.7f, 10)
        .Put(Woodshed, 7, 1.5f, -60).Put(Furniture.Table("skin", "game_meat", "skin"), 4.6f, -2.4f, -50).Put(Stump, -6, -1.5f)
        .Put(Gateway, 0, -10).Fence(new(-1.7f, -10), new(-7, -8.5f)).Fence(new(1.7f, -10), new(7, -8.5f)));

    /// <summary>
    /// The discard reads Wildlife.All only for the work of making it, so that this falls in the
    /// preparations and not in Build.
    /// </summary>
    public override IEnumerable<Action> Preparations() =>
        [.. base.Preparations(), Battlefield.Preparation(Site), () => _ = Wildlife.All];

    private protected override void Build(PlaceBuilder place)
    {
        place.Landscape(Site);
        Site.Plant();
        // The exit's area is 2.2 wide, so it reaches from z -9.5 to -7.3, just inside the gateway
        // at -10 and clear of the player's start at -3.
        place.Exit(new(0, 0, -8.4f));
        new Entity(sc_forest2.ObjectName).Add(new sc_forest2
        {
            spawn_player = Spot(0, -3),
            camera_transform = place.Local.Camera.Transform,
            animals_ob = Wildlife.All,
            create_distance = 10,
        });
    }

    private sealed class Chase() : Wildwood(clearing: 13, reach: 90);
}
