/*
 * Builds the four pages of a new campaign: difficulty, names, nation and past. They lie in one
 * stack, and only the first is shown at the start. AddTo makes the pages, wraps each in a group
 * whose entity lands in an array, and gives that array to gwn_player_menu along with the widgets.
 * Back and next lie outside the stack, so the pages share them.
 */
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The pages that begin a campaign.</summary>
internal sealed class NewGameWindow : IMapWindowFamily
{
    /// <summary>In the order of <see cref="StartHistoryText"/>.</summary>
    private static Picture[] PastIcons =>
        [Icons.Ship, Icons.Sword, Icons.Bow, Icons.Hammer, Icons.Bread, Icons.Scales, Icons.Crook, Icons.Axe, Icons.Boot];

    public void AddTo(MapStage stage)
    {
        // The card's height of 210 matches the size of the emblem beside it. The coin line has two
        // labels, one next to the icon (capital) and one at the right edge (money), and they go to
        // different fields.
        var needs = Card(
            Row(Need(Icons.Coin, out var capital).Weight(), Heading(out var money).Align(TextAlign.Right).Width(80)),
            Need(Icons.Fire, out var spirit),
            Need(Icons.Bread, out var food),
            Need(Icons.Tent, out var stamina)).Height(210);
        // The slider's upper end is the value of DifficultyText.VeryHigh, so a level added after
        // it stays out of reach until this bound is changed.
        var difficultyPage = Column(
            Row(Image(out var emblem).Size(210), needs.Weight()).Gap(36).Margin(40, 0).Weight(),
            Slider(out var difficulty, max: (int)DifficultyText.VeryHigh).Font(TextSize.Large).Bold(),
            Space(6));
        difficulty.draw_value = false;

        var namesPage = Column(
            Space(),
            NameLine(Icons.Helmet, out var askName, out var name),
            NameLine(Icons.Banner, out var askState, out var state),
            Space()).Gap(26).Margin(110, 0);
        var nationPage = NationPage(stage, out var askNation, out var nations, out var nation);
        var pastPage = PastPage(out var askPast, out var pasts);

        // The length must match the number of sheets below. The lambda writes pages[page] for each
        // sheet, so a fifth sheet would run past the end of the array, and a missing one would
        // leave an empty entry.
        var pages = new Entity[4];
        LayoutNode[] sheets = [difficultyPage, namesPage, nationPage, pastPage];
        // The spread runs the Select at once, which fills the pages array before it is handed to
        // the component. The order of the sheets is also the order of the entities in window.
        var layout = Window(Title(MainMenuText.NewGame), out var back,
            Stack([.. sheets.Select((sheet, page) => sheet.Grouped(out pages[page], shown: page == 0))]),
            Row(Space(), MainButton(out var next, Icons.ArrowRight).Says(MapText.Next).Width(220)));

        // Despite its name, lab_difficulty receives the emblem, which is an image and not a label.
        stage.Add(MapWindow.NewGame, layout.Size(920, 530), new gwn_player_menu
        {
            button_ok = next,
            button_back = back,
            window = pages,
            slider_difficulty = difficulty,
            lab_difficulty = emblem,
            lab_money = money,
            lab_dif_money = capital,
            lab_dif_spirit = spirit,
            lab_dif_food = food,
            lab_dif_stamina = stamina,
            lab_player_name = askName,
            lab_player_clan_name = askState,
            lab_name = name,
            lab_clan_name = state,
            lab_0 = askNation,
            list_clan = nations,
            Nation = nation,
            lab_history = askPast,
            button_history = pasts,
        });
    }

    private static LineNode NationPage(MapStage stage, out gui_label question, out gui_list nations, out RealmHeading chosen)
    {
        // The list and the banner share the width 5 to 2. The arms keep the 3 to 4 proportion of
        // those in MapUi, 150 by 200 here against 96 by 128 in RealmPortrait.
        var list = TextList(out nations, stage.Windows, rowHeight: 48).Bold();
        var banner = Column(Space(), Image(out var arms).Size(150, 200), Heading(out var name), Space());
        nations.scale = new Vector2(2, 0);
        chosen = new RealmHeading(arms, name, Heraldry.OfClan);
        return Column(Heading(out question), Row(list.Weight(5), banner.Weight(2)).Gap(16).Weight());
    }

    private static LineNode PastPage(out gui_label question, out gui_button2[] pasts)
    {
        // MenuEntries fills the button array before it returns, so pasts is complete even though
        // this Select runs only when the grid is built. Nine icons make a grid of three by three.
        // The buttons get no captions here.
        var buttons = MapUi.MenuEntries(out pasts, PastIcons).Select(button => button.Height(76));
        // No Next follows the last page, so it says that the choice itself begins the game.
        var hint = Label(out _).Says(NewGameText.PastBeginsTheGame).Font(TextSize.Large);
        return Column(Heading(out question), hint, Space(), Grid(3, [.. buttons]));
    }

    private static LineNode Need(Picture icon, out gui_label line) =>
        Row(Icon(icon, 40), Label(out line).Font(TextSize.Large).Align(TextAlign.Left)).Gap(14);

    private static LineNode NameLine(Picture icon, out gui_label question, out gui_mobile_label answer) => Row(
        Icon(icon, 76),
        Column(
            Heading(out question).Align(TextAlign.Left),
            NameField(out answer).Font(TextSize.Large).Height(46)).Gap(4).Weight()).Gap(20);
}
