/*
 * Turns a finished campaign into the achievement ids it meets, without changing or storing
 * anything. The names of the generals and the scenario row are fixed when the object is built,
 * while the header and records are read when Earned is called. Earned tests one table of
 * independent conditions, so a single win can yield several ids, and the helpers below it answer
 * the tests that need a lookup. It neither asks whether the campaign was won nor whether an id was
 * credited before; both are left to the caller.
 */
namespace Harvengard.Model.Rules;

/// <summary>A won campaign, judged for achievements.</summary>
internal sealed class Conquest(Campaign campaign)
{
    /// <summary>
    /// Null when no scenario has this mapid; the tests that need it then come out false instead of
    /// throwing.
    /// </summary>
    private readonly TJuBenMap? scenario = GameConfig.GetJuBenMapByMapId(campaign.cundang.mapid);

    // Special generals don't count: the player names them himself.
    private readonly HashSet<string> names = [.. campaign.cunDangData.jiangLingList.Where(g => g.laiyuan != Origin.Special).Select(g => g.name)];

    private TCunDang Header => campaign.cundang;

    private CunDangData Data => campaign.cunDangData;

    /// <summary>The ids of the achievements earned, in order.</summary>
    public IEnumerable<int> Earned()
    {
        // The first three tests split the range without overlap: 34 meets id 2, while 35 meets
        // neither 1 nor 2 and earns id 3 only with a small start on a large map.
        int difficulty = Header.nandu;
        int faction = Header.shiliid;
        var marks = Data.cundangbase;
        (int Id, bool Met)[] conditions =
        [
            (1, difficulty <= 10),
            (2, difficulty is >= 11 and <= 34),
            (3, difficulty >= 35 && StartedSmallOnLargeMap()),
            (4, Data.wuqiList.Exists(weapon => weapon.level >= Armoury.MaxLevel)),
            (5, marks.isAdShenJiang == GameConfig.Marked),
            (6, Data.jiangLingList.Exists(general => general.level >= GameConfig.MaxJiangLingLevel)),
            (7, Data.kejiList.TrueForAll(tech => tech.level >= tech.maxlevel)),
            (8, marks.isUseKuaiDi == GameConfig.Marked),
            (9, Alive("李白")),
            (10, new Armoury(campaign).Kinds() == GameConfig.GetDefaultWuQiList().Count),
            (11, marks.isUseShenJiang == GameConfig.Marked),
            (13, Data.jiangLingList.Count(general => general.status == GeneralStatus.Captive) >= 35),
            (16, Header is { nandu: >= 35, mapid: 201 }),
            (17, Header is { nandu: >= 75, mapid: 201 }),
            (18, Header is { nandu: >= 55, mapid: 202 } && WonWithin(months: 3)),
            (19, Header is { nandu: >= 50, mapid: 1, shiliid: 31 }),
            (20, Header is { nandu: >= 50, mapid: 2, shiliid: 31 }),
            (21, Alive("貂蝉", "大乔", "小乔", "甄宓")),
            (22, Alive("周瑜", "鲁肃", "吕蒙", "陆逊") && faction != 6),
            (23, Alive("关羽", "张飞", "赵云", "马超", "黄忠") && faction != 1),
            (24, Alive("张辽", "徐晃", "张郃", "乐进", "于禁") && faction != 3),
            (25, Alive("诸葛亮", "司马懿", "郭嘉", "周瑜")),
            (26, Alive("刘备", "曹操", "孙权")),
            (27, Header is { nandu: 72, mapid: 7, shiliid: 26 }),
            (28, Header is { nandu: 91, mapid: 7, shiliid: 1 } && marks.juqing == "1"),
            (29, Header is { nandu: 77, mapid: 5, shiliid: 11 } && marks.juqing == "1"),
            (30, Header is { nandu: 52, mapid: 2, shiliid: 10 } && marks.juqing == "1" && WonWithin(months: 12)),
            (31, Header is { nandu: 66, mapid: 5, shiliid: 8 } && marks.juqing == "1"),
            (32, Header is { nandu: 95, mapid: 3, shiliid: 21 }),
            (36, Header is { nandu: >= 100, mapid: 201 }),
            (37, Header is { nandu: >= 78, mapid: 101, shiliid: 7 }),
            (38, Header is { nandu: 88, mapid: 101, shiliid: 1 } && marks.juqing == "2"),
            (39, Header is { nandu: >= 75, mapid: 9, shiliid: 37 }),
            (40, Header is { nandu: 86, mapid: 9, shiliid: 1 } && marks.juqing == "2"),
            (41, Header is { nandu: >= 50, mapid: 203 } && marks.juqing != "2"),
        ];
        // The array has already run each test, so only the filtering is deferred: records changed
        // while the caller walks the ids don't alter the result.
        return conditions.Where(condition => condition.Met).Select(condition => condition.Id);
    }

    /// <summary>
    /// Being listed under that name is enough, whatever the general's status or faction; one
    /// missing name fails the whole group.
    /// </summary>
    private bool Alive(params string[] generals) => names.IsSupersetOf(generals);

    /// <summary>
    /// The limit is inclusive: a difference of exactly 3 still passes for 3 months.
    /// </summary>
    private bool WonWithin(int months) =>
        scenario is not null && CommMethod.YueFenCha(scenario.gameTime, Data.cundangbase.youxishijian) <= months;

    private bool StartedSmallOnLargeMap()
    {
        // Besides setting the size, this keeps zero out of the division below.
        if (scenario is not { cityCount: >= 30 })
            return false;
        // Counts cities in the scenario's own list, not the campaign's, which conquest has changed
        // by now.
        int held = GameConfig.GetCityListByJuBenId(Header.mapName, Header.jubenId).Count(city => city.shili == Header.shiliid);
        // The cast avoids integer division, which would give 0 for any partial holding. Of 30
        // cities, 8 pass (0.27) and 9 do not (0.3).
        return held / (float)scenario.cityCount < 0.3f;
    }
}
