/*
 * Opens the older scenes one by one and plays them as a person would, by clicks, keys and waiting,
 * then reads the state of the men, menus and markers behind them. Each test opens its own scene,
 * directly or through OpenMenu and OpenSquads, and Dispose closes the player. Fights are awaited
 * by a condition with a time limit, because their course is not fixed. The squad tests share Bots
 * to reach the minds of the player's men.
 */
namespace Harrowmark.Tests;

public sealed class OlderSceneTests : IDisposable
{
    private readonly ScriptedPlayer player = new();

    public void Dispose() => player.Dispose();

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void TheBoutIsFoughtToItsEnd()
    {
        player.Open(OlderBoutScene.SceneName).WaitSeconds(1);
        var sides = sc_game.Find().team_units;
        // Both sides must start with men, or the wait for an empty side would end at once and
        // prove nothing.
        Assert.All(sides, side => Assert.Equal(4, side._transform.Count));
        player.Until(() => sides.Any(side => side._transform.Count == 0), seconds: 300);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void TheWatchLeavesTheRuffianAloneUntilHeStrikesAndThenKillsHim()
    {
        player.Open(OlderGuardsScene.SceneName).WaitSeconds(0.5f);
        var ruffian = Scene.All<sc_solder>().Single().script_man;
        player.Until(() => ruffian.wanted, seconds: 60);
        // Full health at the moment he is marked shows that nobody struck him before he offended.
        Assert.Equal(ruffian.health_max, ruffian.health);
        player.Until(() => ruffian.death, seconds: 60);
    }

    [Fact]
    public void EachOlderControlActsOnTheMan()
    {
        player.Open(OlderControlsScene.SceneName).WaitSeconds(1);
        var (controls, man) = (Scene.All<OlderControlsDriver>().Single(), Scene.All<sc_man>().Single());
        // Reads the direction while the button is still down, then lets go and waits, so that the
        // next press starts from rest. Rounding turns a nearly full push into a whole unit vector.
        Vector3 Held(Vector2 place)
        {
            player.PointAt(place);
            player.Hold(Key.MouseLeft);
            player.WaitSeconds(1);
            Vector3 way = man.direction;
            player.Release(Key.MouseLeft);
            player.WaitSeconds(1);
            return Vector3.Round(way);
        }

        Assert.Equal(Vector3.Forward, Held(controls.Pad.upButton.GetCenter()));
        Assert.Equal(-Vector3.Right, Held(controls.Stick.GetCenter() - new Vector2(30, 0)));
        Assert.Equal(Vector3.Right, Held(controls.TestStick.position1 + new Vector2(50, 0)));
        // A push of 15 falls in the stick's dead middle, where 50 counts as full.
        Assert.Equal(Vector3.Zero, Held(controls.TestStick.position1 + new Vector2(15, 0)));

        player.Click(controls.Pace);
        player.Click(controls.Shield);
        player.Click(controls.Health);
        Assert.Equal((true, true, man.health_max), (man.runing, man.defence, man.health));
        player.Click(controls.Pad.fireButton);
        Assert.True(man.attack);
        // The clock stands still after this click, so Resume has to answer without game time
        // passing.
        player.Click("Pause");
        Assert.Equal(0, Clock.Scale);
        player.Click("Resume");
        Assert.Equal(1, Clock.Scale);
    }

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(0.19f, 0)]
    public void OnlyASwipeAcrossTheMiddleLooksAround(float across, float look)
    {
        player.Open(OlderControlsScene.SceneName).WaitSeconds(0.5f);
        float most = 0;
        // The look is compared at its greatest over the frames, since it may be back at zero by
        // the time the drag returns.
        player.FramePassed += () => most = MathF.Max(most, InputManager.view.X);
        var start = Screen.Size * new Vector2(across, 0.2f);
        // The swipe covers 2/400 of the screen's width in two frames, so each frame moves 1/400
        // and must give a look of 1, whatever the width. On a screen 800 wide that is 4 pixels in
        // all.
        player.Drag(start, start + new Vector2(2 * Screen.Width / 400f, 0), frames: 2);
        Assert.Equal(look, most, 0.01);
    }

    [Fact]
    public void TheOlderInventoryExchangesItemsAndLosesNone()
    {
        var hub = OpenMenu("Inventory");
        var (hero, baggage) = (hub.ChosenType, hub.script_unit.inventory);
        // The head is bared first, so that the first helmet he puts on leaves the baggage without
        // another coming back.
        hero.Wear(ArmorSlots.Helmet, Items.Nothing);
        int[] helmets = [.. baggage.Where(item => hub.script_info.objects[item].type == ArmorSlots.Helmet)];
        int count = baggage.Count;
        // Looks the item up afresh at each call, because an exchange changes the order and length
        // of the baggage.
        void Put(int item, int slot)
        {
            // The grid's first control is its scroll bar.
            player.Click(hub.menu_inventory!.inventory_ob, baggage.IndexOf(item) + 1);
            player.Click(hub.menu_inventory.inventory_man_ob, slot);
        }

        Put(helmets[0], ArmorSlots.Boots);
        // Boots do not take a helmet, so nothing may leave the baggage.
        Assert.Equal(count, baggage.Count);
        Put(helmets[0], ArmorSlots.Helmet);
        Assert.Equal((helmets[0], count - 1), (hero.Worn(ArmorSlots.Helmet), baggage.Count));
        Put(helmets[1], ArmorSlots.Helmet);
        Assert.Equal(helmets[1], hero.Worn(ArmorSlots.Helmet));
        // The second helmet went on and the first came back, so just the first is found among the
        // baggage.
        Assert.Equal([helmets[0]], baggage.Where(helmets.Contains));
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void WallsAreBesiegedForTenSecondsBeforeTheOlderMenuLeadsOn()
    {
        var hub = OpenMenu("Encounter");
        Assert.True(hub.script_game.pause);
        player.Click("Fight");
        RunReadingNews(hub.script_game, seconds: 9);
        // Nine seconds are too few for the siege, and the 1.5 that follow carry it past ten. The
        // map then pauses again and the second click leads on to the battle.
        Assert.Equal((false, false), (hub.script_game.pause, hub.script_unit2!.siege));
        RunReadingNews(hub.script_game, seconds: 1.5f);
        Assert.Equal((true, true), (hub.script_game.pause, hub.script_unit2.siege));
        player.Click("Fight");
        Assert.Equal(11, Preferences.GetInt(PreferenceKeys.LoadLevel));
    }

    [Fact]
    public void GoSendsTheArmyToTheOther()
    {
        var hub = OpenMenu("Scouting");
        Vector3 start = hub.script_unit.Position;
        player.Click(hub.menu_info!.button_go);
        // He has gained ground when he is more than 0.3 nearer to the other than his starting
        // place is. Measuring from where the other stands now keeps this true if both move: with
        // the start 5 away, he must be within 4.7.
        player.Until(() => hub.script_unit.DistanceTo(hub.script_unit2!.Position) < hub.script_unit2.DistanceTo(start) - 0.3f);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void ThePanelFormsUpOneGroupAndStopsTheCatapults()
    {
        var fight = OpenSquads();
        player.Press(PlayerKeys.Tactics);
        var panel = Scene.All<sc_squard_menu>().Single();
        // The group is chosen first, so that the formation and the order which follow apply to the
        // archers alone.
        player.Click(panel.but_solder[(int)MarkerGroup.Ranged]);
        player.Click(panel.but_squad[(int)MarkerFormation.Block]);
        player.Click(panel.but_command[(int)MarkerOrder.Hold]);
        player.Click(panel.but_cat_com[0]);
        player.Click(panel.but_cat_tar[(int)CatapultTarget.Men]);
        Assert.Equal([true, false, false, false], panel.but_command.Select(button => button.pressed));
        var catapult = Scene.All<sc_catapult>().Single();
        Assert.Equal((true, CatapultTarget.Men), (catapult.other_doing, catapult.target_type));

        // The panel is closed before control is taken, and the ten seconds then give the archers
        // time to walk to their places.
        player.Press(Key.Escape);
        player.TakeControl();
        player.WaitSeconds(10);
        var bots = Bots(fight);
        Assert.All(bots, bot => Assert.Equal(bot.script_man.IsArcher, bot.squad_target is not null));
        // One archer in place is enough. A bot without a target yields null, which compares as
        // false and so never counts.
        Assert.Contains(bots, bot => (bot.squad_target?.Transform.Position - bot.Transform.Position)?.Flat.Length() < 1.5f);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void KeysCommandThePlayersMarker()
    {
        var fight = OpenSquads();
        var hero = player.TakeControl();
        var marker = fight.script_game.script_player.squad!;
        player.Press(Key.Digit3);
        player.WaitSeconds(12);
        // The key calls the men to the hero, so after twelve seconds none may stand more than 10
        // from him.
        Assert.All(Bots(fight), bot => Assert.InRange(bot.Transform.Position.DistanceTo(hero.Transform.Position), 0, 10));

        player.Press(Key.Keypad1);
        Assert.Equal((MarkerFormation.Line, 0), (marker.squad, marker.speed));
        // OfType drops missing targets and Distinct merges shared ones, so equal counts mean that
        // each man has a place of his own.
        Assert.Equal(Bots(fight).Count, Bots(fight).Select(bot => bot.squad_target).OfType<Entity>().Distinct().Count());
    }

    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASiegeMarkerHaltsAtTheStopPointUnlessTheWayIsOpen(bool isOpen)
    {
        var fight = OpenSquads();
        var marker = fight.script_game.script_player.squad!;
        player.Press(Key.Keypad2);
        (marker.castle, fight.can_attack) = (true, isOpen);
        // The point is set on the marker itself, which is thus within the radius from the start
        // and must halt at once unless the way is open.
        fight.script_game.squad_stop_point = new SquadStopPoint(marker.Transform.Position, Radius: 30);
        player.WaitFrames(3);

        Assert.Equal((isOpen ? MarkerOrder.Attack : MarkerOrder.Hold, isOpen), (marker.command, marker.squad_ran));
        Assert.All(Bots(fight), bot => Assert.Equal(!isOpen, bot.can_command));
    }

    /// <summary>
    /// Men without a mind, or with one of another kind, are left out.
    /// </summary>
    private static List<sc_bot_new> Bots(sc_fight fight) =>
        [.. fight.Men(Teams.Player).Select(man => man.script_bot).OfType<sc_bot_new>()];

    /// <summary>Lets the map run, closing the news of wars elsewhere, which would pause it, as a player reads them.</summary>
    private void RunReadingNews(sc_global_game game, float seconds)
    {
        // Counts frames rather than reading the clock, so a pause cannot stretch the wait. The
        // news is looked for before each frame, and closed then if the last one raised it.
        for (var frame = 0; frame < seconds * Clock.UpdatesPerSecond; frame++)
        {
            if (game.script_windows.Current == MapWindow.WarNews)
            {
                game.script_windows.CloseAll();
            }

            player.WaitFrames();
        }
    }

    private sc_gui OpenMenu(string page)
    {
        player.Open(OlderMenusScene.SceneName).WaitSeconds(1);
        player.Click(page);
        return Scene.All<sc_gui>().Single();
    }

    /// <summary>
    /// Control is taken before the men muster, and three more seconds let them settle before a test
    /// gives its first order.
    /// </summary>
    private sc_fight OpenSquads()
    {
        player.Open(OlderSquadsScene.SceneName).TakeControl();
        var fight = Scene.All<sc_fight>().Single();
        player.UntilMustered(fight);
        player.WaitSeconds(3);
        return fight;
    }
}
