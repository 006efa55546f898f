namespace Harrowmark.Game;

/// <summary>The advisor: the offer to hire him, and once he is hired, the topics that he can be asked about.</summary>
public sealed partial class gwn_advisor : MapPanel
{
    public required gui_button2 button_back;
    public required gui_button2 button_recruit;
    public required gui_button2 button_politic;
    public required gui_button2 button_trade;
    public required gui_button2 button_booty;
    public required gui_button2 button_clans;
    public required gui_button2 button_tribute;
    public required gui_button2 button_kicks;
    public required gui_label lab_money;
    public required gui_label lab_price;
    public required gui_label lab_price_week;
    public required gui_box_scroll lab_info;
    public required Entity win_buy_advisor;
    public required Entity win_advisor;

    public int price = 5000;
    public int price_week = Economy.AdvisorWage;

    /// <summary>His dismissal has been asked for once, and waits to be confirmed.</summary>
    public bool kick;

    private (gui_button2 Button, Action Answer)[] Topics => field ??=
    [
        (button_politic, Politic), (button_trade, Trade), (button_booty, Booty),
        (button_clans, Clans), (button_tribute, Tribute), (button_kicks, Kick),
    ];

    public override void Activate()
    {
        win_advisor.Shown = script_info.save_info.advisor;
        win_buy_advisor.Shown = !win_advisor.Shown;
        (lab_money.text, lab_price.text, lab_price_week.text) = (Digits(script_info.money), Digits(price), Digits(price_week));
        kick = false;
        Say(Text(AdvisorText.Greeting));
        Highlight(null);
    }

    public void Kick()
    {
        if (kick)
        {
            script_info.save_info.advisor = false;
            script_windows.Back();
        }
        else
        {
            kick = true;
            Say(Text(AdvisorText.AskDismiss));
        }
    }

    protected override void OnUpdate()
    {
        BackOn(button_back);
        if (Pressed(button_recruit) && !script_info.save_info.advisor && Pay(price, shown: false))
        {
            script_info.save_info.advisor = true;
            Activate();
        }

        foreach (var (button, answer) in Topics)
        {
            if (Pressed(button))
            {
                Highlight(button);
                answer();
                break;
            }
        }
    }

    private void Highlight(gui_button2? asked) => Array.ForEach(Topics, topic => topic.Button.select = topic.Button == asked);

    /// <summary>Shows his answer: its opening, then a blank and each further sentence that there is.</summary>
    /// <remarks>An answer with nothing to open on (<see cref="Unopened"/>) begins with the blank, as it is written.</remarks>
    private void Say(string opening, params string?[] sentences) =>
        lab_info.text = opening + string.Concat(sentences.OfType<string>().Select(sentence => " " + sentence));
}
