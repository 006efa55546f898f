/*
 * Walks through a tree of dialogue nodes with the townsperson in script_man_talk. LoadDialog shows
 * a node and runs its function; a pressed answer goes through Say, which runs the answer's
 * function and picks the next node. The functions may change the hero's fame, purse and army, and
 * remember the outcome on the partner, so that the same request gets another reply later.
 */
namespace Harrowmark.Game;

/// <summary>A conversation with a townsperson, who may spread the hero's fame or join his army.</summary>
public sealed class win_dialog : LocalPanel
{
    private const int FameForATale = 3;

    public required gui_button2 button_back;
    public required gui_label gui_text;
    public required gui_label gui_name;
    public required gui_label lab_money;
    /// <summary>
    /// The places must match the numbers of TownReply, because replies are used as indexes: Debt,
    /// for one, is node 6.
    /// </summary>
    public required ClassDialog[] dialog;

    /// <summary>Enough for the node with the most answers; the spare ones are switched off.</summary>
    public required gui_button2[] button;

    /// <summary>The current node.</summary>
    public int index;

    private sc_bot_town Partner => script_windows.script_man_talk ?? throw new InvalidOperationException("Nobody is spoken to.");

    /// <summary>
    /// The whole product is worked out first, and the cast then drops its fraction.
    /// </summary>
    private int Price =>
        (int)(Partner.script_man.unit.price_index * Partner.script_man.level * Economy.RecruitPrice * Economy.TalkPriceShare);

    /// <summary>A townsman is called what he is, a farmer or a friar; a soldier goes by his rank.</summary>
    private string PartnerName => Partner.dialog_type_man == ClassTownMan.Civilian
        ? Partner.script_man.unit.name
        : Text(Partner.script_man.unit.soldier_type);

    public override void Activate()
    {
        gui_name.text = PartnerName;
        LoadDialog(ClassDialog.Root);
    }

    /// <summary>
    /// This can call itself: when the partner is too busy to talk, a node with the Address function
    /// loads WillNotTalk from within. The index is therefore set before the function runs, and the
    /// price afterwards is read from dialog[index], the node finally reached, not from the one
    /// asked for.
    /// </summary>
    public void LoadDialog(int node)
    {
        // Clears the earlier node's buttons, since this one may have fewer answers.
        ResetDialog();
        index = node;
        gui_text.text = dialog[node].Speech(language);
        foreach (var (answer, place) in dialog[node].button.Zip(button))
        {
            (place.Enabled, place.text) = (true, Text(answer.name));
        }

        // The function may lead on to another node.
        DialogFunction((TownRequest)dialog[node].function);
        (lab_money.Enabled, lab_money.text) = (dialog[index].money > 0, FormattableString.Invariant($"{dialog[index].money}"));
    }

    public void ResetDialog()
    {
        gui_text.text = "";
        Array.ForEach(button, place => place.Enabled = false);
    }

    /// <summary>
    /// Runs a request and returns the node it leads to. Greeting, the default, means that the
    /// request names none, and Say then follows the answer's own link.
    /// </summary>
    public TownReply DialogFunction(TownRequest function)
    {
        var isBusy = Partner.dialog_want_talk == sc_bot_town.Unwilling;
        switch (function)
        {
            case TownRequest.Address when isBusy:
                LoadDialog((int)TownReply.WillNotTalk);
                break;
            case TownRequest.TellTale:
                return HearTale();
            // Gives the fame but breaks instead of returning FameGiven, so the answer's own link
            // decides what comes next.
            case TownRequest.PressTale when isBusy && !Partner.dialog_fame:
                GiveFame();
                break;
            case TownRequest.Recruit:
                return ConsiderJoining();
            case TownRequest.RecruitWithDebt:
                return Hire(Price + Partner.dialog_dept);
        }

        return default;
    }

    protected override void OnUpdate()
    {
        if (Pressed(button_back))
        {
            StepBack();
        }
        else if (PressedAmong(button) is { } answer)
        {
            Say(dialog[index].button[answer]);
        }
    }

    private void StepBack()
    {
        // From the root, or a node marked back, this ends the conversation; elsewhere it returns
        // to the root.
        if (index == ClassDialog.Root || dialog[index].back)
        {
            script_windows.CloseAll();
        }
        else
        {
            LoadDialog(ClassDialog.Root);
        }
    }

    private void Say(ClassDialogButton answer)
    {
        var reply = (int)DialogFunction((TownRequest)answer.function);
        // A reply from the function outranks the answer's link: recruiting without enough money
        // loads NoMoney, whatever the answer points to. If neither lies above the root, the
        // current node stays.
        var next = reply > ClassDialog.Root ? reply : answer.dialog;
        if (next > ClassDialog.Root)
        {
            LoadDialog(next);
        }
    }

    /// <summary>
    /// The order counts: someone who has already heard the tale says so, even if he is unwilling.
    /// Fame is thus given once for each partner.
    /// </summary>
    private TownReply HearTale() => Partner switch
    {
        { dialog_fame: true } => TownReply.FameAlreadyGiven,
        { dialog_want_fame: sc_bot_town.Unwilling } => TownReply.Refused,
        _ => GiveFame(),
    };

    private TownReply GiveFame()
    {
        script_game.AddFame(FameForATale);
        Partner.dialog_fame = true;
        return TownReply.FameGiven;
    }

    /// <summary>
    /// A civilian is turned away before his willingness is looked at. Only a partner in none of the
    /// listed states is hired at the plain price.
    /// </summary>
    private TownReply ConsiderJoining() => Partner switch
    {
        { dialog_type_man: ClassTownMan.Civilian } => TownReply.NotASoldier,
        { dialog_want_recruit: sc_bot_town.Unwilling } => TownReply.Refused,
        { dialog_want_recruit: sc_bot_town.Recruited } => TownReply.AlreadyRecruited,
        { dialog_want_recruit: sc_bot_town.Indebted } => NameDebt(),
        _ => Hire(Price),
    };

    private TownReply NameDebt()
    {
        // Written into the node before it is loaded, so that LoadDialog shows the debt as its
        // price.
        dialog[(int)TownReply.Debt].money = Partner.dialog_dept;
        return TownReply.Debt;
    }

    /// <summary>
    /// The purse is checked before AddSolder, which may already enlarge the army, and payment
    /// follows only once there was room. A refusal for either reason leaves both the money and the
    /// partner's state unchanged.
    /// </summary>
    private TownReply Hire(int cost)
    {
        if (!script_info.CheckMoney(cost))
        {
            return TownReply.NoMoney;
        }

        if (!script_game.AddSolder(Partner.script_man.clan, Partner.script_man.type))
        {
            return TownReply.NoRoom;
        }

        Partner.dialog_want_recruit = sc_bot_town.Recruited;
        script_info.AddMoney(-cost);
        return TownReply.Recruited;
    }
}
