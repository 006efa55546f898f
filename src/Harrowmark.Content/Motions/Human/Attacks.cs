/*
 * Ties together a weapon class, the numbers of the attacks it may use, and the clip that each
 * number plays. Of holds the choice for a class, and OnFoot and Mounted spread it into arrays
 * indexed by class. HumanGraphs makes a state of each pair from Clips and plays it when the kick
 * value equals the number.
 */
namespace Harrowmark.Content;

/// <summary>The attack numbers, which a character writes to "kick", and which of them each class of weapon uses.</summary>
public static class Attacks
{
    public const int RidingCut = 1;

    /// <summary>The rules know a lance by this number.</summary>
    public const int RidingThrust = 2;
    public const int RidingCleave = 3;
    public const int Forehand = 4;
    public const int Backhand = 5;
    public const int Overhead = 6;
    public const int Thrust = 7;
    public const int SpearThrust = 8;
    public const int SpearHighThrust = 9;
    public const int Cleave = 10;
    public const int Sweep = 11;
    public const int BowShot = 12;
    public const int CrossbowShot = 13;

    /// <summary>
    /// Crossbow has to stay the highest class, since a class above it would get no entry in the
    /// arrays.
    /// </summary>
    private const int ClassCount = WeaponClasses.Crossbow + 1;

    /// <summary>The attacks on foot, by weapon class.</summary>
    public static ClassInt[] OnFoot() => [.. Enumerable.Range(0, ClassCount).Select(weapon => new ClassInt(Of(weapon).OnFoot))];

    /// <summary>The attack from the saddle, by weapon class.</summary>
    public static int[] Mounted() => [.. Enumerable.Range(0, ClassCount).Select(weapon => Of(weapon).Mounted)];

    /// <summary>
    /// A number that Of hands out needs its pair here, or no attack state answers to it.
    /// </summary>
    internal static IEnumerable<(int Number, AnimationClip Clip)> Clips() =>
    [
        (RidingCut, RidingMotions.Cut()),
        (RidingThrust, RidingMotions.Thrust()),
        (RidingCleave, RidingMotions.Cleave()),
        (Forehand, MeleeMotions.Forehand()),
        (Backhand, MeleeMotions.Backhand()),
        (Overhead, MeleeMotions.Overhead()),
        (Thrust, MeleeMotions.Thrust()),
        (SpearThrust, MeleeMotions.SpearThrust()),
        (SpearHighThrust, MeleeMotions.SpearHighThrust()),
        (Cleave, MeleeMotions.Cleave()),
        (Sweep, MeleeMotions.Sweep()),
        (BowShot, ShootingMotions.Bow()),
        (CrossbowShot, ShootingMotions.Crossbow()),
    ];

    /// <summary>
    /// Classes not named here, whatever their number, fall to the last arm and get Cleave and Sweep
    /// on foot.
    /// </summary>
    private static (int[] OnFoot, int Mounted) Of(int weaponClass) => weaponClass switch
    {
        WeaponClasses.OneHanded => ([Forehand, Backhand, Overhead, Thrust], RidingCut),
        WeaponClasses.Pole => ([SpearThrust, SpearHighThrust], RidingThrust),
        WeaponClasses.Hafted => ([Forehand, Backhand, Overhead], RidingCut),
        WeaponClasses.Bow => ([BowShot], BowShot),
        WeaponClasses.Crossbow => ([CrossbowShot], CrossbowShot),
        _ => ([Cleave, Sweep], RidingCleave),
    };
}
