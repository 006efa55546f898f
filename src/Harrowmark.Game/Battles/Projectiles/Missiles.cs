namespace Harrowmark.Game;

/// <summary>
/// Every number of how arrows and thrown stones fly and what they harm, in metres, seconds and points of harm.
/// Those said to be fixed are rules of the game; the rest are ours to tune.
/// </summary>
public static class Missiles
{
    /// <summary>
    /// Fixed: an arrow's fall in metres per second squared. It is 8 on purpose, below the world's 9.81, so that arrows fly a
    /// little flatter than falling things and an aim along the line of sight holds over a battlefield's distances.
    /// </summary>
    public const float ArrowGravity = 8;

    /// <summary>Fixed: an arrow that has hit nothing is taken away after this many seconds.</summary>
    public const float ArrowFlightSeconds = 60;

    /// <summary>Fixed: an arrow stays this many seconds where it struck.</summary>
    public const float ArrowStuckSeconds = 5;

    /// <summary>Fixed: a shield or a horse takes an arrow's power divided by this (whole numbers).</summary>
    public const int ArrowShieldDivisor = 2;

    /// <summary>Fixed: a machine takes a fire arrow's power divided by this (whole numbers); others do it no harm.</summary>
    public const int ArrowMachineDivisor = 12;

    /// <summary>Fixed: an arrow lodged in the player is drawn this far toward the bone that carries it.</summary>
    public const float ArrowLodgeTowardBone = 0.2f;

    /// <summary>Fixed: and then this far along its own flight.</summary>
    public const float ArrowLodgeForward = 0.1f;

    /// <summary>The puffs of dust that an arrow raises where it strikes the ground or a wall.</summary>
    public const int ArrowDust = 2;

    /// <summary>Fixed: the push along its launch axis with which a catapult throws a stone.</summary>
    public const int CatapultLaunchForce = 60000;

    /// <summary>Fixed: the push along its launch axis with which a stone tower throws.</summary>
    public const int TowerLaunchForce = 58000;

    /// <summary>Fixed: each step of a machine's spread pushes the stone this much sideways or up.</summary>
    public const int ForcePerSpreadStep = 1000;

    /// <summary>Fixed: the largest twist about each axis that a thrown stone is given.</summary>
    public const int MostTorque = 1000;

    // Fixed: the elevation in degrees for distance d and drop h is
    // d × DistanceDegrees + d² / SquareDivisor - h × DropDegrees / √d.
    // The three were fitted to stones of about 33 metres a second, so a stone's mass is no matter of taste.
    public const float DistanceDegrees = 0.23f;
    public const float SquareDivisor = 1200;
    public const float DropDegrees = 7.5f;

    /// <summary>A thrown stone that has touched nothing is taken away after this many seconds.</summary>
    public const float StoneFlightSeconds = 60;

    /// <summary>Fixed: seconds that a stone's burst or splash is seen.</summary>
    public const float StoneEffectSeconds = 3;

    /// <summary>Fixed: a man inside a stone's radius takes its damage times this, for each metre that he is inside it.</summary>
    public const int StoneDamagePerMetre = 3;
}
