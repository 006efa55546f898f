/*
 * Works out a lord's answer to a request from the player and carries out what he agrees to.
 * DialogFunction picks a handler by request; the handler checks its objections in order, acts on
 * the token in Met if none holds, and returns the reply to show. The two requests for support
 * share Unworthiness and Ponder, where null means that there is no objection. What a lord has
 * already told or decided is kept on his token, so asking again neither pays twice nor draws a new
 * answer. Requests that only lead to another window go through LeaveFor and return the default
 * reply.
 */
namespace Harrowmark.Game;

// How the lord whom the player has met answers what he is asked.
public sealed partial class global_windows
{
    private const int FameForATale = 10;
    /// <summary>
    /// Weighed against SupportNeeded, which is 10 for each unit of the player's realm: a realm of 6
    /// needs 60, the worth of three lords.
    /// </summary>
    private const int OneLordsSupport = 20;

    // What a token remembers of being asked for support.
    private const int NotAsked = 0;
    private const int SaidYes = 1;
    private const int SaidNo = 2;

    /// <summary>The token of the encounter that the open window is about.</summary>
    public sc_global_unit Met => global_unit_1 ?? throw new InvalidOperationException("The player has met nobody.");

    /// <summary>
    /// Only PlayerIsPlainLord can hold, and only while the player has no rank; any other condition
    /// gives false.
    /// </summary>
    public bool DialogDoubleFunction(TalkCondition num) => num == TalkCondition.PlayerIsPlainLord && !script_game.PlayerHasRank;

    public LordReply DialogFunction(LordRequest num) => num switch
    {
        LordRequest.Listen => TellOfDeeds(),
        LordRequest.SupportAsKing => AskSupportAsKing(),
        LordRequest.SupportAsWarlord => AskSupportAsWarlord(),
        LordRequest.Battle => LeaveFor(MapWindow.Encounter),
        LordRequest.Follow => AskToFollow(),
        LordRequest.TakeSoldiers => OfferSoldiers(),
        LordRequest.March => AskToMarch(attack: false),
        LordRequest.Besiege => AskToMarch(attack: true),
        _ => default,
    };

    /// <summary>A lord makes up his mind once. Null when he has just decided for the player.</summary>
    private static LordReply? Ponder(ref int granted, ref int answer)
    {
        if (granted != 0 || answer == SaidYes)
        {
            return LordReply.AlreadyBacks;
        }

        // Chance decides only while the answer is NotAsked. A stored SaidNo is kept, so asking
        // again brings the same refusal.
        answer = answer == NotAsked ? Chance.Range(SaidYes, SaidNo + 1) : answer;
        if (answer != SaidYes)
        {
            return LordReply.RefusesSupport;
        }

        // Marks the support as given. The null tells the caller to add it, and the next request
        // stops at AlreadyBacks, so it is counted once.
        granted = 1;
        return null;
    }

    private LordReply TellOfDeeds()
    {
        var memory = Met.global_unit.dialog;
        // The mark on the token lets one lord's tale bring fame a single time.
        if (memory.fame != 0)
        {
            return LordReply.AlreadyTold;
        }

        memory.fame = 1;
        script_game.AddFame(FameForATale);
        return LordReply.Listened;
    }

    private LordReply AskSupportAsKing()
    {
        // The order matters: Ponder runs only when rank, fame and respect raise no objection. A
        // player who asks too early therefore does not use up the lord's one decision.
        var objection = script_game.PlayerIsKing
            ? LordReply.PlayerIsKing
            : Unworthiness(script_info.info_king_fame, script_info.info_king_respect)
                ?? Ponder(ref Met.global_unit.dialog.king, ref Met.d_throne);
        if (objection is null)
        {
            script_game.AddThrone(OneLordsSupport);
        }

        return objection ?? LordReply.BacksKing;
    }

    private LordReply AskSupportAsWarlord()
    {
        var objection = script_info.player_global_unit.king == EnumLordRank.warlord
            ? LordReply.PlayerIsWarlord
            : Unworthiness(script_info.info_warlord_fame, script_info.info_warlord_respect)
                ?? Ponder(ref Met.global_unit.dialog.warlord, ref Met.d_warlord);
        if (objection is null)
        {
            script_game.AddLordSupport(OneLordsSupport);
        }

        return objection ?? LordReply.BacksWarlord;
    }

    /// <summary>
    /// Meeting a threshold exactly is enough. Fame is tested first, so a player who lacks both
    /// hears only about fame.
    /// </summary>
    private LordReply? Unworthiness(int fameNeeded, int respectNeeded) =>
        script_info.fame < fameNeeded ? LordReply.TooLittleFame
        : script_info.respect < respectNeeded ? LordReply.TooLittleRespect
        : null;

    private LordReply AskToFollow()
    {
        if (Met.fight is not null)
        {
            return LordReply.InBattle;
        }

        if (Met.global_unit.unit_count < Met.global_unit.min_units)
        {
            return LordReply.TooWeak;
        }

        // A king is obeyed even by a lord whose dialog_want_gome is set; the battle and strength
        // checks above bind him too.
        if (!script_game.PlayerIsKing && Met.script_move is { dialog_want_gome: not 0 })
        {
            return LordReply.Unwilling;
        }

        Met.script_move?.TargetFriend(script_game.script_unit);
        return LordReply.Agrees;
    }

    private LordReply OfferSoldiers()
    {
        if (Met.global_unit.unit_count > Met.global_unit.max_units)
        {
            return LordReply.SquadFull;
        }

        // Set before the window opens, because a preview window reads the backdrop from here when
        // it sets up its stage.
        body_screen_interior = PreviewBackgrounds.Camp;
        return LeaveFor(MapWindow.Transfer);
    }

    private LordReply AskToMarch(bool attack)
    {
        if (Met.fight is not null)
        {
            return LordReply.InBattle;
        }

        if (!script_game.PlayerIsKing && Met.script_move is { dialog_want_gocastle: not 0 })
        {
            return LordReply.Unwilling;
        }

        // OpenWindow activates the panel at once, so the kind of march has to be on it beforehand.
        // Panel throws if the map has no such window.
        Panel<gwn_gocastle>(MapWindow.MarchOrder).attack = attack;
        OpenWindow(MapWindow.MarchOrder);
        return LordReply.Agrees;
    }

    /// <summary>
    /// The reply carries no answer of its own, since the conversation gives way to the next window.
    /// </summary>
    private LordReply LeaveFor(MapWindow next)
    {
        OpenWindow(next);
        return default;
    }
}
