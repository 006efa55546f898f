namespace Harrowmark.Content;

/// <summary>A battle in the open field.</summary>
public class FieldBattleScene : BattleScene
{
    private const int Bearings = 3;

    // From the middle of the field to each side's block.
    private const float NearStart = 36;
    private const float FarStart = 75;

    /// <summary>
    /// Divides the depth of each side's block: 23 men stand in two rows of 15 and 8. A shallow line meets the enemy along its
    /// breadth, so that the hero in its front corner is not the one man whom every enemy sees first.
    /// </summary>
    private const float FormationWidth = 3;

    public override string Name => SceneNames.FieldBattle;

    public override IEnumerable<Action> Preparations() => [.. base.Preparations(), Battlefield.Preparation()];

    protected override void BuildPlace(LocalScene scene, sc_fight fight, sc_squad_controll tactics)
    {
        (fight.horses, fight.fight_scale_max, fight.squad_width) = (true, gwn_fight_set.LargestBattle, FormationWidth);
        fight.spawn_near_fight = [.. Opposed(bearing: 0, NearStart)];
        fight.spawn_unit = [.. Enumerable.Range(0, Bearings).SelectMany(line => Opposed(180f * line / Bearings, FarStart))];
        fight.spawn_combination = [.. Enumerable.Range(0, Bearings).Select(line => new ClassInt(2 * line, (2 * line) + 1))];

        var outdoors = new Outdoors(scene.Camera.Transform);
        Battlefield.Build(outdoors, scene.Bloom);
        scene.Game.light = outdoors.Sun;
        (tactics.fog, tactics.weather) = (outdoors.Skyline.Entity, outdoors.Weather.Entity);
    }

    private static IEnumerable<Entity> Opposed(float bearing, float distance)
    {
        var place = Quaternion.FromYaw(bearing).Turn(Vector3.Forward * distance);
        return [SpawnPoint(-place), SpawnPoint(place)];
    }
}
