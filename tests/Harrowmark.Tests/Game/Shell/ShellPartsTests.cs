using static Harrowmark.Content.Ui;

namespace Harrowmark.Tests;

public sealed class ShellPartsTests : EngineTest
{
    [Fact]
    public void MusicGoesOnFromItsOwnListAndIsGoneAtVolumeZero()
    {
        Preferences.SetInt("music_volume", 50);
        var march = new SoundClip("march", 0.5f, _ => { });
        var player = Playlists.AddPlayer(fight: true);
        player.musicClipsFight = [march];
        Player.WaitSeconds(1.2f);
        var source = player.Entity.Require<SoundSource>();
        Assert.Equal((march, true, 0.5f), (source.Clip, source.IsPlaying, source.Volume));

        Preferences.SetInt("music_volume", 0);
        var silenced = Playlists.AddPlayer();
        Player.WaitFrames(2);
        Assert.Null(silenced.Alive());
    }

    [Fact]
    public void AHelpMarkerIsClearedByItsButtonOrByTheCopy()
    {
        Preferences.SetInt("1.8help_button_0", 1);
        var panel = Column(Many(4, out gui_button2[] buttons, Button)).Build("Panel");
        buttons[3].index = 2;
        var help = panel.Add(new sc_button_help { button = buttons[..3], button_copy1 = [null, null, buttons[3]] });
        Player.WaitFrames(2);

        Player.Click(buttons[3]);
        Assert.Equal((false, true), (Preferences.Has("1.8help_button_1"), Preferences.Has("1.8help_button_2")));
        Assert.True(help.Enabled);

        Player.Click(buttons[1]);
        Assert.False(help.Enabled);
    }

    [Fact]
    public void ARollingBackdropWrapsHoweverFastItGoes()
    {
        var backdrop = new Entity("Backdrop");
        var (ground, block) = (backdrop.AddChild("Ground"), backdrop.AddChild("Block"));
        backdrop.Add(new sc_menu_location { ground = ground, block = [block], speed = 1400 });

        Player.WaitSeconds(2);

        Assert.InRange(ground.Transform.Position.Z, -50, 0);
        Assert.InRange(block.Transform.Position.Z, -50, 150);
    }

    [Fact]
    public void WhatsNewShowsTheLatestFirstAndOpensOnlyWebAddresses()
    {
        var texts = GameTexts.AddToScene();
        Page(new gui_list_watsnew
        {
            language = texts,
            text = texts.Table<MainMenuText>(),
            scale = 8,
            element =
            [
                new() { text = [new() { text = "Older" }] },
                new()
                {
                    text = [new() { type = (int)MainMenuText.Options }],
                    armor = [Icons.Sword, Icons.Axe, Icons.Bow],
                    link = ["https://example.org/sword", "file:///etc/passwd"],
                },
            ],
        }).Build("Page");
        Player.WaitFrames(2);
        Assert.Equal(["Options", "Older"], Player.TextsSeen);

        for (var picture = 0; picture < 3; picture++)
        {
            Player.Click(Scene.All<gui_list_watsnew>().Single(), picture);
        }

        Assert.Equal([new Uri("https://example.org/sword")], ((RecordingShell)Player.Engine.Options.Shell).OpenedLinks);
    }
}
