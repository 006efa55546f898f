namespace Harrowmark.Game;

/// <summary>Something other than a fighter that a melee blow harms.</summary>
public interface IStruckByBlades
{
    /// <param name="weaponDamage">The weapon's own, without its wielder's strength.</param>
    /// <param name="forward">The way that the striker faces.</param>
    void Struck(float weaponDamage, Vector3 forward);
}
