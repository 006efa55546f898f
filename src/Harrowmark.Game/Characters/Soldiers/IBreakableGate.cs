namespace Harrowmark.Game;

/// <summary>A gate that hand weapons can break. It sits on the struck collider's object or above it.</summary>
public interface IBreakableGate
{
    void Damage(float _damage);
}
