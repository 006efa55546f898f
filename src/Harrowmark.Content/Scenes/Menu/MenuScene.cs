namespace Harrowmark.Content;

/// <summary>The first scene: the main menu, before a camp in the snow below a keep.</summary>
public sealed class MenuScene : SceneDefinition
{
    public override string Name => SceneNames.MainMenu;

    public override IEnumerable<Action> Preparations() => [Frames.PaintAhead, .. Playlists.MenuPreparations()];

    public override void Build()
    {
        var texts = GameTexts.AddToScene();
        AdvertSettings.AddWrapper();
        var root = new Entity("Menu");
        root.Add(new SoundSource
        {
            Clip = Playlists.MenuTheme,
            Loops = true,
            PlaysWhenSwitchedOn = true,
            Volume = Volumes.Music
        });
        MenuLayout.Build(root, texts, MenuBackdrop.Build());
    }
}
