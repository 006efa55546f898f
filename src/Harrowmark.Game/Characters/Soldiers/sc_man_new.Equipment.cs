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

    public List<ClassWeapon> weapon = [];

    /// <summary>Once he is active he always has one.</summary>
    public ClassWeapon weapon_current = null!;
    public int weapon_index;

    /// <summary>His body is a complete figure, with its own head, limbs and arms.</summary>
    public bool full;
    public float armor;

    /// <summary>His helmet, bow, boots, shield and melee weapon, one of which his killer may take.</summary>
    public int[] realy_armor = [];

    public Attachment? shield;

    /// <summary>He has a shield and his weapon leaves a hand for it.</summary>
    public bool have_shield;
    public int shield_num;
    public int shield_health = 200;
    public int shield_health_max = 200;

    private const int BearersOneIn = 5;
    private const float BoneReach = 10;

    private Dresser dresser = null!;

    /// <summary>The weapon in his hands is a bow or a crossbow.</summary>
    public bool IsArcher => weapon_current is { type: Dresser.RangedSlot };

    public float Reach => weapon_current.info.Figure(1);

    private float WeaponDamage => weapon_current.info.Figure(0);

    private int Banner => fight_unit?.flag ?? ClassFlag.NoBanner;

    private bool MayRide => script_arena is not null || script_fight is { castle: false, horses: true };

    /// <summary>Where one of his bones is in the world.</summary>
    public Vector3 PositionOf(int joint) => animator.WorldPositionOf(joint);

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

    public void CreateShield(int _index)
    {
        if (_index > Items.Nothing && shield is null)
        {
            shield_health = shield_health_max = (int)script_info.objects[_index].Figure(0);
            shield = dresser.StrapShield(_index);
        }
    }

    public void CreateCurrentShield() => CreateShield(shield_num);

    public void ShieldDelete()
    {
        if (shield is not null)
        {
            Figure.Detach(shield);
        }

        shield = null;
        ShowShield(false);
    }

    public void AddWeapon(int _index, int _type)
    {
        if (_index != Items.Nothing)
        {
            weapon.Add(dresser.Arm(_index, _type, Banner));
        }
    }

    public void WeaponSelect(int _index)
    {
        if (weapon.Count == 0)
        {
            return;
        }

        (weapon_index, weapon_current) = (_index, weapon[_index]);
        foreach (ClassWeapon slot in weapon)
        {
            slot.objects.ForEach(model => model.Shown = slot == weapon_current);
            slot.temp_object?.Shown = false;
        }

        int weaponClass = weapon_current.info.type2;
        ShowShield(shield is not null && weaponClass is WeaponClasses.OneHanded or WeaponClasses.Pole or WeaponClasses.Hafted);
        script_game.WeaponSelect(Transform.Position);
        Parameters.Set(HumanParameters.Weapon, weapon_current.type);
        Parameters.Set(HumanParameters.WeaponType, weaponClass);
    }

    public void NextWeapon(bool _next)
    {
        if (kick == 0 && shield_index == 0 && weapon.Count > 0)
        {
            WeaponSelect((weapon_index + (_next ? 1 : weapon.Count - 1)) % weapon.Count);
        }
    }

    public void WeaponDelete(int _index)
    {
        weapon[_index].objects.ForEach(Figure.Detach);
        if (weapon[_index].temp_object is { } missile)
        {
            Figure.Detach(missile);
        }

        weapon.RemoveAt(_index);
        NextWeapon(true);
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
        dresser = new Dresser(script_info, _unit, Figure);
        dresser.Clothe(outfit);
        full = dresser.IsComplete;
        armor += Protection(outfit.Helmet) + Protection(body_random)
            + Protection(outfit.Legs == Items.Nothing ? Items.DefaultLegs : outfit.Legs);

        outfit = ChooseArms(outfit with { Horse = MayRide ? outfit.Horse : Items.Nothing });
        realy_armor = [outfit.Helmet, outfit.Ranged, outfit.Legs, outfit.Shield, outfit.Melee];
        shield_num = outfit.Shield;
        CreateShield(shield_num);
        AddWeapon(outfit.Melee, Dresser.MeleeSlot);
        AddWeapon(outfit.Ranged, Dresser.RangedSlot);
        WeaponSelect(0);
        if (outfit.Horse != Items.Nothing)
        {
            CreateHorse(script_info.objects[outfit.Horse]);
        }
    }

    /// <summary>Nobody goes unarmed, and some of an army that flies a banner bear it in place of their weapon.</summary>
    private Outfit ChooseArms(Outfit outfit)
    {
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

    private float Protection(int item) => script_info.objects[item].Figure(0);

    private void ShowShield(bool shown)
    {
        have_shield = shown;
        shield?.Shown = shown && !full;
        Parameters.Set(HumanParameters.HaveShield, shown);
    }
}
