namespace Harrowmark.Content;

/// <summary>Which music is played where.</summary>
public static class Playlists
{
    private const int HearthAndSnow = 1;

    public static SoundClip MenuTheme => Tunes.Calm[HearthAndSnow];

    /// <summary>Gives the scene its music player.</summary>
    public static musicScript AddPlayer(bool fight = false)
    {
        var player = new Entity("Music");
        player.Add(new SoundSource());
        return player.Add(new musicScript { fight = fight, musicClips = Tunes.Calm, musicClipsFight = Tunes.Battle });
    }
}
