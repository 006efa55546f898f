namespace Harrowmark.Game;

// Bow and crossbow.
public sealed partial class sc_man_new
{
    /// <summary>The scene's projectile that he shoots in place of his weapon's own; 0 for none.</summary>
    public int arrow;

    /// <summary>How much a shot gains from each point of the bow's damage.</summary>
    private const float ShotDamageFactor = 2.8f;

    /// <summary>A shot's strength: his power and accuracy, and the bow's damage.</summary>
    public static int ShotStrength(int power, int accuracy, float weaponDamage) =>
        power + accuracy + (int)(weaponDamage * ShotDamageFactor);

    public void ActivateArrowFalse()
    {
        weapon_current.temp_object?.Shown = false;
        Parameters.Set(HumanParameters.Arrow, true);
    }

    public void Shoot()
    {
        lod_kicked = kick != 0;
        Parameters.Set(HumanParameters.Arrow, false);
        weapon_current.temp_object?.Shown = false;
        Vector3 from = Transform.Position + (Vector3.Up * ShotHeight);
        int strength = ShotStrength(power, accuracy, WeaponDamage);
        int projectile = arrow != 0 ? arrow : (int)weapon_current.info.Figure(1);
        script_game.AttackArcher(this, from, Quaternion.Facing(target_position - from).Angles, strength, accuracy, projectile);
        BowShootSound();
    }
}
