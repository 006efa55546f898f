namespace Harrowmark.Content;

/// <summary>
/// The arms that a settlement flies: its realm's banner, and for the player's own the banner that his army carries, as a
/// castle besieged in battle does.
/// </summary>
public static class SettlementArms
{
    public static Picture Of(sc_info info, int clan)
    {
        // The realms' banners follow the empty one in the order of their clans.
        int banner = clan == Clans.Player && info.global_unit.Count > ClassGlobalMapUnit.PlayerIndex
            && info.player_global_unit.flag != ClassFlag.NoBanner
            ? info.player_global_unit.flag
            : clan + 1;
        return banner < info.flag.Length && info.flag[banner].image is { } arms ? arms : Heraldry.OfClan(clan);
    }
}
