namespace Harrowmark.Content;

/// <summary>Which music is played where.</summary>
public static class Playlists
{
    private const int HearthAndSnow = 1;

    public static SoundClip MenuTheme => Tunes.Calm[HearthAndSnow];

    /// <summary>Synthesises the pieces that a scene's player picks from as it loads, so that its music starts at once.</summary>
    public static IEnumerable<Action> Preparations(bool fight = false) => Ahead(fight ? Tunes.Battle : Tunes.Calm);

    public static IEnumerable<Action> MenuPreparations() => Ahead([MenuTheme]);

    private static IEnumerable<Action> Ahead(IEnumerable<SoundClip> pieces) =>
        Volumes.Music == 0 ? [] : pieces.Select(piece => (Action)(() => piece.Prepare().Wait()));

    /// <summary>Gives the scene its music player.</summary>
    public static musicScript AddPlayer(bool fight = false)
    {
        var player = new Entity("Music");
        player.Add(new SoundSource());
        return player.Add(new musicScript { fight = fight, musicClips = Tunes.Calm, musicClipsFight = Tunes.Battle });
    }
}
