namespace Harvengard.Model.Rules;

// The month's dates and the computer's cities.
public static partial class GameController
{
    /// <summary>The date one month later.</summary>
    public static string MonthAdd(string month) => CommMethod.MonthsAfter(month, 1);

    /// <summary>Whether one of the computer's factions holds the city.</summary>
    public static bool IsComputerCity(TCunDang cd, TCity city) => city.shili != GameConfig.Nobody && city.shili != cd.shiliid;
}
