namespace Harrowmark.Content;

/// <summary>
/// A harbour stormed from the sea. Two siege ships berth on either side of the quay and drop their platforms on the sea wall;
/// catapults on rafts may meanwhile break the water gate at the quay's head.
/// </summary>
public sealed class PortBattleScene : SiegeScene
{
    /// <summary>Catapults set out from here. Men only pass through on the way to their posts.</summary>
    private static readonly Vector3 Roadstead = new(0, LandSite.SeaLevel + 0.6f, -84);

    private static readonly PortGround Ground = new();

    public override string Name => SceneNames.PortBattle;

    protected override QuickBattle Sample =>
        new() { Own = new(Clans.England, 70) { Catapults = 2 }, Enemy = new(Clans.France, 50), FieldSize = 120 };

    private protected override SettlementGround Site => Ground;

    private protected override Vector3 Yard => HarbourTowns.Market;

    public override IEnumerable<Action> Preparations() => [.. base.Preparations(), SiegeShips.Prepare];

    private protected override Stronghold Draw(Works w) => w.HarbourTown(Ground).Waterfront().BuildTiled();

    private protected override void AddAssault(LocalScene scene, sc_fight fight)
    {
        fight.siege_tower = new sc_siege?[sc_fight.SecondRamSlot + 1];
        fight.siege_ship = [.. Place.Stations[Station.Landing].Select(landing => SiegeShips.Build(landing, fight))];

        // An attacker who found no place on a ship would appear on the water.
        (fight.start_points, fight.fight_scale_max) = (true, SiegeShips.Capacity * fight.siege_ship.Length);
        fight.spawn_unit[0].Transform.Position = Roadstead;
        fight.squad_width = 0.6f;
        Waterfronts.Fences(Place.Stations[Station.Landing].Max(landing => landing.Position.X)).AddSolids(new Entity("Fences"));
    }

    private protected override void AddSurroundings(LocalScene scene, sc_fight fight, Outdoors outdoors)
    {
        OpenWater.Add(scene, fight, outdoors);

        // The horizon is modelled with its sea toward +z.
        outdoors.Skyline.Transform.Angles = Vector3.Up * 180;
    }
}

/// <summary>The ground of <see cref="PortBattleScene"/>. Its sea lies toward -z, and is deep right up to the wall.</summary>
public sealed class PortGround : SettlementGround
{
    public const float HalfFront = 44;

    /// <summary>Beyond the reach of the ray that sets catapults on the ground, so that they stay on the water.</summary>
    private const float HarbourDepth = 14;

    public override Vector2[] Circuit { get; } =
        [new(-HalfFront, 0), new(HalfFront, 0), new(52, 30), new(42, 66), new(-42, 66), new(-52, 30)];

    public override float? Shore => -6;

    public override float Trodden(Vector2 place) => Within(place);

    public override float Shape(Vector2 place, float natural)
    {
        var dredged = Maths.SmoothStep(5, -10, place.Y) * Maths.SmoothStep(HalfFront + 16, HalfFront + 1, MathF.Abs(place.X));
        var coast = Depth(place) > 0 ? 0 : base.Shape(-place, natural);
        return float.Lerp(coast, -HarbourDepth, dredged);
    }
}
