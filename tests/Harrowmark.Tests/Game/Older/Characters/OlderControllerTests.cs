/*
 * Sets a few men on the skirmish field and checks blows, pace, the wanted mark and how soldiers,
 * guards and defenders choose whom to fight. Each test places its people through Man, which gives
 * them the health Tough, then orders an action or lets their minds run, and reads harm as Tough
 * minus the health left. Field, Game and Player come from the base class. Waits are in game time,
 * so the order of placing, ordering and waiting matters.
 */
namespace Harrowmark.Tests;

public sealed class OlderControllerTests : SkirmishTest
{
    [Theory]
    [InlineData(1, false, false, true, true)]
    [InlineData(1, true, false, true, false)]
    [InlineData(1, true, true, true, true)]
    [InlineData(0, false, false, true, false)]
    [InlineData(1, false, false, false, false)]
    public void ABlowLandsOnceOnAnEnemyWhoseShieldIsNotInTheWay(int team, bool blocks, bool turnedAway, bool harmful, bool hurts)
    {
        var (striker, victim) = (Man(0, default, Sword), Man(team, Ahead(1.3f), Sword, Shield));
        // The striker looks along yaw 0, so a victim at 180 faces him and one at 0 shows his back.
        victim.Transform.Rotation = Quaternion.FromYaw(turnedAway ? 0 : 180);
        (striker.damage, striker.target_position) = (harmful, victim.Transform.Position);
        victim.defence = blocks;
        Player.WaitSeconds(1);

        striker.Attack();
        Player.Until(() => !striker.attack, seconds: 2);

        float strength = striker.weapon_current.info.Figure(0) + (2 * striker.power);
        // Armour divides the strength, and the blow may vary by half again above the least. With
        // strength 30 and armour 50 that is 30 / 2 / 1.5 = 10, so a loss from 9 to 16 passes, and
        // two blows of at least 10 would not.
        float least = strength / ((victim.armor / 50) + 1) / 1.5f;
        Assert.InRange(Tough - victim.health, hurts ? least - 1 : 0, hurts ? (least * 1.5f) + 1 : 0);
        // The shield wears only when it is raised and faces the striker; a blow from behind must
        // leave it whole.
        Assert.Equal(blocks && !turnedAway, victim.shield_health < victim.shield_health_max);
    }

    [Fact]
    public void ABlowHarmsAnAnimalInFullAndAPropByHalf()
    {
        var striker = Man(0, default, Sword);
        float blade = striker.weapon_current.info.Figure(0);
        // Swings at the same place each time and returns when the attack is over, so the two
        // victims can be struck one after the other.
        void Strike()
        {
            striker.target_position = Ahead(2);
            striker.Attack();
            Player.Until(() => !striker.attack, seconds: 2);
        }

        var boar = Wildlife.Boar.Spawn(Ahead(1.3f)).Require<sc_animal>();
        (boar.scale_range, boar.speed) = (Vector2.One, 0);
        // A frame passes before the boar is switched off and given its health, so that its
        // start-up is over and it neither wanders off nor changes the figure.
        Player.WaitFrames();
        (boar.Enabled, boar.health) = (false, Tough);
        Strike();
        Assert.InRange(Tough - boar.health, blade - 1, 1.5f * blade);

        boar.Entity.Destroy();
        var trunk = Wall(new Vector3(0, 1, 1.3f), new Vector3(1, 2, 0.5f)).Add(new sc_object { health_max = Tough });
        // The trunk is given only its highest health, and these frames let it take its health from
        // that.
        Player.WaitFrames(2);
        Strike();
        // A prop takes half: a blade of 40 may cost the boar 39 to 60, but the trunk 19 to 30.
        Assert.InRange(Tough - trunk.health, (blade / 2) - 1, 0.75f * blade);
    }

    [Fact]
    public void ARunIsFasterThanAWalkButNotBackward()
    {
        var man = Man(0, default, Sword);
        // Repeats the order to run for a second, so the speed read at the end is the steady one. Z
        // is negative when he goes backward.
        float Pace(Vector3 way, bool runs)
        {
            man.runing = runs;
            Keep(() => man.Run(way, 0), 1);
            return man._rigidbody.Velocity.Z;
        }

        Assert.Equal(3, Pace(Vector3.Forward, runs: false), 0.1);
        // Running multiplies the pace of 3 by a factor that grows with level: at level 3 it is 0.2
        // + 1.5 = 1.7, which gives 5.1.
        Assert.Equal(3 * ((man.level / 15f) + 1.5f), Pace(Vector3.Forward, runs: true), 0.1);
        Assert.Equal(-3, Pace(-Vector3.Forward, runs: true), 0.1);
        Player.WaitSeconds(1);
        // Nobody repeats the order any more, so he has to come to rest by himself.
        Assert.Equal(0, man._rigidbody.Velocity.Length(), 0.05);
    }

    /// <summary>
    /// The striker is on side 1. Wounding a protected man of his own side or killing one of the
    /// other side marks him, while wounding an ordinary man, or killing one of his own side, does
    /// not.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, false)]
    [InlineData(1, sc_man.ProtectedType, false, true)]
    [InlineData(0, 0, false, false)]
    [InlineData(0, 0, true, true)]
    [InlineData(1, 0, true, false)]
    public void HarmingTheWrongPeopleMarksAManForHalfAMinute(int team, int type, bool kills, bool isWanted)
    {
        var (striker, victim) = (Man(1, default, Sword), Man(team, Ahead(5), Sword));
        victim.unit.type = type;
        victim.Damage(kills ? 100 * Tough : 10, default, HitMaterials.Edge, striker);

        // The checks at 29 and 31 seconds enclose the half minute after which the mark must lapse.
        Player.WaitSeconds(29);
        Assert.Equal((isWanted, isWanted), (striker.wanted, Game.bandits.Contains(striker.Entity)));
        Assert.Equal(kills, victim.IsDestroyed);
        Player.WaitSeconds(2);
        Assert.Equal((false, 0), (striker.wanted, Game.bandits.Count));
    }

    [Fact]
    public void AnArcherHitsAManWhomHeCanSeeAndNotOneBehindAWall()
    {
        // The hidden man stands nearer, at 8 against 15, so choosing by distance alone would pick
        // the wrong one.
        var (hidden, seen) = (Man(0, new Vector3(-8, 0, 0), Sword), Man(0, Ahead(-15), Sword));
        Wall(new Vector3(-4, 2, 0), new Vector3(1, 4, 4));
        var mind = Man(1, default, Sword, Bow).As<sc_solder>().script_bot;
        mind.other_doing = true;

        Player.Until(() => seen.health < Tough, seconds: 40);
        // An archer's enemy is the head of the man, not his entity as it is for the guard below.
        Assert.Equal((seen.head, Tough), (mind.enemy, hidden.health));
    }

    [Fact]
    public void ASoldierOfThePlayersSideWaitsToBeAttacked()
    {
        var (soldier, stranger) = (Man(0, default, Sword), Man(1, Ahead(4), Sword));
        soldier.As<sc_solder>().script_bot.other_doing = true;
        Player.WaitSeconds(15);
        Assert.Equal(Tough, stranger.health);

        // One point of harm from the stranger is enough provocation; the fifteen quiet seconds
        // before it show that nearness is not.
        soldier.Damage(1, default, HitMaterials.Edge, stranger);
        Player.Until(() => stranger.health < Tough, seconds: 40);
    }

    [Fact]
    public void ABrawlerFightsUnprovokedAndStillLeavesHisSideWhenHeDies()
    {
        var (brawler, stranger) = (Man(0, default, Sword), Man(1, Ahead(4), Sword));
        var mind = brawler.As<sc_solder>();
        mind.script_bot.other_doing = true;
        Player.WaitFrames();
        // This call alone makes the difference from the soldier above, who waits to be attacked.
        mind.FindNearEnemy();

        Player.Until(() => stranger.health < Tough, seconds: 40);
        brawler.Death(default);
        // He was the only man of side 0, so its list must be empty once he is dead.
        Assert.Empty(Game.team_units[0]._transform);
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(60, false)]
    public void AGuardFightsANearOffenderAndOnlyChasesAFarOne(float distance, bool fights)
    {
        var offender = Man(1, Ahead(distance), Sword);
        var guard = Man(0, default, Sword).As<sc_warder>();
        offender.Wanted();
        Player.WaitSeconds(1.3f);

        Assert.Equal(fights ? offender.Entity : null, guard.script_bot.enemy);
        // Both guards head for the offender, but the one 60 away must not yet have him as an
        // enemy.
        AssertNear(offender.Transform.Position, guard.script_bot.target_position, 0.1f);
    }

    [Fact]
    public void DefendersTakeThePositionsInTurnAndTheRestStayWhereTheyAre()
    {
        // One position for two men: the first takes it, and the second finds none left and must
        // stay where he was placed.
        Field.Fight.points_sworder = [Ahead(8)];
        var men = new[] { Man(0, default, Sword), Man(0, Ahead(-3), Sword) };
        foreach (var man in men)
        {
            man.Entity.Add(new sc_bot { castle = true, tactic_defence = true, script_fight = Field.Fight });
        }

        Player.WaitSeconds(12);
        AssertNear(Ahead(8), men[0].Transform.Position, 1);
        AssertNear(Ahead(-3), men[1].Transform.Position, 0.2f);
    }

    [Fact]
    public void TheMarchFindsItsWayRoundAWall()
    {
        // The wall spans 6 to either side of the straight line to the enemy, and the yard reaches
        // 20, which leaves room to walk round both ends.
        Wall(new Vector3(0, 2, 6), new Vector3(12, 4, 1));
        var yard = Bounds.Of([new(-20, -2, -20), new(20, 6, 20)]);
        new Entity("Ways").Add(new NavigationArea { Bounds = yard, Layers = LocalLayers.Ground });
        Game.navmesh = true;
        var (marcher, enemy) = (Man(0, default, Sword), Man(1, Ahead(12), Sword));
        marcher.Entity.Add(new sc_bot());

        Player.Until(() => marcher.Transform.Position.DistanceTo(enemy.Transform.Position) < 1.5f, seconds: 30);
    }

    /// <summary>
    /// Places a man facing yaw 0, toward whatever Ahead gives for a positive distance. A frame
    /// passes before he is returned, so callers get a man who has already started.
    /// </summary>
    private sc_man Man(int team, Vector3 place, params int[] items)
    {
        var man = OlderPeople.Place(Game, Field.Type(items), team, place, yaw: 0);
        man.health = Tough;
        Player.WaitFrames();
        return man;
    }
}
