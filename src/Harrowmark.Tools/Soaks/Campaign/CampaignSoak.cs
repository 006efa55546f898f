/*
 * Lets each scenario run for a year without a person at the controls and checks the world as it
 * goes. PlayYear advances second by second through PlaySecond, feeding each state to the chronicle
 * and the audit, and swaps its game for the reloaded one after each month. The chronicle and the
 * audit live through the reloads, so their memory spans the whole year.
 */
namespace Harrowmark.Tools;

/// <summary>Plays a game year of each scenario, saving and reloading at the start of every month.</summary>
internal sealed class CampaignSoak : ISoak
{
    /// <summary>
    /// The division is of whole numbers and drops any remainder; it reckons one game minute for
    /// each update.
    /// </summary>
    private const int SecondsPerDay = sc_global_game.HoursPerDay * sc_global_game.MinutesPerHour / Clock.UpdatesPerSecond;

    public string Name => "campaign";

    public void Run(SoakRun run)
    {
        foreach (var scenario in Enum.GetValues<EnumMod>())
        {
            PlayYear(run, scenario);
        }
    }

    private static void PlayYear(SoakRun run, EnumMod scenario)
    {
        using var player = run.NewPlayer();
        var game = new QuickCampaign { Scenario = scenario }.Start();
        var chronicle = new CampaignChronicle(game);
        var audit = new WorldAudit();
        var months = 0;
        for (; months < sc_global_game.MonthsPerYear && !run.TimeIsUp; months++)
        {
            for (var second = 0; second < sc_global_game.DaysPerMonth * SecondsPerDay && !run.TimeIsUp; second++)
            {
                PlaySecond(player, game);
                chronicle.Watch(game);
                // The audit finds problems lazily, so taking the first one ends the search there.
                if (audit.Problems(game).FirstOrDefault() is { } problem)
                {
                    throw new ScriptException($"{scenario}, month {months + 1}: {problem}");
                }
            }

            // The reloaded map has a new game object, and everything after this must use it
            // instead of the old one.
            game = SaveAndReload(run, player, game);
        }

        var largest = game.script_info.clan.MaxBy(clan => Holdings(game, clan))!;
        var (held, world) = (Holdings(game, largest), game.script_info.clan.Sum(clan => Holdings(game, clan)));
        run.Report($"{scenario}, {months} months: {chronicle}; the largest realm, {largest.name_text}, holds {held} of {world}");
        // A run cut short by the clock has not seen a whole year, so these two demands are made
        // only of a full one.
        if (!run.TimeIsUp)
        {
            run.Require(chronicle.HasSeenEverything, $"{scenario}: something never happened in a whole year.");
            // Doubling avoids rounding: 9 of 20 passes, while 10 of 20 fails.
            run.Require(held * 2 < world, $"{scenario}: {largest.name_text} holds half the world.");
        }
    }

    /// <summary>
    /// Counts only settlements whose attack flag is set, for the single realm and the world total
    /// alike, so the two stay comparable.
    /// </summary>
    private static int Holdings(sc_global_game game, ClassClan clan) =>
        game.SettlementsOf(clan).Count(settlement => settlement.global_unit.attack);

    /// <summary>The player roams about, fights whoever stops him and waves every other window away.</summary>
    private static void PlaySecond(ScriptedPlayer player, sc_global_game game)
    {
        // Called once a second, so a standing player sets off after about 20 seconds on average.
        if (!game.script_unit_move.move && game.target.Count > 0 && Chance.OneIn(20))
        {
            game.script_unit_move.Go(game.GetRandomPlace(), null);
        }

        for (var frame = 0; frame < Clock.UpdatesPerSecond; frame++)
        {
            // The encounter must be fought before DismissWindows below, which would otherwise wave
            // it away too.
            if (game.script_windows.Current == MapWindow.Encounter)
            {
                FightItOut(game);
            }

            game.DismissWindows();
            player.WaitFrames();
        }
    }

    private static void FightItOut(sc_global_game game)
    {
        var sides = game.script_windows;
        // Gathered before the rounds begin, while the tokens still point to their fights; the set
        // makes sure that each shared marker is ended once.
        var markers = sides.unit_all_0.Concat(sides.unit_all_1)
            .Select(token => token.fight).OfType<sc_global_fight>().ToHashSet();
        // Ends only because the rounds empty one of the two lists, so GlobalFight has to go on
        // removing beaten units from them.
        while (sides.unit_0.Count > 0 && sides.unit_1.Count > 0)
        {
            game.GlobalFight(sides.unit_0, sides.unit_1);
        }

        game.EndFight(sides.unit_0, sides.unit_1, sides.unit_all_0, sides.unit_all_1, null, false);
        foreach (var marker in markers)
        {
            marker.End();
        }
    }

    private static sc_global_game SaveAndReload(SoakRun run, ScriptedPlayer player, sc_global_game game)
    {
        game.DismissWindows();
        run.Require(game.script_info.TrySave(), "The campaign could not be saved.");
        var before = Summary(game);
        player.Engine.Start(SceneNames.Map);
        player.WaitFrames();
        var reloaded = sc_global_game.Find();
        run.Require(reloaded.HasWorld, "The campaign could not be loaded.");
        // A line from before without an exact twin afterwards is lost: a purse of 500 that comes
        // back as 499 is reported as the whole first line.
        var changed = before.Except(Summary(reloaded)).FirstOrDefault();
        run.Require(changed is null, $"Saving and loading lost this: {changed}");
        return reloaded;
    }

    private static List<string> Summary(sc_global_game game) =>
    [
        $"{game.script_info.money} in the purse, {game.script_info.dept} in debt, in the year {game.time.year}",
        .. game.script_info.current_mod.clan_respect.Select(pair => $"{pair.name}: {pair.state}, {pair.respect}"),
        .. game.script_info.global_unit.Select(unit => $"unit {unit.index}: {unit.king} of clan {unit.clan}, {Men(unit)} men"),
    ];

    /// <summary>A lord who has fallen in a fight is back after a load, so lords do not count.</summary>
    private static int Men(ClassGlobalMapUnit unit) => unit.unit.Where(stack => !stack.lord).Sum(stack => stack.count);
}
