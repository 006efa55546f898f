/*
 * Adds fighting, soldiers and the oath to the shared settlement menu. The oath takes two steps:
 * OfferOath checks the conditions and asks a question, and a later update takes the answer and
 * calls ChangeAllegiance. Whether the player swears or renounces is not stored in between; both
 * steps work it out by comparing his army's clan with the settlement's.
 */
namespace Harrowmark.Game;

/// <summary>The menu of a peaceful settlement that others rule, where the player can swear allegiance or renounce it.</summary>
public sealed class gwn_menu_town : SettlementMenu
{
    /// <summary>A state takes the oath only from a lord with this many soldiers for each step of difficulty.</summary>
    private const int SoldiersPerDifficulty = 5;
    private const int LeastWelcome = 5;
    private const int GreatestWelcome = 14;

    public gui_button2? button_solders;
    public required gui_button2 button_fight;
    public required gui_button2 button_oath;

    private sc_global_unit Army => script_game.script_unit;

    public override void Activate()
    {
        base.Activate();
        button_fight.text = Army.Clan == Visited.Clan ? Text(MenuBarText.Squad) : Text(TownMenuText.FightOrSquad);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        OpenOn(button_solders, MapWindow.ForeignSoldiersMenu);
        OpenOn(button_fight, MapWindow.Encounter);
        if (Pressed(button_oath))
        {
            OfferOath();
        }
        else if (script_windows.TakeAnswer(MapQuestion.Oath))
        {
            ChangeAllegiance();
            // Runs the opening steps again, because the caption of the fight button depends on the
            // army's clan, which has just changed.
            Activate();
        }
    }

    private void OfferOath()
    {
        // Difficulty 0 asks for 5 soldiers and difficulty 2 for 5 * 3 = 15. The comparison below
        // is strict, so exactly that many are enough.
        var soldiersNeeded = SoldiersPerDifficulty * (script_info.difficulty + 1);
        if (Army.Clan == Visited.Clan)
        {
            script_windows.Ask(MapQuestion.Oath, MapMessage.AskRenounceOath, then: script_windows.Current);
        }
        else if (Army.Clan != Clans.Player)
        {
            script_windows.ShowMessage(MapMessage.RenounceOathFirst);
        }
        else if (Army.global_unit.unit_count < soldiersNeeded)
        {
            script_windows.ShowShortfall(MapMessage.NeedSoldiers, soldiersNeeded);
        }
        else
        {
            script_windows.Ask(MapQuestion.Oath, MapMessage.AskSwearOath, then: script_windows.Current);
        }
    }

    private void ChangeAllegiance()
    {
        script_info.throne = script_info.lord_support = 0;
        script_info.ResetLordDialog();
        if (Army.Clan == Visited.Clan)
        {
            Renounce(Visited.Clan);
        }
        else
        {
            Swear(Visited.Clan);
        }
    }

    private void Swear(int clan)
    {
        script_info.SetKing(Army, EnumLordRank.lord);
        Army.NewClan(clan);
        script_game.AddClanRespect(Clans.Player, clan, Chance.Range(LeastWelcome, GreatestWelcome + 1));
    }

    private void Renounce(int clan)
    {
        Army.NewClan(Clans.Player);
        script_info.SetKing(Army, EnumLordRank.king);
        // Without this test, renouncing at a settlement of the player's own clan would declare a
        // war of that clan on itself.
        if (clan != Clans.Player)
        {
            script_game.AddDeclareWar(clan, Clans.Player, WarReasonText.Betrayal, "");
        }
    }
}
