/*
 * Visits five indoor scenes in turn and photographs their windows along the way. Each method loads
 * its scene with Visit, opens the first menu with Address at a hit area and its button, and goes
 * deeper with Choose, which returns the window that the next step needs. Bet goes furthest: it
 * places a stake, returns to the menu to start the hero's own fight, and waits for a good moment
 * to photograph it.
 */
namespace Harrowmark.Tools;

/// <summary>The small places indoors: the two shops, the healer, the lodgings and the pit.</summary>
internal sealed class IndoorPlacesChapter : ITourChapter
{
    /// <summary>In metres from the middle of the pit along either axis, within which a stride stays off its walls.</summary>
    private const float PitFloorClear = 3.6f;

    /// <summary>In metres between the two fighters in the pit when they are photographed.</summary>
    private const float GuardApart = 1.3f;

    public string Name => "places-indoors";

    public void Play(Tour tour)
    {
        BuyFood(tour);
        BuyArmour(tour);
        GetBandaged(tour);
        Sleep(tour);
        Bet(tour);
    }

    private static void BuyFood(Tour tour)
    {
        var player = tour.Player;
        var seller = player.Visit<sc_goodsman>(GoodsSellerScene.SceneName);
        tour.Photograph("goods-seller");
        var menu = player.Address<win_goodsman>(seller.hit_area, seller.button);
        tour.Photograph("goods-seller-menu");
        player.Click(player.Choose<win_shop_goods>(menu.button[0]).button_buy);
        tour.Photograph("goods-seller-shop");
        player.Press(Key.Escape);

        // Moving the scene's clock to 23 brings up the closing window, which is awaited before the
        // picture.
        seller.script_game.time.X = 23;
        player.Window<win_closed>();
        tour.Photograph("closing-time");
    }

    private static void BuyArmour(Tour tour)
    {
        var player = tour.Player;
        var armourer = player.Visit<sc_armor_man>(ArmourerScene.SceneName);
        tour.Photograph("armourer");
        // Stepping up without pressing the button gives a picture of the counter before the menu
        // covers it.
        player.StepUpTo(armourer.hit_area, armourer.button);
        tour.Photograph("armourer-counter");
        player.Choose<win_shop>(player.Address<win_armorman>(armourer.hit_area, armourer.button).button[0]);
        tour.Photograph("armourer-shop");
    }

    private static void GetBandaged(Tour tour)
    {
        var player = tour.Player;
        var healer = player.Visit<sc_doctor>(HealerScene.SceneName);
        // Wounds the hero before the condition window and the bandaging are shown: 100 health
        // would become 25.
        healer.script_man.health /= 4;
        tour.Photograph("healer");
        player.Press(PlayerKeys.Condition);
        player.Window<win_health>();
        tour.Photograph("condition");
        player.Press(Key.Escape);

        var menu = player.Address<win_doctor>(healer.hit_area, healer.button);
        tour.Photograph("healer-menu");
        // The enum value serves as the index into the menu's buttons, so the two have to keep the
        // same order. The lodgings and the pit choose in the same way.
        var offer = player.Choose<win_per>(menu.button[(int)DoctorText.Bandaging]);
        tour.Photograph("healer-offer");
        player.Click(offer.button_ok);
        player.WaitSeconds(2);
        tour.Photograph("healer-treatment");
    }

    private static void Sleep(Tour tour)
    {
        var player = tour.Player;
        var home = player.Visit<sc_home>(HomeScene.SceneName);
        home.script_man.health /= 5;
        tour.Photograph("home");
        var menu = player.Address<win_home>(home.hit_area[0], home.button[0]);
        tour.Photograph("home-menu");
        var lengths = player.Choose<win_sleep>(menu.button[(int)HomeText.Sleep]);
        tour.Photograph("home-sleep-choice");
        player.Choose<win_sleep_time>(lengths.button[(int)SleepText.TenHours]);
        player.WaitSeconds(1.6f);
        tour.Photograph("home-asleep");
        // Sleep has to run its course and its window go before the hero can turn to the bar, the
        // second hit area with the second button.
        player.Until(() => home.script_windows.Current is null, seconds: 120);
        player.Address<win_bar>(home.hit_area[1], home.button[1]);
        tour.Photograph("home-bar");
    }

    private static void Bet(Tour tour)
    {
        var player = tour.Player;
        // Set before the visit, so that the preference is already in place when the scene starts.
        Preferences.SetOn(sc_underground.SpectatorsKey, true);
        var pit = player.Visit<sc_underground>(UndergroundScene.SceneName);
        player.WaitSeconds(7);
        tour.Photograph("underground");
        var menu = player.Address<win_fight>(pit.hit_area, pit.button);
        tour.Photograph("underground-menu");
        var pair = player.Choose<win_fight_units>(menu.button[(int)FightText.Bet]);
        var stakes = player.Choose<win_bet>(pair.button_ok);
        tour.Photograph("underground-bet");
        player.Click(stakes.button_ok);

        // The menu is opened afresh after the stake is placed, since the earlier one has led on to
        // the betting windows.
        menu = player.Address<win_fight>(pit.hit_area, pit.button);
        var opponents = player.Choose<win_fight_units>(menu.button[(int)FightText.Fight]);
        tour.Photograph("underground-opponents");
        player.Click(opponents.button_ok);
        // Once a blow has landed, the first moment the opponent stands off the pit's walls and at his guard, so that his
        // lunge and back foot are lost neither in their stones nor in the hero.
        var (blows, health) = (0, 0);
        player.FightUntil(() =>
        {
            // Counts a blow whenever health falls below the last value noted, starting from the
            // maximum. From 100, a drop to 80 gives one blow; staying at 80 adds none; 65 gives
            // the second.
            if (pit.unit2 is [var foe] && foe.health < (blows == 0 ? foe.health_max : health))
            {
                (blows, health) = (blows + 1, foe.health);
            }

            // Three ways to stop: there is no longer exactly one opponent, a blow has landed and
            // he stands in the open, or the bout is decided. The first and last keep the wait from
            // hanging on a pose that can no longer come. An opponent at X 2, Z 3 is clear of the
            // walls; at X 1, Z 4 he is not.
            return pit.unit2 is not [var fighter] || (blows >= 1 && InTheOpen(fighter.Transform)) || pit.IsDecided;
        });
        // The wait may have ended without a single opponent, so the view turns only if there is
        // one; the picture is taken either way.
        if (pit.unit2 is [var opponent])
        {
            player.LookPast(opponent.Transform, LocalScripts.LookAcrossBy);
        }

        tour.Photograph("underground-fight");
    }

    /// <summary>Off the pit's walls, and a guard's length from the hero.</summary>
    private static bool InTheOpen(Transform man) =>
        MathF.Max(MathF.Abs(man.Position.X), MathF.Abs(man.Position.Z)) < PitFloorClear
        && sc_game.Find().script_player.script_man is { } hero
        && Vector3.Distance(hero.Transform.Position, man.Position) > GuardApart;
}
