namespace Harrowmark.Tests;

public sealed class SideGridTests : EngineTest
{
    private readonly List<Entity> side = [];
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
            AssertFindsAllWithin(new Vector3(Spread(spread * 1.2f), 0, Spread(spread * 1.2f)), reach);
        }
    }

    [Fact]
    public void A_search_sees_men_who_joined_moved_or_straggled_since_the_side_was_filed()
    {
        var stayed = Enlist(Vector3.Zero);
        Enlist(new Vector3(30, 0, 0));
        AssertFindsAllWithin(Vector3.Zero, 10);

        var joined = Enlist(new Vector3(3, 0, 3));
        var straggler = Enlist(new Vector3(50_000, 0, -50_000));
        stayed.Transform.Position = new Vector3(1.5f, 0, 0);
        Assert.Equal([stayed, joined], Near(Vector3.Zero, 5).OrderBy(man => man.Name));
        Assert.Equal([straggler], Near(straggler.Transform.Position, 5));

        Player.WaitFrames();
        side.Remove(joined);
        AssertFindsAllWithin(Vector3.Zero, 10);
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
        Assert.All(found, man => Assert.Contains(man, side));
    }
}
