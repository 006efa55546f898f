namespace Harrowmark.Content;

/// <summary>A battle in the open field.</summary>
public sealed class FieldBattleScene : BattleScene
{
    private const int Bearings = 3;

    // From the middle of the field to each side's block.
    private const float NearStart = 36;
    private const float FarStart = 75;

    public override string Name => SceneNames.FieldBattle;

    protected override void BuildPlace(LocalScene scene, sc_fight fight, sc_squad_controll tactics)
    {
        (fight.horses, fight.fight_scale_max, fight.squad_width) = (true, gwn_fight_set.LargestBattle, 1.6f);
        fight.spawn_near_fight = [.. Opposed(bearing: 0, NearStart)];
        fight.spawn_unit = [.. Enumerable.Range(0, Bearings).SelectMany(line => Opposed(180f * line / Bearings, FarStart))];
        fight.spawn_combination = [.. Enumerable.Range(0, Bearings).Select(line => new ClassInt(2 * line, (2 * line) + 1))];
        AddGround();
    }

    private static void AddGround()
    {
        const int cells = 100;
        const float cell = 6;
        var heights = HeightField.Of(cells + 1, cells + 1, cell, place => 2 * MathF.Sin(place.X / 31) * MathF.Cos(place.Y / 23));
        var ground = new Entity("Ground") { Transform = { Position = new Vector3(-1, 0, -1) * cells * cell / 2 } };
        ground.Add(new HeightFieldShape(heights));
        var turf = new MeshBuilder().Paint(Color.Hex(0x6E8F45)).Vary(0.05f).Grid(cells, cells, (x, z) => heights.Point(x, z)).Build();
        ground.Add(new MeshView(turf, new Material { Grain = 0.2f }));
        new Entity("Sun") { Transform = { Angles = new Vector3(45, 30, 0) } }.Add(new Sun { Intensity = 1.15f });
        new Entity("Atmosphere").Add(new Atmosphere());
    }

    private static IEnumerable<Entity> Opposed(float bearing, float distance)
    {
        var place = Quaternion.FromYaw(bearing).Turn(Vector3.Forward * distance);
        return [SpawnPoint(-place), SpawnPoint(place)];
    }
}
