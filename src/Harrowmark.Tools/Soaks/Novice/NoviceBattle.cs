namespace Harrowmark.Tools;

/// <summary>
/// A new player's battle: he rides to the nearest band, says Fight twice, and then only strikes at whoever is
/// nearest, at the pace of a hand at a slow machine and without giving ground.
/// </summary>
internal static class NoviceBattle
{
    /// <summary>The longest that a battle of the first hour may take, in the game's seconds.</summary>
    private const float LongestBattle = 10 * 60;

    /// <summary>
    /// How many of the game's updates pass between two looks and moves of a person's hand at a machine that draws ten pictures
    /// a second, which is about what the slower machines give in a battle.
    /// </summary>
    private const int HandPace = Clock.UpdatesPerSecond / 10;

    /// <summary>How long a new player takes to find his bearings once the battle is his, before he moves.</summary>
    private const float Bearings = 2;

    /// <summary>
    /// The nearest band to a place, of one kind or of any, that he can catch: one so much weaker than his army that it flees
    /// him on sight he chases in vain. Null when none of the kind roams the map.
    /// </summary>
    public static sc_global_unit? NearestBand(sc_global_game game, Vector3 home, string? kind) =>
        BandKinds.InTheField(game).Where(army => kind is null || BandKinds.Of(game, army) == kind)
            .Where(army => army.power >= sc_global_bot.Daring * game.script_unit.power)
            .MinBy(army => army.DistanceTo(home));

    /// <summary>From the meeting on the map into the battle's scene. Tells the band's name and size, and its archers.</summary>
    public static (sc_fight Fight, string Band) Meet(ScriptedPlayer player, sc_global_game game, sc_global_unit band)
    {
        var types = game.script_info.clan[band.global_unit.clan].units;
        var archers = band.global_unit.unit.Where(stack => types[stack.type].Worn(ArmorSlots.Ranged) != Items.Nothing)
            .Sum(stack => stack.count);
        var named = $"{band.global_unit.unit_count} {band.global_unit.name} of {HomeOf(game, band)} with {archers} archers";
        game.Visit(band);
        player.Until(() => game.script_windows.Current == MapWindow.Encounter, what: "the meeting with the band");
        player.WaitFrames(2);
        var joined = game.script_windows.unit_all_1.Where(army => army != band)
            .Select(army => $"{army.global_unit.unit_count} {army.global_unit.name} of {HomeOf(game, army)}, "
                + $"{army.DistanceTo(band.Position):0} from the band")
            .ToList();
        if (joined.Count > 0)
        {
            named += $", joined by {string.Join(", ", joined)}";
        }

        player.Click(game.script_windows.Panel<gwn_fight>(MapWindow.Encounter).button_fight);
        player.Click(game.script_windows.Panel<gwn_fight_set>(MapWindow.BattleSetup).button_fight);
        player.Until(() => Scene.All<sc_fight>().Any() && Scene.All<LoadingComponent>().All(loader => loader.Alive() is null),
            seconds: 120, what: "the battle to load");
        return (Scene.All<sc_fight>().Single(), named);
    }

    private static string HomeOf(sc_global_game game, sc_global_unit army) =>
        army.global_unit.home >= 0 ? game.TokenOf(army.global_unit.home).global_unit.name : "no home";

    /// <summary>Plays until the result shows, and tells how it went and what the enemy's archers did.</summary>
    public static (string Outcome, ArrowWatch Arrows) FightOut(SoakRun run, ScriptedPlayer player, sc_fight fight)
    {
        var start = Clock.Now;
        var hero = player.TakeControl();
        player.UntilMustered(fight);
        player.WaitSeconds(Bearings);
        var count = $"the count read {fight.script_game.script_input.text_soldiers.Text} of {fight.unit_start_count_0} and "
            + $"{fight.unit_start_count_1}";
        var arrows = new ArrowWatch(fight, hero);
        string? fell = null;
        player.FightUntil(
            () =>
            {
                arrows.Frame();
                if (hero.death && fell is null)
                {
                    fell = $"fell after {Clock.Now - start:0} s, with {fight.Men(Teams.Player).Count()} of his men "
                        + $"and {fight.Men(Teams.Enemy).Count()} enemies standing";
                }

                return fight.script_windows?.Current == LocalWindow.BattleResult;
            },
            seconds: LongestBattle,
            pace: HandPace,
            footwork: false);
        run.Require(fight.restart, "The battle has not ended.");
        var result = fight.winner ? "won" : "lost";
        var outcome = $"{count}; {result} in {Clock.Now - start:0} s; the hero {fell ?? "stood"}; {arrows.Summary()}";
        return (outcome, arrows);
    }
}
