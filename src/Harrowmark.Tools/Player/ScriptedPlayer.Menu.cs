namespace Harrowmark.Tools;

// The ways through the main menu. They work in any language.
public sealed partial class ScriptedPlayer
{
    /// <summary>One page slides away, and the next comes to rest.</summary>
    private const float HandOverSeconds = 1.5f;

    /// <summary>Starts the program and gets to the main menu's buttons, past the language window of a first start.</summary>
    /// <param name="language">What to choose there; by default nothing.</param>
    public ScriptedPlayer StartAtMainMenu(GameLanguage? language = null)
    {
        Open(SceneNames.MainMenu).WaitForMenuPage();
        if (Scene.All<sc_menu_language>().Single() is { IsRunning: true } window)
        {
            // A choice leads on to the menu by itself.
            if (language is { } chosen)
            {
                Click(window.button[(int)chosen]);
                WaitForMenuPage();
            }
            else
            {
                LeaveMenuPage();
            }
        }

        return this;
    }

    public void WaitForMenuPage() => WaitSeconds(HandOverSeconds);

    /// <summary>Presses a button of the main menu, and gives the window that it opens.</summary>
    public T OpenMenuPage<T>(MainMenuText button)
        where T : MenuWindow
    {
        var caption = sc_language.Find().Text(button);
        Click(Scene.All<sc_menu>().Single().button.Single(choice => choice.text == caption));
        return MenuPageOpened<T>();
    }

    public void LeaveMenuPage()
    {
        Press(Key.Escape);
        WaitForMenuPage();
    }

    /// <summary>From the main menu through the scenario list to the slots.</summary>
    public sc_menu_save_slots ChooseScenario(EnumMod scenario = default)
    {
        var scenarios = OpenMenuPage<sc_menu_mod>(MainMenuText.NewGame);
        Click(scenarios.mods_list, scenarios.mods.FindIndex(offer => offer.mod == scenario));
        Click(scenarios.but_play);
        return MenuPageOpened<sc_menu_save_slots>();
    }

    /// <summary>From the main menu to the map of a new game, where the new-game window is next.</summary>
    public void StartNewGame(EnumMod scenario = default, int slot = 0, string name = "Campaign")
    {
        var slots = ChooseScenario(scenario);
        Click(slots.slots_list, slot);
        Fill(slots.input_label, name);
        Click(slots.but_play);
        UntilLoaded(SceneNames.Map);
    }

    /// <summary>From the main menu to a running campaign, taking what the new-game window offers first.</summary>
    /// <param name="nation">The row of the realm to start in, counted round the list.</param>
    /// <param name="holding">A settlement whose realm to start in, in place of the row.</param>
    public sc_global_game StartCampaign(EnumMod scenario = default, int slot = 0, int nation = 0, string? holding = null)
    {
        StartNewGame(scenario, slot);
        var game = sc_global_game.Find();
        var wizard = game.script_windows.Panel<gwn_player_menu>(MapWindow.NewGame);
        if (holding is not null)
        {
            var place = game.script_info.global_unit.First(unit => unit.IsSettlement && unit.name == holding);
            nation = wizard.clan.IndexOf(place.clan);
        }

        for (var page = 1; page < wizard.window.Length; page++)
        {
            if (wizard.list_clan.IsRunning && nation % wizard.clan.Count is > 0 and var row)
            {
                Click(wizard.list_clan, row);
            }

            Click(wizard.button_ok);
        }

        Click(wizard.button_history[0]);
        Press(Key.Escape);
        return game;
    }

    /// <summary>From the main menu to the map of a saved game.</summary>
    public void ContinueGame(int slot = 0)
    {
        var slots = OpenMenuPage<sc_menu_save_slots>(MainMenuText.ContinueGame);
        Click(slots.slots_list, slot);
        Click(slots.but_play);
        UntilLoaded(SceneNames.Map);
    }

    /// <summary>Waits until a scene runs and the progress bar has gone from it.</summary>
    public void UntilLoaded(string name)
    {
        UntilScene(name);
        var loader = Scene.All<LoadingComponent>().FirstOrDefault();
        Until(() => loader.Alive() is null);
    }

    private T MenuPageOpened<T>()
        where T : MenuWindow
    {
        WaitForMenuPage();
        return Scene.All<T>().FirstOrDefault(page => page.IsRunning)
            ?? throw new ScriptException($"No {typeof(T).Name} has opened.");
    }
}
