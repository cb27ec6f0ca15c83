namespace Harvengard.Model.Rules;

/// <summary>Tells a save record's header from its campaign file, for a list that lost or garbled it. The file is the truth.</summary>
public static class RecordRecovery
{
    /// <summary>The difficulty taken when no other record suggests one: the most a new player may choose.</summary>
    public const int GuessedDifficulty = 10;

    /// <summary>Whether a header agrees with its campaign, which has already passed the check on its own.</summary>
    public static bool Agrees(TCunDang header, CunDangData data) =>
        header.nandu is >= 1 and <= NewCampaign.MaxDifficulty && CampaignCheck.FindFault(data, header) is null;

    /// <summary>Mends the headers by their campaigns, which were read alone: says whether any changed.</summary>
    /// <remarks>A header whose file is missing stands for a file that no header names, if there is one; a header that
    /// disagrees with its sound file is told afresh from it.</remarks>
    public static bool Mend(GlobalManager run, List<TCunDang> list, List<CunDangData?> data)
    {
        var unnamed = new Queue<string>(run.Storage.GetCunDangDataIds().Where(id => !list.Exists(header => header.cundangId == id)));
        bool isMended = false;
        for (int at = 0; at < list.Count; at++)
        {
            if (unnamed.Count > 0 && run.Storage.GetCunDangDataJson(list[at].cundangId) == "")
                data[at] = run.Storage.GetCunDangData(unnamed.Dequeue(), header: null);
            if (data[at] is { } campaign && !(Agrees(list[at], campaign) && campaign.dataId == list[at].cundangId)
                && HeaderFor(campaign, list.Where((_, other) => other != at), list[at].lastshijian, OwnDifficulty(list[at])) is { } retold)
                (list[at], isMended) = (retold, true);
        }
        return isMended;
    }

    /// <summary>A header told from the campaign alone; null when no scenario and faction agree with it.</summary>
    /// <param name="known">The difficulty that a header being told afresh still held, to take where the campaign holds none.</param>
    public static TCunDang? HeaderFor(CunDangData data, IEnumerable<TCunDang> others, DateTime lastshijian, int? known = null)
    {
        var cities = data.cityList.Select(city => city.id).ToHashSet();
        int today = CommMethod.MonthCount(data.cundangbase.youxishijian);
        string? opening = data.shiji.FirstOrDefault()?.shijian;
        // Setups of one map share its cities; the chronicle's first date is the start, else the latest start before today.
        var scenario = GameConfig.GetJuBenMapList()
            .Where(scenario => GameConfig.GetCityListByJuBenId(scenario.map, scenario.juben).Select(city => city.id).ToHashSet().SetEquals(cities))
            .Where(scenario => CommMethod.MonthCount(scenario.gameTime) <= today)
            .OrderByDescending(scenario => scenario.gameTime == opening)
            .ThenByDescending(scenario => CommMethod.MonthCount(scenario.gameTime))
            .FirstOrDefault();
        if (scenario is null || PlayerOf(data) is not { } faction)
            return null;
        int guess = others.Select(header => header.nandu).Where(nandu => nandu is >= 1 and <= NewCampaign.MaxDifficulty)
            .GroupBy(nandu => nandu).OrderByDescending(group => group.Count()).Select(group => group.Key).DefaultIfEmpty(GuessedDifficulty).First();
        var (exact, least) = DifficultyHeld(data, scenario.id, faction);
        int nandu = exact ?? Math.Max(known ?? guess, least);
        var header = new TCunDang
        {
            cundangId = data.dataId,
            mapid = scenario.id,
            mapName = scenario.map,
            jubenId = scenario.juben,
            shiliid = faction,
            nandu = nandu,
            lastshijian = lastshijian,
        };
        return Agrees(header, data) ? header : null;
    }

    /// <summary>A record as the player knows it: the scenario, his faction, the date and the difficulty.</summary>
    public static string Describe(TCunDang header, CunDangData data) =>
        $"《{GameConfig.GetJuBenMapByMapId(header.mapid)?.name}》{GameConfig.GetShiLiByMapNameAndShiLiId(header.mapName, header.shiliid)?.name}，"
        + $"{CommMethod.GetNianYueCN(data.cundangbase.youxishijian)}：按难度{header.nandu}%";

    /// <summary>Whether the header's difficulty had to be guessed, the campaign holding no sign of it.</summary>
    public static bool IsGuessed(TCunDang header, CunDangData data) => DifficultyHeld(data, header.mapid, header.shiliid).Exact is null;

    private static int? OwnDifficulty(TCunDang header) => header.nandu is >= 1 and <= NewCampaign.MaxDifficulty ? header.nandu : null;

    // A story's progress belongs to one difficulty; an achievement earned in the campaign to one, or to one at least.
    private static (int? Exact, int Least) DifficultyHeld(CunDangData data, int mapid, int shiliid)
    {
        var state = data.cundangbase;
        if (state.juqing != "" && Plots.DifficultyOf(mapid, shiliid) is { } story)
            return (story, story);
        var earned = GameConfig.GetChengJiuList().Where(row => state.chengjiuIds.Split('-').Contains($"{row.id}")).ToList();
        return (earned.Find(row => row.type != "" && row.nandu >= 1)?.nandu, earned.Select(row => row.nandu).DefaultIfEmpty(1).Max());
    }

    // Only the player's cities carry a capital; without one, whoever holds the generals that no roster brought.
    private static int? PlayerOf(CunDangData data)
    {
        if (data.cityList.Find(city => city.isducheng == 1) is { } capital)
            return capital.shili;
        var own = data.jiangLingList.Where(general => general.laiyuan != Origin.Roster && general.shiliid != GameConfig.Nobody)
            .GroupBy(general => general.shiliid).OrderByDescending(group => group.Count()).FirstOrDefault();
        return own?.Key;
    }
}
