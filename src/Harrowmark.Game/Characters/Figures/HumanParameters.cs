namespace Harrowmark.Game;

/// <summary>What a character tells its state machines.</summary>
public static class HumanParameters
{
    // Values of Doing.
    public const int DoingNothing = 0;
    public const int Dismounting = 1;
    public const int Mounting = 2;

    /// <summary>Metres a second on foot at which <see cref="Forward"/> and <see cref="Sideways"/> read 1.</summary>
    public const float RunningSpeed = 3.5f;

    public static readonly AnimationParameter Shield = AnimationParameter.Named("shield");
    public static readonly AnimationParameter Fight = AnimationParameter.Named("fight");
    public static readonly AnimationParameter Forward = AnimationParameter.Named("direction_fwd");
    public static readonly AnimationParameter Sideways = AnimationParameter.Named("direction_bwd");

    /// <summary>Where a blow came from: 0 the front, 1 the victim's left, 2 his right.</summary>
    public static readonly AnimationParameter HitIndex = AnimationParameter.Named("hit_index");
    public static readonly AnimationParameter HitShieldIndex = AnimationParameter.Named("hit_shield_index");
    public static readonly AnimationParameter Doing = AnimationParameter.Named("doing");
    public static readonly AnimationParameter Horse = AnimationParameter.Named("horse");
    public static readonly AnimationParameter Kick = AnimationParameter.Named("kick");
    public static readonly AnimationParameter Arrow = AnimationParameter.Named("arrow");
    public static readonly AnimationParameter AimPitch = AnimationParameter.Named("rotation_ver");
    public static readonly AnimationParameter AimYaw = AnimationParameter.Named("rotation_hor");
    public static readonly AnimationParameter Hit = AnimationParameter.Named("hit");
    public static readonly AnimationParameter DoubleHit = AnimationParameter.Named("double_hit");

    /// <summary>1 when struck from the front, so that the body falls on its back.</summary>
    public static readonly AnimationParameter DeathDirection = AnimationParameter.Named("death_dir");
    public static readonly AnimationParameter Death = AnimationParameter.Named("death");
    public static readonly AnimationParameter HaveShield = AnimationParameter.Named("have_shield");
    public static readonly AnimationParameter Weapon = AnimationParameter.Named("weapon");
    public static readonly AnimationParameter WeaponType = AnimationParameter.Named("weapon_type");
    public static readonly AnimationParameter Cheer = AnimationParameter.Named("cheer");
}
