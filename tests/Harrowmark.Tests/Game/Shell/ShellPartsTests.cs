/*
 * Tries the smaller pieces around the menus one at a time: music, help markers, moving backdrops,
 * link lists and surface shading. Most tests build a component by hand in an otherwise empty
 * scene, let a few frames pass so that it starts and draws, then click it or read its state. Links
 * go to a RecordingShell, which notes the addresses in OpenedLinks, so the tests can compare what
 * was opened and in which order.
 */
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
        // A stored volume of 50 is played at 0.5.
        Assert.Equal((march, true, 0.5f), (source.Clip, source.IsPlaying, source.Volume));

        // The volume is set to 0 before the second player is added. That player removes itself
        // within two frames, and Alive then gives null.
        Preferences.SetInt("music_volume", 0);
        var silenced = Playlists.AddPlayer();
        Player.WaitFrames(2);
        Assert.Null(silenced.Alive());
    }

    [Fact]
    public void AHelpMarkerIsClearedByItsButtonOrByTheCopy()
    {
        // Marker 0 counts as pressed already, so markers 1 and 2 remain to be cleared.
        Preferences.SetInt("1.8help_button_0", 1);
        var panel = Column(Many(4, out gui_button2[] buttons, Button)).Build("Panel");
        buttons[3].index = 2;
        // The copy stands at place 2 of its list, so pressing it clears marker 2 just as the third
        // button would. The component stays enabled while marker 1 is left and switches itself off
        // with the last one.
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

        // At 1400 a second the backdrop covers about 2800 units in this time, many times its
        // range, so it must be brought back again and again without slipping out between two
        // frames.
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
        // The last element of the list is drawn first. Its heading has no text of its own, so its
        // type is looked up in the table and gives "Options".
        Assert.Equal(["Options", "Older"], Player.TextsSeen);

        // The first picture has a web address, the second a file address that is refused, and the
        // third has no link at all, so a single page is opened.
        for (var picture = 0; picture < 3; picture++)
        {
            Player.Click(Scene.All<gui_list_watsnew>().Single(), picture);
        }

        Assert.Equal([new Uri("https://example.org/sword")], ((RecordingShell)Player.Engine.Options.Shell).OpenedLinks);
    }

    [Fact]
    public void TheTutorialsChannelsOpenTheirLinksAndOneWithoutAPictureCannotBePressed()
    {
        var texts = GameTexts.AddToScene();
        Page(new gui_toturial_list
        {
            language = texts,
            text = texts.Table<TutorialText>(),
            element =
            [
                new()
                {
                    text = [new() { text = "Watch" }],
                    chanel_link =
                    [
                        new() { image = Icons.Sword, link = "https://example.org/first", name = "First" },
                        new() { link = "https://example.org/hidden", name = "Hidden" },
                        new() { image = Icons.Bow, link = "https://example.org/third", lang = "en" },
                    ],
                },
            ],
        }).Build("Page");
        Player.WaitFrames(2);
        var page = Scene.All<gui_toturial_list>().Single();

        // Places are counted over the channels that have a picture. The hidden one has none, so
        // place 1 is the third channel, and place 2 does not exist and throws.
        Player.Click(page, 1);
        Player.Click(page, 0);

        Assert.Equal(
            [new Uri("https://example.org/third"), new Uri("https://example.org/first")],
            ((RecordingShell)Player.Engine.Options.Shell).OpenedLinks);
        Assert.Throws<ScriptException>(() => Player.PlaceOf(page, 2));
    }

    [Fact]
    public void ALinkButtonOpensItsOwnPage()
    {
        var panel = Column(Many(3, out gui_button2[] buttons, Button)).Build("Links");
        // There are three buttons but two links, so the last button must do nothing when it is
        // clicked.
        panel.Add(new sc_link { button = buttons, link = ["https://example.org/a", "https://example.org/b"] });
        Player.WaitFrames(2);

        Player.Click(buttons[1]);
        Player.Click(buttons[2]);

        Assert.Equal([new Uri("https://example.org/b")], ((RecordingShell)Player.Engine.Options.Shell).OpenedLinks);
    }

    [Fact]
    public void TheMenuCameraFliesOnThroughTheSameStretch()
    {
        var camera = new Entity("Camera").Add(new sc_menu_camera { speed = 60 });

        Player.WaitSeconds(4);

        // Sixty a second for four seconds makes 240, so the camera has been set back by 200 in
        // all.
        Assert.Equal(40, camera.Transform.Position.Z, 0.5f);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void SurfacesWearTheCheapShadingUnlessTheCostlyOneIsAskedFor(bool high, bool glossy)
    {
        Preferences.SetInt("UseHightQuality", high ? 1 : 0);
        // The sway is set so that the check below can tell whether a change of shading keeps the
        // rest of the material.
        var view = new Entity("Wall").Add(new MeshView(Mesh.Empty, Material.Plain with { Sway = 1 }));
        view.Entity.Add(new sc_set_shader
        {
            material =
            [
                new() { material = [view], hight_shader = EnumSetShader.Specular, low_shader = EnumSetShader.Mobile_Diffuse },
            ],
        });

        Player.WaitFrames(1);

        // The specular shading gives a shine above 0 and the cheap one gives none, while the sway
        // stays 1 in both.
        Assert.Equal((glossy, 1f), (view.Material.Shine > 0, view.Material.Sway));
    }
}
