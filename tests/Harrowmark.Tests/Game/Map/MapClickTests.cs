namespace Harrowmark.Tests;

/// <summary>
/// Clicks on the map as they come on a slow machine: at six pictures a second the game takes ten updates between pictures, and
/// what the player does reaches it at the first of them.
/// </summary>
public sealed class MapClickTests : CampaignTest
{
    private const int UpdatesPerPicture = 10;
    private const float SurveyingDistance = 120;

    /// <summary>
    /// The picture that the player aims at is this many pictures old when his click comes: it was drawn while the one before
    /// was shown, he clicks a third of a second after seeing it, and the click waits for the next picture.
    /// </summary>
    private const int PicturesToClick = 4;

    /// <summary>
    /// News that opened a few updates before the click reached the game, already drawn but not yet seen: a click outside it
    /// on open ground marches once it is closed, and one on a village shows the village then.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(false, false, 6)]
    [InlineData(true, false, 9)]
    [InlineData(false, true, 4)]
    [InlineData(true, true, 9)]
    public void AClickAsNewsOpensStillBelongsToTheMap(bool statement, bool onVillage, int updatesBefore)
    {
        var village = Settlement(Clans.France, EnumGlobalUnitType.village);
        LeaveOnly();
        Man(Hero, 16);

        // The news lies over the middle of the screen, so the player aims at the lower left, where the map still shows.
        var aim = new Vector2(Screen.Width * 0.2f, Screen.Height * 0.85f);
        Hero.PlaceAt(village.Position + (Vector3.Right * 25));
        Player.RunMap(seconds: 2 * sc_global_player.AimingLag);
        Hero.PlaceAt(village.Position + Hero.Position - GroundAt(aim));
        Player.RunMap(seconds: 2 * sc_global_player.AimingLag);
        if (!onVillage)
        {
            // Away from the village, to whichever side has open ground under the aim.
            var beside = Hero.Position;
            foreach (var side in (ReadOnlySpan<Vector3>)[Vector3.Right, -Vector3.Right, Vector3.Forward, -Vector3.Forward])
            {
                Hero.PlaceAt(beside + (side * 40));
                Player.RunMap(seconds: 2 * sc_global_player.AimingLag);
                if (Game.script_global_player.FindAimedUnit(GroundAt(aim)) is [])
                {
                    break;
                }
            }
        }

        var goal = GroundAt(aim);
        Assert.Equal(onVillage, Game.script_global_player.FindAimedUnit(goal) is [_, ..]);

        var news = BringNews(statement);
        Player.WaitFrames(updatesBefore);
        ClickInPicture(aim);
        Assert.Equal(news, Windows.Current);

        CloseByClick(news);
        if (onVillage)
        {
            Assert.Equal((MapWindow.UnitInfo, village), (Windows.Current, Windows.unit_1[0]));
        }
        else
        {
            Player.Until(() => !Game.script_unit_move.move, seconds: 4);
            Assert.InRange(Hero.DistanceTo(goal), 0, 0.5f);
        }
    }

    /// <summary>A march ordered before news opens on the way, a moment or seconds later, goes on after the news.</summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 12)]
    [InlineData(false, 150)]
    public void AMarchOutlivesNewsThatOpensOnTheWay(bool statement, int updatesAfter)
    {
        LeaveOnly();
        Man(Hero, 16);
        Hero.PlaceAt(Wilderness);
        Player.RunMap(seconds: 2 * sc_global_player.AimingLag);
        var goal = Game.GetPosition(Hero.Position + (Vector3.Right * 30));
        ClickInPicture(PixelOf(goal));
        Player.WaitFrames(updatesAfter);
        var news = BringNews(statement);
        Player.WaitFrames(UpdatesPerPicture * 3);
        CloseByClick(news);
        Player.Until(() => !Game.script_unit_move.move, seconds: 4);
        Assert.InRange(Hero.DistanceTo(goal), 0, 0.5f);
    }

    /// <summary>A march to a far town, ordered in its window, goes on after the weekly statement, however it is closed.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMarchToAFarTownGoesOnAfterTheStatementWhetherClosedByMouseOrKey(bool byKey)
    {
        LeaveOnly();
        Man(Hero, 16);
        var start = Hero.Position;
        var town = Game.SettlementsOf(Info.clan[Clans.France]).Where(settlement => !settlement.IsVillage)
            .Where(settlement => !IsWater(settlement.Position)).MaxBy(settlement => settlement.DistanceTo(start))!;
        Assert.InRange(town.DistanceTo(start), 150, float.MaxValue);
        Game.GoTo(Hero.Entity, town.Entity);
        Player.WaitFrames();
        ClickInPicture(Player.PlaceOf(Windows.Panel<gwn_unit_info>(MapWindow.UnitInfo).button_go).Center);
        Player.RunMap(seconds: 3);
        Assert.True(Game.script_unit_move.move);

        var news = BringNews(statement: true);
        Player.WaitFrames(UpdatesPerPicture * 3);
        if (byKey)
        {
            Player.Press(Key.Escape);
            Player.WaitFrames(UpdatesPerPicture);
        }
        else
        {
            CloseByClick(news);
        }

        Assert.Null(Windows.Current);
        var left = Hero.DistanceTo(town.Position);
        Player.WaitSeconds(2);
        Assert.Equal(town, Game.script_unit_move.script_target);
        Assert.True(Hero.DistanceTo(town.Position) < left - 1, "the army stands still");
    }

    /// <summary>A window opened by the player keeps the map behind it: a click soon after, beside it, is no march.</summary>
    [Fact]
    public void AClickBesideAWindowThatThePlayerOpenedIsNotAMarch()
    {
        var village = Settlement(Clans.France, EnumGlobalUnitType.village);
        LeaveOnly();
        Hero.PlaceAt(village.Position + (Vector3.Right * 25));
        Player.RunMap(seconds: 2 * sc_global_player.AimingLag);
        ClickInPicture(PixelOf(village.Position));
        Assert.Equal(MapWindow.UnitInfo, Windows.Current);
        var open = new Vector2(Screen.Width * 0.95f, Screen.Height * 0.9f);
        Assert.False(Gui.Covers(open));
        ClickInPicture(open);
        Windows.CloseAll();
        Player.WaitFrames(UpdatesPerPicture);
        Assert.False(Game.script_unit_move.move);
    }

    /// <summary>
    /// A band marches past while the camera follows the player's own marching army; he clicks where the last picture showed
    /// its figure or its label, a picture and a moment of reaction before the click comes: that means the band. A click well
    /// away from it marches.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(-34, 0, true)]
    [InlineData(-24, 18, true)]
    [InlineData(0, -1, true)]
    [InlineData(-150, 40, false)]
    public void AClickOnOrNearAMovingBandsFigureOrLabelMeansTheBand(float right, float down, bool meansBand)
    {
        var band = Info.clan[Clans.Bandits].unit.Select(Game.TokenOf).First(army => army.global_unit.IsArmy);
        LeaveOnly();
        band.script_move!.Hide(false, null);
        Man(Hero, 16);
        Hero.PlaceAt(Wilderness);

        // Looking out over the land, as a player who hunts for bands does.
        Game.script_camera.distance = -SurveyingDistance;
        Player.RunMap(seconds: 1);
        band.PlaceAt(Hero.Position + new Vector3(15, 0, -5));
        band.script_move.Go(Game.GetPosition(band.Position + (Vector3.Right * 60)), null);
        Game.script_unit_move.Go(Game.GetPosition(Hero.Position + (Vector3.Right * -60)), null);
        Player.WaitFrames(Clock.UpdatesPerSecond);
        Game.DrawNames();

        // A down of -1 stands for the band's label; otherwise so many pixels of a 720-line screen from its figure.
        var scale = Screen.Height / 720f;
        var seen = down < 0 ? PixelOf(band.name_text_mesh.Transform.Position) + (Vector2.UnitX * -60 * scale)
            : PixelOf(band.Position + (Vector3.Up * 2)) + (new Vector2(right, down) * scale);
        Player.WaitFrames(UpdatesPerPicture * PicturesToClick);
        ClickInPicture(seen);
        if (meansBand)
        {
            Assert.Equal((MapWindow.UnitInfo, band), (Windows.Current, Windows.unit_1[0]));
        }
        else
        {
            Assert.Null(Windows.Current);
            Assert.Null(Game.script_unit_move.script_target);
        }
    }

    /// <summary>Has the map open the weekly statement, or the news of a war, as the rules do, and returns which.</summary>
    private MapWindow BringNews(bool statement)
    {
        if (statement)
        {
            (Game.time.minute, Game.time.hour, Game.time.day1) = (sc_global_game.MinutesPerHour, sc_global_game.HoursPerDay, 6);
        }
        else
        {
            Relate(Clans.England, Clans.Poland, EnumClanRespectType.Peace);
            Game.AddDeclareWar(Clans.England, Clans.Poland, WarReasonText.Expansion, "");
        }

        Player.WaitFrames();
        var news = statement ? MapWindow.Statement : MapWindow.WarNews;
        Assert.Equal(news, Windows.Current);
        return news;
    }

    private void CloseByClick(MapWindow news) => ClickInPicture(Player.PlaceOf(news == MapWindow.Statement
        ? Windows.Panel<gwn_profit>(news).button_back
        : Windows.Panel<gwn_war>(news).button_back).Center);

    private Vector3 GroundAt(Vector2 pixel)
    {
        var ray = Game.script_camera.main_camera.RayThrough(Screen.FlipY(pixel));
        Assert.True(Physics.CastRay(ray, 5000, Game.lm_global_unit, out var hit));
        return hit.Point;
    }

    private Vector2 PixelOf(Vector3 point)
    {
        var pixel = Game.script_camera.main_camera.WorldToScreen(point);
        return Screen.FlipY(new Vector2(pixel.X, pixel.Y));
    }

    /// <summary>A click that reaches the game at the first update after a picture, and the updates until the next.</summary>
    private void ClickInPicture(Vector2 place)
    {
        Player.PointAt(place);
        Player.Hold(Key.MouseLeft);
        Player.Release(Key.MouseLeft);
        Player.WaitFrames(UpdatesPerPicture);
    }
}
