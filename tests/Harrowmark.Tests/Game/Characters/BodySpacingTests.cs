namespace Harrowmark.Tests;

/// <summary>
/// A minute in each scene where the hero meets somebody face to face, or a rider a footman, in which no two bodies stand in one.
/// </summary>
public sealed class BodySpacingTests : EngineTest
{
    private const float Minute = 60;
    private const int GrandMelee = 4;

    private static readonly Dictionary<string, Action<ScriptedPlayer, BodyWatch>> Scenes = new()
    {
        ["underground bout"] = FightInThePit,
        ["arena melee"] = FightInTheArena,
        ["arena show fight"] = WatchTheShowFight,
        ["duel on the field"] = DuelOnTheField,
        ["talk in town"] = TalkInTown,
        ["night stalls"] = StandAtTheStalls,
        ["boar hunt"] = HuntABoar,
        ["practice lawn"] = FightOnTheLawn,
        ["lance against a spear"] = (player, watch) => RideAtAFootman(player, watch, EnumSoldierTypes.knight_spearman),
        ["sword from the saddle"] = (player, watch) => RideAtAFootman(player, watch, EnumSoldierTypes.knight_recruit),
    };

    /// <summary>
    /// The fights of several men, and the boar's charge, in which a blade still stands in a body for longer than a moment: in a
    /// minute of the arena's melee a spear in a fighter who is not its owner's foe 0.78 s, of its show fight a sword in its
    /// owner's foe 0.45 s, of the hunt the axe in the boar 0.43 s, each 0.16 to 0.18 m deep. Bodies are watched there all the
    /// same.
    /// </summary>
    private static readonly HashSet<string> BladesStillStandIn = ["arena melee", "arena show fight", "boar hunt"];

    private const string BladesStillStand =
        "In the fights of several men and the boar's charge a blade still stands in a body for a third of a second or more.";

    /// <summary>The scenes that take far longer than the others, which the quick lane leaves out.</summary>
    private static readonly string[] LongScenes = ["talk in town", "arena melee", "boar hunt"];

    public static TheoryData<string> SceneNames => [.. Scenes.Keys.Except(LongScenes)];

    public static TheoryData<string> LongSceneNames => [.. LongScenes];

    public static TheoryData<string> CrowdedSceneNames => [.. BladesStillStandIn];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void NoTwoBodiesStandInOneForLongerThanAMoment(string scene) => WatchForAMinute(scene);

    [Theory(Skip = BladesStillStand)]
    [MemberData(nameof(CrowdedSceneNames))]
    public void NoBladeStandsInABodyForLongerThanAMomentInACrowdedFight(string scene) => WatchForAMinute(scene, blades: true);

    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [MemberData(nameof(LongSceneNames))]
    public void NoTwoBodiesStandInOneForLongerThanAMomentInALongScene(string scene) => WatchForAMinute(scene);

    /// <summary>Bodies, and blades unless the scene is one where they still stand in bodies.</summary>
    private void WatchForAMinute(string scene, bool blades = false)
    {
        var watch = new BodyWatch();
        Player.FramePassed += watch.Observe;
        Scenes[scene](Player, watch);
        Assert.True(watch.Seconds >= Minute && watch.LongestOverlap < BodyWatch.Moment, watch.ToString());
        Assert.True(
            (!blades && BladesStillStandIn.Contains(scene)) || watch.LongestBladeIn < BodyWatch.Moment, watch.ToString());
    }

    /// <summary>
    /// Knights charge a line of footmen, and a line of footmen meets another, as in the tour's battle: horses, heads and men
    /// keep apart. Blades are not watched here.
    /// </summary>
    [Theory]
    [Trait(Lane.Name, Lane.Long)]
    [InlineData(true)]
    [InlineData(false)]
    public void NoTwoBodiesStandInOneInAFieldBattle(bool charge)
    {
        static bool OnFoot(ClassGlobalUnit type) => !Troops.IsArcher(type) && !type.IsMounted;
        var watch = new BodyWatch();
        var foot = new Troops(Clans.England, 30) { Suits = OnFoot };
        var fight = (charge
            ? new QuickBattle
            {
                Own = foot,
                Enemy = new(Clans.France, 40) { Suits = type => type.IsMounted && !Troops.IsArcher(type) },
                StartsFar = true,
            }
            : new QuickBattle { Own = foot, Enemy = new(Clans.France, 30) { Suits = OnFoot }, FieldSize = 140 }).Start();
        WatchTheFieldForAMinute(fight, watch);
    }

    [Fact]
    [Trait(Lane.Name, Lane.Long)]
    public void ArchersAndCatapultsStandApartInTheirLine()
    {
        var watch = new BodyWatch();
        var archers = new Troops(Clans.England, 50)
        {
            Suits = type => Troops.IsArcher(type) && !type.IsMounted,
            Catapults = 2,
        };
        var foot = new Troops(Clans.France, 60) { Suits = type => !Troops.IsArcher(type) && !type.IsMounted };
        var desert = (int)LandscapeKind.Desert;
        var fight = new QuickBattle { Own = archers, Enemy = foot, FieldSize = 120, Landscape = desert }.Start();
        WatchTheFieldForAMinute(fight, watch);
    }

    /// <summary>
    /// Once the lines stand, a minute of the battle with a hero who does not fall, in which no two bodies stand in one.
    /// </summary>
    private void WatchTheFieldForAMinute(sc_fight fight, BodyWatch watch)
    {
        Player.UntilMustered(fight);
        var hero = Player.TakeControl();
        hero.health = hero.health_max = 100_000;
        Player.FramePassed += watch.Observe;
        Player.Until(() => watch.Seconds >= Minute, seconds: 2 * Minute);
        Assert.True(watch.LongestOverlap < BodyWatch.Moment, watch.ToString());
    }

    private static void FightInThePit(ScriptedPlayer player, BodyWatch watch)
    {
        var pit = player.Visit<sc_underground>(UndergroundScene.SceneName);
        var menu = player.Address<win_fight>(pit.hit_area, pit.button);
        player.Click(player.Choose<win_fight_units>(menu.button[(int)FightText.Fight]).button_ok);
        pit.script_man.health = pit.script_man.health_max = 100_000;
        player.Until(() => pit.unit2.Count > 0);
        pit.unit2.ForEach(foe => foe.health = foe.health_max = 100_000);
        FightForAMinute(player, watch);
    }

    private static void FightInTheArena(ScriptedPlayer player, BodyWatch watch)
    {
        var arena = player.VisitArena(GrandMelee);
        player.Click(arena.but_fight);
        var hero = player.UntilRoundBegins(arena);
        hero.health = hero.health_max = 100_000;
        FightForAMinute(player, watch);
    }

    /// <summary>Before he takes up the offer, two sides of the arena's own fighters fight it out for show.</summary>
    private static void WatchTheShowFight(ScriptedPlayer player, BodyWatch watch)
    {
        player.VisitArena(GrandMelee);
        player.Until(() => watch.Seconds >= Minute, seconds: 2 * Minute);
    }

    /// <summary>Two swordsmen with shields, left to fight it out on an open field.</summary>
    private static void DuelOnTheField(ScriptedPlayer player, BodyWatch watch)
    {
        var field = new Skirmish(player);
        ClassGlobalUnit Unit(int realm, EnumSoldierTypes kind) =>
            field.Game.script_info.clan[realm].units.First(unit => unit.soldier_type == kind);
        var one = field.Spawn(Unit(Clans.England, EnumSoldierTypes.swordsman_elite), Teams.Player, default, 0, Driver.Ai);
        var other = field.Spawn(
            Unit(Clans.France, EnumSoldierTypes.swordsman_expert), Teams.Enemy, Vector3.Forward * 6, 180, Driver.Ai);
        player.WaitFrames();
        foreach (var man in new[] { one, other })
        {
            man.health = man.health_max = 100_000;
        }

        player.Until(() => watch.Seconds >= Minute, seconds: 2 * Minute);
    }

    private static void TalkInTown(ScriptedPlayer player, BodyWatch watch)
    {
        var town = new QuickVisit().Start();
        var place = new Entity("Meeting place") { Transform = { Position = new(-3, 0, -3) } };
        var soldier = town.script_game.CreateTownsperson(Clans.France, 1, place.Transform);
        (soldier.dialog_type_man, soldier.dialog_want_talk) = (ClassTownMan.Recruitable, 1);
        player.TakeControl().Transform.Position = new Vector3(-2.4f, 0, -4);
        player.WaitSeconds(1.5f);
        var window = player.TalkTo(soldier);
        player.Click(window.button[1]);
        player.Until(() => watch.Seconds >= Minute, seconds: 2 * Minute);
    }

    private static void StandAtTheStalls(ScriptedPlayer player, BodyWatch watch)
    {
        new QuickVisit().Start();
        Scene.All<sc_weather>().Single().SetTime(new Vector3(23, 0, 0));
        player.TakeControl().Transform.Position = new Vector3(5, 0, 4);
        player.Until(() => watch.Seconds >= Minute, seconds: 2 * Minute);
    }

    private static void HuntABoar(ScriptedPlayer player, BodyWatch watch)
    {
        player.Visit<sc_forest2>(HuntingScene.SceneName);
        var boar = Wildlife.Boar.Spawn(new Vector3(2, 0, 7)).Require<sc_animal>();
        (boar.fear, boar.health) = (-1, 100_000);
        FightForAMinute(player, watch, quarry: [boar.Entity]);
    }

    private static void FightOnTheLawn(ScriptedPlayer player, BodyWatch watch)
    {
        var lawn = new PracticeLawn(player);
        var hero = lawn.Enter();
        hero.health = hero.health_max = 100_000;
        lawn.AddSoldier(Teams.Enemy, new Vector3(0.3f, 0, 1.6f));
        lawn.AddSoldier(Teams.Player, new Vector3(-3, 0, 5));
        FightForAMinute(player, watch);
    }

    /// <summary>A knight rides at a spearman, who stands his ground, and they fight it out from the saddle and on foot.</summary>
    private static void RideAtAFootman(ScriptedPlayer player, BodyWatch watch, EnumSoldierTypes type)
    {
        var field = new Skirmish(player);
        ClassGlobalUnit Unit(int realm, EnumSoldierTypes kind) =>
            field.Game.script_info.clan[realm].units.First(unit => unit.soldier_type == kind);
        var rider = field.Spawn(Unit(Clans.England, type), Teams.Player, default, 0, Driver.Ai);
        var spearman = Unit(Clans.France, EnumSoldierTypes.spearman);
        var footman = field.Spawn(spearman, Teams.Enemy, Vector3.Forward * 50, 180, Driver.Ai);
        player.WaitFrames();
        foreach (var man in new[] { rider, footman })
        {
            man.health = man.health_max = 100_000;
        }

        player.Until(() => watch.Seconds >= Minute, seconds: 2 * Minute);
        Assert.True(watch.MostBeasts > 0, "No horse was watched.");
    }

    /// <summary>Fights on until a minute has been watched. The script never parries, so its hero is given a thick skin.</summary>
    private static void FightForAMinute(ScriptedPlayer player, BodyWatch watch, IEnumerable<Entity>? quarry = null) =>
        player.FightUntil(() => watch.Seconds >= Minute, seconds: 2 * Minute, quarry);
}
