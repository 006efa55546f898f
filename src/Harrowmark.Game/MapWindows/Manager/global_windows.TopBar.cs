/*
 * Runs the map's top bar and the developer's shortcuts. OnFirstActive labels the bar once; after
 * that OnUpdate, as soon as a world exists, answers presses, then keys, then any rank question the
 * player has agreed to, and last refreshes the rank and difficulty pictures. Most presses end in
 * OpenWindow or ShowMessage, while saving and the developer's actions work on the game directly.
 * The position of a button in the bar serves as its MenuBarText value and as the row of its
 * caption.
 */
namespace Harrowmark.Game;

// The bar along the top of the map, and the developer's keys.
public sealed partial class global_windows
{
    private const int DeveloperMoney = 100_000_000;
    private const int DeveloperRenown = 1000;

    /// <summary>In the order of <see cref="MenuBarText"/>.</summary>
    public required gui_button_empty[] button;
    public required gui_button_empty button_king;
    public required gui_button_empty button_task;
    public required CanvasImage button_king_ui;
    public required CanvasImage img_difficulty;

    /// <summary>The picture of the rank button for a lord or a warlord, and for a king.</summary>
    public required Picture[] icons_but_king;

    protected override void OnFirstActive()
    {
        foreach (var (row, area) in button.Index())
        {
            area.text = language.Text(language.global_menu, row);
        }

        // The last case of Choose hands out money and renown, so its button is enabled only in
        // developer mode.
        button[(int)MenuBarText.Reset].Enabled = Engine.DeveloperMode;
    }

    protected override void OnUpdate()
    {
        // Without a world there is no realm, rank or task to ask about, so presses and keys wait.
        if (!script_game.HasWorld)
        {
            return;
        }

        AnswerBar();
        AnswerDeveloperKeys();
        // Comes before the pictures, so that a title taken or laid down in this update shows at
        // once.
        CarryOutRankDecision();
        button_king_ui.Picture = icons_but_king[script_game.PlayerIsKing ? 1 : 0];
        img_difficulty.Picture = script_info.image_difficulty[script_info.difficulty];
    }

    private static bool DeveloperReleased(Key key) => Engine.DeveloperMode && Input.WasReleased(key);

    private void AnswerBar()
    {
        // One press is answered per update: the rank button is tried only if no bar entry was
        // pressed, and the task button only after both.
        if (TouchWidget.TakeFirstPress(button) is { } entry)
        {
            Choose((MenuBarText)entry);
        }
        else if (button_king.TakePress())
        {
            OpenRankMatters();
        }
        else if (button_task.TakePress())
        {
            // An empty text means that there is no task. Otherwise the task is placed before the
            // wording of the message.
            var task = script_info.save_info.task_info;
            ShowMessage(task.Length > 0 ? MapMessage.CurrentTask : MapMessage.NoTasks, before: task);
        }
    }

    private void Choose(MenuBarText entry)
    {
        switch (entry)
        {
            case MenuBarText.Menu:
                OpenWindow(MapWindow.GameMenu);
                break;
            case MenuBarText.Map:
                OpenWindow(MapWindow.Overview);
                break;
            case MenuBarText.Squad:
                OpenWindow(MapWindow.SquadMenu);
                break;
            case MenuBarText.States:
                OpenWindow(MapWindow.StatesMenu);
                break;
            case MenuBarText.Save:
                script_game.SaveSoon();
                break;
            case MenuBarText.Player:
                OpenWindow(MapWindow.PlayerMenu);
                break;
            case MenuBarText.Inventory:
                // Cleared first, so that a sale mode left over from a shop does not carry into the
                // inventory.
                shop_sale = false;
                OpenWindow(MapWindow.InventoryMenu);
                break;
            case MenuBarText.Reset:
                GrantFortune();
                break;
        }
    }

    /// <summary>
    /// The keys are tested one by one rather than as alternatives, so several released together all
    /// take effect.
    /// </summary>
    private void AnswerDeveloperKeys()
    {
        if (DeveloperReleased(Key.R))
        {
            SaveSlot.Current.IsSaved = false;
        }

        if (DeveloperReleased(Key.L))
        {
            script_info.AddLevel();
        }

        if (DeveloperReleased(Key.M))
        {
            GrantFortune();
        }

        if (DeveloperReleased(Key.T))
        {
            script_game.time.day1++;
        }
    }

    private void GrantFortune()
    {
        script_info.AddMoney(DeveloperMoney);
        // Money is added to what the player has, but these four are overwritten: a fame of 1500
        // drops to 1000.
        script_info.fame = script_info.respect = script_info.throne = script_info.lord_support = DeveloperRenown;
    }
}
