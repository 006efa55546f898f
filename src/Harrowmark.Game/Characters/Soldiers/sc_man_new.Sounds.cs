/*
 * Plays his voice and weapon sounds through the one source on his body, where a new sound takes
 * over the clip, volume and looping of the last. Clip events call the bow's release and, by way of
 * Shoot, its shot; Cheer instead keeps itself going by a timer.
 */
namespace Harrowmark.Game;

// His voice, the sounds of his weapon, and cheering.
public sealed partial class sc_man_new
{
    private const float CheerPeriod = 5;

    public void PlaySoundEffect(SoundClip? _sound, float _volume, bool loop = false)
    {
        audio_source_effect.Clip = _sound;
        audio_source_effect.Volume = _volume;
        audio_source_effect.Loops = loop;
        audio_source_effect.Play();
    }

    public void PlaySoundEffectLanguage(ClassAudioClip[] _sound, float _volume, bool _loop)
    {
        // Without a language object the first entry is used, as it is for an index outside the
        // array: language 2 with two recordings gives entry 0.
        int language = script_game.language?.language ?? 0;
        PlaySoundEffect(_sound.Pick(language >= 0 && language < _sound.Length ? language : 0), _volume, _loop);
    }

    /// <summary>Cheers every few seconds until he tires of it.</summary>
    public void Cheer()
    {
        // The draw comes before the first cheer too, so a call may stay silent; two cheers in a
        // row have a chance of 4 in 9.
        if (death || Chance.OneIn(3))
        {
            return;
        }

        After(CheerPeriod, Cheer);
        Parameters.Set(HumanParameters.Cheer, Chance.Range(1, 3));
        ClassAudioClip[] voice = unit.man == BodyKinds.Man ? script_game.sound_cheer_man : script_game.sound_cheer_woman;
        PlaySoundEffectLanguage(voice, 0.6f, false);
    }

    public void CheerFalse() => Parameters.Set(HumanParameters.Cheer, 0);

    public void BowReleaseSound() => PlaySoundEffect(script_game.sound_release_bow.Pick(), 0.8f);

    public void BowShootSound()
    {
        bool isCrossbow = weapon_current.info.type2 == WeaponClasses.Crossbow;
        PlaySoundEffect((isCrossbow ? script_game.sound_shot_crossbow : script_game.sound_shot_bow).Pick(), 0.5f);
    }

    /// <summary>The player hears his own weapon cut the air, also when it misses.</summary>
    private void SwingSound()
    {
        if (player && !IsArcher)
        {
            Sound.PlayAt(script_game.SwingSounds.Pick(), Transform.Position);
        }
    }
}
