namespace Harrowmark.Game;

// What he wears and wields.
public abstract partial class Combatant
{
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

    protected Dresser dresser = null!;

    /// <summary>One who has been hidden since he was made has neither clothes nor a weapon yet.</summary>
    public bool IsDressed => dresser is not null;

    /// <summary>The weapon in his hands is a bow or a crossbow.</summary>
    public bool IsArcher => weapon_current is { type: Dresser.RangedSlot };

    public float Reach => weapon_current.info.Figure(1);

    public bool IsArmed => weapon.Contains(weapon_current);

    /// <summary>He is neither attacking nor on guard, and so can change his weapon.</summary>
    protected abstract bool HasHandsFree { get; }

    protected int HitMaterial => weapon_current.info.physic_material;

    protected float WeaponDamage => weapon_current.info.Figure(0);

    protected int Banner => fight_unit?.flag ?? ClassFlag.NoBanner;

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
        if (HasHandsFree && weapon.Count > 0)
        {
            WeaponSelect((weapon_index + (_next ? 1 : weapon.Count - 1)) % weapon.Count);
        }
    }

    public void WeaponDelete(int _index)
    {
        FreeHands();
        weapon[_index].objects.ForEach(Figure.Detach);
        if (weapon[_index].temp_object is { } missile)
        {
            Figure.Detach(missile);
        }

        weapon.RemoveAt(_index);
        WeaponSelect(weapon_index + 1 < weapon.Count ? weapon_index + 1 : 0);
    }

    /// <summary>Ends his attack and lowers his guard, which he could not do once a bow had come into his hands.</summary>
    protected abstract void FreeHands();

    protected void Clothe(Outfit outfit)
    {
        dresser = new Dresser(script_info, unit, Figure);
        dresser.Clothe(outfit);
        full = dresser.IsComplete;
        int legs = outfit.Legs == Items.Nothing ? Items.DefaultLegs : outfit.Legs;
        armor += Protection(outfit.Helmet) + Protection(outfit.Body) + Protection(legs);
    }

    protected void Arm(Outfit outfit)
    {
        realy_armor = [outfit.Helmet, outfit.Ranged, outfit.Legs, outfit.Shield, outfit.Melee];
        shield_num = outfit.Shield;
        CreateShield(shield_num);
        AddWeapon(outfit.Melee, Dresser.MeleeSlot);
        AddWeapon(outfit.Ranged, Dresser.RangedSlot);
        WeaponSelect(0);
    }

    private float Protection(int item) => script_info.objects[item].Figure(0);

    private void ShowShield(bool shown)
    {
        have_shield = shown;
        shield?.Shown = shown && !full;
        Parameters.Set(HumanParameters.HaveShield, shown);
    }
}
