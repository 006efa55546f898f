namespace Harrowmark.Game;

/// <summary>A clan's demand for tribute, which the player agrees to or refuses.</summary>
public sealed class gwn_tribute_aply : DiplomacyPanel
{
    /// <summary>To refuse.</summary>
    public required gui_button2 button_back;
    public required gui_button2 button_ok;
    public required gui_label label;
    public required gui_label lab_money;

    // Set by whoever opens the window: the rate, what it comes to in a week, and who demands it.
    public int tribute;
    public int money;
    public int clan;

    public required RealmHeading Claimant { get; init; }

    public override void Activate()
    {
        label.text = $"{script_info.clan[clan].name_text} {Text(MapText.DemandsTribute)}";
        lab_money.text = Digits(money);
        Claimant.Show(script_info.clan[clan]);
    }

    protected override void OnUpdate()
    {
        if (BackOn(button_back))
        {
            Refuse();
        }
        else if (CloseOn(button_ok))
        {
            script_game.AddClanRespect(player_clan, clan, -Chance.Range(tribute / 4, tribute / 2));
            script_info.clan[clan].tribute_my = tribute;
        }
    }

    private void Refuse()
    {
        if (Chance.OneIn(3))
        {
            script_game.DeclareWarSingle(clan, player_clan, true, WarReasonText.TributeRefused, "");
        }
        else
        {
            script_game.AddClanRespect(player_clan, clan, -Chance.Range(30, 60));
        }
    }
}
