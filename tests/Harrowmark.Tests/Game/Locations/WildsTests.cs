/*
 * Runs the woodcutting and hunting scenes and checks what comes of a blow: trees topple, billets
 * fly, animals flee, bite or leave meat. Animals are spawned at chosen places, so distance and
 * direction are known, and Player.FightUntil does the striking until a condition holds. Outcomes
 * are read from positions, health, score and purse.
 */
namespace Harrowmark.Tests;

public sealed class WildsTests : EngineTest
{
    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void TheWoodcutterIsPaidForTheFifthPropAndNotTheFourth()
    {
        var yard = Player.Visit<sc_forest>(WoodcuttingScene.SceneName);
        var (purse, tree) = (yard.script_player.money, Scene.All<Toppling>().First());
        var prop = tree.Entity.Require<sc_object>();
        Player.FightUntil(() => prop.death, quarry: [tree.Entity]);
        // The tree is struck again after its death. The score must still be 1, so a dead prop does
        // not count twice.
        prop.Damage(100, Vector3.Forward);
        Player.WaitSeconds(4);
        Assert.Equal(1, yard.script_score.score);
        Assert.True(tree.Transform.Up.Y < 0.2f && tree.Transform.Up.Z > 0.8f, "It lies where he struck it toward.");

        // One tree is down already, so three more make 4 without pay; the fifth pays the wage and
        // sets the score back to 0.
        Player.Fell(3);
        Assert.Equal((4, purse), (yard.script_score.score, yard.script_player.money));
        Player.Fell(1);
        Assert.Equal((0, purse + Economy.ForestWage), (yard.script_score.score, yard.script_player.money));
    }

    [Fact]
    public void ASplitBilletFliesOffAndComesToRest()
    {
        Player.Visit<sc_forest>(WoodcuttingScene.SceneName);
        var prop = Scene.All<sc_object>().First(candidate => candidate.death_rigidbody);
        var (billet, start) = (prop.Transform, prop.Transform.Position);
        Player.FightUntil(() => prop.death, quarry: [prop.Entity]);
        Player.WaitSeconds(8);
        Assert.InRange(billet.Position.DistanceTo(start), 1, 12);
        Assert.InRange(billet.Position.Y, 0, 0.8f);
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(-5, 0)]
    [InlineData(0, 5)]
    public void AShyAnimalRunsStraightAway(float x, float z)
    {
        var hunter = Player.Visit<sc_forest2>(HuntingScene.SceneName).script_man.Transform;
        hunter.Position = new Vector3(0, 0, 7);
        var away = new Vector3(x, 0, z);
        var hind = Wildlife.Hind.Spawn(hunter.Position + away).Require<sc_animal>();
        Player.WaitSeconds(1.5f);
        // The dot product measures the distance gained along the starting direction, so running
        // sideways counts for nothing. The hind starts 5 away and must be more than 2 further off
        // after 1.5 seconds.
        Assert.True(Vector3.Dot(hind.Transform.Position - hunter.Position, away.Direction) > 7);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void ABoarGoresTheHunterUntilHeKillsItAndTakesItsMeat()
    {
        var forest = Player.Visit<sc_forest2>(HuntingScene.SceneName);
        var boar = Wildlife.Boar.Spawn(new Vector3(0, 0, 6)).Require<sc_animal>();
        var hunter = forest.script_man;
        (boar.fear, hunter.health) = (-1, 1000);
        Player.Until(() => hunter.health < 1000);
        var afterOneBite = hunter.health;
        Player.WaitSeconds(1.6f);
        // The loss is counted from after the first bite, so the boar must bite again within 1.6
        // seconds, yet take no more than one full bite's damage.
        Assert.InRange(afterOneBite - hunter.health, 1, boar.damage);

        Player.FightUntil(() => boar.death, quarry: [boar.Entity]);
        Assert.Equal(boar.objects, forest.script_player.inventory);
        Assert.DoesNotContain(boar, forest.animals);
        Player.WaitSeconds(10.1f);
        Assert.False(boar.IsAlive());
    }

    [Fact]
    public void ARaisedShieldTakesTheBite()
    {
        var hunter = Player.Visit<sc_forest2>(HuntingScene.SceneName).script_man;
        hunter.CreateShield(GameTables.Shared.Items.Named("Drill shield").Index);
        hunter.WeaponSelect(0);
        // The shield must be up before the wolf is spawned, or the first bite could reach his
        // health.
        Player.Hold(PlayerKeys.Shield);
        Wildlife.Wolf.Spawn(new Vector3(0, 0, 6)).Require<sc_animal>().fear = -1;
        Player.Until(() => hunter.shield_health < hunter.shield_health_max);
        Assert.Equal(hunter.health_max, hunter.health);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void TheForestKeepsUpToFourAnimalsAndThePlayerCanRunOneDown()
    {
        var forest = Player.Visit<sc_forest2>(HuntingScene.SceneName);
        var most = 0;
        forest.script_man.health = 100_000;
        // The count is taken on each frame, because a look at the end could miss the peak.
        // Equality with 4 demands that the forest fills up and that it never goes beyond.
        Player.FramePassed += () => most = Math.Max(most, forest.animals.Count);
        Player.WaitSeconds(150);
        Assert.Equal(4, most);

        Player.FightUntil(() => forest.script_player.inventory.Count > 0, quarry: forest.script_game.animals);
    }
}
