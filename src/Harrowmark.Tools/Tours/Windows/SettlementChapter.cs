/*
 * Photographs the windows of a French village, castle and town twice in one campaign, before and
 * after the player's lord joins France and becomes its king. CallAtEachKind makes both rounds and
 * names the pictures by standing and kind. The steps after each round rely on the town's window
 * still being open: the streets after the first, and Fortify after the second.
 */
namespace Harrowmark.Tools;

/// <summary>Calls at a town, a castle and a village, first as a stranger and then as their king.</summary>
internal sealed class SettlementChapter : IWindowChapter
{
    public string Name => "map-settlements";

    public void Play(Tour tour)
    {
        var game = new QuickCampaign { Nation = Clans.France }.Start();
        game.script_info.AddMoney(30000);
        CallAtEachKind(tour, game, "foreign");
        tour.Player.Click(game.script_windows.Panel<gwn_menu_town>(MapWindow.ForeignTown).button_town!);
        tour.Photograph("streets");
        tour.Player.Press(Key.Escape);

        // The lord joins the clan first and is then made its king; both come before the second
        // round, so that its windows are those of an owner.
        game.script_unit.NewClan(Clans.France);
        game.script_info.SetKing(game.script_unit, EnumLordRank.king);
        CallAtEachKind(tour, game, "own");
        Fortify(tour, game.script_windows);
    }

    private static void CallAtEachKind(Tour tour, sc_global_game game, string standing)
    {
        // The town must stay last, because the callers go on to click in the town's window that
        // the final visit leaves open.
        EnumGlobalUnitType[] kinds = [EnumGlobalUnitType.village, EnumGlobalUnitType.castle, EnumGlobalUnitType.town];
        foreach (var kind in kinds)
        {
            // First throws if France holds no place of this kind.
            var place = game.SettlementsOf(game.script_info.clan[Clans.France]).First(token => token.global_unit.type == kind);
            place.Stock.arena = 1;
            game.DismissWindows();
            game.Visit(place);
            tour.Player.WaitFrames(2);
            // Gives names such as "foreign-village" and "own-town".
            tour.Photograph($"{standing}-{kind}");
        }
    }

    /// <summary>
    /// Expects the player's own town to be open. The value works.type selects which set of gates
    /// and towers is clicked, so the buttons match the kind of works shown.
    /// </summary>
    private static void Fortify(Tour tour, global_windows windows)
    {
        var (player, works) = (tour.Player, windows.Panel<gwn_town_control>(MapWindow.Fortifications));
        player.Click(windows.Panel<gwn_menu_st>(MapWindow.OwnTown).button_control!);
        player.Click(works.button_gate[works.type]);
        tour.Photograph("gates");
        player.Click(works.button_tower[works.type].button[^1]);
        player.Click(works.inv_list, Defences.StoneTower);
        player.Click(works.button_buy);
        player.Click(works.button_buy);
        tour.Photograph("towers");
    }
}
