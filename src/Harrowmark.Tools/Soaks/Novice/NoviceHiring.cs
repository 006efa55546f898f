namespace Harrowmark.Tools;

/// <summary>
/// How a new player raises his first men: he visits the places around his start and takes every volunteer that he can lead.
/// Mercenaries he leaves for later, as a newcomer does who has yet to learn what they are worth.
/// </summary>
internal static class NoviceHiring
{
    /// <summary>The map's seconds in which the settlements roll their first stocks once the new-game window has closed.</summary>
    public const float SecondsForTheFirstStocks = 12;

    /// <summary>The places he visits in his first ten minutes: those nearest to his start, within a short march of it.</summary>
    private const int PlacesVisited = 3;

    /// <summary>In map units: as far as a lone hero marches in his first ten minutes of play.</summary>
    private const float ShortMarch = 100;

    /// <summary>Returns how many men he hired.</summary>
    public static int HireAround(ScriptedPlayer player, sc_global_game game, Action<string> report)
    {
        var (hero, home) = (game.script_unit, game.script_unit.Position);
        var before = hero.global_unit.unit_count;
        var near = game.OpenMarkets.Where(place => place.DistanceTo(home) < ShortMarch)
            .OrderBy(place => place.DistanceTo(home)).Take(PlacesVisited).ToList();
        foreach (var place in near)
        {
            var men = hero.global_unit.unit_count;
            var offered = Count(place.Stock.recruit);
            if (offered > 0 && HasRoom(game))
            {
                game.Visit(place);
                DismissNotice(player, game);
                if (OpenPool(player))
                {
                    TakeEveryone(player, game);
                }

                game.script_windows.CloseAll();
                player.WaitFrames(2);
            }

            report($"{place.global_unit.name}, {place.DistanceTo(home):0} away, offered {offered} volunteers: "
                + $"{hero.global_unit.unit_count - men} hired, {game.script_info.money} left");
        }

        return hero.global_unit.unit_count - before;
    }

    private static int Count(ClassGlobalMapUnit pool) => pool.unit.Sum(stack => stack.count);

    private static bool HasRoom(sc_global_game game) => game.script_unit.global_unit.unit_count < game.script_info.ArmyLimit;

    /// <summary>A village's menu offers the volunteers; a town's sends him on to its soldiers' menu first.</summary>
    private static bool OpenPool(ScriptedPlayer player)
    {
        if (Running<SettlementMenu>() is not { } menu)
        {
            return false;
        }

        if (menu is gwn_menu_town { button_solders: { IsRunning: true } soldiers })
        {
            player.Click(soldiers);
            player.WaitFrames(2);
            if (Running<qwn_solders_menu>() is not { } barracks)
            {
                return false;
            }

            player.Click(barracks.button_recruit);
        }
        else if (menu.button_recruit is { IsRunning: true } button)
        {
            player.Click(button);
        }
        else
        {
            return false;
        }

        player.WaitFrames(2);
        return true;
    }

    private static T? Running<T>()
        where T : Component => Scene.All<T>().FirstOrDefault(window => window.IsRunning);

    /// <summary>Presses Recruit until the pool is empty, or it hires nobody more.</summary>
    private static void TakeEveryone(ScriptedPlayer player, sc_global_game game)
    {
        var window = game.script_windows.Panel<gwn_units>(MapWindow.Army);
        var army = game.script_unit.global_unit;
        while (window.IsRunning && window.global_unit.unit.Count > 0)
        {
            var men = army.unit_count;
            player.Click(window.button_recruit);
            if (army.unit_count == men)
            {
                break;
            }
        }

        DismissNotice(player, game);
    }

    /// <summary>Reads the notice of a full army or of a soldier above his level, and closes it.</summary>
    private static void DismissNotice(ScriptedPlayer player, sc_global_game game)
    {
        player.WaitFrames(2);
        for (var tries = 0; tries < 3 && game.script_windows.help_simple is { Shown: true }; tries++)
        {
            player.Press(Key.Escape);
        }
    }
}
