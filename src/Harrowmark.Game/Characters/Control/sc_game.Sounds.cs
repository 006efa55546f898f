namespace Harrowmark.Game;

// The sound banks that characters and machines share, and the ambience of the hour.
public sealed partial class sc_game
{
    private const float AmbienceCheckSeconds = 5;
    private const float AmbienceFadePerSecond = 0.5f;
    private const int LastNightHour = 4;
    private const int FirstNightHour = 20;

    public SoundClip[] sound_hit_shield = [];
    public SoundClip[] sound_destroy_shield = [];
    public SoundClip[] sound_weapon_select = [];
    public SoundClip[] sound_release_bow = [];
    public SoundClip[] sound_shot_bow = [];
    public SoundClip[] sound_shot_crossbow = [];
    public SoundClip[] sound_arrow_hit_target = [];
    public SoundClip[] sound_catapult_shoot = [];
    public SoundClip[] sound_stone_impact = [];
    public SoundClip[] sound_horse_death = [];
    public SoundClip[] sound_horse_idle = [];
    public SoundClip[] sound_step_default = [];
    public SoundClip[] SwingSounds = [];

    /// <summary>By the tag of the ground, where it does not sound like earth.</summary>
    public readonly Dictionary<string, SoundClip[]> StepSounds = [];

    // By body type.
    public ClassAudioClip[] sound_attack = [];
    public ClassAudioClip[] sound_death = [];
    public ClassAudioClip[] sound_hit_damage = [];
    public ClassAudioClip[] sound_fire_damage = [];

    // By the material of the hit.
    public ClassAudioClip[] sound_damage = [];
    public ClassAudioClip[] sound_shield_damage = [];
    public ClassAudioClip[] sound_weapon_hit = [];

    // By language; the first serves every language that has none.
    public ClassAudioClip[] sound_cheer_man = [];
    public ClassAudioClip[] sound_cheer_woman = [];

    public SoundClip? sound_day;
    public SoundClip? sound_night;

    /// <summary>The source that falls silent during a pause.</summary>
    public SoundSource? sound;
    public SoundSource? audio_source;

    /// <summary>The ambience that the hour asks for.</summary>
    public SoundClip? temp_sound;

    public void WeaponSelect(Vector3 _position) => Sound.PlayAt(sound_weapon_select.Pick(), _position);

    public void HitShield(Vector3 _position) => Sound.PlayAt(sound_hit_shield.Pick(), _position);

    private void StartAmbience()
    {
        if (sound_day is not null && sound_night is not null)
        {
            audio_source = Entity.Add(new SoundSource { Loops = true, IsSpatial = false, PlaysWhenSwitchedOn = true });
            sound ??= audio_source;
            SetSoundTime();
            Repeat(AmbienceCheckSeconds, AmbienceCheckSeconds, SetSoundTime);
        }
    }

    private void SetSoundTime() => temp_sound = time.X is > LastNightHour and < FirstNightHour ? sound_day : sound_night;

    private void FadeAmbience(SoundSource source)
    {
        var isWanted = source.Clip == temp_sound;
        source.Volume = Maths.StepToward(source.Volume, isWanted ? 1 : 0, AmbienceFadePerSecond * Clock.Delta);
        if (!isWanted && source.Volume == 0)
        {
            source.Clip = temp_sound;
            source.Play();
        }
    }
}
