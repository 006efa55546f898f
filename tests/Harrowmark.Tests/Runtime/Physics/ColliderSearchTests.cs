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
            balls.ForEach(ball => ball.Transform.Position += Chance.InUnitSphere() * 0.1f);
            Chance.Pick(balls).Transform.Position = Somewhere();
            Chance.Pick(balls).Enabled ^= true;

            var (center, radius) = (Somewhere(), Chance.Pick([0.2f, 2, 300]));
            Physics.Touching(center, radius, LayerMask.All, found);
            var touching = balls.Where(ball => ball.Enabled && ball.Transform.Position.DistanceTo(center) < ball.Radius + radius);
            Assert.Equal(touching, found.Cast<CapsuleShape>().OrderBy(balls.IndexOf));
        }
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
