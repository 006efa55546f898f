/*
 * Builds three windows that lead into one another: the menu holds the window of fighters, and that
 * one holds the window of bets. They are therefore built from the last to the first, each helper
 * returning its component for the next to refer to. The clan goes to the menu's component only.
 */
using static Harrowmark.Content.MapUi;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The bookmaker's windows: fight or bet, on whom, and for how much.</summary>
/// <param name="clan">Whose soldier types fight.</param>
public sealed class PitWindows(int clan) : ILocalWindowFamily
{
    /// <summary>
    /// The position of a stake ties it to its button: button 3 stands for 200. The buttons are made
    /// from this array, so a new stake brings its own.
    /// </summary>
    private static readonly int[] Stakes = [25, 50, 100, 200, 500, 1000];

    /// <summary>
    /// A row's position is also its index in the bars given to the window, so accuracy is bar 2.
    /// Reordering the rows changes which ability each bar stands for.
    /// </summary>
    private static readonly (Picture Icon, StatText Name, Color Fill)[] Abilities =
    [
        (Icons.Heart, StatText.Health, Inks.Blood),
        (Icons.Sword, StatText.Power, Inks.Amber),
        (Icons.Target, StatText.Accuracy, Inks.Leaf),
        (Icons.Shield, StatText.Defence, Inks.Steel),
    ];

    public void AddTo(LocalStage stage)
    {
        // The argument is evaluated first, so the bet window is registered before the fighters'
        // window that refers to it.
        var fighters = AddFighters(stage, AddBet(stage));
        var menu = MenuWindow(Title(TradeText.DoBusiness), out var back, out var choices, Icons.Swords, Icons.Coin);
        stage.Add(LocalWindow.FightOrBet, menu,
            new win_fight { button_back = back, button = choices, script_units = fighters, clan = clan });
    }

    private static win_bet AddBet(LocalStage stage)
    {
        // The lambda ignores the amount; it only yields one coin for each stake, to keep the
        // entries and the amounts equal in number.
        var entries = MenuEntries(out var stakes, [.. Stakes.Select(_ => Icons.Coin)]);
        var layout = Window(Title(FightText.Bet), out var back,
            Heading(out var stake),
            Grid(3, entries),
            Divider(),
            Row(Balance(out var purse).Weight(), MainButton(out var bet, Icons.Swords).Says(FightText.Bet).Width(220)));
        var window = new win_bet
        {
            label = stake,
            Purse = purse,
            button_back = back,
            button_ok = bet,
            button = stakes,
            money = Stakes,
        };
        stage.Add(LocalWindow.Bet, layout.Width(580), window);
        return window;
    }

    private static win_fight_units AddFighters(LocalStage stage, win_bet bet)
    {
        // Filled while the sheet below is put together, since the spread runs the lambda at once;
        // the window gets the array only afterwards.
        var bars = new gui_bar[Abilities.Length];
        var sheet = Column(
            Card([
                Heading(out var level),
                .. Abilities.Select((line, i) => Gauge(line.Icon, Label(line.Name), out bars[i], line.Fill, nameWidth: 120)),
                Divider(),
                PriceLine(Label(TradeText.Profit), out var prize),
            ]),
            CheckBox(out var bows).Says(WeaponShopText.Bows),
            Space(),
            MainButton(out var choose, Icons.Tick).Says(ButtonText.Yes));
        // The pane and the window's body_screen must be the same stage. Preview builds it when
        // first asked and then returns that one, so both uses agree.
        var layout = Window(Title(out var title), out var back,
            Row(TextList(out var names, stage.Windows), PreviewStage.Pane(stage.Preview).Width(330), sheet.Width(390))
                .Gap(16).Weight());
        var window = new win_fight_units
        {
            button_ok = choose,
            button_back = back,
            tumbler_bow = bows,
            list = names,
            Title = title,
            label_level = level,
            label_money = prize,
            bar = bars,
            script_bet = bet,
            body_screen = stage.Preview,
        };
        stage.Add(LocalWindow.Fighters, layout.Size(1100, 560), window);
        return window;
    }
}
