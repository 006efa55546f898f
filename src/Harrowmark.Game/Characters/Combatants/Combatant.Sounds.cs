/*
 * Plays clips at his position from the scene's banks, chosen by unit.man for his voice and by the
 * striking material for a wound.
 */
namespace Harrowmark.Game;

// His voice, and the sound of a wound.
public abstract partial class Combatant
{
    private const float CryDelay = 0.5f;

    protected virtual bool CriesOut => true;

    public void AttackSound() => PlayHere(script_game.sound_attack, unit.man);

    public void HitSound() => PlayHere(script_game.sound_hit_damage, unit.man);

    public void DamageSound(int _material)
    {
        PlayHere(script_game.sound_damage, _material);
        if (CriesOut && Chance.OneIn(2))
        {
            // The cry trails the blow, on about half the hits.
            After(CryDelay, HitSound);
        }
    }

    protected void PlayHere(ClassAudioClip[] banks, int entry) => Sound.PlayAt(banks.Pick(entry), Transform.Position);
}
