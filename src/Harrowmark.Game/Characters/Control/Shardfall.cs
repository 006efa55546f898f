/*
 * Throws one piece for each mesh out of a broken thing and moves the pieces by its own arithmetic,
 * without physics bodies. Shatter casts a single ray for the floor and adds the pieces to a list
 * that all calls share. OnUpdate advances each piece and then drops the expired ones.
 */
namespace Harrowmark.Game;

/// <summary>Breaks things into pieces that fly, tumble, lie a while and shrink away.</summary>
public sealed class Shardfall(IReadOnlyList<Mesh> pieces) : Component
{
    public const string ObjectName = "Shardfall";

    private const float LifeSeconds = 5;
    private const float ShrinkSeconds = 1;
    private const float ThrowSpeed = 2;
    private const float TumbleDegreesPerSecond = 420;
    private const float GroundSearch = 40;

    private readonly List<Shard> shards = [];

    /// <param name="size">Against a shield's.</param>
    public void Shatter(Vector3 place, Vector3 direction, float size = 1)
    {
        // All pieces of one call share this height, so they settle level even on a slope. With no
        // ground within 40 metres, they fall that far at most.
        var floor = Physics.CastRay(new Ray(place, Vector3.Down), GroundSearch, LocalLayers.Ground, out var ground)
            ? ground.Point.Y
            : place.Y - GroundSearch;
        foreach (var mesh in pieces)
        {
            var piece = new Entity("Shard", Entity) { Layer = LocalLayers.Remains, Tag = ObjectName };
            var outward = Chance.InUnitSphere();
            piece.Transform.Position = place + (outward * size / 4);
            piece.Add(new MeshView(mesh));
            shards.Add(new Shard(piece, floor, size) { Velocity = (direction + outward + Vector3.Up) * ThrowSpeed });
        }
    }

    protected override void OnUpdate()
    {
        foreach (var shard in shards)
        {
            shard.Advance(Clock.Delta);
        }

        // Removal waits until the loop is over, because a list must not change while foreach walks
        // it. The test matches the one by which Advance destroys the piece.
        shards.RemoveAll(static shard => shard.Age > LifeSeconds);
    }

    private sealed class Shard(Entity piece, float floor, float size)
    {
        public Vector3 Velocity { get; set; }

        public float Age { get; private set; }

        public void Advance(float seconds)
        {
            Age += seconds;
            // Full size lasts until age 4, since the clamp holds the factor at 1; at 4.5 it is
            // 0.5, and from 5 on it is 0.
            piece.Transform.LocalScale = new Vector3(size * Maths.Clamp01((LifeSeconds - Age) / ShrinkSeconds));
            if (Age > LifeSeconds)
            {
                piece.Destroy();
            }
            else if (piece.Transform.Position.Y > floor)
            {
                Fly(piece.Transform, seconds);
            }
        }

        private void Fly(Transform transform, float seconds)
        {
            Velocity += Vector3.Down * Physics.Gravity * seconds;
            transform.Position += Velocity * seconds;
            transform.Turn(TumbleDegreesPerSecond * seconds, Velocity.X * TumbleDegreesPerSecond * seconds, 0);
            if (transform.Position.Y <= floor)
            {
                // Set exactly to the floor, the piece fails the height test in Advance from now on
                // and lies still; only its yaw is kept.
                transform.Position = transform.Position with { Y = floor };
                transform.Rotation = Quaternion.FromYaw(transform.Angles.Y);
            }
        }
    }
}
