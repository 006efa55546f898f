namespace Harrowmark.Game;

// Arms as they hang on someone who is not using them.
public sealed partial class Dresser
{
    private const int HipPoint = 0;
    private const int PolePoint = 1;
    private const int BowPoint = 2;
    private const int GreatSwordPoint = 3;

    /// <param name="points">For a sidearm, a pole, a bow and a great sword.</param>
    public void HangArms(Outfit outfit, CarryPoint[] points, bool sword, bool bow, bool shield)
    {
        ClassObject melee = info.objects[outfit.Melee];
        if (shield && outfit.Shield != Items.Nothing && melee.type2 != WeaponClasses.TwoHanded)
        {
            StrapShield(outfit.Shield);
            figure.Animator.Values.Set(HumanParameters.HaveShield, true);
        }

        if (sword && outfit.Melee != Items.Nothing)
        {
            Hang(melee, points[CarryPointOf(melee)]);
        }

        if (bow && outfit.Ranged != Items.Nothing)
        {
            var ranged = info.objects[outfit.Ranged];
            HangQuiver(ranged);
            if (ranged.type2 == WeaponClasses.Crossbow)
            {
                // Laid flat on the back it would not be seen from the front: he carries it in his left hand.
                CreateArmor(ranged, 0, HumanRig.Left.Item);
                figure.Animator.Values.Set(HumanParameters.Weapon, RangedSlot);
                figure.Animator.Values.Set(HumanParameters.WeaponType, ranged.type2);
            }
            else
            {
                Hang(ranged, points[BowPoint]);
            }
        }
    }

    private static int CarryPointOf(ClassObject melee) => melee.type2 switch
    {
        WeaponClasses.TwoHanded when melee.name_index == ItemNameRows.Sword => GreatSwordPoint,
        WeaponClasses.TwoHanded or WeaponClasses.Pole => PolePoint,
        _ => HipPoint,
    };

    private void Hang(ClassObject item, CarryPoint point)
    {
        Attachment? hung = CreateArmor(item, 0, point.Bone);
        hung?.Offset *= hung.Model.Stowed * point.Offset;
    }
}
