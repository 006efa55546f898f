namespace Harrowmark.Game;

/// <summary>A prop, an animal or the like that a hand weapon harms. It sits on the root object.</summary>
public interface IBlowTarget
{
    /// <param name="weaponDamage">The weapon's own figure, without the striker's strength.</param>
    void TakeBlow(float weaponDamage, Vector3 point, Combatant striker);
}
