/*
 * Sells respect in steps of money set by a slider. ShowChosen keeps current_clan in line with the
 * list, ShowPrice keeps the price in line with the slider, and SendGift takes the payment before
 * it adds respect and redraws the bar.
 */
namespace Harrowmark.Game;

/// <summary>Gifts of money that buy the respect of a clan at peace with the player's.</summary>
public sealed class gwn_respect_clans_menu : DiplomacyPanel
{
    private const int MoneyPerStep = 1000;

    /// <summary>Each step buys between this much respect and a whole point.</summary>
    private const float LeastReturn = 0.7f;

    public required gui_button2 button_back;
    public required gui_button2 button_pay;
    public required gui_label lab_money;
    public required gui_slider slider_money;
    public required gui_list_box list_0;
    public required gui_bar bar_respect;
    public ClassClan? current_clan;

    /// <summary>
    /// The slider value that the price label was last written for; OnUpdate rewrites the label only
    /// when the two differ.
    /// </summary>
    private int shownSteps;

    public required RealmHeading Chosen { get; init; }

    private int Respect => current_clan is null ? 0 : script_info.Relation(player_clan, current_clan.index).respect;

    public override void Activate()
    {
        List(list_0, ClansAtPeace());
        ShowChosen();
        ShowPrice();
    }

    protected override void OnUpdate()
    {
        BackOn(button_back);
        if (slider_money.value != shownSteps)
        {
            ShowPrice();
        }

        if (Pressed(button_pay) && current_clan is not null)
        {
            SendGift(current_clan, slider_money.value);
        }
        else if (Consume(ref list_0.select))
        {
            ShowChosen();
        }
    }

    private void SendGift(ClassClan clan, int steps)
    {
        // Pay comes last, so a clan already at MaxRespect is not charged.
        if (Respect < ClassClanRespect.MaxRespect && Pay(steps * MoneyPerStep, shown: true))
        {
            // Five steps cost 5000 and draw between (int)(5 * 0.7f) = 3 and 5 points.
            script_game.AddClanRespect(player_clan, clan.index, Chance.Range((int)(steps * LeastReturn), steps));
            ShowChosen();
        }
    }

    private void ShowPrice()
    {
        shownSteps = slider_money.value;
        lab_money.text = Digits(shownSteps * MoneyPerStep);
    }

    private void ShowChosen()
    {
        // Must be set before the lines below, because Respect reads it and gives 0 when no clan is
        // chosen.
        current_clan = ChosenIn(list_0);
        Chosen.Show(current_clan);
        bar_respect.Enabled = button_pay.available = current_clan is not null;
        // Shifted by MinRespect so that the lowest respect gives an empty bar; the text and colour
        // use the unshifted number.
        bar_respect.Show(Respect - ClassClanRespect.MinRespect, ClassClanRespect.MaxRespect - ClassClanRespect.MinRespect);
        (bar_respect.text, bar_respect._color) = (Digits(Respect), gui_list_bar.ColorOf(Respect));
    }
}
