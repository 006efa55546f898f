/*
 * Checks the campaign's clock and calendar, and the news, money notices and windows that depend on
 * time or on a paused map. Some tests set Game.time by hand and step or draw it once; others let
 * real seconds pass and compare what the map shows.
 */
namespace Harrowmark.Tests;

public sealed class CalendarTests : CampaignTest
{
    [Fact]
    public void TheLastMinuteOfAYearTurnsEveryWheel()
    {
        // Minutes and hours count from 1 up to 60 and 24, and days from 1, while day1, the
        // weekday, and mounth count from 0. This is thus the last minute of a Sunday, 31 December,
        // and one step must carry through all six fields.
        Game.time = new ClassTime { minute = 60, hour = 24, day = 31, day1 = 6, mounth = 11, year = 1330 };
        Game.NextTime();
        Assert.Equivalent(new ClassTime { minute = 1, hour = 1, day = 1, day1 = 0, mounth = 0, year = 1331 }, Game.time);
        Assert.Equal(MapWindow.Statement, Windows.Current);
    }

    [Fact]
    public void TheMapClockTurnsMinuteSixtyIntoTheNextHour()
    {
        Game.time = new ClassTime { minute = 60, hour = 11, day = 3, day1 = 2, mounth = 2, year = 1340 };
        Player.WaitFrames();
        Assert.Equal("12 : 00", Game.lab_time_0.Text);
    }

    /// <summary>
    /// Minute 60 of hour 23 reads as 0:00 and hour 24 as 0:30, so the date shown must already be
    /// the next day's, though the stored day is still 31.
    /// </summary>
    [Theory]
    [InlineData(23, 58, "We 31 Dec 1340")]
    [InlineData(23, 60, "Th 1 Jan 1341")]
    [InlineData(24, 30, "Th 1 Jan 1341")]
    public void PastMidnightTheMapShowsTheDateOfTheDayThatTheClockReads(int hour, int minute, string shown)
    {
        Game.time = new ClassTime { minute = minute, hour = hour, day = 31, day1 = 2, mounth = 11, year = 1340 };
        Player.WaitFrames();
        Assert.Equal(shown, Game.lab_time_1.Text);
    }

    [Theory]
    [InlineData(11, 60, "12:00")]
    [InlineData(9, 5, "9:05")]
    [InlineData(12, 0, "12:00")]
    [InlineData(23, 60, "0:00")]
    [InlineData(24, 30, "0:30")]
    [InlineData(24, 60, "1:00")]
    [InlineData(1, 1, "1:01")]
    public void EveryClockReadsAsADayOfTwentyFourHoursOfSixtyMinutes(int hour, int minute, string shown) =>
        Assert.Equal(shown, ClockFace.Text(hour, minute));

    [Fact]
    public void AnHourLastsASecondAndAWindowStopsItEvenAtFullTimeScale()
    {
        var hour = Game.time.hour;
        Player.WaitSeconds(2);
        Assert.Equal(hour + 2, Game.time.hour);
        Assert.True(Player.Sees($"Mar {Game.time.year}"));

        var minute = Game.time.minute;
        // The time scale stays at 1 here, so the clock must stop because of the pause itself and
        // not because time stands still.
        Game.Pause(true, 1);
        Player.WaitFrames(90);
        Assert.Equal((hour + 2, minute), (Game.time.hour, Game.time.minute));
    }

    [Fact]
    public void NewsExpiresFromTheOldestOnceNothingNewHasComeForThreeSeconds()
    {
        Game.InfoAdd("first", Color.White);
        Player.WaitSeconds(1);
        Game.InfoAdd("second", Color.White);
        Player.WaitSeconds(2.9f);
        // The first line is now 3.9 seconds old but still shown, because the second one, 2.9
        // seconds old, started the wait again. At 3.1 seconds after the second, the oldest line
        // goes alone.
        Assert.True(Player.Sees("first"));
        Player.WaitSeconds(0.2f);
        Assert.Equal(["second"], News);
    }

    [Fact]
    public void AChangeOfMoneyIsNewsForThreeSecondsAlsoWhileAWindowHoldsTheMap()
    {
        Windows.OpenWindow(MapWindow.Status);
        Player.WaitFrames(2);
        Game.AddMoney(-250, true);
        Player.WaitSeconds(2.5f);
        Assert.True(Game.lab_money_add.Enabled);

        Player.WaitSeconds(1);

        Assert.Equal((false, ""), (Game.lab_money_add.Enabled, Game.lab_money_add.text));
        Assert.Equal(MapWindow.Status, Windows.Current);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void ClosingTheProgramSavesTheCampaign()
    {
        Game.AddMoney(-250, true);
        Assert.Equal(("-250", Color.Red), (Game.lab_money_add.text, Game.lab_money_add.gui_style!.Color));
        // Read after the change, so a save that missed the last 250 would be noticed.
        var money = Info.money;

        Player.Engine.RequestClose();
        Player.Restart();
        Player.Open(SceneNames.Map);
        Assert.Equal((money, 21), (sc_info.Find().money, sc_global_game.Find().player_global_unit.unit_count));
    }

    [Fact]
    public void BackLeadsThroughTheHistoryToTheRunningMap()
    {
        Windows.ShowMessage(MapMessage.NoTasks);
        Windows.OpenWindow(MapWindow.Status);
        // Status is opened twice, yet a single Back must lead to the message, so a repeat does not
        // lengthen the history. Nor does back_level divert him to OwnTown; it must be cleared by
        // the time the map runs again.
        Windows.OpenWindow(MapWindow.Status);
        Windows.back_level = MapWindow.OwnTown;
        Windows.Back();
        Assert.Equal((MapWindow.Message, true, 0f, false), (Windows.Current, Game.pause, Clock.Scale, Game.input_ob.Shown));

        Windows.Back();
        Player.WaitFrames();
        Assert.Equal((null, false, 1f, true), (Windows.Current, Game.pause, Clock.Scale, Game.input_ob.Shown));
        Assert.Null(Windows.back_level);
    }
}
