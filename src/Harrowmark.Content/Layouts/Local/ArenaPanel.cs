/*
 * Lays out the arena's widgets and exposes them as fields for other code to fill and to listen to.
 * The constructor builds two separate trees: the Offer window, which starts hidden, and the
 * "Herald" layer with the Quit button and the announcement. Hiding Offer therefore leaves Quit in
 * place.
 */
using static Harrowmark.Content.MapUi;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The arena's offer of a fight and a bet, its announcements, and the way out.</summary>
internal sealed class ArenaPanel
{
    public readonly Entity Offer;
    public readonly Entity Bets;
    public readonly gui_button2 Exit;
    public readonly gui_button2 Quit;
    public readonly gui_button2 Fight;
    public readonly gui_button2 LowBet;
    public readonly gui_button2 MiddleBet;
    public readonly gui_button2 HighBet;
    public readonly gui_label Fee;
    public readonly gui_label Prize;
    public readonly gui_label BetCaption;
    public readonly gui_label PlacedBet;
    public readonly gui_label Announcement;
    public readonly gui_label Money;

    /// <summary>
    /// The out arguments assign readonly fields, which the language allows only in the constructor
    /// itself, so these calls cannot move into an ordinary method.
    /// </summary>
    public ArenaPanel()
    {
        var stakes = Row(
            Stake(out LowBet, sc_arena.LowBet), Stake(out MiddleBet, sc_arena.MiddleBet), Stake(out HighBet, sc_arena.HighBet));
        // The stakes and the placed bet share one space of fixed height. Bets groups the stakes,
        // so they can be hidden without moving the rows below.
        var betting = Column(Heading(out BetCaption), stakes.Gap(6)).Grouped(out Bets);
        var window = Window(Title(TradeText.Arena),
            Term(Icons.Laurel, out Prize),
            Term(Icons.Coin, out Fee),
            Card(Stack(betting, Heading(out PlacedBet)).Height(84)),
            Balance(out Money),
            Row(Button(out Exit, Icons.Door).Says(EntranceText.Exit), MainButton(out Fight, Icons.Swords).Says(FightText.Fight)));
        Offer = Stack(window.Undimmed().Width(440).At(Spot.BottomRight).Margin(20)).Build("Offer");
        Offer.Shown = false;
        (Exit.hotkey, Fight.hotkey) = (Key.Escape, Key.Enter);

        // It stands beside the touch controls' menu button.
        Stack(
            IconButton(out Quit, Icons.Door).At(Spot.TopRight).Margin(124, 28),
            Label(out Announcement).Font(TextSize.Title + 10).Bold().Colored(Inks.Gold).Off()
                .Size(1000, 64).At(Spot.Top).Margin(0, 130))
            .Build("Herald", layer: GuiLayer.Hud);
    }

    private static LineNode Term(Picture icon, out gui_label label) =>
        Row(Icon(icon, 34), Label(out label).Font(TextSize.Large).Align(TextAlign.Left)).Gap(8);

    /// <summary>
    /// The caption ignores the language's texts, since it is only the number. The amounts come from
    /// sc_arena's constants, so the two cannot drift apart.
    /// </summary>
    private static WidgetNode Stake(out gui_button2 button, int amount) => Button(out button, Icons.Coin).Says(_ => $"{amount}");
}
