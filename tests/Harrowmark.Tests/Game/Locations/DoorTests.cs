/*
 * Checks when a door is open, what it tells or charges the player, and where it leads. The test
 * framework builds a new instance for each test, so the constructor's visit to the yard gives each
 * one a fresh scene, with the hero set 3 units in front of the one door that costs money. Tests
 * then change the door's or the clock's fields and wait for the door to notice.
 */
namespace Harrowmark.Tests;

public sealed class DoorTests : EngineTest
{
    private readonly sc_training yard;
    private readonly sc_door arena;

    public DoorTests()
    {
        yard = Player.Visit<sc_training>(TrainingYardScene.SceneName);
        arena = Scene.All<sc_door>().Single(door => door.money > 0);
        yard.script_man.Transform.Position = arena.Transform.Position - (Vector3.Forward * 3);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [InlineData(SceneCodes.Arena)]
    [InlineData(SceneCodes.TownVisit)]
    public void The_training_yards_doors_lead_to_scenes_that_run_without_a_town_behind_them(int code)
    {
        Player.Open(TrainingYardScene.SceneName).TakeControl();
        Assert.Equal(0, Scene.Require<sc_fight_info>(ObjectNames.FightInfo).arena);

        Scene.All<sc_door>().Single(door => door.level == code).LoadLevel();
        Player.UntilLoaded(SceneNames.Of(code)!);
        Player.WaitSeconds(3);

        Assert.NotEmpty(sc_game.Find().units);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void ADoorIsOpenFromItsFirstHourUntilItsLastOnItsDays()
    {
        // Day 0 alone is allowed. The cases sit on the edges: hour 8 is shut and 9 open, 17 is
        // still open and 18 shut, so the closing hour itself is excluded. Hour 12 on day 1 fails
        // by the day alone. In the clock's vector X is the hour and Z the day.
        arena.limit_week = [true, false, false, false, false, false, false];
        (int Hour, int Day, bool Open)[] cases = [(8, 0, false), (9, 0, true), (17, 0, true), (18, 0, false), (12, 1, false)];
        foreach (var (hour, day, open) in cases)
        {
            yard.script_game.time = new Vector3(hour, 0, day);
            Player.WaitSeconds(2.1f);
            Assert.Equal((open, open ? arena.color_normal : arena.color_closed), (arena.open, arena.mesh_renderer!.Tint));
        }
    }

    [Fact]
    public void AClosedDoorTurnsThePlayerAwayWithItsHours()
    {
        arena.limit_week = [false, true, true, true, false, false, false];
        Player.WaitSeconds(2.1f);
        var notice = Player.Address<win_timelimits>(arena, arena.button);
        // Indexes 1 to 3 read as Tu, We and Th, so index 0 of limit_week is Monday. The double
        // space and the last comma belong to the expected text.
        Assert.Equal(("Arena closed", "Mode From 9:00  To 18:00 (Tu,We,Th,)"), (notice.label_0.text, notice.info.text));

        Player.Click(notice.button_ok);
        Player.Until(() => arena.button.IsRunning);
        Player.GoTo(arena.Transform.Position - (Vector3.Forward * 3));
        Assert.False(arena.button.IsRunning);
        Assert.Equal(TrainingYardScene.SceneName, Scene.Name);
    }

    [Fact]
    public void ATriggerKnowsWhoStandsInIt()
    {
        var (hero, area) = (yard.script_man, new Entity("Trigger") { Layer = LocalLayers.Markers });
        area.Transform.Position = hero.Transform.Position;
        var trigger = area.Add(new sc_trigger());
        area.Add(new BoxShape { IsTrigger = true });
        Player.WaitSeconds(2);
        Assert.Same(hero.Entity, trigger.hit_object);

        Player.GoTo(arena.Transform.Position);
        Assert.Null(trigger.hit_object);
    }

    [Fact]
    public void AFeeIsPaidOnlyWhenThePlayerAgreesAndCanAffordIt()
    {
        var purse = yard.script_player;
        (purse.money, arena.point) = (arena.money - 1, 3);
        var entrance = Player.Address<win_entrance>(arena, arena.button);
        // The purse is one coin short of the fee, so agreeing must neither charge him nor close
        // the window, which is then left by button_back. The coin added afterwards makes up the
        // exact fee, and the cancelled window must not take it late.
        Player.Click(entrance.button_ok);
        Player.Click(entrance.button_back);
        purse.money++;
        Player.WaitSeconds(1);
        Assert.Equal((TrainingYardScene.SceneName, arena.money), (Scene.Name, purse.money));

        Player.Click(Player.Address<win_entrance>(arena, arena.button).button_ok);
        Player.UntilScene(SceneNames.Loading);
        Assert.Equal(0, purse.money);
        Assert.Equal(SceneCodes.Arena, Preferences.GetInt(PreferenceKeys.LoadLevel));
        Assert.Equal(3, Preferences.GetInt(PreferenceKeys.SpawnPoint));
    }
}
