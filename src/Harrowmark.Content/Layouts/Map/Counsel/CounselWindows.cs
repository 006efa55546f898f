/*
 * Builds the talks with lords, the advisor's window and the statistics. Both talks come from one
 * helper and differ in their MapWindow value, their height and the dialog tree that
 * LordConversations supplies. The advisor's window holds two pages in one place, an offer to hire
 * him and an audience. The statistics window shows two tallies of the same shape, whose counts by
 * weapon are matched to the script's fields by their place in an array.
 */
using static Harrowmark.Content.MapUi;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The windows in which the player talks, takes advice and looks back on his deeds.</summary>
internal sealed class CounselWindows : IMapWindowFamily
{
    public void AddTo(MapStage stage)
    {
        AddConversation(stage, MapWindow.OwnLord, LordConversations.WithOwnLord(), height: 600);
        AddConversation(stage, MapWindow.ForeignLord, LordConversations.WithForeignLord(), height: 500);
        AddAdvisor(stage);
        AddStatistics(stage);
    }

    /// <summary>
    /// The same tree goes to the Conversation widget and to the script, so the answers on screen
    /// and the script's dialog come from one source. The picture of the lord is a pane on the
    /// game's body_screen, which both talks share.
    /// </summary>
    private static void AddConversation(MapStage stage, MapWindow number, ClassDialog[] tree, float height)
    {
        var layout = Window(Title(out var name), out var back, Row(
            Column(PreviewStage.Pane(stage.Game.body_screen).Weight(), RealmLine(out var realm)).Width(340),
            Conversation(tree, out var speech, out var answers).Weight()).Gap(24));
        stage.Add(number, layout.Size(1000, height), new gwn_dialog
        {
            button_back = back,
            gui_name = name,
            gui_text = speech,
            button = answers,
            dialog = tree,
            Realm = realm,
        });
    }

    private static void AddAdvisor(MapStage stage)
    {
        // The pitch is fixed text, so its label is not kept. It is made apart from the offer only
        // to keep the row below readable.
        var pitch = Paragraph(out _).Says(MapText.HireAdvisor).Font(TextSize.Large).Align(TextAlign.Left);
        var offer = Column(
            Row(Icon(Icons.Book, 96), pitch).Gap(24).Weight(),
            Row(
                Subject(Icons.Map, MapText.ForeignPolicy),
                Subject(Icons.Scales, MarketMenuText.Trade),
                Subject(Icons.Chest, MapText.Trophies),
                Subject(Icons.Banner, MenuBarText.States),
                Subject(Icons.Coin, MapText.Tribute)).Height(150),
            Card(Amount(TradeText.Price, out var price), Amount(TradeText.WeeklySalary, out var wage)),
            Row(Purse(out var money), MainButton(out var hire, Icons.Coin).Says(MapText.Recruit).Width(260)));
        // The first five entries repeat the subjects promised in the offer, in the same order. A
        // subject changed in one list should be changed in the other.
        var topics = Column(
            MenuEntry(out var policy, Icons.Map).Says(MapText.ForeignPolicy),
            MenuEntry(out var trade, Icons.Scales).Says(MarketMenuText.Trade),
            MenuEntry(out var trophies, Icons.Chest).Says(MapText.Trophies),
            MenuEntry(out var states, Icons.Banner).Says(MenuBarText.States),
            MenuEntry(out var tribute, Icons.Coin).Says(MapText.Tribute),
            Space(),
            MenuEntry(out var dismiss, Icons.Door).Says(MapText.Dismiss));
        // The answer can scroll, as its text is put in by the script and may be of any length. Its
        // letters are two steps larger than the body size.
        var audience = Row(topics.Width(280), ScrollText(out var answer).Font(TextSize.Body + 2)).Gap(20);
        // Both pages lie in one Stack and so cover the same area. Grouping gives the script a
        // handle on each page as a whole, and win_buy_advisor and win_advisor receive those
        // handles.
        var layout = Window(Title(MapText.Advisor), out var back,
            Stack(offer.Grouped(out var offerPage), audience.Grouped(out var audiencePage)));
        stage.Add(MapWindow.Advisor, layout.Size(960, 560), new gwn_advisor
        {
            button_back = back,
            button_recruit = hire,
            button_politic = policy,
            button_trade = trade,
            button_booty = trophies,
            button_clans = states,
            button_tribute = tribute,
            button_kicks = dismiss,
            lab_money = money,
            lab_price = price,
            lab_price_week = wage,
            lab_info = answer,
            win_buy_advisor = offerPage,
            win_advisor = audiencePage,
        });
    }

    /// <summary>Something on which the advisor offers counsel.</summary>
    private static StackNode Subject<TRow>(Picture icon, TRow name)
        where TRow : struct, Enum =>
        Card(Icon(icon, 64).At(Spot.Center), Paragraph(out _).Says(name).Align(TextAlign.Center)).Weight();

    /// <summary>
    /// The caption keeps to the left, and the fixed width of the figure brings the price and the
    /// weekly wage into one column.
    /// </summary>
    private static LineNode Amount(TradeText caption, out gui_label amount) =>
        Row(Label(caption).Align(TextAlign.Left), Figure(out amount, Icons.Coin).Width(140));

    private static void AddStatistics(MapStage stage)
    {
        var layout = Window(Title(PlayerMenuText.Info), out var back,
            Row(Image(out var picture).Size(72), Heading(out var difficulty).Align(TextAlign.Left)).Gap(16),
            Row(
                Tally(Icons.Swords, out var kills, out var killsBy),
                Tally(Icons.Skull, out var deaths, out var deathsBy)).Gap(20));
        // The numbers follow the order of weapons in Tally: 0 bow, 1 sword, 2 axe, 3 spear, 4
        // mace, 5 crossbow. Changing the order there without changing it here would show counts
        // beside the wrong icons, and nothing would report it.
        stage.Add(MapWindow.Statistics, layout, new gwn_menu_difficulty
        {
            button_back = back,
            box_difficulty = difficulty,
            lab_difficulty = picture,
            lab_kills = kills,
            lab_kills_bow = killsBy[0],
            lab_kills_sword = killsBy[1],
            lab_kills_axe = killsBy[2],
            lab_kills_spear = killsBy[3],
            lab_kills_mace = killsBy[4],
            lab_kills_crossbow = killsBy[5],
            lab_deaths = deaths,
            lab_deaths_bow = deathsBy[0],
            lab_deaths_sword = deathsBy[1],
            lab_deaths_axe = deathsBy[2],
            lab_deaths_spear = deathsBy[3],
            lab_deaths_mace = deathsBy[4],
            lab_deaths_crossbow = deathsBy[5],
        });
    }

    /// <summary>
    /// Makes one card with a total on top and a figure for each weapon beneath. The array handed
    /// out always has as many labels as there are weapons.
    /// </summary>
    private static StackNode Tally(Picture icon, out gui_label total, out gui_label[] byWeapon)
    {
        Picture[] weapons = [Icons.Bow, Icons.Sword, Icons.Axe, Icons.Spear, Icons.Hammer, Icons.Crossbow];
        // A lambda may not use an out parameter, so a local name is given to the same array. The
        // labels written through it are the ones the caller receives.
        var lines = byWeapon = new gui_label[weapons.Length];
        // The spread reads the figures through at once, so the array is full before the method
        // returns.
        return Card([
            Row(Icon(icon, 36), Heading(out total).Align(TextAlign.Left)),
            Divider(),
            .. weapons.Select((weapon, line) => Figure(out lines[line], weapon)),
        ]).Weight();
    }
}
