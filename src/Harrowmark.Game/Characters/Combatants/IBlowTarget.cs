namespace Harrowmark.Game;

/// <summary>Something other than a person that a hand weapon harms, such as a prop or an animal. It sits on the root object.</summary>
public interface IBlowTarget
{
    /// <param name="weaponDamage">The weapon's own figure, without the striker's strength.</param>
    void TakeBlow(float weaponDamage, Vector3 point, Combatant striker);
}
