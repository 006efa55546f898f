namespace Harrowmark.Game;

// Weapons and shields, ready for use.
public sealed partial class Dresser
{
    // The values of ClassWeapon.type.
    public const int MeleeSlot = 0;
    public const int RangedSlot = 1;

    private const int QuiverModel = 1;
    private const int MissileModel = 2;
    private static readonly Vector3 NockedAngles = new(-90, 0, 0);
    private static readonly Vector3 ShieldAngles = new(-45, 0, 0);

    /// <summary>The shield strapped on last, if any.</summary>
    public Attachment? Shield { get; private set; }

    public Attachment? StrapShield(int item)
    {
        Attachment? shield = Shield = CreateArmor(info.objects[item], 0, HumanRig.Left.Forearm);
        shield?.Turn(ShieldAngles);
        shield?.Shown = !IsComplete;
        return shield;
    }

    /// <summary>A crossbow's bolts hang at the right thigh, a bow's arrows on the back.</summary>
    public Attachment? HangQuiver(ClassObject item) =>
        CreateArmor(item, QuiverModel, item.type2 == WeaponClasses.Crossbow ? HumanRig.Right.Thigh : HumanRig.Thorax);

    /// <summary>Makes a weapon slot with its models in the hands and its missile hidden.</summary>
    /// <param name="banner">The banner that flies from it if it is a banner pole.</param>
    public ClassWeapon Arm(int index, int slot, int banner = ClassFlag.NoBanner)
    {
        ClassObject item = info.objects[index];
        var weapon = new ClassWeapon
        {
            index = index,
            type = slot,
            info = item,
            horse_anim = info.weapon_horse_anim[item.type2],
            anim = [.. info.weapon_anim[item.type2].value],
        };
        if (!IsComplete)
        {
            Attachment?[] models = slot == RangedSlot ? [CreateArmor(item, 0, HumanRig.Left.Item), HangQuiver(item)]
                : [Wield(item, banner)];
            weapon.objects.AddRange(models.OfType<Attachment>());
        }

        if (slot == RangedSlot)
        {
            weapon.temp_object = CreateArmor(item, MissileModel, HumanRig.Right.Item);
            weapon.temp_object?.Turn(NockedAngles);
            weapon.temp_object?.Shown = false;
        }

        return weapon;
    }

    private Attachment? Wield(ClassObject item, int banner)
    {
        Attachment? weapon = CreateArmor(item, 0, HumanRig.Right.Item);
        if (item.type2 == WeaponClasses.Pole && IsSet(item, BearsBanner))
        {
            weapon?.Cloth?.Picture = info.flag[banner].image;
        }

        return weapon;
    }
}
