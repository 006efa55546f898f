/*
 * Runs the clock of sc_weather frame by frame and checks the hour, the sky and the lights it
 * gives. The constructor builds a clock with its sky and two lights and hands it to the game, so
 * each test starts from the same hour. The tests then either let frames pass or set the time and
 * step it by hand.
 */
namespace Harrowmark.Tests;

public class TownClockTests : EngineTest
{
    private readonly sc_game game;
    private readonly sc_weather clock;

    public TownClockTests()
    {
        _ = new PracticeLawn(Player);
        game = sc_game.Find();
        Preferences.SetInt(PreferenceKeys.TimeSpeed, 100);
        // An hour of 3 is stored, yet the first test finds both the clock and the preference at 12
        // after the start.
        Preferences.SetInt("time_x", 3);
        var root = new Entity("Clock");
        game.script_weather = clock = root.Add(new sc_weather
        {
            sky_box = root.Add(new Atmosphere()),
            light_0 = root.Add(new Sun()),
            light_1 = root.Add(new PointLight()),
            ground_renderer = root.Add(new MeshView(Mesh.Empty)),
            ground_color = 250,
        });
        Player.WaitFrames();
    }

    [Fact]
    public void A_day_runs_from_noon_through_evening_and_night_into_a_morning_whose_light_lasts()
    {
        Assert.Equal((12, 12), (clock.time.X, Preferences.GetInt("time_x")));
        (int Hour, Sky Sky, float Light)[] day =
            [(15, Sky.Day, 0.3f), (19, Sky.Evening, 0.2f), (2, Sky.Night, 0), (11, Sky.Day, 0.2f)];
        // The hours are waited for in turn, so 2 and 11 belong to the next day, number 1.
        foreach (var (hour, sky, light) in day)
        {
            Player.Until(() => clock.time.X == hour);
            Assert.Equal(sky.Zenith.Packed, clock.sky_box.Sky.Zenith.Packed);
            Assert.Equal((light, light / 2), (clock.light_0.Intensity, clock.light_1.Intensity));
        }

        Assert.Equal((1, new Vector3(12, 0, 0)), (clock.time.Z, game.time));
        Assert.Equal((sc_weather.Wetness.Steady, 0), (clock.ground, clock.ground_renderer!.Material.Shine));
    }

    [Fact]
    public void An_hour_has_sixty_one_minutes_and_the_week_wraps_after_hour_twenty_four()
    {
        // Minutes run from 0 to 60: 59 becomes 60, and the next step turns hour 24 into 1 and day
        // 6 into 0.
        clock.SetTime(new Vector3(24, 59, 6));
        clock.NextTime();
        Assert.Equal(new Vector3(24, 60, 6), clock.time);
        clock.NextTime();
        Assert.Equal((new Vector3(1, 0, 0), sc_weather._Time.night), (clock.time, clock._time));
    }

    [Fact]
    public void A_window_stops_the_clock_unless_it_lets_the_weather_go_on()
    {
        var time = clock.time;
        game.script_windows!.ActivateWindow(true, LocalWindow.Menu, 1, weather: false, camera: true, input: false);
        Player.WaitFrames(10);
        Assert.Equal(time, clock.time);

        game.script_windows.ActivateWindow(true, LocalWindow.Menu, 1, weather: true, camera: true, input: false);
        Player.WaitFrames(10);
        // At the speed set in the constructor each frame is one minute.
        Assert.Equal(time.Y + 10, clock.time.Y);
    }
}
