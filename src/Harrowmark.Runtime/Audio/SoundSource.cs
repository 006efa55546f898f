namespace Harrowmark.Runtime;

/// <summary>Plays sounds from its object. They fade out when it is switched off, hidden or destroyed.</summary>
public sealed class SoundSource : Component
{
    private Voice? voice;

    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>2 is an octave higher and twice as fast.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool PlaysWhenSwitchedOn { get; set; }

    /// <summary>Quieter with distance and heard from its side; otherwise the same everywhere.</summary>
    public bool IsSpatial { get; set; }

    /// <summary>Up to this distance a spatial source is at full volume.</summary>
    public float NearDistance { get; set; } = Reach.Usual.Near;

    /// <summary>From this distance on a spatial source is silent.</summary>
    public float FarDistance { get; set; } = Reach.Usual.Far;

    public bool IgnoresGlobalVolume { get; set; }

    /// <summary>Holds its sounds where they are, until it is cleared or <see cref="Play"/> starts anew.</summary>
    public bool Paused { get; set; }

    /// <summary>Counted in frames, so it is the same with or without a sound device.</summary>
    public bool IsPlaying => voice is { HasEnded: false } && !Paused;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of the last one.</summary>
    public void Play()
    {
        Stop();
        Paused = false;
        voice = Start(Clip, volume: 1, Loops);
    }

    public void Stop() => voice?.Stop();

    /// <summary>Plays a sound on top of whatever else this source plays.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1) => Start(clip, volume, loops: false);

    protected override void OnSwitchedOn()
    {
        if (PlaysWhenSwitchedOn)
        {
            Play();
        }
    }

    protected override void OnSwitchedOff() => Engine.Service<Mixer>().StopAllOf(this);

    private Voice? Start(SoundClip? clip, float volume, bool loops) =>
        clip is not null
            && IsRunning ? Engine.Service<Mixer>().Start(new Voice(clip, volume) { Source = this, Loops = loops }) : null;
}
