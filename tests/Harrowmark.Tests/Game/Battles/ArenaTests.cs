/*
 * Plays arena programmes through the scripted player and checks their sides, their coats and the
 * rule for passing a round. Tests that need exact numbers go through Begin, which swaps in its own
 * rounds before it clicks Fight and then waits for the hero. The others visit a programme as it is
 * configured and read its pools of soldier types.
 */
namespace Harrowmark.Tests;

public sealed class ArenaTests : EngineTest
{
    private const int PitFights = 1;

    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_programme_ends_even_if_the_player_only_stands_by(int programme)
    {
        var arena = Player.VisitArena(programme);
        // There is no hero at this point, so the men found are the programme's own and must come
        // from the pool of their side.
        Assert.Null(arena.script_game.player);
        Assert.All(Scene.All<sc_man_new>(),
            man => Assert.Contains(man.type, man.team == 0 ? arena.type[programme].man_0 : arena.type[programme].man_1));

        Player.Click("Fight");
        Player.Until(() => Scene.Name == SceneNames.Loading, seconds: 900);

        Assert.Equal(SceneCodes.Map, Preferences.GetInt(PreferenceKeys.LoadLevel));
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void No_programme_gives_both_sides_the_same_coat()
    {
        var arena = Player.VisitArena(PitFights);
        var types = arena.script_info.clan[Clans.Arena].units;
        IEnumerable<int> Coats(int[] pool) => pool.SelectMany(type => types[type].armor[ArmorSlots.Costume].value);

        // A coat shared by any type of one pool with any type of the other would make the sides
        // look alike, so the whole pools are compared and not just the men who happen to be drawn.
        Assert.All(arena.type, programme => Assert.Empty(Coats(programme.man_0).Intersect(Coats(programme.man_1))));
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void An_odd_round_gives_the_other_side_the_extra_fighter_and_everyone_a_point_of_his_own()
    {
        var (arena, hero) = Begin(new ClassArenaRound { max_unit = 5, win_kill = 2 });
        var sides = arena.script_game.team_units;

        // Five fighters split into 2 and 3, and the hero is counted among the 2.
        Assert.Equal((2, 3, Clans.Arena), (sides[0]._transform.Count, sides[1]._transform.Count, hero.clan));
        Assert.Equal((6, 5), (arena.team_points[0]._transform.Count, arena.team_points[1]._transform.Count));
        Assert.True(Player.Sees("Eliminate at least 2 opponent"));
        Player.WaitSeconds(3.2f);
        Assert.False(arena.lab_info.Enabled);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [InlineData(false, false, 0, true)]
    [InlineData(false, true, 2, false)]
    [InlineData(false, true, 3, true)]
    [InlineData(true, true, 3, false)]
    [InlineData(true, false, 0, true)]
    public void A_round_is_passed_alive_or_with_its_kills(bool mustSurvive, bool dies, int kills, bool passes)
    {
        var round = new ClassArenaRound { max_unit = 8, win_kill = 3, winner = mustSurvive };
        // The same round is given twice so that a pass has somewhere to go: round_index becomes 1
        // instead of the programme ending.
        var (arena, hero) = Begin(round, round);
        foreach (var (count, foe) in arena.script_game.team_units[1]._transform.ToList().Index())
        {
            // The whole other side falls, but just the first few deaths are credited to the hero.
            // With kills at 2 the round is won by his side and still fails a dead hero who needs
            // 3.
            foe.Require<sc_man_new>().Damage(99_999, default, HitMaterials.Blunt, count < kills ? hero : null, Ignition.None);
        }

        if (dies)
        {
            hero.Death();
        }

        Player.WaitSeconds(3.2f);

        // A pass sets the kill count back to 0 for the next round, while a failure keeps it along
        // with the old index.
        Assert.Equal(passes ? (1, 0, false) : (0, kills, true), (arena.round_index, arena.kills, Player.Sees("LOSE")));
    }

    private (sc_arena Arena, sc_man_new Hero) Begin(params ClassArenaRound[] rounds)
    {
        var arena = Player.VisitArena(PitFights);
        // The rounds have to be replaced before the click, which starts the programme with them.
        arena.type[PitFights].round = rounds;
        Player.Click("Fight");
        return (arena, Player.UntilRoundBegins(arena));
    }
}
