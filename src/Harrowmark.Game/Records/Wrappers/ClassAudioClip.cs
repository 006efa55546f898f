namespace Harrowmark.Game;

/// <summary>The variants of one sound, such as a character's cries.</summary>
public sealed class ClassAudioClip
{
    public List<SoundClip> sound = [];
}
