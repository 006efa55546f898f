/*
 * Covers the loading screen: which scene a code leads to, what holds the load up, where the bar
 * and its caption are drawn, and the tips and promotions shown meanwhile. The engine is given the
 * real LoadingScene and a few empty Rooms in place of the game's scenes. FailOnError is off
 * because the arena's Room throws when it is built, and one case needs the loader to survive that.
 */
namespace Harrowmark.Tests;

public sealed class LoadingTests() : EngineTest(options => options with
{
    FailOnError = false,
    Scenes =
    [
        new LoadingScene(), new Room(SceneNames.MainMenu), new Room(SceneNames.Map), new Room(SceneNames.CastleSiege),
        new Room(SceneNames.Arena, () => throw new InvalidOperationException("The arena has fallen down.")),
    ],
})
{
    // The last three cases end in the menu for different reasons: 10 leads to no scene of its own
    // here, the sea has no Room in the list, and the arena's Room throws while it is built.
    [Theory]
    [InlineData(SceneCodes.Map, SceneNames.Map)]
    [InlineData(SceneCodes.OtherCastle, SceneNames.CastleSiege)]
    [InlineData(10, SceneNames.MainMenu)]
    [InlineData(SceneCodes.Sea, SceneNames.MainMenu)]
    [InlineData(SceneCodes.Arena, SceneNames.MainMenu)]
    public void ACodeLeadsToItsSceneOrElseToTheMenuAndTheBarGoes(int code, string scene)
    {
        // Game time stands still during the load and again after the arrival, so neither the
        // loading nor the bar's going may depend on it.
        Clock.Scale = 0;

        SceneChange.To(code);
        Player.UntilScene(scene);
        Clock.Scale = 0;
        Player.WaitSeconds(1.1f);

        Assert.Equal(scene, Scene.Name);
        Assert.Empty(Player.TextsSeen);
    }

    [Fact]
    public void TheLoadWaitsForTheGamesOwnAdvert()
    {
        sc_settings.is_custom_ads = true;
        Player.Open(SceneNames.Loading).WaitSeconds(5);
        Assert.Equal(SceneNames.Loading, Scene.Name);

        sc_settings.is_custom_ads = false;
        Player.UntilScene(SceneNames.Map);
        Assert.True(Player.Sees("100%"));
    }

    [Fact]
    public void ABarPlacedInPixelsCarriesItsCaptionAboveIt()
    {
        // The loader takes its target from this preference, so it must be written before the
        // component is added.
        Preferences.SetInt("LoadLevel", SceneCodes.Map);
        new Entity("Loader").Add(new LoadingComponent { loadingBarPosition = new Vector2(100, 300), loadingTextSize = 14 });

        Player.UntilScene(SceneNames.Map);

        var caption = Gui.Shown.Texts().Single(shown => shown.Text == "Loading Now...").Bounds;
        var percentage = Gui.Shown.Texts().Single(shown => shown.Text == "100%").Bounds;
        // The caption's centre lies at 300 - 50 + 25 = 275 and the percentage's at 312.5. The
        // bar's x of 100 does not enter into either, as both are placed from the middle of the
        // screen.
        Assert.Equal(new Vector2((Screen.Width / 2) + 25, 300 - 50 + 25), caption.Center);
        Assert.Equal(new Vector2(Screen.Width / 2, 300 + 12.5f), percentage.Center);
    }

    // 12.5 goes down to 12 and 37.5 goes up to 38, since a half is rounded to the even neighbour.
    [Theory]
    [InlineData(0.125f, "12%")]
    [InlineData(0.375f, "38%")]
    public void HalvesOfAPercentGoToTheEvenNumber(float progress, string shown) =>
        Assert.Equal(shown, LoadingComponent.Percentage(progress));

    // The third tip of three sends the counter back to 0. A counter of 2 is past the end of the
    // two-tip list, so it starts again at "x", and language 7 has no list and falls back on the
    // first.
    [Theory]
    [InlineData(0, 2, "c", 0)]
    [InlineData(1, 0, "x", 1)]
    [InlineData(1, 2, "x", 1)]
    [InlineData(7, 1, "b", 2)]
    public void TipsComeInTurnFromTheListOfTheLanguage(int language, int next, string tip, int thenNext)
    {
        Preferences.SetInt("language", language);
        Preferences.SetInt("help", next);
        GameTexts.AddToScene();
        var label = new Entity("Tip").Add(new gui_label());

        label.Entity.Add(new sc_help { text = [new(["a", "b", "c"]), new(["x", "y"])] });

        Assert.Equal((tip, thenNext), (label.text, Preferences.GetInt("help")));
    }

    [Fact]
    public void AnotherGameIsPromotedThreeTimesAtMost()
    {
        Preferences.SetInt("more_games", 3);

        // Sixty separate components share the one stored count, so it must run out across them and
        // not within one.
        var promotions = Enumerable.Range(0, 60).Count(_ =>
        {
            var panel = new Entity("Promotion") { Shown = false };
            new Entity("Adverts").Add(new sc_game_ads { loading = new Entity("Tip"), game = [panel] });
            return panel.Shown;
        });

        Assert.Equal(3, promotions);
    }

    private sealed class Room(string name, Action? build = null) : SceneDefinition
    {
        public override string Name => name;

        public override void Build() => build?.Invoke();
    }
}
