namespace Harvengard.Model.Core;

// Game dates, written year.month. Year 0 exists; years before it are negative.
public static partial class CommMethod
{
    private const int MonthsPerYear = 12;

    /// <summary>A date's [year, month].</summary>
    public static int[] GetNianYue(string riqi) =>
        TryReadDate(riqi, out int year, out int month) ? [year, month] : throw new FormatException($"'{riqi}' is no game date.");

    public static bool IsGameDate(string? riqi) => TryReadDate(riqi, out _, out _);

    /// <summary>The months between two dates, whichever comes first.</summary>
    public static int YueFenCha(string start, string end) => Math.Abs(MonthCount(start) - MonthCount(end));

    /// <summary>The date <paramref name="x"/> months later.</summary>
    public static string CalculateDate(int year, int month, int x)
    {
        int months = year * MonthsPerYear + month + x - 1;
        int newYear = (int)Math.Floor(months / (double)MonthsPerYear);
        return $"{newYear}.{months - newYear * MonthsPerYear + 1}";
    }

    /// <summary>The date <paramref name="months"/> months after <paramref name="riqi"/>.</summary>
    public static string MonthsAfter(string riqi, int months)
    {
        int[] date = GetNianYue(riqi);
        return CalculateDate(date[0], date[1], months);
    }

    /// <summary>Whether the first date is the same as the second, or later.</summary>
    public static bool IsOnOrAfter(string riqi, string other) => MonthCount(riqi) >= MonthCount(other);

    /// <summary>A date as the player reads it; empty when it is none.</summary>
    public static string GetNianYueCN(string? riqi) =>
        TryReadDate(riqi, out int year, out int month) ? $"{(year < 0 ? "公元前" : "公元")}{Math.Abs((long)year)}年{month}月" : "";

    /// <summary>A date as a number that grows by one each month.</summary>
    public static int MonthCount(string riqi)
    {
        int[] date = GetNianYue(riqi);
        return date[0] * MonthsPerYear + date[1];
    }

    private static bool TryReadDate(string? riqi, out int year, out int month)
    {
        year = month = 0;
        return riqi?.Split('.') is [var first, var second] && int.TryParse(first, out year) && int.TryParse(second, out month);
    }
}
