/*
 * Lays out a fenced yard for sparring and archery and hands its places to the sc_training
 * component. The base class's sealed Build adds the lazy Set first and then calls the Build below,
 * which adds the windows, ground, exit, two doors and the training itself. The set, the ground and
 * the spawn spots all take their measures from the same constants and door positions, so a change
 * to one of these moves fence, worn ground and fighters together.
 */
using static Harrowmark.Content.YardFittings;

namespace Harrowmark.Content;

/// <summary>A fenced yard with a sparring ring and archery butts, and at its far end the doors of two houses.</summary>
public sealed class TrainingYardScene : PlaceScene
{
    public const string SceneName = "TrainingYard";
    public const int ArenaFee = 50;

    private const float RingRadius = 7;
    private const int RingPosts = 16;
    private const int Lanes = 6;
    /// <summary>
    /// Half the yard's side: the outer fence has its corners at -20 and 20 on both axes.
    /// </summary>
    private const float Side = 20;

    private static readonly YardSite Site = new();
    private static readonly Vector2 Ring = new(-8, 2);
    private static readonly Vector3 ArenaDoor = new(-1, 0, 15.6f);
    private static readonly Vector3 CellarDoor = new(-13, 0, 15.6f);
    private static readonly Mesh Butt = new MeshBuilder().Vary(0.06f).Part(Target).Build();

    /// <summary>In the order of the training window's buttons.</summary>
    private static readonly string[] Weapons = ["Drill sword", "Cudgel", "Wood axe", "Hay fork"];

    public override string Name => SceneName;

    /// <summary>
    /// The ring takes RingPosts + 1 points, since the last must fall on the first to close it. The
    /// outer fence begins and ends 1.7 either side of the middle of the near side, which leaves a
    /// gap of 3.4 for the gateway.
    /// </summary>
    private protected override Lazy<SetPiece> Set { get; } = new(() => new SetPiece()
        .Fence([.. Enumerable.Range(0, RingPosts + 1).Select(RingPost)])
        .Fence(new(-1.7f, -Side), new(-Side, -Side), new(-Side, Side), new(Side, Side), new(Side, -Side), new(1.7f, -Side))
        .Put(Gateway, 0, -Side)
        .Put(Cottage(10, Color.Hex(0xA8553A)), ArenaDoor.X, 17, 180, LocalLayers.Scenery)
        .Put(Cottage(10, Thatch), CellarDoor.X, 17, 180, LocalLayers.Scenery)
        .Put(b => b.Append(CampModels.ArmsRack), -4.4f, -5.6f, -20).Put(Furniture.Bench, -10, -7.4f, 10)
        .Put(Pell, -15, -9, 140).Put(Pell, -17, -6, 120).Put(Pell, 2.2f, 4, 200).Put(Pell, 2, 8, 190)
        .Put(Furniture.Barrels, -7, 17.2f).Put(Furniture.Goods("trough", 1.3f), 2, -1.5f, 90).Put(Woodshed, -16, -16, 40)
        .Put(b => b.Append(CampModels.Standard), -1.6f, -3).Put(b => b.Append(CampModels.Standard), 4.6f, 14));

    public override IEnumerable<Action> Preparations() => [.. base.Preparations(), Battlefield.Preparation(Site)];

    private protected override void Build(PlaceBuilder place)
    {
        place.With(new TrainingWindow()).With(new OverheadMapWindow(new(26), ArenaDoor, Ring.AtHeight(0), CellarDoor));
        place.Landscape(Site);
        HudOpener.Add(new LocalStage(place.Local.Windows), LocalWindow.TownMap, Icons.Map, PlayerKeys.Tactics, position: 2);
        place.Exit(new(0, 0, 1.6f - Side));
        place.Door(ArenaDoor, EntranceText.Arena, SceneCodes.Arena, hours: new(9, 18), PlaceBuilder.EveryDay).money = ArenaFee;
        // Open on only the last three of the seven day flags, and no fee is set on it.
        place.Door(CellarDoor, EntranceText.UndergroundFights, SceneCodes.TownVisit, hours: new(20, 24),
            [false, false, false, false, true, true, true]);

        // Both rows use this order, so that fighters with the same place in their rows face each
        // other across the ring: the first pair stands at x -10.5, with z -2 and 6.
        float[] files = [-2.5f, 2.5f, 0];
        new Entity("Training").Add(new sc_training
        {
            spawn_player = [Spot(-1, -12.5f, -10), Spot(-7, -9, -10), Spot(4, -10)],
            spawn_pints =
                [.. files.Select(x => Spot(Ring.X + x, Ring.Y - 4)), .. files.Select(x => Spot(Ring.X + x, Ring.Y + 4, 180))],
            spawn_target_pints = [.. Enumerable.Range(0, Lanes).Select(lane => Spot(LaneAt(lane), -8))],
            targets = [.. Enumerable.Range(0, Lanes).Select(AddTarget)],
            target_distance = [0, 2, 4],
            weapons1 = GameTables.Shared.Items.IndexesOf(Weapons, SceneName),
            hit_area = PlaceBuilder.TalkArea(-4, -7.6f),
            button = place.Prompt(Icons.Swords),
            inventory = place.BagButton,
        });
    }

    /// <summary>
    /// Posts are 22.5 degrees apart, and post 16 comes to 360 degrees, the same point as post 0.
    /// </summary>
    private static Vector2 RingPost(int post) =>
        Ring + Quaternion.FromYaw(360f * post / RingPosts).Turn(Vector3.Forward * RingRadius).Ground;

    /// <summary>
    /// Shooting spots and targets both take their x from here, so entry i of one array lies
    /// opposite entry i of the other. The lanes run from x 6 to 18, inside the fence at 20.
    /// </summary>
    private static float LaneAt(int lane) => 6 + (2.4f * lane);

    /// <summary>Gives the middle of the target.</summary>
    private static Entity AddTarget(int lane)
    {
        var target = Spot(LaneAt(lane), 11, 180);
        (target.Tag, target.Layer) = (LocalTags.Target, LocalLayers.Props);
        target.Add(new MeshView(Butt));
        // The box lies wholly behind the target's origin, from z -0.16 to 0 in its own space.
        target.Add(new BoxShape { Center = new(0, TargetHeight, -0.08f), Size = new(1.4f, 1.4f, 0.16f) });
        return target.AddChild(sc_game.BullsEyeName, Vector3.Up * TargetHeight);
    }

    private sealed class YardSite : LandSite
    {
        public override Vector2 Level => new(Side + 8);

        /// <summary>
        /// Wear is full inside the ring and fades out 5 beyond it; along the middle path it is full
        /// to 1 from the axis and gone at 6. Taking the greater keeps the value within 1 where the
        /// two overlap.
        /// </summary>
        public override float Trodden(Vector2 place) => MathF.Max(
            Maths.SmoothStep(RingRadius + 5, RingRadius, Vector2.Distance(place, Ring)),
            MathF.Abs(place.Y) < Side + 5 ? Maths.SmoothStep(6, 1, MathF.Abs(place.X)) : 0);
    }
}
