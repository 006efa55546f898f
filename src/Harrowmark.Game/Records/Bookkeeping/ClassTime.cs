namespace Harrowmark.Game;

/// <summary>The calendar of the strategic map.</summary>
public sealed class ClassTime
{
    public int minute;
    public int hour;

    /// <summary>Day of the month, from 1.</summary>
    public int day;

    /// <summary>Day of the week, from 0.</summary>
    public int day1;

    /// <summary>Month, from 0.</summary>
    public int mounth;
    public int year;
}
