using System.Reflection;

namespace Harrowmark.Tests;

/// <summary>Every sound that the game synthesises, as the sound tests go through them.</summary>
internal static class GameSounds
{
    private static readonly Type[] EffectTypes =
        [typeof(CombatSounds), typeof(SiegeSounds), typeof(AnimalSounds), typeof(EverydaySounds), typeof(InterfaceSounds)];

    private static readonly VoiceSounds[] Voices = [VoiceSounds.Man, VoiceSounds.Woman];

    /// <summary>What is played once: blows, cries, clicks and thunder.</summary>
    public static IEnumerable<SoundClip> Effects => EffectTypes.SelectMany(type => ClipsOf(type))
        .Concat(Voices.SelectMany(voice => ClipsOf(typeof(VoiceSounds), voice)))
        .Concat(Ambience.Thunder);

    /// <summary>What a place and its weather play round and round.</summary>
    public static IEnumerable<SoundClip> Loops => ClipsOf(typeof(Ambience)).Except(Ambience.Thunder);

    public static IEnumerable<SoundClip> Music => Tunes.Calm.Concat(Tunes.Battle);

    /// <summary>The variants of each sound.</summary>
    public static IEnumerable<SoundClip[]> Families => EffectTypes.Where(type => type != typeof(InterfaceSounds))
        .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
        .Select(property => property.GetValue(null))
        .Concat(Voices.SelectMany(voice => typeof(VoiceSounds)
            .GetProperties(BindingFlags.Public | BindingFlags.Instance).Select(property => property.GetValue(voice))))
        .OfType<SoundClip[]>()
        .Append(Ambience.Thunder);

    private static IEnumerable<SoundClip> ClipsOf(Type type, object? owner = null) => type
        .GetProperties(BindingFlags.Public | (owner is null ? BindingFlags.Static : BindingFlags.Instance))
        .Where(property => property.PropertyType == typeof(SoundClip) || property.PropertyType == typeof(SoundClip[]))
        .SelectMany(property => property.GetValue(owner) as SoundClip[] ?? [(SoundClip)property.GetValue(owner)!]);
}
