namespace Harrowmark.Game;

// The calendar, and the timers that start the campaign rules.
public sealed partial class sc_global_game
{
    public const int MinutesPerHour = 60;
    public const int HoursPerDay = 24;
    public const int DaysPerWeek = 7;
    public const int DaysPerMonth = 31;
    public const int MonthsPerYear = 12;

    private const int BusinessWeekday = 6;

    /// <summary>Rules start up to this many seconds after their timer, so that their windows do not all open at once.</summary>
    private const float RuleSpread = 3;

    public ClassTime time = new();

    /// <summary>Game minutes to a second, though the clock never gains more than one in a frame.</summary>
    public float time_speed = 500;
    public float timer;
    public float timer5;
    public float timer10;
    public float timer30;
    public float timer60;

    /// <summary>Advances the calendar by a minute. Minutes, hours and days count from 1.</summary>
    public void NextTime()
    {
        if (++time.minute <= MinutesPerHour)
        {
            return;
        }

        time.minute = 1;
        if (++time.hour > HoursPerDay)
        {
            time.hour = 1;
            NextDay();
        }
    }

    public void Timer5() => StartSoon(RuleSpread, CheckSpirit, CheckTask, CheckSquadStamina);

    public void Timer10()
    {
        StartSoon(1, DeclareWarClan, Deserters);
        StartSoon(RuleSpread, SquadStaminaCamp);
    }

    public void Timer30() => StartSoon(RuleSpread, TrainingSquad, Rebels, AddTask, CheckFood, SquadStamina);

    public void Timer60() => StartSoon(RuleSpread, Tribute, AddFlagFightSpirit, CheckWarTime, AddPoliticalStats);

    private void RunClock()
    {
        timer += Clock.Delta * time_speed;
        if (timer >= 1)
        {
            timer = 0;
            NextTime();
        }
    }

    private void NextDay()
    {
        if (++time.day > DaysPerMonth)
        {
            time.day = 1;
            if (++time.mounth >= MonthsPerYear)
            {
                time.mounth = 0;
                time.year++;
            }
        }

        if (++time.day1 >= DaysPerWeek)
        {
            time.day1 = 0;
            Profit();
        }
        else if (time.day1 == BusinessWeekday)
        {
            ProfitBuisness();
        }

        StartSoon(RuleSpread, AddProductBuisness);
    }

    private void ScatterRuleTimers()
    {
        const float latestStart = 5;
        timer5 = Chance.Range(0, latestStart);
        timer10 = Chance.Range(0, latestStart);
        timer30 = Chance.Range(0, latestStart);
        timer60 = Chance.Range(0, latestStart);
    }

    private void RunRuleTimers()
    {
        if (Timers.Passed(ref timer5, 5))
        {
            Timer5();
        }

        if (Timers.Passed(ref timer10, 10))
        {
            Timer10();
        }

        if (Timers.Passed(ref timer30, 30))
        {
            Timer30();
        }

        if (Timers.Passed(ref timer60, 60))
        {
            Timer60();
        }
    }

    private void StartSoon(float withinSeconds, params ReadOnlySpan<Action> rules)
    {
        foreach (var rule in rules)
        {
            After(Chance.Range(0, withinSeconds), rule);
        }
    }
}
