namespace Harrowmark.Game;

/// <summary>What a horse tells its state machine.</summary>
public static class HorseParameters
{
    // Values of Death.
    public const int DiesStanding = 1;
    public const int DiesMoving = 2;

    public static readonly AnimationParameter Steering = AnimationParameter.Named("throttle_hor");

    /// <summary>A fifth of the speed in metres a second, at most 1; negative when backing.</summary>
    public static readonly AnimationParameter Drive = AnimationParameter.Named("throttle_ver");

    /// <summary>Metres a second. It lengthens the gallop beyond the speed at which <see cref="Drive"/> stops growing.</summary>
    public static readonly AnimationParameter Speed = AnimationParameter.Named("velocity");
    public static readonly AnimationParameter Death = AnimationParameter.Named("death");
}
