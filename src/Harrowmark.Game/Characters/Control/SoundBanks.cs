namespace Harrowmark.Game;

/// <summary>Picks from banks of sounds. A bank that the scene left empty is silent.</summary>
public static class SoundBanks
{
    public static SoundClip? Pick(this IReadOnlyList<SoundClip> clips) => clips.Count > 0 ? Chance.Pick(clips) : null;

    public static SoundClip? Pick(this ClassAudioClip[] banks, int entry) =>
        entry < banks.Length ? banks[entry].sound.Pick() : null;
}
