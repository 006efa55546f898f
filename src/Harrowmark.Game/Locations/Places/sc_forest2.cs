/*
 * Spawns the player, then keeps a chain of timers going: CreateAnimal books its own next run 5 to
 * 10 seconds ahead and may put one animal on the ground 30 units from the camera. A run that finds
 * no ground, or gets past the ground checks, also books DestroyAnimals a second later, which
 * removes those that are too far from the camera.
 */
namespace Harrowmark.Game;

/// <summary>The hunting forest, which keeps a few animals around the player wherever he goes.</summary>
public sealed class sc_forest2 : LocationKeeper
{
    public const string ObjectName = "Forest";

    private const string CrowdKey = "mans_town";
    private const int LeastAnimals = 3;
    private const float SpawnRadius = 30;
    private const float ProbeHeight = 200;
    private const float ProbeLength = 500;
    private const float ForestReach = 400;
    private const float StrayMargin = 50;

    public required Entity spawn_player;
    public required Transform camera_transform;
    public required Template[] animals_ob;

    /// <summary>Another animal comes while there are no more than this many.</summary>
    public int max_animals;
    public float create_distance;
    public readonly List<sc_animal> animals = [];

    public void CreateAnimal()
    {
        // Booked ahead of the early returns, since a skipped attempt would otherwise end the
        // chain.
        ExpectAnimal();
        // With a limit of 3, a fourth animal can still come but a fifth cannot.
        if (Chance.OneIn(3) || animals.Count > max_animals)
        {
            return;
        }

        var around = Quaternion.FromYaw(Chance.Range(0f, 360)).Turn(Vector3.Forward * SpawnRadius);
        // The ray starts 200 above the camera's height and so reaches 300 below it.
        var probe = new Ray(camera_transform.Position + around + (Vector3.Up * ProbeHeight), Vector3.Down);
        if (Physics.CastRay(probe, ProbeLength, LocalLayers.Solid.With(LocalLayers.Markers), out var ground))
        {
            if (ground.Tag is LocalTags.Tree or LocalTags.Trigger
                || Functions.HitAreaOut(ground.Point, default, ForestReach, ForestReach))
            {
                return;
            }

            var heading = Quaternion.FromYaw(Chance.Range(0f, 360));
            var animal = Chance.Pick(animals_ob).Spawn(ground.Point, heading).Require<sc_animal>();
            (animal.script_forest, animal.script_game) = (this, script_game);
        }

        After(1, DestroyAnimals);
    }

    /// <summary>
    /// FindAll builds a separate list, so animals can change while the strays vanish.
    /// </summary>
    public void DestroyAnimals() => animals
        .FindAll(animal => animal.Transform.Position.DistanceTo(camera_transform.Position) > create_distance + StrayMargin)
        .ForEach(animal => animal.Vanish());

    public void AddToInventory(int[] items) => script_game.AddToInventory(items);

    protected override void OnFirstActive()
    {
        SpawnPlayer(spawn_player, team: 1);
        ExpectAnimal();
        max_animals = Preferences.GetInt(CrowdKey) + LeastAnimals;
    }

    private void ExpectAnimal() => After(Chance.Range(5f, 10), CreateAnimal);
}
