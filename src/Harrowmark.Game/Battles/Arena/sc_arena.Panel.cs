/*
 * Sells entry to the player's fight and a bet on it, and shows timed announcements. OnUpdate calls
 * ServePanel each frame to read the buttons, and AgeAnnouncement to hide old words; ActivateGUI
 * opens the panel after a delay. The stake is kept in bet, which Winner pays back twofold along
 * with the prize.
 */
namespace Harrowmark.Game;

// The offer of the fight and the bets, and the herald's announcements.
public sealed partial class sc_arena
{
    public const int LowBet = 500;
    public const int MiddleBet = 2500;
    public const int HighBet = 5000;

    private const float AnnouncementSeconds = 4;

    /// <summary>The panel that offers the fight.</summary>
    public required Entity gui;

    /// <summary>Its part that takes a bet.</summary>
    public required Entity gui_bet;

    public required gui_button2 but_exit;
    public required gui_button2 but_quit;
    public required gui_button2 but_fight;
    public required gui_button2 but_bet_500;
    public required gui_button2 but_bet_2500;
    public required gui_button2 but_bet_5000;

    public required gui_label lab_payment;
    public required gui_label lab_profit;
    public required gui_label lab_bet;
    public required gui_label lab_info;
    public required gui_label lab_money;
    public float info_timer;

    /// <summary>Takes the place of <see cref="gui_bet"/> once a bet is made.</summary>
    public required gui_label PlacedBet { get; init; }

    public void ActivateGUI()
    {
        gui.Shown = true;
        Describe();
    }

    private void Describe()
    {
        lab_money.text = FormattableString.Invariant($"{script_info.money}");
        lab_payment.text = $"{language.Text(TradeText.Payment)} - {Fee}";
        lab_profit.text = $"{language.Text(TradeText.Profit)} - {profit}";
        lab_bet.text = language.Text(MapText.BetOnYourself);
        (PlacedBet.text, PlacedBet.Enabled) = ($"{language.Text(TradeText.Bet)} - {bet}", bet > 0);
    }

    private void ServePanel()
    {
        if (but_fight.TakePress() && script_info.CheckMoney(Fee))
        {
            gui.Shown = false;
            script_game.Restart();
            script_game.AddMoney(-Fee);
        }

        OfferBet(but_bet_500, LowBet);
        OfferBet(but_bet_2500, MiddleBet);
        OfferBet(but_bet_5000, HighBet);
    }

    private void OfferBet(gui_button2 button, int amount)
    {
        // The fee is counted in but not taken yet, so a bet can't use up the money for the fight:
        // with a profit of 1000 the fee is 100, and a bet of 500 needs 600. Hiding gui_bet below
        // makes this test refuse a second bet, which would overwrite the first.
        if (button.TakePress() && gui_bet.IsShownInScene && script_info.CheckMoney(Fee + amount))
        {
            bet = amount;
            script_game.AddMoney(-amount);
            gui_bet.Shown = false;
            // The labels hold finished strings, so they are rebuilt after money and bet have
            // changed.
            Describe();
        }
    }

    /// <summary>
    /// Resetting the timer gives new words their full four seconds even when they replace others
    /// still on show.
    /// </summary>
    private void Announce(string words) => (lab_info.text, lab_info.Enabled, info_timer) = (words, true, 0);

    private void AgeAnnouncement()
    {
        if (lab_info.Enabled)
        {
            info_timer += Clock.Delta;
            lab_info.Enabled = info_timer <= AnnouncementSeconds;
        }
    }
}
