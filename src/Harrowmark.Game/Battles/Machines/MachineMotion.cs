namespace Harrowmark.Game;

/// <summary>The parameters and events by which machines and their animations talk.</summary>
public static class MachineMotion
{
    // The values of Doing.
    public const int Idle = 0;
    public const int Drive = 1;
    public const int Strike = 2;

    // The moments of a shot: the projectile leaves, and the next one is laid in.
    public const string Release = "Shoot";
    public const string Loaded = "ShootFalse";

    public static readonly AnimationParameter Doing = AnimationParameter.Named("doing");
    public static readonly AnimationParameter Fire = AnimationParameter.Named("fire");
}
