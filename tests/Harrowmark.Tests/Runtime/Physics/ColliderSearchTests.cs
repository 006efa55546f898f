/*
 * Compares physics queries with answers worked out by other means. The search test keeps a crowd
 * of balls changing and, in each round, checks the engine's result against a plain distance test
 * over all of them. The cast test sets a wall at known coordinates and checks where a ray and a
 * walking body end up while the wall's mode is switched.
 */
namespace Harrowmark.Tests;

public sealed class ColliderSearchTests : EngineTest
{
    [Fact]
    public void A_search_finds_each_touching_ball_once_however_they_creep_jump_and_vanish()
    {
        var balls = Enumerable.Range(0, 300).Select(_ => Ball(Chance.Pick([0.3f, 0.3f, 1, 3, 20]))).ToList();
        var found = new List<Collider>();
        for (var round = 0; round < 200; round++)
        {
            // All balls creep, one jumps and one is toggled, with no frame run before the search,
            // so the search must see the present state by itself.
            balls.ForEach(ball => ball.Transform.Position += Chance.InUnitSphere() * 0.1f);
            Chance.Pick(balls).Transform.Position = Somewhere();
            Chance.Pick(balls).Enabled ^= true;

            // Crowds lie 768 apart and are 4 in radius, so a search of 300 takes in one whole
            // crowd and nothing of the others.
            var (center, radius) = (Somewhere(), Chance.Pick([0.2f, 2, 300]));
            Physics.Touching(center, radius, LayerMask.All, found);
            var touching = balls.Where(ball => ball.Enabled && ball.Transform.Position.DistanceTo(center) < ball.Radius + radius);
            // The list is reused, so leftovers from an earlier round would fail here, as would a
            // ball reported twice. Sorting makes the order of the results irrelevant.
            Assert.Equal(touching, found.Cast<CapsuleShape>().OrderBy(balls.IndexOf));
        }
    }

    [Fact]
    public void A_collider_for_casts_only_is_hit_by_casts_while_walkers_pass_through_it_until_it_is_one_for_all_again()
    {
        Yard.Ground();
        var wall = Yard.Block(new Vector3(-1, 0, 2), new Vector3(1, 2, 2.5f));
        wall.IsForCastsOnly = true;
        var walker = Yard.Walker(default, Vector3.Forward * 3);
        // Starts at x = 0.8, clear of the walker, whose radius is 0.3 around x = 0.
        var ray = new Ray(new Vector3(0.8f, 1, 0.5f), Vector3.Forward);

        Player.WaitSeconds(2);

        Assert.True(walker.Transform.Position.Z > 4);
        Assert.True(Physics.CastRay(ray, 5, LayerMask.All, out var hit) && hit.Collider == wall);
        Assert.Equal(2, hit.Distance + ray.Origin.Z, tolerance: 1e-3f);
        walker.Transform.Position = default;
        wall.IsForCastsOnly = false;

        Player.WaitSeconds(2);

        // The wall's front at z = 2 less the walker's radius of 0.3 gives 1.7.
        Assert.Equal(1.7f, walker.Transform.Position.Z, tolerance: 0.05f);
        Assert.True(Physics.CastRay(ray, 5, LayerMask.All, out hit) && hit.Collider == wall);
    }

    /// <summary>In one of three crowds, so far apart that they share cells of the grid.</summary>
    private static Vector3 Somewhere() => (Chance.InUnitSphere() * 4) + (Vector3.Right * (Chance.Range(-1, 2) * 768));

    private static CapsuleShape Ball(float radius)
    {
        var ball = new Entity("Ball") { Transform = { Position = Somewhere() } };
        ball.Add(new Body { IsKinematic = true });
        return ball.Add(new CapsuleShape { Radius = radius });
    }
}
