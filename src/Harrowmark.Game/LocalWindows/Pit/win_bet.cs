/*
 * Holds one stake in bet, and redraws the label, the OK button and the stake buttons whenever it
 * changes. OK takes the stake from the purse, registers the bet with the scene's sc_underground,
 * and only then starts the fight. Whoever opens the window must first set unit1, unit2 and team.
 */
namespace Harrowmark.Game;

/// <summary>Takes the stake of a bet, and starts the fight.</summary>
public sealed class win_bet : BagPanel
{
    public required gui_label label;
    public required gui_label Purse;
    public required gui_button2 button_ok;

    /// <summary>One for each stake.</summary>
    public required gui_button2[] button;

    /// <summary>The stakes.</summary>
    public required int[] money;
    public ClassGlobalUnit? unit1;
    public ClassGlobalUnit? unit2;

    /// <summary>The fighter bet on: 0 or 1.</summary>
    public int team;
    public int bet;

    public sc_underground script_fight => field ??= Scene.All<sc_underground>().Single();

    public override void Activate()
    {
        Purse.text = Digits(Owner.money);
        // A bet of 0 means that none was chosen yet, so the first stake is taken; otherwise the
        // previous stake is offered again.
        Stake(bet == 0 ? money[0] : bet);
    }

    protected override void OnUpdate()
    {
        if (PressedAmong(button) is { } choice)
        {
            Stake(money[choice]);
        }

        // Going back wins over OK. Without a second fighter nothing is paid and no fight starts.
        if (!CloseOn(button_back) && Pressed(button_ok) && Owner.money >= bet && unit2 is not null)
        {
            Owner.AddMoney(-bet, true);
            script_fight.DoBet(team, bet);
            script_fight.Fight(false, 1, 1, unit1, unit2);
            CloseAndSave();
        }
    }

    private void Stake(int amount)
    {
        bet = amount;
        label.text = $"{Text(TradeText.Bet)}: {Digits(bet)}";
        // A stake equal to the whole purse is still allowed.
        button_ok.available = Owner.money >= bet;
        foreach (var (stake, choice) in money.Zip(button))
        {
            (choice.text, choice.select) = (Digits(stake), stake == bet);
        }
    }
}
