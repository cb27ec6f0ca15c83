namespace Harvengard.Model.Rules;

/// <summary>A won campaign, judged for achievements.</summary>
internal sealed class Conquest(TCunDang header, CunDangData data)
{
    private readonly TJuBenMap? scenario = GameConfig.GetJuBenMapByMapId(header.mapid);

    // Special generals don't count: the player names them himself.
    private readonly HashSet<string> names = [.. data.jiangLingList.Where(g => g.laiyuan != Origin.Special).Select(g => g.name)];

    /// <summary>The ids of the achievements earned, in order.</summary>
    public IEnumerable<int> Earned()
    {
        int difficulty = header.nandu;
        int faction = header.shiliid;
        var marks = data.cundangbase;
        (int Id, bool Met)[] conditions =
        [
            (1, difficulty <= 10),
            (2, difficulty is >= 11 and <= 34),
            (3, difficulty >= 35 && StartedSmallOnLargeMap()),
            (4, data.wuqiList.Exists(weapon => weapon.level >= Armoury.MaxLevel)),
            (5, marks.isAdShenJiang == GameConfig.Marked),
            (6, data.jiangLingList.Exists(general => general.level >= GameConfig.MaxJiangLingLevel)),
            (7, data.kejiList.TrueForAll(tech => tech.level >= tech.maxlevel)),
            (8, marks.isUseKuaiDi == GameConfig.Marked),
            (9, Alive("李白")),
            (10, data.wuqiList.DistinctBy(weapon => weapon.lxid).Count() == GameConfig.GetDefaultWuQiList().Count),
            (11, marks.isUseShenJiang == GameConfig.Marked),
            (13, data.jiangLingList.Count(general => general.status == GeneralStatus.Captive) >= 35),
            (16, header is { nandu: >= 35, mapid: 201 }),
            (17, header is { nandu: >= 75, mapid: 201 }),
            (18, header is { nandu: >= 55, mapid: 202 } && WonWithin(months: 3)),
            (19, header is { nandu: >= 50, mapid: 1, shiliid: 31 }),
            (20, header is { nandu: >= 50, mapid: 2, shiliid: 31 }),
            (21, Alive("貂蝉", "大乔", "小乔", "甄宓")),
            (22, Alive("周瑜", "鲁肃", "吕蒙", "陆逊") && faction != 6),
            (23, Alive("关羽", "张飞", "赵云", "马超", "黄忠") && faction != 1),
            (24, Alive("张辽", "徐晃", "张郃", "乐进", "于禁") && faction != 3),
            (25, Alive("诸葛亮", "司马懿", "郭嘉", "周瑜")),
            (26, Alive("刘备", "曹操", "孙权")),
            (27, header is { nandu: 72, mapid: 7, shiliid: 26 }),
            (28, header is { nandu: 91, mapid: 7, shiliid: 1 } && marks.juqing == "1"),
            (29, header is { nandu: 77, mapid: 5, shiliid: 11 } && marks.juqing == "1"),
            (30, header is { nandu: 52, mapid: 2, shiliid: 10 } && marks.juqing == "1" && WonWithin(months: 12)),
            (31, header is { nandu: 66, mapid: 5, shiliid: 8 } && marks.juqing == "1"),
            (32, header is { nandu: 95, mapid: 3, shiliid: 21 }),
            (36, header is { nandu: >= 100, mapid: 201 }),
            (37, header is { nandu: >= 78, mapid: 101, shiliid: 7 }),
            (38, header is { nandu: 88, mapid: 101, shiliid: 1 } && marks.juqing == "2"),
            (39, header is { nandu: >= 75, mapid: 9, shiliid: 37 }),
            (40, header is { nandu: 86, mapid: 9, shiliid: 1 } && marks.juqing == "2"),
            (41, header is { nandu: >= 50, mapid: 203 } && marks.juqing != "2"),
        ];
        return conditions.Where(condition => condition.Met).Select(condition => condition.Id);
    }

    private bool Alive(params string[] generals) => names.IsSupersetOf(generals);

    private bool WonWithin(int months) =>
        scenario is not null && CommMethod.YueFenCha(scenario.gameTime, data.cundangbase.youxishijian) <= months;

    private bool StartedSmallOnLargeMap()
    {
        if (scenario is not { cityCount: >= 30 })
            return false;
        int held = GameConfig.GetCityListByJuBenId(header.mapName, header.jubenId).Count(city => city.shili == header.shiliid);
        return held / (float)scenario.cityCount < 0.3f;
    }
}
