namespace Harrowmark.Runtime;

/// <summary>The sound of the whole game.</summary>
public static class Sound
{
    /// <summary>From 0 to 1; it multiplies every source that does not ignore it.</summary>
    public static float Volume
    {
        get => Engine.Service<Mixer>().Volume;
        set => Engine.Service<Mixer>().Volume = Maths.Clamp01(value);
    }

    /// <summary>Everything stands still, and goes on from there when this is cleared.</summary>
    public static bool Paused
    {
        get => Engine.Service<Mixer>().Paused;
        set => Engine.Service<Mixer>().Paused = value;
    }

    /// <summary>Plays a sound that comes from no place, such as a click.</summary>
    public static void Play(SoundClip? clip, float volume = 1) => Start(clip, volume, place: null);

    public static void PlayAt(SoundClip? clip, Vector3 place, float volume = 1) => Start(clip, volume, place);

    private static void Start(SoundClip? clip, float volume, Vector3? place)
    {
        if (clip is not null)
        {
            Engine.Service<Mixer>().Start(new Voice(clip, volume) { Place = place });
        }
    }
}
