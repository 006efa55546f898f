namespace Harrowmark.Content;

/// <summary>Which music is played where.</summary>
public static class Playlists
{
    /// <summary>For the map and the towns. The first piece is also the main menu's.</summary>
    public static IReadOnlyList<SoundClip> Calm { get; } = [];

    public static IReadOnlyList<SoundClip> Battle { get; } = [];

    public static SoundClip? MenuTheme => Calm is [var first, ..] ? first : null;

    /// <summary>Gives the scene its music player.</summary>
    public static musicScript AddPlayer(bool fight = false)
    {
        var player = new Entity("Music");
        player.Add(new SoundSource());
        return player.Add(new musicScript { fight = fight, musicClips = Calm, musicClipsFight = Battle });
    }
}
