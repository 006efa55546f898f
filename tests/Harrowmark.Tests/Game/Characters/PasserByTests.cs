namespace Harrowmark.Tests;

/// <summary>
/// The townsfolk keep out of the hero's body. A class of its own, apart from the minutes of <see cref="BodySpacingTests"/>, so
/// that the two run beside each other.
/// </summary>
public sealed class PasserByTests : EngineTest
{
    /// <summary>
    /// A townsperson whose way the hero stands in goes around him: he neither walks into him nor stays pressed against him,
    /// shoulder in shoulder, which the bodies' push alone would let him.
    /// </summary>
    [Fact]
    public void APasserByStepsAroundTheHeroInHisWay()
    {
        const float pressed = 0.75f;
        var town = new QuickVisit().Start();
        var start = new Entity("Start") { Transform = { Position = new(-3, 0, 1), Rotation = Quaternion.FromYaw(180) } };
        var walker = town.script_game.CreateTownsperson(Clans.France, 1, start.Transform);
        var hero = Player.TakeControl();
        hero.Transform.Position = new Vector3(-3, 0, -3);
        (walker.target_position, walker.go_to_target) = (new Vector3(-3, 0, -7), true);
        var (since, longest) = (0f, 0f);
        var watched = 0f;
        Player.FramePassed += () =>
        {
            // The town stops whoever comes within a step of the hero for a word, as the search happens to fall; this one
            // is only passing.
            walker.talk_man = null;
            watched += 1f / Clock.UpdatesPerSecond;
            var apart = (walker.Transform.Position - hero.Transform.Position).Flat.Length();
            since = apart < pressed ? since : watched;
            longest = MathF.Max(longest, watched - since);
        };
        Player.Until(() => !walker.go_to_target, seconds: 20, what: "the passer-by to get by");
        Assert.True(longest < BodyWatch.Moment, $"pressed against the hero for {longest:0.00} s");
    }
}
