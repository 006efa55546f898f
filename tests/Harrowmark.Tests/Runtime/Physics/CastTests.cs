/*
 * Checks what rays and swept spheres hit first, how far away, and with which normal or tag. No
 * frame is run between placing colliders and casting, so the answers must come from where things
 * stand at that moment. The last test compares many random hits with the height field itself.
 */
namespace Harrowmark.Tests;

public class CastTests : EngineTest
{
    private static readonly Ray Ahead = new(Vector3.Up, Vector3.Forward);

    [Fact]
    public void A_ray_skips_the_collider_it_starts_in_and_other_layers_but_hits_triggers()
    {
        Yard.Walker(default);
        Yard.Block(new Vector3(-1, 0, 2), new Vector3(1, 2, 3)).Entity.Layer = 5;
        var rider = Yard.Walker(Vector3.Forward * 100).Entity.Require<Collider>();
        rider.IsTrigger = true;
        Yard.Block(new Vector3(-90, 0, 120), new Vector3(90, 2, 121));

        Assert.True(Physics.CastRay(Ahead, 500, LayerMask.All.Without(5), out var hit));
        Assert.Same(rider, hit.Collider);
        // The rider's near side is one radius in front of him, 100 - 0.3 = 99.7, so the cast of 99
        // below ends short of him.
        Assert.Equal(99.7f, hit.Distance, tolerance: 0.01f);
        Assert.False(Physics.CastRay(Ahead, 99, LayerMask.Of(0), out _));
    }

    [Theory]
    [InlineData(false, 0, 4)]
    [InlineData(true, 0, 4)]
    [InlineData(false, 0.4f, 3.6f)]
    [InlineData(true, 0.4f, 3.6f)]
    public void A_collider_follows_its_object_at_once(bool asMesh, float radius, float distance)
    {
        var block = Yard.Block(new Vector3(50, 0, 0), new Vector3(52, 4, 10), asMesh).Entity;
        Assert.False(Physics.CastSphere(Ahead, radius, 20, LayerMask.All, out _));

        // The block is 2 by 4 by 10 about its middle. After the quarter turn its short side lies
        // along the ray and its face is at 5 - 1 = 4; a sphere of 0.4 stops that much earlier.
        block.Transform.Position = new Vector3(0, 1, 5);
        block.Transform.Turn(0, 90, 0);
        Assert.True(Physics.CastSphere(Ahead, radius, 20, LayerMask.All, out var hit));
        Assert.Equal(distance, hit.Distance, tolerance: 0.11f);
        Assert.Equal(-1, hit.Normal.Z, tolerance: 0.01f);

        block.Shown = false;
        Assert.False(Physics.CastSphere(Ahead, radius, 20, LayerMask.All, out _));
    }

    [Fact]
    public void Rays_from_anywhere_above_meet_the_ground_on_its_surface_and_read_its_tag()
    {
        var field = HeightField.Of(60, 60, 2, place => MathF.Sin(place.X / 7) * MathF.Cos(place.Y / 5) * 4);
        new Entity("ground").Add(new HeightFieldShape(field) { Tags = point => point.X < 60 ? "west" : "east" });

        for (var i = 0; i < 500; i++)
        {
            // The ground stays between -4 and 4, so a ray aimed at height -4 from far above must
            // meet it.
            var aim = new Vector3(Chance.Range(10, 110), -4, Chance.Range(10, 110));
            // Odd rounds start up to 400 to the side. Between heights 4 and -4 such a ray drifts
            // at most 8 * 400 / 500 = 6.4, which the margin of 10 around the aims keeps inside the
            // field.
            var from = aim + (Vector3.Up * 500) + (i % 2 * Chance.InUnitSphere().Flat * 400);
            Assert.True(Physics.CastRay(new Ray(from, aim - from), 5000, LayerMask.All, out var hit));
            Assert.Equal(field.HeightAt(hit.Point.Ground), hit.Point.Y, tolerance: 0.01f);
            Assert.Equal(hit.Point.X < 60 ? "west" : "east", hit.Tag);
        }
    }
}
