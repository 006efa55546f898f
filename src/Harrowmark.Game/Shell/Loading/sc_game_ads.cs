using System.Globalization;

namespace Harrowmark.Game;

/// <summary>Now and then puts a panel that promotes another game in the place of a part of the loading screen.</summary>
public sealed class sc_game_ads : Component
{
    private const int MostShowings = 3;
    private const int OnceInLoads = 3;

    /// <summary>What a promotion replaces.</summary>
    public required Entity loading;

    /// <summary>A hidden panel for each game.</summary>
    public Entity[] game = [];

    /// <summary>The link of each game.</summary>
    public gui_button_link[] button = [];

    public gui_label[] button_install = [];

    /// <summary>The caption of those labels in each language.</summary>
    public string[] text_install = [];

    protected override void OnCreated()
    {
        var caption = text_install.Length == 0 ? "" : sc_language.Find().InLanguage(text_install);
        Array.ForEach(button_install, label => label.text = caption);
        if (game.Length > 0 && Preferences.GetInt(sc_menu.StartsKey) >= sc_menu.StartsBeforePromotion
            && Chance.OneIn(OnceInLoads))
        {
            Promote(Chance.Range(0, game.Length));
        }
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < button.Length; i++)
        {
            if (button[i].down_pressed)
            {
                Preferences.SetInt(ShowingsKey(i), MostShowings);
            }
        }
    }

    private static string ShowingsKey(int index) => string.Create(CultureInfo.InvariantCulture, $"count_game_link{index}");

    private void Promote(int index)
    {
        var showings = Preferences.GetInt(ShowingsKey(index));
        if (showings < MostShowings)
        {
            Preferences.SetInt(ShowingsKey(index), showings + 1);
            (game[index].Shown, loading.Shown) = (true, false);
        }
    }
}
