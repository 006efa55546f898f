/*
 * Confirms a war or a peace with the clan in script_windows.clan_1. Activate works out whether
 * peace is refused and what it costs, and OnUpdate carries out the choice once OK is pressed. The
 * price shown is the one charged, since money is kept from Activate until MakePeace.
 */
namespace Harrowmark.Game;

/// <summary>Asks whether the war or the peace is meant, and names the price of peace.</summary>
public sealed class gwn_wp_aply : DiplomacyPanel
{
    private const int RespectForWar = -50;
    private const int RespectForPeace = 30;

    /// <summary>A realm of this many settlements makes the player pay for peace: a third of his money, within bounds.</summary>
    private const int ProudRealm = 6;
    private const int LeastPrice = 10_000;
    private const int GreatestPrice = 100_000;

    public required gui_button2 button_back;
    public required gui_button2 button_ok;
    public required gui_label label;
    public required gui_label lab_money;

    /// <summary>Set by whoever opens the window.</summary>
    public bool war;

    /// <summary>The price of peace.</summary>
    public int money;

    public required RealmHeading Realm { get; init; }

    private ClassClan Other => script_info.clan[script_windows.clan_1];

    /// <summary>
    /// Only peace can be refused, and it is for as long as the other clan's war_time is above zero.
    /// That disables OK and leaves no price.
    /// </summary>
    private bool Refused => !war && Other.war_time > 0;

    public override void Activate()
    {
        var priced = !war && !Refused && Other.building.Count >= ProudRealm;
        // With 45,000 the price is 15,000; with 12,000 a third is 4,000, raised to 10,000; with
        // 600,000 it is 200,000, cut to 100,000. A player with less than 10,000 is still asked for
        // 10,000, and Pay decides whether he can give it.
        money = priced ? Math.Clamp(script_info.money / 3, LeastPrice, GreatestPrice) : 0;
        (lab_money.Enabled, lab_money.text) = (priced, Digits(money));
        button_ok.Enabled = !Refused;
        label.text = Wording();
        Realm.Show(Other);
    }

    protected override void OnUpdate()
    {
        // Back is tested first, and if it is taken OK is not looked at.
        if (BackOn(button_back) || !CloseOn(button_ok))
        {
            return;
        }

        if (war)
        {
            script_game.AddRespect(RespectForWar);
            script_game.DeclareWarSingle(player_clan, Other.index, true, WarReasonText.Expansion, "");
        }
        else
        {
            MakePeace();
        }
    }

    private string Wording()
    {
        var question = $"{Text(war ? KingText.DeclareWar : KingText.MakePeace)}?";
        return Refused ? Other.name_text + Text(MapText.RefusesPeace)
            : money > 0 ? $"{Text(MapText.YouMustPay)} {question}"
            : question;
    }

    private void MakePeace()
    {
        // Zero can only mean that no price was set, because a priced peace costs at least
        // LeastPrice. Free peace earns no respect through AddRespect.
        if (money == 0)
        {
            script_game.MakesPeaceSingle(player_clan, Other.index, WarReasonText.MutualConsent, "");
        }
        else if (Pay(money, shown: true))
        {
            // Reached only after a successful payment; if Pay fails, the window has already been
            // closed by OK and no peace is made.
            script_game.AddRespect(RespectForPeace);
            var reason = $"{script_game.PlayerRealm.name_text} {Text(WarReasonText.PaidOff)}";
            script_game.MakesPeaceSingle(player_clan, Other.index, WarReasonText.Expansion, reason);
        }
    }
}
