namespace Harrowmark.Game;

/// <summary>Lays a felled tree down about its foot, slowly at first, away from the last blow.</summary>
public sealed class Toppling(sc_object tree) : Component
{
    // In degrees, and degrees a second.
    private const float LyingAngle = 84;
    private const float FirstSpeed = 9;
    private const float Pull = 170;

    private Quaternion upright;
    private Vector3 axis;
    private float angle;
    private float speed = FirstSpeed;

    public SoundClip[] Crash { get; init; } = [];

    protected override void OnCreated()
    {
        Enabled = false;
        tree.Broke += direction =>
        {
            (upright, axis, Enabled) = (Transform.Rotation, Vector3.Cross(Vector3.Up, direction), true);
            Entity.Get<Collider>()?.Remove();
        };
    }

    protected override void OnUpdate()
    {
        speed += Pull * MathF.Sin(angle * Maths.ToRadians) * Clock.Delta;
        angle = MathF.Min(angle + (speed * Clock.Delta), LyingAngle);
        Transform.Rotation = Quaternion.About(axis, angle) * upright;
        if (angle == LyingAngle)
        {
            Sound.PlayAt(Crash.Pick(), Transform.Position);
            Enabled = false;
        }
    }
}
