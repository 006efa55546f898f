/*
 * Leads the player through the pages that set up a new campaign, then starts it. Activate fills
 * the pages from the game's present values and turns to the page in window_index. From then on
 * OnUpdate polls the slider, the nation list and the buttons, and TurnTo shows one page and hides
 * the rest. Pressing one of button_history on the last page sets history and runs PlayGame, which
 * reads the nation, the names and the difficulty back out of the widgets and script_info.
 * ListNations must have run before a row is looked up, because clan turns a row number into a clan
 * index.
 */
using System.Globalization;

namespace Harrowmark.Game;

/// <summary>The four pages that begin a campaign: difficulty, names, nation and the hero's past.</summary>
public sealed class gwn_player_menu : MapPanel
{
    public required gui_button2 button_ok;
    public required gui_button2 button_back;

    /// <summary>The pages.</summary>
    public required Entity[] window;

    public required gui_slider slider_difficulty;
    public required gui_label lab_difficulty;
    public required gui_label lab_money;
    public required gui_label lab_dif_money;
    public required gui_label lab_dif_spirit;
    public required gui_label lab_dif_food;
    public required gui_label lab_dif_stamina;

    public required gui_label lab_player_name;
    public required gui_label lab_player_clan_name;
    public required gui_mobile_label lab_name;
    public required gui_mobile_label lab_clan_name;

    public required gui_label lab_0;
    public required gui_list list_clan;
    public required RealmHeading Nation;

    public required gui_label lab_history;
    public required gui_button2[] button_history;

    /// <summary>The clan of each row of <see cref="list_clan"/>.</summary>
    public List<int> clan = [];
    /// <summary>
    /// Kept while the window is closed, so Activate reopens the page that was last shown.
    /// </summary>
    public int window_index;
    /// <summary>
    /// Set from the pressed button just before PlayGame, which uses it both as an index into the
    /// nation's player_history and as the training to give.
    /// </summary>
    public StartHistoryText history;

    public override void Activate()
    {
        ListNations();
        lab_name.text = script_info.player_name;
        lab_clan_name.text = script_info.PlayerClan.name;
        slider_difficulty.value = script_info.difficulty;
        lab_player_name.text = Text(MapText.YourName);
        lab_player_clan_name.text = Text(MapText.StateName);
        lab_0.text = Text(MapText.WhereToStart);
        lab_history.text = Text(MapText.WhoAreYou);
        Caption(button_history, language.gwn_start_history);
        ShowDifficulty();
        TurnTo(window_index);
    }

    /// <summary>Writes the choices into the game, builds its world and lets the player spend his first points.</summary>
    public void PlayGame()
    {
        // Two lookups: the selected row gives a clan index through clan, and that index gives the
        // clan itself. Row 0 is thus the second entry of the scenario's clans, not the first.
        var nation = script_info.clan[clan[list_clan.select_num]];
        script_info.player_global_unit.friend = script_info.save_info.player_nation = nation.index;
        script_info.save_info.player_history = (int)history;
        RegisterNames();

        var kit = new StartKit(script_info, nation.player_history[(int)history]);
        kit.Train(history);
        kit.ChooseLooks();
        kit.Dress();
        kit.PackGoods();
        kit.GiveShip();
        script_info.AddMoney(NewPlayer.Money(script_info.difficulty));

        script_info.CreateGlobalUnits();
        // Opening the window adds LevelUp to the history, so the history is emptied afterwards.
        // Neither these pages nor LevelUp can then be reached again with Back.
        script_windows.OpenWindow(MapWindow.LevelUp);
        script_windows.history.Clear();
    }

    protected override void OnUpdate()
    {
        // The slider is compared with the stored difficulty, so the labels are rewritten only when
        // it has moved.
        if (slider_difficulty.value != script_info.difficulty)
        {
            script_info.difficulty = slider_difficulty.value;
            ShowDifficulty();
        }

        // The flag is raised by a tap on the list and also by ListNations, which is how a nation
        // is on show before the player has tapped any.
        if (Consume(ref script_windows.select_list_0))
        {
            Nation.Show(clan[list_clan.select_num], list_clan.names[list_clan.select_num]);
        }

        // The position of the pressed button is taken as the StartHistoryText value, so the order
        // of button_history must match that enum.
        if (PressedAmong(button_history) is { } past)
        {
            history = (StartHistoryText)past;
            PlayGame();
        }
        else if (Pressed(button_ok))
        {
            TurnTo(window_index + 1);
        }
        else if (Pressed(button_back))
        {
            TurnTo(window_index - 1);
        }
    }

    private void ListNations()
    {
        var scenario = script_info.current_mod;
        // The scenario's first clan is left out. Names and colours are added below in the order of
        // this list, so one row number fits all three.
        clan = [.. scenario.clans.Skip(1)];
        list_clan.Reset();
        foreach (var nation in clan.Select(index => script_info.clan[index]))
        {
            list_clan.names.Add(language.Text(language.clan_name, ClanTables.NameRow(nation, scenario)));
            list_clan.colors.Add(nation.color);
        }

        // Reports row 0 as tapped, and the next OnUpdate then fills the nation's heading.
        script_windows.SelectList(0, 0);
    }

    /// <summary>
    /// The level indexes the rules and the icons and is also cast to its text. The capital comes
    /// from the same NewPlayer.Money call that PlayGame pays out, so the figure shown is the one
    /// granted.
    /// </summary>
    private void ShowDifficulty()
    {
        var level = script_info.difficulty;
        var needs = script_info.difficulties[level];
        slider_difficulty.text = Valued(MapText.Difficulty, Text((DifficultyText)level));
        lab_difficulty.texture = script_info.icon_difficulty[level];
        lab_money.text = NewPlayer.Money(level).ToString(CultureInfo.InvariantCulture);
        lab_dif_money.text = Valued(MapText.StartingCapital, "");
        lab_dif_spirit.text = YesOrNo(NewsText.FightingSpirit, needs.squad_fight_spirit);
        lab_dif_food.text = YesOrNo(NewsText.FoodStocks, needs.squad_food);
        lab_dif_stamina.text = YesOrNo(NewsText.SquadStamina, needs.squad_stamina);
    }

    private string YesOrNo(NewsText need, bool applies) => Valued(need, Text(applies ? ButtonText.Yes : ButtonText.No));

    /// <summary>The last page is left only by choosing a past.</summary>
    private void TurnTo(int page)
    {
        window_index = page;
        // With four pages, page 0 has only OK, pages 1 and 2 have both buttons, and page 3 has
        // neither. That keeps the steps of one in OnUpdate within the array.
        button_ok.Enabled = page < window.Length - 1;
        button_back.Enabled = button_ok.Enabled && page > 0;
        foreach (var (number, sheet) in window.Index())
        {
            sheet.Shown = number == page;
        }
    }

    /// <summary>
    /// Copies the edited names and the difficulty into the save slot as well as the running game,
    /// so that the two agree.
    /// </summary>
    private void RegisterNames()
    {
        var slot = SaveSlot.Current;
        slot.PlayerName = script_info.player_name = lab_name.text;
        slot.ClanName = script_info.PlayerClan.name = lab_clan_name.text;
        slot.Difficulty = script_info.difficulty;
    }
}
