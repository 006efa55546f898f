namespace Harrowmark.Game;

// What a change of allegiance or of crown wipes out.
public sealed partial class sc_info
{
    public void ResetLordDialog()
    {
        foreach (var dialog in global_unit.Select(unit => unit.dialog))
        {
            dialog.fame = 0;
            dialog.king = 0;
            dialog.warlord = 0;
        }
    }

    public void ResetClanTribute()
    {
        foreach (var member in ScenarioClans)
        {
            member.tribute = 0;
            member.tribute_my = 0;
        }
    }
}
