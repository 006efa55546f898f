/*
 * Visits the indoor scenes, the shops, the healer and the player's home, and follows goods, money,
 * health and time through their windows. Player.Address opens the window of a talk area and
 * Player.Choose goes on from a button to the next window; the tests then compare the scene
 * script's fields with what the visit should have changed. After a window has been closed, the
 * area is addressed again for a new one.
 */
namespace Harrowmark.Tests;

public sealed class HouseTests : EngineTest
{
    [Fact]
    public void FoodIsBoughtAndSoldUntilTheShopClosesAndPutsThePlayerOut()
    {
        var seller = Player.Visit<sc_goodsman>(GoodsSellerScene.SceneName);
        var owner = seller.script_player;
        var shop = Player.Choose<win_shop_goods>(Player.Address<win_goodsman>(seller.hit_area, seller.button).button[0]);
        Player.Click(shop.button_buy);
        // Assert.Single returns the one item bought, which serves as the index of its price. It
        // has to be read now, because the sale below empties the inventory.
        var price = seller.script_info.objects[Assert.Single(owner.inventory)].price;
        Player.Click(shop.button_back);
        var sale = Player.Choose<win_sale>(Player.Address<win_goodsman>(seller.hit_area, seller.button).button[1]);
        Player.Click(sale.button_buy);
        Player.Click(sale.button_back);
        // Goods sell for half of what they cost: a price of 10 would leave 500 - 10 + 5 = 495.
        Assert.Equal((0, 500 - price + (price / 2)), (owner.inventory.Count, owner.money));

        seller.script_game.time.X = 23;
        Player.Click(Player.Window<win_closed>().button_ok);
        Player.Click(Player.Window<win_closed>().button_ok);
        Player.UntilScene(SceneNames.Loading);
    }

    [Fact]
    public void AHiddenHeroLeavesNoMarkOnTheFloorAndTheMarksComeBackWithHim()
    {
        var seller = Player.Visit<sc_goodsman>(GoodsSellerScene.SceneName);
        var hero = seller.script_game.player!;
        Assert.Equal(2, DrawnPlaceMarks());

        var menu = Player.Address<win_goodsman>(seller.hit_area, seller.button);
        // The marks are counted by whether their mesh view is running, so they must be switched
        // off together with the hero, not merely be out of sight.
        Assert.Equal((false, 0), (hero.Shown, DrawnPlaceMarks()));

        Player.Click(menu.button_back);
        Player.WaitFrames(2);
        Assert.Equal((true, 2), (hero.Shown, DrawnPlaceMarks()));
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void ArmourIsBoughtAndTheExitLeadsToTheMap()
    {
        Player.Open(ArmourerScene.SceneName);
        var armourer = Scene.All<sc_armor_man>().Single();
        armourer.script_player.money = 100_000;
        var shop = Player.Choose<win_shop>(Player.Address<win_armorman>(armourer.hit_area, armourer.button).button[1]);
        Player.Click(shop.button_buy);
        Player.Click(shop.button_back);
        // The shop was opened with button 1, so the item bought must come from group 1 of the
        // armourer's objects. Single also fails if one click bought two.
        Assert.Contains(Assert.Single(armourer.script_player.inventory), armourer.objects[1].value);

        var exit = Scene.All<sc_door>().Single();
        Player.StepUpTo(exit, exit.button);
        Player.Press(PlayerKeys.Use);
        Player.UntilLoaded(SceneNames.Map);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void TheYardsPaidDoorLeadsIntoTheArena()
    {
        Player.Open(TrainingYardScene.SceneName);
        var door = Scene.All<sc_door>().Single(candidate => candidate.money > 0);
        Player.TakeControl().Transform.Position = door.Transform.Position - (Vector3.Forward * 3);
        Player.Click(Player.Address<win_entrance>(door, door.button).button_ok);
        Player.UntilLoaded(SceneNames.Arena);
        Player.WaitSeconds(5);
    }

    [Fact]
    public void BandagingHealsMostAtOnceAndTheRestLater()
    {
        var healer = Player.Visit<sc_doctor>(HealerScene.SceneName);
        var patient = healer.script_man;
        (patient.health, patient.health_max) = (5, 100);
        var menu = Player.Address<win_doctor>(healer.hit_area, healer.button);
        Player.Click(Player.Choose<win_per>(menu.button[(int)DoctorText.Bandaging]).button_ok);
        Player.WaitSeconds(sc_doctor.TreatmentSeconds - 1);
        // One second before the treatment ends nothing has been healed yet, and he is still hidden
        // with the door held.
        Assert.Equal((5, false, false), (patient.health, patient.Entity.Shown, healer.door.can_closed));

        Player.Until(() => patient.Entity.Shown);
        // Health rises at once by 60, from 5 to 65, and the other 40 goes into medicament to work
        // later. Together they make 100, which is health_max here.
        Assert.Equal((65, 40, true), (patient.health, healer.script_player.medicament, healer.door.can_closed));
        Assert.Equal(500 - HealerWindows.BandagingPrice, healer.script_player.money);
        menu = Player.Address<win_doctor>(healer.hit_area, healer.button);
        Assert.Equal(healer.objects, Player.Choose<win_shop_goods>(menu.button[(int)DoctorText.BuyMedicine]).objects);
    }

    /// <summary>
    /// The first row crosses midnight and the end of the week: 20:30 on day 6 plus ten hours is
    /// 6:30 on day 0. The second stops just past midnight, where the clock reads hour 24 and still
    /// counts day 2, because hours run up to 24 before the day turns.
    /// </summary>
    [Theory]
    [InlineData(20, 6, 6, 0)]
    [InlineData(14, 2, 24, 2)]
    public void TenHoursOfSleepEndOnTheMinuteAndHealToHalf(int hour, int day, int wakingHour, int wakingDay)
    {
        var home = Player.Visit<sc_home>(HomeScene.SceneName);
        var (clock, sleeper) = (Scene.All<sc_weather>().Single(), home.script_man);
        (sleeper.health, sleeper.health_max, home.script_player.stamina) = (30, 100, 0);
        var lengths = Player.Choose<win_sleep>(Player.Address<win_home>(home.hit_area[0], home.button[0]).button[0]);
        // The clock is set just before the sleep is chosen, so time spent opening the windows does
        // not shift the expected waking time.
        clock.SetTime(new Vector3(hour, 30, day));
        Player.Choose<win_sleep_time>(lengths.button[(int)SleepText.TenHours]);
        Assert.False(sleeper.Entity.Shown);

        Player.Until(() => home.script_windows.Current is null, seconds: 120);
        Assert.Equal((new Vector3(wakingHour, 30, wakingDay), 2f), (clock.time, clock.time_speed));
        Assert.Equal((50, 100, true), (sleeper.health, home.script_player.stamina, sleeper.Entity.Shown));
    }

    [Fact]
    public void AtHomeThePlayerStoresEatsAndSleepsUntilWoken()
    {
        var home = Player.Visit<sc_home>(HomeScene.SceneName);
        var owner = home.script_player;
        owner.inventory.Add(Items.DefaultWeapon);
        var chest = Player.Choose<win_inventory2>(Player.Address<win_home>(home.hit_area[0], home.button[0]).button[1]);
        Player.Click(chest.button_out);
        Player.Click(chest.button_back);
        Assert.Equal([Items.DefaultWeapon], owner.inventory2);

        var lengths = Player.Choose<win_sleep>(Player.Address<win_home>(home.hit_area[0], home.button[0]).button[0]);
        var sleep = Player.Choose<win_sleep_time>(lengths.button[(int)SleepText.Sleep]);
        Player.WaitSeconds(20);
        Player.Click(sleep.button_back);

        Player.Click(Player.Address<win_bar>(home.hit_area[1], home.button[1]).button_buy);
        // The empty inventory proves two things: the weapon really moved to inventory2, and the
        // food bought here was eaten at once instead of being carried.
        Assert.True(owner.money < 500 && owner.satiety > 50 && owner.inventory.Count == 0);
        Assert.Equal(1, Preferences.GetInt(PreferenceKeys.PlayerPoint));
    }

    /// <summary>The marks of the doors and talk areas that are drawn on the floor.</summary>
    private static int DrawnPlaceMarks() => Scene.WithTag(LocalTags.Trigger)
        .Count(area => area.Child(sc_door.MarkerName)?.Get<MeshView>() is { IsRunning: true });
}
