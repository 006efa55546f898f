namespace Harrowmark.Game;

/// <summary>Spins a display stand.</summary>
public sealed class sc_place_rotate : Component
{
    /// <summary>In degrees a second.</summary>
    public float speed = 5;

    protected override void OnUpdate() => Transform.Turn(0, speed * Clock.Delta, 0);
}
