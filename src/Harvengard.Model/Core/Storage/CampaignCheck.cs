using Harvengard.Model.Battle;

namespace Harvengard.Model.Core;

/// <summary>Looks a campaign over as it is read, so that no rule or scene stumbles on it later.</summary>
/// <remarks>Every stored number that a rule computes with or a scene draws from has a range, both of whose ends are checked.
/// The ranges hold whatever play can reach; amounts that the rules let grow to the largest int are bounded below only.</remarks>
public static partial class CampaignCheck
{
    private const int TopCityLevel = 4;
    private const int TopWeaponLevel = 10;
    private const int TopLoyalty = 100;
    internal const int TopDifficulty = 100;

    /// <summary>Thousands of years from any scenario's start, and a month count that still fits.</summary>
    private const int TopYear = 1_000_000;

    /// <summary>Far beyond what play reaches, and still small enough to add up over a map.</summary>
    internal const int TopFigure = 1_000_000;
    private const int TopTroops = 1000;

    /// <summary>More than any city of any map holds, and few enough for a month's recruiting.</summary>
    private const int TopCityGenerals = 100;

    /// <summary>Routed armies rally within seconds; anything finite and not below zero passes.</summary>
    private const float TopSeconds = 1_000_000;

    private static readonly HashSet<string> WeaponPictures = [.. GameConfig.GetDefaultWuQiList().Select(weapon => weapon.tupian)];
    private static readonly int WeaponKinds = GameConfig.GetDefaultWuQiList().Max(weapon => weapon.lxid);

    private static readonly HashSet<string> PortraitKeys =
    [
        .. GameConfig.GetJuBenMapList().Select(scenario => scenario.map).Distinct()
            .SelectMany(GameConfig.GetDefaultJiangLingListByMapName).Select(general => general.touxiang),
        .. RandomGenerals.PortraitKeys,
    ];

    private static readonly HashSet<string> BattleKinds = [GameConfig.BZaoYu, GameConfig.BGongCheng, GameConfig.BShouCheng];

    /// <summary>What is wrong with the campaign, or null. With its header it is also held against its map.</summary>
    public static string? FindFault(CunDangData data, TCunDang? header) =>
        Tests(data, header).FirstOrDefault(test => !test.Holds).Subject;

    internal static bool IsSoundChronicle(List<TShiJi>? chronicle) =>
        All(chronicle, entry => entry is { shijian: not null, des: not null });

    // Lazy on purpose: each test may rely on those before it.
    private static IEnumerable<(string Subject, bool Holds)> Tests(CunDangData data, TCunDang? header)
    {
        yield return ("the calendar",
            data is { cundangbase.chengjiuIds: not null } && IsSoundDate(data.cundangbase.youxishijian));
        yield return ("the figures", IsSound(data.cundangbase));
        yield return ("the report",
            data is { yuedu: { yueyu: not null, yueqian: >= 0, yueliang: >= 0, yuebao: >= 0 }, haveJLIds: not null }
            && data.haveJLIds.TrueForAll(id => id is >= 0 and <= TopFigure));
        yield return ("the chronicle", IsSoundChronicle(data.shiji));
        yield return ("a city", All(data.cityList, IsSound));

        var cities = data.cityList.Select(city => city.id).ToHashSet();
        yield return ("the cities' ids", cities.Count > 0 && cities.Count == data.cityList.Count);
        yield return ("a city's links", All(data.cityList, city => cities.IsSupersetOf(city.linkList)));
        yield return ("a general", All(data.jiangLingList, general => IsSound(general) && general is { id: >= 1, allbingzhong: not null }));
        yield return ("a general's city", All(data.jiangLingList, general => general.cityid == 0 || cities.Contains(general.cityid)));
        yield return ("a general for hire", All(data.monthRenCaiList ?? [], IsSound));
        yield return ("an army", All(data.buDuiList, army => IsSound(army, cities)));
        var generals = data.jiangLingList.Select(general => general.id).ToHashSet();
        yield return ("an army's generals", data.buDuiList.TrueForAll(army => generals.IsSupersetOf(army.jianglingIds)));
        yield return ("a deposit", All(data.tuntianList, IsSound));
        yield return ("the offices",
            Covers(data.zhiwuList, GameConfig.GetDefaultZhiWuList(), office => office.zhiwu)
            && data.zhiwuList.TrueForAll(office => office.jlid is >= 0 and <= TopFigure));
        // The catalogue's own figures are stored with each row, and must still be the catalogue's.
        yield return ("the technologies",
            Covers(data.kejiList, GameConfig.GetKeJiList(),
                tech => (tech.id, tech.parentid, tech.maxlevel, tech.qian, tech.liang, tech.name is null || tech.des is null))
            && data.kejiList.TrueForAll(tech => tech.level >= 0 && tech.level <= tech.maxlevel));
        yield return ("the items",
            Covers(data.daojuList, GameConfig.GetDefauleDaoJuList(),
                item => (item.id, item.tupian, item.qian, item.baoshi, item.name is null))
            && data.daojuList.TrueForAll(item => item.count >= 0));
        yield return ("the market",
            Covers(data.maoyiBaseList, GameConfig.GetShangPinList(), good => (good.id, good.img, good.zhenfu, good.name is null))
            && data.maoyiBaseList.TrueForAll(IsSound));
        yield return ("a good held", All(data.maoyiSelfList,
            held => held.name is not null && IsSound(held) && data.maoyiBaseList.Exists(g => (g.id, g.img) == (held.id, held.img))));
        yield return ("a weapon", All(data.wuqiList, IsSound));
        yield return ("the battle", data.battleInfo is null || IsSound(data.battleInfo, cities));
        if (header is null)
            yield break;

        yield return ("the difficulty", header.nandu is >= 1 and <= TopDifficulty);
        yield return ("the scenario", GameConfig.GetJuBenMapByMapNameAndJuBenId(header.mapName, header.jubenId)?.id == header.mapid);

        var factions = GameConfig.GetShiLiListByMapName(header.mapName).Select(faction => faction.id).ToHashSet();
        yield return ("the player's faction", header.shiliid != GameConfig.Nobody && factions.Contains(header.shiliid));
        yield return ("a city's owner", All(data.cityList, city => factions.Contains(city.shili)));
        yield return ("a general's faction", All(data.jiangLingList, general => factions.Contains(general.shiliid)));
        yield return ("an army's faction", All(data.buDuiList, army => factions.Contains(army.shiliId)));
        yield return ("the battle's sides",
            data.battleInfo is null || factions.Contains(data.battleInfo.leftshili) && factions.Contains(data.battleInfo.rightshili));
        yield return ("the map", Covers(data.cityList, GameConfig.GetCityListByJuBenId(header.mapName, header.jubenId), city => city.id));

        var land = GameConfig.GetJuBenMapByMapId(header.mapid)!;
        yield return ("the view", IsOnTheMap(land, new(data.cundangbase.camX, data.cundangbase.camY)));
        yield return ("a city's place", data.cityList.TrueForAll(city => IsOnTheMap(land, city.Position)));
        yield return ("an army's place", data.buDuiList.TrueForAll(army => IsOnTheMap(land, army.Position)
            && (army.NextPosition == GameConfig.nullVector || IsOnTheMap(land, army.NextPosition))));
    }

    // Dates are counted in months, so a year must stay small enough to be multiplied out.
    private static bool IsSoundDate(string? date) =>
        CommMethod.IsGameDate(date) && CommMethod.GetNianYue(date!) is [>= -TopYear and <= TopYear, >= 1 and <= 12];

    private static bool IsSound(TCunDangBase state) => state is
    {
        qian: >= 0, liang: >= 0, baoshi: >= 0, dayMiao: >= 0 and <= GameConfig.DaysPerMonth,
        shijiao: >= GameConfig.NearestView and <= GameConfig.FarthestView,
    };

    private static bool IsSound(TCity city) => city is
    {
        id: >= 1, name: not null, linkList: not null, level: >= 1 and <= TopCityLevel,
        shangye: >= 0 and <= TopFigure, nongye: >= 0 and <= TopFigure, chengfang: >= 0 and <= TopFigure, bingli: >= 0 and <= TopFigure,
        maxjiangling: >= 1 and <= TopCityGenerals, isducheng: 0 or 1,
    };

    private static bool IsSound(TJiangLing general) =>
        general is { name: not null, pinzhi: not null } && HasSoundFigures(general) && PortraitKeys.Contains(general.touxiang);

    // The copies that a battle keeps are the figures and the face of a general, without his grade or his troop types.
    private static bool HasSoundFigures(TJiangLing general) => general is
    {
        id: >= 0 and <= TopFigure, bingli: >= 0 and <= TopTroops, jingyan: >= 0 and <= TopFigure,
        tongshuai: >= 0 and <= TopFigure, wuli: >= 0 and <= TopFigure, zhili: >= 0 and <= TopFigure, zhengwu: >= 0 and <= TopFigure,
        tili: >= 0 and <= TopFigure, fangyu: >= 0 and <= TopFigure, zhongcheng: >= 0 and <= TopLoyalty,
        level: >= 1 and <= GameConfig.MaxJiangLingLevel, bingzhong: >= 1 and <= TroopType.Count, skill: >= 0,
        status: GeneralStatus.Free or GeneralStatus.Captive, zxwz: >= 0,
    } && general.zxwz <= GameConfig.ZhenXingWeiZhiList.Count && general.skill <= SkillId.Count
        && (general.allbingzhong is null
            || general.allbingzhong.Count <= TroopType.Count && general.allbingzhong.TrueForAll(troop => troop is >= 1 and <= TroopType.Count));

    private static bool IsSound(TWuQi weapon) =>
        weapon is
        {
            id: >= 0 and <= TopFigure, lxid: >= 1, jlid: >= 0 and <= TopFigure, name: not null, leixing: not null, pinzhi: not null,
            level: >= 0 and <= TopWeaponLevel, addts: >= 0 and <= TopFigure, addzw: >= 0 and <= TopFigure, addwl: >= 0 and <= TopFigure,
            addzl: >= 0 and <= TopFigure, addtl: >= 0 and <= TopFigure, addfy: >= 0 and <= TopFigure,
        }
        && weapon.lxid <= WeaponKinds && WeaponPictures.Contains(weapon.tupian);

    private static bool IsSound(TTunTian deposit) =>
        deposit is { shuliang: >= 0, lilv: >= 0 and <= TopFigure } && IsSoundDate(deposit.daoqiriqi);

    private static bool IsSound(TShangPin good) =>
        good is { count: >= 0, jiage: >= 0 and <= float.MaxValue, lastjiage: >= 0 and <= float.MaxValue };

    private static bool IsSound(TBuDui army, HashSet<int> cities) =>
        army is
        {
            id: not null, jianglingIds.Count: > 0, tuJingCityIds.Count: > 0, currentCityIndex: >= 1, isshibaijishi: >= 0 and <= TopSeconds,
        }
        && army.currentCityIndex <= army.tuJingCityIds.Count
        && cities.IsSupersetOf([army.fromCityId, army.toCityId, .. army.tuJingCityIds]);

    // A battle that was announced and not fought keeps no line-up.
    private static bool IsSound(TBattleInfo battle, HashSet<int> cities) =>
        battle.leixing is not null && BattleKinds.Contains(battle.leixing)
        && new[] { battle.leftcityId, battle.rightcityId }.All(city => city == 0 || cities.Contains(city))
        && new[] { battle.leftJLList, battle.rightJLList }.All(side => side is null
            || All(side, general => HasSoundFigures(general) && PortraitKeys.Contains(general.touxiang)))
        && new[] { battle.leftadd, battle.rightadd }.All(bonuses => bonuses is null
            || bonuses is { Length: 3 } && Array.TrueForAll(bonuses, bonus => bonus is >= 0 and <= TopFigure));

    // Also false for NaN.
    private static bool IsOnTheMap(TJuBenMap land, Vector2 point) =>
        point.X >= land.minX && point.X <= land.maxX && point.Y >= land.minY && point.Y <= land.maxY;

    private static bool All<T>(List<T>? list, Predicate<T> holds) =>
        list is not null && list.TrueForAll(item => item is not null && holds(item));

    private static bool Covers<T, TKey>(List<T>? list, List<T> catalogue, Func<T, TKey> key) =>
        All(list, _ => true) && list!.Select(key).ToHashSet().SetEquals(catalogue.Select(key));
}
