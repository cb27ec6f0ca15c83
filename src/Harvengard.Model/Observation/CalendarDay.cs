namespace Harvengard.Model.Observation;

/// <summary>A day of the Gregorian calendar, which here reaches back through year 0 into negative years.</summary>
public readonly record struct CalendarDay(int Year, int Month, int Day)
{
    /// <summary>The leap years repeat after so many years.</summary>
    private const int Cycle = 400;

    private int DaysInMonth => DateTime.DaysInMonth(Year % Cycle + Cycle, Month);

    /// <summary>The first day of a game date's month.</summary>
    public static CalendarDay FirstOf(string riqi)
    {
        int[] date = CommMethod.GetNianYue(riqi);
        return new CalendarDay(date[0], date[1], 1);
    }

    public CalendarDay Next()
    {
        if (Day < DaysInMonth)
            return this with { Day = Day + 1 };
        return Month < 12 ? new CalendarDay(Year, Month + 1, 1) : new CalendarDay(Year + 1, 1, 1);
    }

    public override string ToString() => $"{(Year < 0 ? "前" : "")}{Math.Abs(Year)}-{Month}-{Day}";
}
