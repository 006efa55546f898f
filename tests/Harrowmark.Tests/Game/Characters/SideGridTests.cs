/*
 * Checks that SideGrid's search for men near a place leaves nobody out. The first tests fill a
 * list with bare entities and compare each search with a plain reading of that list. They also
 * change the list after it was filed, within the same frame. The last test runs a real battle and
 * measures how far men and horses move after filing, since the search is complete only while that
 * stays within SideGrid.Drift.
 */
namespace Harrowmark.Tests;

public sealed class SideGridTests : EngineTest
{
    /// <summary>Seconds of a charge: the knights ride in, and meet the line.</summary>
    private const float Charge = 30;

    private readonly List<Entity> side = [];
    /// <summary>
    /// The fixed seed gives the same crowd and the same searches in each run, so a failure can be
    /// repeated.
    /// </summary>
    private readonly Random random = new(7);

    [Theory]
    [InlineData(60, 10)]
    [InlineData(60, 45)]
    [InlineData(400, 130)]
    public void A_search_finds_every_man_within_reach_as_reading_the_whole_side_would(float spread, float reach)
    {
        for (var i = 0; i < 500; i++)
        {
            Enlist(new Vector3(Spread(spread), Spread(5), Spread(spread)));
        }

        for (var search = 0; search < 50; search++)
        {
            // Centres reach 1.2 times as far as the men, so with a spread of 60 some searches
            // start up to 72 out, beyond the edge of the crowd.
            AssertFindsAllWithin(new Vector3(Spread(spread * 1.2f), 0, Spread(spread * 1.2f)), reach);
        }
    }

    [Fact]
    public void A_search_sees_men_who_joined_moved_or_straggled_since_the_side_was_filed()
    {
        var stayed = Enlist(Vector3.Zero);
        Enlist(new Vector3(30, 0, 0));
        // This search files the side. What follows happens in the same frame, so the next searches
        // meet a filing that is already out of date.
        AssertFindsAllWithin(Vector3.Zero, 10);

        var joined = Enlist(new Vector3(3, 0, 3));
        var straggler = Enlist(new Vector3(50_000, 0, -50_000));
        stayed.Transform.Position = new Vector3(1.5f, 0, 0);
        // Names carry a padded number, so sorting by name gives the order of enlisting whatever
        // order the search returns.
        Assert.Equal([stayed, joined], Near(Vector3.Zero, 5).OrderBy(man => man.Name));
        Assert.Equal([straggler], Near(straggler.Transform.Position, 5));

        Player.WaitFrames();
        side.Remove(joined);
        AssertFindsAllWithin(Vector3.Zero, 10);
    }

    /// <summary>
    /// Knights charge a line of footmen: nobody, rider, horse or footman, moves farther than the search's margin between the
    /// filing and the frame's end, after which the next frame files them afresh.
    /// </summary>
    [Fact]
    [Trait(Lane.Name, Lane.Long)]
    public void Nobody_moves_farther_within_a_frame_than_the_margin_that_a_search_allows()
    {
        var fight = new QuickBattle
        {
            Own = new(Clans.England, 30) { Suits = type => !Troops.IsArcher(type) && !type.IsMounted },
            Enemy = new(Clans.France, 40) { Suits = type => type.IsMounted && !Troops.IsArcher(type) },
            StartsFar = true,
        }.Start();
        Player.UntilMustered(fight);
        var game = fight.script_game;
        var (farthest, frames) = (0f, 0);
        Player.FramePassed += () =>
        {
            var horses = SideGrid.FarthestMovedSinceFiled(game.horse);
            var men = game.team_units.Max(team => SideGrid.FarthestMovedSinceFiled(team._transform));
            (farthest, frames) = (MathF.Max(farthest, MathF.Max(horses, men)), frames + 1);
        };

        Player.WaitSeconds(Charge);
        // Without a counted frame the distance would stay 0 and pass, hence the check on frames.
        Assert.True(frames > 0 && farthest <= SideGrid.Drift, $"{farthest} m in a frame");
    }

    private float Spread(float most) => (random.NextSingle() - 0.5f) * 2 * most;

    private Entity Enlist(Vector3 place)
    {
        var man = new Entity($"Man {side.Count:D4}") { Transform = { Position = place } };
        side.Add(man);
        return man;
    }

    private List<Entity> Near(Vector3 place, float reach)
    {
        var found = new List<Entity>();
        SideGrid.AddNear(side, place, reach, found);
        return found;
    }

    /// <summary>A search may offer some more, but never leaves one out.</summary>
    private void AssertFindsAllWithin(Vector3 place, float reach)
    {
        var found = Near(place, reach).ToHashSet();
        var within = side.Where(man => (man.Transform.Position - place).Flat.Length() <= reach);
        Assert.All(within, man => Assert.Contains(man, found));
        // Extra men are allowed, but not strangers: one removed from the side must not turn up
        // from an earlier filing.
        Assert.All(found, man => Assert.Contains(man, side));
    }
}
