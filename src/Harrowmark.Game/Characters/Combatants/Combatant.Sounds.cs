namespace Harrowmark.Game;

// His voice, and the sound of a wound.
public abstract partial class Combatant
{
    public void AttackSound() => PlayHere(script_game.sound_attack, unit.man);

    public void HitSound() => PlayHere(script_game.sound_hit_damage, unit.man);

    public void DamageSound(int _material)
    {
        PlayHere(script_game.sound_damage, _material);
        if (Chance.OneIn(2))
        {
            After(0.5f, HitSound);
        }
    }

    protected void PlayHere(ClassAudioClip[] banks, int entry) => Sound.PlayAt(banks.Pick(entry), Transform.Position);
}
