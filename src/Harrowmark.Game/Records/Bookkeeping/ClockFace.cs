using System.Globalization;

namespace Harrowmark.Game;

/// <summary>
/// A time of day as a player reads it. The calendars count their minutes up to 60 and their hours up to 24, so minute 60
/// is the next hour's first and hour 24 is midnight's.
/// </summary>
public static class ClockFace
{
    private const int MinutesPerHour = 60;
    private const int HoursPerDay = 24;

    /// <summary>The hour (0 to 23) and the minute (0 to 59) that a clock's count stands for.</summary>
    public static (int Hour, int Minute) Read(int hour, int minute)
    {
        var minutes = (hour * MinutesPerHour) + minute;
        return ((minutes / MinutesPerHour) % HoursPerDay, minutes % MinutesPerHour);
    }

    /// <summary>
    /// Whether the clock already reads the small hours of the next day while the calendar, whose day turns only after hour
    /// 24, still counts the day before: the date shown beside it must then be the next day's.
    /// </summary>
    public static bool PastMidnight(int hour, int minute) => (hour * MinutesPerHour) + minute >= HoursPerDay * MinutesPerHour;

    /// <summary>Such as 9:05, with whatever stands between the hour and the minute.</summary>
    public static string Text(int hour, int minute, string separator = ":")
    {
        var (shownHour, shownMinute) = Read(hour, minute);
        return string.Create(CultureInfo.InvariantCulture, $"{shownHour}{separator}{shownMinute:00}");
    }
}
