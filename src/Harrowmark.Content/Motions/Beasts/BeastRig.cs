/*
 * Builds a four-legged beast's skeleton from its measurements, with constants, Thigh and Shank
 * that must match the order in which Of adds the bones.
 */
namespace Harrowmark.Content;

/// <summary>The bones of a four-legged beast. Its legs count right fore, right hind, left fore, left hind.</summary>
internal static class BeastRig
{
    public const int Trunk = 0;
    public const int Neck = 1;
    public const int Head = 2;
    public const int Tail = 3;
    public const int Legs = 4;

    /// <summary>
    /// Leg 2 has its thigh at 3 + 1 + 4 = 8 and its shank at 9.
    /// </summary>
    public static int Thigh(int leg) => Tail + 1 + (2 * leg);

    public static int Shank(int leg) => Thigh(leg) + 1;

    public static bool IsFore(int leg) => leg % 2 == 0;

    public static Skeleton Of(Quadruped beast)
    {
        var middle = Vector3.Up * beast.Legs;
        List<(string, string?, Vector3)> bones =
        [
            ("trunk", null, middle),
            ("neck", "trunk", middle + beast.Withers),
            ("head", "neck", middle + beast.Poll),
            ("tail", "trunk", middle + beast.Dock),
        ];
        for (var leg = 0; leg < Legs; leg++)
        {
            // X is mirrored for legs 2 and 3, the left pair.
            var hip = middle + (beast.Hip(IsFore(leg)) * new Vector3(leg < 2 ? 1 : -1, 1, 1));
            bones.Add(($"thigh{leg}", "trunk", hip));
            bones.Add(($"shank{leg}", $"thigh{leg}", hip with { Y = beast.Legs * (1 - Quadruped.KneeShare) }));
        }

        return new Skeleton([.. bones]);
    }
}
