/*
 * Registers the level-up window and the menu on the stage, and builds two pop-ups, a notice and a
 * yes-or-no question. The pop-ups are not filed under a LocalWindow value: Popup builds each under
 * the windows' entity, and the component added to it is kept in stage.Windows.helpbox or
 * stage.Windows.question. All four catch their widgets through out variables before the component
 * that uses them is made.
 */
using static Harrowmark.Content.MapUi;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The windows that every local scene has.</summary>
internal sealed class CommonLocalWindows : ILocalWindowFamily
{
    private const float PopupWidth = 580;

    public void AddTo(LocalStage stage)
    {
        AddLevelUp(stage);
        AddMenu(stage);
        AddNotice(stage);
        AddQuestion(stage);
    }

    private static void AddLevelUp(LocalStage stage)
    {
        var layout = Window(Title(PlayerMenuText.Level), out var back, Abilities(out var sheet));
        stage.Add(LocalWindow.LevelUp, layout, new win_level { button_ok = back, Sheet = sheet })
            .Add(new SoundSource { Clip = EverydaySounds.LevelUp });
    }

    private static void AddMenu(LocalStage stage)
    {
        var entries = Column(
            MainButton(out var resume, Icons.Play).Font(TextSize.Body + 2).Height(MenuEntryHeight),
            MenuEntry(out var retreat, Icons.Boot),
            MenuEntry(out var controls, Icons.Cog),
            MenuEntry(out var save, Icons.Quill).Grouped(out var saveEntry),
            MenuEntry(out var mainMenu, Icons.Menu),
            MenuEntry(out var quit, Icons.Door));
        var layout = Window(Title(MenuBarText.Menu), out var back, entries.Packed());
        // The order of this array differs from the order on screen: retreat is the second entry
        // but has index 4, and save is the fourth but has index 1. Moving an entry in the column
        // must leave the array as it is. The save row is also passed as a group, apart from its
        // button.
        stage.Add(LocalWindow.Menu, layout.Width(MenuWidth),
            new win_menu
            {
                button_back = back,
                button = [resume, save, mainMenu, quit, retreat, controls],
                SaveEntry = saveEntry
            });
    }

    private static void AddNotice(LocalStage stage)
    {
        var layout = Window(Title(PlayerMenuText.Info), out var back, Tidings(Icons.Exclamation, out var words, height: 110));
        // Popup runs before the argument of Add is evaluated, so beside is already set when
        // win_helpbox takes it.
        stage.Windows.helpbox = Popup(stage, "Notice", layout, out var beside)
            .Add(new win_helpbox { button_backround = beside, button_back = back, info = words });
    }

    private static void AddQuestion(LocalStage stage)
    {
        var layout = Window(Title(PlayerMenuText.Info), out var back,
            Tidings(Icons.Question, out var words, height: 110),
            Row(Space(), MainButton(out var yes, Icons.Tick).Says(ButtonText.Yes).Width(200)));
        stage.Windows.question = Popup(stage, "Question", layout, out var beside)
            .Add(new win_question { button_backround = beside, button_back = back, button_ok = yes, info = words });
    }

    /// <param name="beside">An unseen button as large as the screen, which takes every press beside the pop-up.</param>
    private static Entity Popup(LocalStage stage, string name, WindowNode layout, out gui_button2 beside)
    {
        // The order matters: the window must lie over the screen-wide button, or that button would
        // take the presses meant for the window.
        var popup = Stack(Slot(new PanelBacking()), Slot(beside = new gui_button2()), layout.Width(PopupWidth))
            .Build(name, stage.Windows.Entity, GuiLayer.Popup);
        // A pop-up starts hidden, and the callers add their component to it in that state.
        popup.Shown = false;
        return popup;
    }
}
