/*
 * Builds small physical worlds out of ground, blocks, stairs and walking bodies. Each builder
 * makes an entity through Placed and then adds the components that give it shape or movement. A
 * walker is pushed by its Legs in each update instead of being set in place, so collisions decide
 * where it gets to.
 */
namespace Harrowmark.Tests;

/// <summary>Scenery and walkers for the tests of physics and navigation.</summary>
internal static class Yard
{
    /// <summary>
    /// Half the side of the ground. The 41 by 41 samples, one apart, span twice this, so both have
    /// to change together.
    /// </summary>
    private const float Reach = 20;

    /// <summary>
    /// Heights are asked for in world terms: the field's corner (0, 0) becomes (-20, -20), where
    /// the entity stands. Without a function the ground is flat at 0.
    /// </summary>
    public static HeightFieldShape Ground(Func<Vector2, float>? heightAt = null) =>
        Placed(new Vector3(-Reach, 0, -Reach)).Add(
            new HeightFieldShape(HeightField.Of(41, 41, 1, place => heightAt?.Invoke(place - new Vector2(Reach)) ?? 0)));

    public static Collider Block(Vector3 min, Vector3 max, bool asMesh = false)
    {
        var entity = Placed((min + max) / 2);
        // The shape is one unit wide around its centre, so the scale is the size: z from 2 to 2.5
        // gives a centre of 2.25 and a scale of 0.5.
        entity.Transform.LocalScale = max - min;
        return entity.Add<Collider>(asMesh ? new MeshShape(UnitCube()) : new BoxShape());
    }

    /// <summary>Steps of 0.2 by 0.35 that climb along z from z = 1.</summary>
    public static void Stair(int steps, bool asMesh = false)
    {
        for (var step = 0; step < steps; step++)
        {
            Block(new Vector3(-1, 0, 1 + (step * 0.35f)), new Vector3(1, (step + 1) * 0.2f, 1 + ((step + 1) * 0.35f)), asMesh);
        }
    }

    public static Body Walker(Vector3 place, Vector3 heading = default)
    {
        var entity = Placed(place);
        // A centre at half the height puts the feet at the entity's position.
        entity.Add(new CapsuleShape { Radius = 0.3f, Height = 1.8f, Center = Vector3.Up * 0.9f, Friction = 0.01f });
        entity.Add(new Legs(heading));
        return entity.Add(new Body { Mass = 80 });
    }

    public static Entity Placed(Vector3 place) => new("thing") { Transform = { Position = place } };

    /// <summary>
    /// The bits of i choose the corner: 5 is x and z high, y low, so (0.5, -0.5, 0.5). Each row of
    /// six indices is one face of two triangles.
    /// </summary>
    private static CollisionMesh UnitCube() => new(
        [.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, (i >> 1) & 1, i >> 2) - new Vector3(0.5f))],
        [0, 1, 3, 0, 3, 2, 4, 5, 7, 4, 7, 6, 0, 1, 5, 0, 5, 4, 2, 3, 7, 2, 7, 6, 0, 2, 6, 0, 6, 4, 1, 3, 7, 1, 7, 5]);

    /// <summary>Pushes its body toward a velocity, as a character does.</summary>
    private sealed class Legs(Vector3 heading) : Component
    {
        protected override void OnUpdate()
        {
            var body = Entity.Require<Body>();
            // Flat leaves the vertical speed alone, so falling and climbing are not steered.
            body.Accelerate((heading - body.Velocity).Flat * 100 * Clock.Delta);
        }
    }
}
