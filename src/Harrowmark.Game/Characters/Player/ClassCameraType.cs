namespace Harrowmark.Game;

/// <summary>One view of the orbit camera.</summary>
public sealed class ClassCameraType
{
    public const int Orbits = 0;
    public const int TurnsWithTarget = 1;

    /// <summary>The field of view, in degrees.</summary>
    public float zoom = 60;

    /// <summary>Negative is behind the target.</summary>
    public float distance;
    public float height = 1;

    /// <summary>How far to the right of the target.</summary>
    public float flang = 1;
    public int look = Orbits;

    /// <summary>Its x is the pitch above the target's while turning with it, and the first pitch of a rider.</summary>
    public Vector3 look_angle;
    public float rotate_speed = 50;
}
