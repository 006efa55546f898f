namespace Harrowmark.Game;

/// <summary>Plays a scene's music from the sound source of its object, one piece after another as chance picks them.</summary>
public sealed class musicScript : Component
{
    /// <summary>The pieces come from the battle list.</summary>
    public bool fight;

    public IReadOnlyList<SoundClip> musicClips = [];
    public IReadOnlyList<SoundClip> musicClipsFight = [];

    private SoundSource? audio_source;

    protected override void OnFirstActive()
    {
        if (Volumes.Music == 0)
        {
            Entity.Destroy();
            return;
        }

        audio_source = Entity.Require<SoundSource>();
        audio_source.Volume = Volumes.Music;
    }

    protected override void OnUpdate()
    {
        var clips = fight ? musicClipsFight : musicClips;
        if (audio_source is { IsRunning: true, IsPlaying: false } && clips.Count > 0)
        {
            audio_source.Clip = Chance.Pick(clips);
            audio_source.Play();
        }
    }
}
