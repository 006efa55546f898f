/*
 * Draws an outfit from a unit's description and puts it on him: clothes first, then arms, then a
 * horse if he may ride. ChooseArms adjusts the drawn weapons between those steps. The remaining
 * members answer where an arrow sticks and whether his hands are free.
 */
namespace Harrowmark.Game;

// What he wears and wields.
public sealed partial class sc_man_new
{
    /// <summary>The bones that an arrow can stick in.</summary>
    public static readonly IReadOnlyList<int> bone =
    [
        HumanRig.Abdomen, HumanRig.Spine, HumanRig.Thorax, HumanRig.Head,
        HumanRig.Left.Thigh, HumanRig.Right.Thigh, HumanRig.Left.Calf, HumanRig.Right.Calf,
        HumanRig.Left.Forearm, HumanRig.Right.Forearm, HumanRig.Left.Hand, HumanRig.Right.Hand,
    ];

    public readonly int spine_2 = HumanRig.Thorax;

    private const int BearersOneIn = 5;
    private const float BoneReach = 10;

    protected override bool HasHandsFree => kick == 0 && shield_index == 0;

    private bool MayRide => script_arena is not null || script_fight is { castle: false, horses: true };

    /// <summary>
    /// Returns null when no listed bone is nearer than BoneReach; between equally near bones the
    /// earlier in the list wins.
    /// </summary>
    public int? FindNearBone(Vector3 _pos)
    {
        int? nearest = null;
        float least = BoneReach;
        foreach (int candidate in bone)
        {
            if (PositionOf(candidate).DistanceTo(_pos) is var distance && distance < least)
            {
                (nearest, least) = (candidate, distance);
            }
        }

        return nearest;
    }

    protected override void FreeHands()
    {
        // The guard is dropped directly because Shield(0) does nothing for archers and for riders
        // without a shield, and would also put him in his fighting stance.
        KickFalse();
        shield_index = 0;
    }

    private static int BannerPoleFor(ClassObject replaced) => replaced.Figure(0) switch
    {
        < 30 => Items.FirstBannerPole,
        < 60 => Items.FirstBannerPole + 1,
        _ => Items.LastBannerPole,
    };

    private void CreateUnit(ClassGlobalUnit _unit)
    {
        var outfit = Outfit.Draw(_unit, script_info, body_random);
        Clothe(outfit);
        // A forbidden horse is struck out before the arms are chosen, since ChooseArms lets only a
        // mounted banner bearer keep his shield.
        outfit = ChooseArms(outfit with { Horse = MayRide ? outfit.Horse : Items.Nothing });
        Arm(outfit);
        if (outfit.Horse != Items.Nothing)
        {
            CreateHorse(script_info.objects[outfit.Horse]);
        }
    }

    /// <summary>Nobody goes unarmed, and some of an army that flies a banner bear it in place of their weapon.</summary>
    private Outfit ChooseArms(Outfit outfit)
    {
        // The default weapon goes only to a man with neither kind. One with just a ranged weapon
        // keeps an empty melee slot, and so is never made a bearer.
        int melee = outfit is { Melee: Items.Nothing, Ranged: Items.Nothing } ? Items.DefaultWeapon : outfit.Melee;
        if (!Chance.OneIn(BearersOneIn) || full || player || melee == Items.Nothing || Banner == ClassFlag.NoBanner)
        {
            return outfit with { Melee = melee };
        }

        return outfit with
        {
            Melee = BannerPoleFor(script_info.objects[melee]),
            Shield = outfit.Horse == Items.Nothing ? Items.Nothing : outfit.Shield,
        };
    }
}
