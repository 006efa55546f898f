namespace Harrowmark.Game;

/// <summary>A bench for finding a launch formula: each click lobs a missile, which should land at the marker's end.</summary>
public sealed class sc_test : Component
{
    /// <summary>The missile; it has a body.</summary>
    public required Template target;

    /// <summary>The marker, which is stretched to <see cref="distance"/>.</summary>
    public required Transform cube;

    public float distance = 50;
    public float force = 5000;

    /// <summary>The launch angle's factor of the distance, and its divisor of the distance squared.</summary>
    public float force_index = 5000, sqr_index = 5000;

    /// <summary>Together they weigh the bench's height. The first also flattens <see cref="CalcArrow"/>.</summary>
    public float delta = 5, delta2 = 5;

    /// <summary>The point to aim an arrow at, or the angles that look at it.</summary>
    public Vector3 CalcArrow(Vector3 _position1, Vector3 _position2, bool _angle)
    {
        var aim = _position2 + (Vector3.Up * sc_game.ArrowDrop(_position1, _position2, delta));
        return _angle ? Quaternion.Facing(aim - _position1).Angles : aim;
    }

    protected override void OnUpdate()
    {
        cube.LocalScale = new Vector3(1, 1, distance);
        if (!Input.WasPressed(Key.MouseLeft))
        {
            return;
        }

        var forHeight = delta2 * (Transform.Position.Y * delta / MathF.Sqrt(distance));
        Transform.Angles = new Vector3(forHeight - (distance * force_index) - (distance * distance / sqr_index), 0, 0);
        target.Spawn(Transform.Position, Transform.Rotation).Require<Body>().AddForce(Transform.Forward * force);
    }
}

/// <summary>Sends the agent beside it to a target, once.</summary>
public sealed class sc_test_0 : Component
{
    public required Transform target;

    protected override void OnFirstActive() => Entity.Require<NavigationAgent>().GoTo(target.Position);
}

/// <summary>Keeps its object's local angles where they can be read.</summary>
public sealed class sc_test2 : Component
{
    public Vector3 angle;

    protected override void OnUpdate() => angle = Transform.LocalAngles;
}
