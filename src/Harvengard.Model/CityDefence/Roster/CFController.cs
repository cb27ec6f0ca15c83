namespace Harvengard.Model.CityDefence;

/// <summary>Everything done to the city-defence record. Each operation reads it afresh; one that returns a text refuses with it.</summary>
public static partial class CFController
{
    private const int EnemiesPerPoint = 25;
    private const int MostPoints = 80;

    private static readonly Dictionary<int, int> AchievementByWave = new() { [10] = 33, [50] = 35 };

    public static CFCunDangData GetCFData(GlobalManager run) => run.Storage.GetCFData();

    public static bool SaveCFData(GlobalManager run, CFCunDangData data) => run.Storage.SaveCFData(data);

    /// <summary>Pays the points of a won wave, half of them for a replay, and unlocks the next.</summary>
    public static WaveReward WinWave(GlobalManager run, int wave)
    {
        var data = GetCFData(run);
        var progress = data.baseModel;
        int full = Math.Min(WallDefence.EnemyCountOf(wave) / EnemiesPerPoint, MostPoints);
        int points = Math.Max(1, wave < progress.wanchengwave ? full / 2 : full);
        progress.shengyudian = AdRewards.Sum(progress.shengyudian, points);
        progress.wanchengwave = Math.Max(progress.wanchengwave, Math.Min(wave + 1, ChengFangConfig.MaxWave));
        return new WaveReward(progress.wanchengwave, points, SaveCFData(run, data));
    }

    /// <summary>Credits the achievement that winning a wave brings, if it brings one. False when it could not be stored.</summary>
    public static bool CreditWave(GlobalManager run, int wave) =>
        !AchievementByWave.TryGetValue(wave, out int id) || run.Achievements.CreditOutsideCampaign(id);

    internal static void RememberWave(GlobalManager run, int wave)
    {
        var data = GetCFData(run);
        data.baseModel.currentwave = wave;
        SaveCFData(run, data);
    }

    private static string Store(GlobalManager run, CFCunDangData data) => SaveCFData(run, data) ? "" : DataManager.SaveFailed;
}
