namespace Harrowmark.Game;

// The rank button, and what follows when the player agrees to take a title or to lay one down.
public sealed partial class global_windows
{
    private const int SupportPerLord = 10;

    /// <summary>A king who abdicates with more than this leaves two thirds of it in the treasury.</summary>
    private const int PrivatePurse = 10000;
    private const float TreasuryDivisor = 1.5f;

    private int SupportNeeded => SupportPerLord * script_game.PlayerRealm.unit.Count;

    /// <summary>Opens the message window on a row that ends with the figure that the player falls short of.</summary>
    public void ShowShortfall(MapMessage message, int needed) =>
        ShowMessage(message, after: FormattableString.Invariant($" {needed}"));

    /// <summary>Offers the player the crown, or tells him what he lacks.</summary>
    public void ApplyForThrone()
    {
        if (Qualifies(script_info.fame, script_info.info_king_fame, MapMessage.NeedFame)
            && Qualifies(script_info.respect, script_info.info_king_respect, MapMessage.NeedRespect)
            && Qualifies(script_info.throne, SupportNeeded, MapMessage.NeedRightToThrone))
        {
            Ask(MapQuestion.BecomeKing, MapMessage.AskBecomeKing);
        }
    }

    private bool Qualifies(int standing, int needed, MapMessage shortfall)
    {
        if (standing < needed)
        {
            ShowShortfall(shortfall, needed);
        }

        return standing >= needed;
    }

    private void OpenRankMatters()
    {
        if (!script_game.PlayerHasRank)
        {
            ApplyForWarlord();
        }
        else if (script_game.PlayerRealm.building.Count == 0)
        {
            ShowMessage(MapMessage.NoPossessions);
        }
        else
        {
            OpenWindow(MapWindow.King);
        }
    }

    private void ApplyForWarlord()
    {
        if (Qualifies(script_info.fame, script_info.info_warlord_fame, MapMessage.NeedFame)
            && Qualifies(script_info.respect, script_info.info_warlord_respect, MapMessage.NeedRespect)
            && Qualifies(script_info.lord_support, SupportNeeded, MapMessage.NeedLordSupport))
        {
            Ask(MapQuestion.BecomeWarlord, MapMessage.AskBecomeWarlord);
        }
    }

    private void CarryOutRankDecision()
    {
        switch (apply ? apply_index : MapQuestion.None)
        {
            case MapQuestion.BecomeKing:
                TakeRank(EnumLordRank.king);
                ShowMessage(MapMessage.BecameKing);
                break;
            case MapQuestion.Abdicate:
                Abdicate();
                break;
            case MapQuestion.BecomeWarlord:
                TakeRank(EnumLordRank.warlord);
                ShowMessage(MapMessage.BecameWarlord);
                break;
            case MapQuestion.ResignAsWarlord:
                TakeRank(EnumLordRank.lord);
                break;
        }
    }

    private void Abdicate()
    {
        script_info.ResetClanTribute();
        TakeRank(EnumLordRank.lord);
        if (script_info.money > PrivatePurse)
        {
            script_game.AddMoney(-(int)(script_info.money / TreasuryDivisor), true);
        }
    }

    private void TakeRank(EnumLordRank rank)
    {
        script_info.SetKing(script_game.script_unit, rank);
        (apply, apply_index) = (false, MapQuestion.None);
    }
}
