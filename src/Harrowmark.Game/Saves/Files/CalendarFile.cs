namespace Harrowmark.Game;

/// <summary>What the calendar file holds. The minute is not saved.</summary>
internal static class CalendarFile
{
    /// <summary>A key that every save in the key form has.</summary>
    public const string TellingKey = "ty";

    private const int FirstHour = 12;

    public static void StartNewGame(ClassTime time, ClassMod scenario)
    {
        time.hour = FirstHour;
        time.day = 1;
        time.year = scenario.year;
    }

    public static void Exchange(SaveRecord root, ClassTime time)
    {
        Field(root, "th", ref time.hour, new Limits(0, 24));
        Field(root, "td", ref time.day, new Limits(0, 31));
        Field(root, "td1", ref time.day1, new Limits(0, 6));
        Field(root, "tm", ref time.mounth, new Limits(0, 11));
        Field(root, "ty", ref time.year, new Limits(0, 1_000_000));
    }

    private static void Field(SaveRecord root, string name, ref int value, Limits limits)
    {
        if (root.Form != SaveForm.Oldest || root.Holds(name, name))
        {
            root.Number(name, ref value, limits);
        }
    }
}
