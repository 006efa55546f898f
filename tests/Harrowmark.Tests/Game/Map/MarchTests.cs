namespace Harrowmark.Tests;

public sealed class MarchTests : CampaignTest
{
    private sc_global_move March => Game.script_unit_move;

    [Fact]
    public void AClickOnTheGroundSendsTheArmyThereAtThePaceOfItsLoad()
    {
        LeaveOnly();
        Hero.PlaceAt(Wilderness);

        // The camera's track of the last moments must hold only the wilderness, or the click means what stood at the start.
        Player.RunMap(seconds: 2 * sc_global_player.AimingLag);
        Man(Hero, 199);
        var goal = Game.GetPosition(Hero.Position + (Vector3.Right * 15));
        Player.ClickOnMap(goal);
        Assert.Null(Windows.Current);
        Assert.InRange(March.local_speed, 6, 6.05f);
        Player.Until(() => !March.move, seconds: 3);
        Assert.InRange(Hero.DistanceTo(goal), 0, 0.5f);
    }

    [Fact]
    public void ClicksOnTheTopStripAreIgnoredButThoseAtTheBottomAreNot()
    {
        Hero.PlaceAt(Wilderness);
        Player.ClickAt(new Vector2(Screen.Width * 0.7f, (Screen.Height / 8) - 2));
        Assert.False(March.move);
        Player.ClickAt(new Vector2(Screen.Width / 2, Screen.Height - 5));
        Assert.True(March.move);
    }

    [Fact]
    public void AnArmySentToTheShoreStopsThereNearTheCameraOrFarFromIt()
    {
        LeaveOnly();
        var shore = Game.SettlementsOf(Info.clan[Clans.England])
            .SelectMany(town => Grid(town.Position, reach: 48))
            .Where(point => !IsWater(point) && Ring(point, radius: 5).Any(IsWater))
            .Where((_, index) => index % 7 == 0)
            .Take(12)
            .ToList();
        Assert.True(shore.Count >= 8);

        foreach (var (point, index) in shore.Select((point, index) => (Game.GetPosition(point), index)))
        {
            Hero.PlaceAt(Ring(point, radius: 30).First(start => !IsWater(start)));
            March.Go(point, null);

            // Far from the camera an army marches in strides of a second.
            Game._camera.Transform.Position += index % 2 == 0 ? Vector3.Zero : new Vector3(500, 0, 500);
            Game.DrawNames();
            Player.Until(() => !March.move, seconds: 20);
            Assert.False(IsWater(Hero.Position));
            Assert.InRange(Hero.Position.DistanceTo(point), 0, 0.5f);
        }
    }

    /// <summary>The coast is drawn finer than the ground that tokens stand on, so a click on the shore may meet water.</summary>
    [Fact]
    public void AClickAtTheWatersEdgeEndsTheMarchAshoreAndOnFoot()
    {
        LeaveOnly();
        var edges = Game.SettlementsOf(Info.clan[Clans.England])
            .SelectMany(town => Grid(town.Position, reach: 48))
            .Where(point => IsWater(point) && Ring(point, radius: 1).Any(near => !IsWater(near)))
            .Where((_, index) => index % 5 == 0)
            .Take(8)
            .ToList();
        Assert.True(edges.Count >= 6);

        foreach (var edge in edges)
        {
            Hero.PlaceAt(Ring(edge, radius: 25).First(start => !IsWater(start)));
            Player.RunMap(seconds: 2 * sc_global_player.AimingLag);
            Player.ClickOnMap(edge);
            Player.Until(() => !March.move, seconds: 20);
            Assert.False(IsWater(Hero.Position), $"at sea off {edge}");
            Assert.Equal(ArmyModel.Land, March.icon_index);
            Assert.InRange(Hero.Position.Flat.DistanceTo(edge.Flat), 0, sc_global_player.ShoreReach + 0.5f);
        }
    }

    [Fact]
    public void AnArmySailingToATownOnLandStopsOnItsShore()
    {
        LeaveOnly();
        var landings = Info.clan.SelectMany(Game.SettlementsOf)
            .Where(town => !town.IsVillage && !IsWater(town.Position))
            .SelectMany(town => Ring(town.Position, radius: town.global_unit.scale + 1).Where(IsWater).Take(1)
                .Select(shore => (town, from: town.Position + ((shore - town.Position) * 8))))
            .Where(landing => IsWater(landing.from))
            .Take(6)
            .ToList();
        Assert.True(landings.Count >= 3);

        foreach (var (town, from) in landings)
        {
            // Ships with room for all, so that no warning stops the voyage.
            (Info.overall_capacity, Info.overall_speed) = (1000, 10);
            Windows.CloseAll();
            Hero.PlaceAt(Game.GetPosition(from));
            March.GoTo(town);
            // The news of the world may stop the voyage for a while.
            Player.Until(
                () =>
                {
                    if (March.move && Windows.Current is not null)
                    {
                        Windows.CloseAll();
                    }

                    return !March.move;
                },
                seconds: 20);
            Assert.False(IsWater(Hero.Position), $"left on the water before {town.global_unit.name}");
            Assert.InRange(Hero.DistanceTo(town.Position), 0, town.global_unit.scale + 0.5f);
        }
    }

    [Fact]
    public void AClickOnATokenShowsItAndAClickOnSeveralOffersAChoice()
    {
        var (castle, lord) = (Settlement(Clans.France, EnumGlobalUnitType.castle), Lord(Clans.France));
        LeaveOnly();
        Game.HitUnit(lord, castle);
        Hero.PlaceAt(castle.Position + (Vector3.Right * 15));

        // The camera's track of the last moments must hold only the castle's land, or the click means what stood at the start.
        Player.RunMap(seconds: 2 * sc_global_player.AimingLag);
        Player.ClickOnMap(castle.Position);
        Assert.Equal(MapWindow.UnitInfo, Windows.Current);
        Assert.Equal([castle, lord], Windows.unit_1);

        lord.script_move!.Hide(false, null);
        lord.PlaceAt(castle.Position);
        Player.RunMap(seconds: 0.1f);
        Player.ClickOnMap(castle.Position);
        Assert.Equal(MapWindow.TokenChoice, Windows.Current);
    }

    /// <summary>
    /// The player clicks a band's figure where the picture showed it a moment before, while it marches on and the camera follows
    /// his own marching army, or its banner high over a band that stands: Go sends his army after the band itself, which it
    /// meets where the band has halted.
    /// </summary>
    [Theory]
    [InlineData(0.5f, -1, 0, 1)]
    [InlineData(0.4f, 1, -1, 1)]
    [InlineData(0, 0, 0, 7)]
    public void AClickOnABandAsItWasShownSendsTheArmyAfterIt(float lag, float bandNorthward, float heroNorthward, float height)
    {
        var band = Info.clan[Clans.Bandits].unit.Select(Game.TokenOf).First(army => army.global_unit.IsArmy);
        LeaveOnly();
        band.script_move!.Hide(false, null);
        Man(Hero, 16);
        Hero.PlaceAt(Wilderness);
        band.PlaceAt(Hero.Position + (Vector3.Right * 20));
        foreach (var (army, northward) in new[] { (band, bandNorthward), (Hero, heroNorthward) })
        {
            if (northward != 0)
            {
                army.script_move!.Go(Game.GetPosition(army.Position + (Vector3.Forward * northward * 35)), null);
            }
        }

        Player.RunMap(seconds: 1);
        ClickAsShown(band, lag, height);
        Assert.Equal(MapWindow.UnitInfo, Windows.Current);
        Player.Click(Windows.Panel<gwn_unit_info>(MapWindow.UnitInfo).button_go);
        AssertMeets(band);
    }

    /// <summary>
    /// A click meant for a band that marches away from a village lands nearer the village than the band: the choice of the two
    /// offers the band first, and its Go sends the army after it.
    /// </summary>
    [Fact]
    public void AClickOnABandBesideAVillageOffersTheBandFirst()
    {
        var band = Info.clan[Clans.Bandits].unit.Select(Game.TokenOf).First(army => army.global_unit.IsArmy);
        var village = Settlement(Clans.France, EnumGlobalUnitType.village);
        LeaveOnly();
        band.script_move!.Hide(false, null);
        Man(Hero, 16);
        band.PlaceAt(village.Position + (Vector3.Right * village.global_unit.scale));
        Hero.PlaceAt(band.Position - (Vector3.Forward * 25));
        band.script_move.Go(Game.GetPosition(band.Position + (Vector3.Right * 35)), null);
        Player.RunMap(seconds: 0.1f);

        ClickAsShown(band, lag: 0.6f, height: 1);
        Assert.Equal(MapWindow.TokenChoice, Windows.Current);
        Assert.Equal([band, village], Windows.unit_0);
        Player.Click(Windows.Panel<gwn_many_units>(MapWindow.TokenChoice).button_go);
        AssertMeets(band);
    }

    [Fact]
    public void AnOverloadedFleetWarnsAndCrawls()
    {
        Man(Hero, 299);
        (Info.overall_speed, Info.overall_capacity) = (10, 200);

        // The army may begin before a port, already afloat: it warns as it puts to sea.
        Hero.PlaceAt(Wilderness);
        Hero.Transform.Position = OpenSea;
        March.Move(0);
        Assert.Equal((ArmyModel.Ship, MapMessage.TooFewShips), (March.icon_index, Windows.help_index));
        Player.RunMap(seconds: 0.1f);
        Assert.Equal(1, March.local_speed, 0.001f);
    }

    [Fact]
    public void AQuarryThatEntersASettlementIsLostWithoutAMeeting()
    {
        var quarry = Lord(Clans.France);
        LeaveOnly(quarry);
        Hero.PlaceAt(Wilderness);
        quarry.PlaceAt(Hero.Position + (Vector3.Right * 10));
        March.GoTo(quarry);
        quarry.script_move!.Hide(true, null);
        Player.Until(() => !March.move, seconds: 2);
        Assert.Null(Windows.Current);

        Game.DrawNames();
        Assert.False(quarry.script_move.body.Shown || quarry.name_text_mesh.Entity.Shown);
    }

    [Fact]
    public void ABlockedArmyThatAsksForTheWayGoesByTheWaypoints()
    {
        LeaveOnly();
        Hero.PlaceAt(OpenSea);
        var start = Hero.Position;
        Entity At(float east, float north) => new("Mark") { Transform = { Position = start + new Vector3(east, 0, north) } };
        At(10, 0).Add(new BoxShape { Size = new Vector3(2, 40, 8) });
        var (onward, back) = (At(16, 8).Add(new sc_global_point()), At(-16, 8).Add(new sc_global_point()));
        At(8, 8).Add(new sc_global_point { near_point = [back, onward] });
        Player.WaitFrames(2);

        March.Go(start + (Vector3.Right * 30), null);
        Assert.False(March.CanGo());
        Player.Until(() => Hero.DistanceTo(onward.Transform.Position) < 2, seconds: 4);
        Player.Until(() => !March.move, seconds: 4);
        Assert.Equal(start.X + 30, Hero.Position.X);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void AFollowerCatchesUpAndIsFreeAgainWithinTwoMinutes()
    {
        var lord = Lord(Clans.France);
        var march = lord.script_move!;
        LeaveOnly();
        march.Hide(false, null);
        Hero.PlaceAt(Wilderness);
        lord.PlaceAt(Hero.Position + (Vector3.Right * 40));

        march.TargetFriend(Hero);
        Player.RunMap(seconds: 12);
        Assert.True(lord.DistanceTo(Hero.Position) < 20 && march.doing == EnumDoing.attack);

        Player.RunMap(seconds: 115);
        Assert.Equal((null, EnumDoing.idle), (march.target_friend, march.doing));
    }

    [Fact]
    public void ATokenOnASectorsBorderIsInASector()
    {
        var sector = Game.SectorAt(Hero.Position)!;
        Hero.Transform.Position = sector._position - (new Vector3(1, 0, 1) * Game.sector_size / 2);
        Hero.AddToSector();
        Assert.Same(sector, Hero.sector);
    }

    [Fact]
    public void TheWheelZoomsByAUsefulStepAndStopsAtTheLimit()
    {
        var camera = Game.script_camera;
        var start = camera.distance;
        Player.PointAt(Screen.Size / 2);
        Player.TurnWheel(1);
        Assert.Equal(start + 10, camera.distance);
        Player.TurnWheel(-50);
        Player.WaitSeconds(1);
        Assert.Equal(-camera.distance_max, camera.camera_main.Transform.LocalPosition.Z, 0.1f);
    }

    /// <summary>Clicks where the picture showed a token at some height over its foot, so many seconds before.</summary>
    private void ClickAsShown(sc_global_unit token, float lag, float height)
    {
        var seen = Game.script_camera.main_camera.WorldToScreen(token.Position + (Vector3.Up * height));
        Player.WaitSeconds(lag);
        Player.ClickAt(Screen.FlipY(new Vector2(seen.X, seen.Y)));
    }

    private void AssertMeets(sc_global_unit band)
    {
        Player.Until(() => Windows.Current is not null || !March.move, seconds: 15);
        Assert.Equal((MapWindow.Encounter, band), (Windows.Current, Windows.global_unit_1));
    }
}
