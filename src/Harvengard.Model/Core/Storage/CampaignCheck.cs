namespace Harvengard.Model.Core;

/// <summary>Looks a campaign over as it is read, so that no rule or scene stumbles on it later.</summary>
public static class CampaignCheck
{
    private const int TopCityLevel = 4;
    private const int TopWeaponLevel = 10;

    /// <summary>Far beyond what play reaches, and still small enough to add up over a map.</summary>
    private const int TopFigure = 1_000_000;
    private const int TopTroops = 1000;

    private static readonly HashSet<string> WeaponPictures = [.. GameConfig.GetDefaultWuQiList().Select(weapon => weapon.tupian)];

    private static readonly HashSet<string> PortraitKeys =
    [
        .. GameConfig.GetJuBenMapList().Select(scenario => scenario.map).Distinct()
            .SelectMany(GameConfig.GetDefaultJiangLingListByMapName).Select(general => general.touxiang),
        .. GameController.GenericPortraitKeys,
    ];

    /// <summary>What is wrong with the campaign, or null. With its header it is also held against its map.</summary>
    public static string? FindFault(CunDangData data, TCunDang? header) =>
        Tests(data, header).FirstOrDefault(test => !test.Holds).Subject;

    internal static bool IsSoundChronicle(List<TShiJi>? chronicle) =>
        All(chronicle, entry => entry is { shijian: not null, des: not null });

    // Lazy on purpose: each test may rely on those before it.
    private static IEnumerable<(string Subject, bool Holds)> Tests(CunDangData data, TCunDang? header)
    {
        yield return ("the calendar",
            data is { cundangbase.chengjiuIds: not null } && CommMethod.IsGameDate(data.cundangbase.youxishijian));
        yield return ("the report", data is { yuedu.yueyu: not null, haveJLIds: not null });
        yield return ("the chronicle", IsSoundChronicle(data.shiji));
        yield return ("a city", All(data.cityList, IsSound));

        var cities = data.cityList.Select(city => city.id).ToHashSet();
        yield return ("the cities' ids", cities.Count > 0 && cities.Count == data.cityList.Count);
        yield return ("a city's links", All(data.cityList, city => cities.IsSupersetOf(city.linkList)));
        yield return ("a general", All(data.jiangLingList, general => IsSound(general) && general.allbingzhong is not null));
        yield return ("a general's city", All(data.jiangLingList, general => general.cityid == 0 || cities.Contains(general.cityid)));
        yield return ("a general for hire", All(data.monthRenCaiList ?? [], IsSound));
        yield return ("an army", All(data.buDuiList, army => IsSound(army, cities)));
        yield return ("a deposit", All(data.tuntianList, deposit => CommMethod.IsGameDate(deposit.daoqiriqi)));
        yield return ("the offices", Covers(data.zhiwuList, GameConfig.GetDefaultZhiWuList(), office => office.zhiwu));
        yield return ("the technologies",
            Covers(data.kejiList, GameConfig.GetKeJiList(), tech => (tech.id, tech.name is null || tech.des is null)));
        yield return ("the items",
            Covers(data.daojuList, GameConfig.GetDefauleDaoJuList(), item => (item.id, item.tupian, item.name is null)));
        yield return ("the market",
            Covers(data.maoyiBaseList, GameConfig.GetShangPinList(), good => (good.id, good.img, good.zhenfu, good.name is null)));
        yield return ("a good held",
            All(data.maoyiSelfList, held => held.name is not null && data.maoyiBaseList.Exists(g => (g.id, g.img) == (held.id, held.img))));
        yield return ("a weapon", All(data.wuqiList, IsSound));
        if (header is null)
            yield break;

        yield return ("the scenario", GameConfig.GetJuBenMapByMapNameAndJuBenId(header.mapName, header.jubenId)?.id == header.mapid);

        var factions = GameConfig.GetShiLiListByMapName(header.mapName).Select(faction => faction.id).ToHashSet();
        yield return ("the player's faction", header.shiliid != GameConfig.Nobody && factions.Contains(header.shiliid));
        yield return ("a city's owner", All(data.cityList, city => factions.Contains(city.shili)));
        yield return ("a general's faction", All(data.jiangLingList, general => factions.Contains(general.shiliid)));
        yield return ("an army's faction", All(data.buDuiList, army => factions.Contains(army.shiliId)));
        yield return ("the map", Covers(data.cityList, GameConfig.GetCityListByJuBenId(header.mapName, header.jubenId), city => city.id));
    }

    private static bool IsSound(TCity city) => city is
    {
        name: not null, linkList: not null, level: >= 1 and <= TopCityLevel,
        shangye: >= 0 and <= TopFigure, nongye: >= 0 and <= TopFigure, bingli: <= TopFigure,
    };

    private static bool IsSound(TJiangLing general) => general is
    {
        name: not null, pinzhi: not null, bingli: >= 0 and <= TopTroops,
        tongshuai: <= TopFigure, wuli: <= TopFigure, zhili: <= TopFigure, zhengwu: <= TopFigure, tili: <= TopFigure,
        level: >= 0 and <= GameConfig.MaxJiangLingLevel, bingzhong: >= 1 and <= TroopType.Count, skill: >= 0 and <= SkillConfig.Count,
    } && PortraitKeys.Contains(general.touxiang);

    private static bool IsSound(TWuQi weapon) =>
        weapon is { name: not null, leixing: not null, pinzhi: not null, level: >= 0 and <= TopWeaponLevel }
        && WeaponPictures.Contains(weapon.tupian);

    private static bool IsSound(TBuDui army, HashSet<int> cities) =>
        army is { id: not null, jianglingIds: not null, tuJingCityIds.Count: > 0, currentCityIndex: >= 1 }
        && army.currentCityIndex <= army.tuJingCityIds.Count
        && cities.IsSupersetOf([army.fromCityId, army.toCityId, .. army.tuJingCityIds]);

    private static bool All<T>(List<T>? list, Predicate<T> holds) =>
        list is not null && list.TrueForAll(item => item is not null && holds(item));

    private static bool Covers<T, TKey>(List<T>? list, List<T> catalogue, Func<T, TKey> key) =>
        All(list, _ => true) && list!.Select(key).ToHashSet().SetEquals(catalogue.Select(key));
}
