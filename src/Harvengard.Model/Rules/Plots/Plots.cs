namespace Harvengard.Model.Rules;

// Each story belongs to one exact difficulty, scenario and faction, and strikes on fixed days.
/// <summary>
/// The campaign's scripted stories as they play out on its map: what strikes each day and what comes of the player's answers.
/// </summary>
public sealed partial class Plots(StrategicMap map)
{
    private const string DaJi = "妲己";
    private const int SunQuanFaction = 6;

    /// <summary>Each story, by the difficulty, scenario and faction that it belongs to.</summary>
    private static readonly (int Nandu, int MapId, int ShiLiId, Action<Plots> Story)[] Stories =
    [
        (72, 7, 26, plots => plots.JQChangShaXuanWang()),
        (91, 7, 1, plots => plots.JQRenYiHuangShu()),
        (77, 5, 11, plots => plots.JQZhongShiHuangDi()),
        (52, 2, 10, plots => plots.JQDaXianLiangShi()),
        (66, 5, 8, plots => plots.JQJiangDongXiaoBaWang()),
        (88, 101, 1, plots => plots.JQHongYanHuoShui()),
        (86, 9, 1, plots => plots.JQSanZuDingLi()),
    ];

    private TCunDang Header => map.cundang;

    private CunDangData Data => map.cunDangData;

    /// <summary>The daily trigger. It runs before the new day is stored, so a story for day 28 strikes as that day ends.</summary>
    public void StrikeToday()
    {
        foreach (var row in Stories.Where(row => (row.Nandu, row.MapId, row.ShiLiId) == (Header.nandu, Header.mapid, Header.shiliid)))
            row.Story(this);
    }

    /// <summary>The difficulty that a story of this scenario and faction belongs to; null when none does.</summary>
    public static int? DifficultyOf(int mapid, int shiliid) =>
        Stories.Where(row => (row.MapId, row.ShiLiId) == (mapid, shiliid)).Select(row => (int?)row.Nandu).FirstOrDefault();

    /// <summary>Han Xuan must be rid of Wei Yan in time.</summary>
    private void JQChangShaXuanWang()
    {
        if (IsToday("208.8", 28))
            map.AddJuQingTip("《长沙玄王》：<br>有密报探曰：魏延脑后有反骨，日后必反！主公当早图之！", GameConfig.Cchengse);
        if (IsToday("208.9", 8))
            map.AddJuQingTip("《长沙玄王》：<br>密报急探：魏延密谋，意图谋反！主公当速速决断！", GameConfig.Cred);
        if (IsToday("208.9", 3) && Data.jiangLingList.Exists(general => general.name == "魏延"))
        {
            new Chronicle(Data).Add("无谋韩玄，被魏延斩杀谋反，从此消亡！", GameConfig.red);
            CedePlayerCities(_ => true, GameConfig.Nobody);
            map.IsGameEnd();
            map.AddJuQingTip("《长沙玄王》：<br>无谋韩玄，不听密报，如今晚矣！<br>魏延抢夺城池，将韩玄势力全部剿灭！", GameConfig.Cred);
        }
    }

    private void JQRenYiHuangShu() => OpenWithChoice("208.8", 27, PlotChoice.RenYiHuangShu);

    private void JQZhongShiHuangDi() => OpenWithChoice("195.12", 27, PlotChoice.ZhongShiHuangDi);

    private void JQDaXianLiangShi() => OpenWithChoice("184.2", 25, PlotChoice.DaXianLiangShi);

    /// <summary>Sun Ce has until spring to take the five cities of the south-east.</summary>
    private void JQJiangDongXiaoBaWang()
    {
        if (IsToday("195.12", 27))
            map.AddJuQingXuanZe(PlotChoice.JiangDongXiaoBaWang);
        if (!IsToday("196.4", 28))
            return;
        if (PlayerHolds(21, 25))
        {
            map.AddJuQingTip("在规定时间内，成功攻占柴桑、庐江、建业、吴、会稽！<br>请继续完成霸业！", GameConfig.Cgreen);
            Data.cundangbase.juqing = PlotStage.First;
        }
        else
        {
            map.AddJuQingTip("未能在规定时间内，成功攻占柴桑、庐江、建业、吴、会稽！<br>成就失败！", GameConfig.Cred);
        }
    }

    /// <summary>Waits, month after month, for Daji to serve Zhou.</summary>
    private void JQHongYanHuoShui()
    {
        var state = Data.cundangbase;
        if (state is { juqing: PlotStage.Unbegun, dayMiao: 28 })
        {
            map.AddJuQingTip("《红颜祸水》：妲己祸国殃民，可将其生擒，纳入我方势力！", GameConfig.Cchengse);
            state.juqing = PlotStage.First;
        }
        bool isWon = Data.jiangLingList.Exists(general => general.name == DaJi && map.IsPlayer(general.shiliid));
        if (state is { juqing: PlotStage.First, dayMiao: 27 } && isWon)
            map.AddJuQingXuanZe(PlotChoice.HongYanHuoShui);
    }

    /// <summary>Liu Bei takes southern Jingzhou, then Chengdu, with Sun Quan still standing; and is betrayed for it.</summary>
    private void JQSanZuDingLi()
    {
        const string Failure = "很遗憾，未能达成成就目标！";
        const int ChengDu = 40;
        var state = Data.cundangbase;
        bool allyStands = map.Cities.Of(SunQuanFaction).Count > 0;
        if (IsToday("209.3", 27))
        {
            map.AddJuQingTip(
                "诸葛亮：今赤壁新胜，曹操其势仍大，不可与之争锋。孙权坐拥江东，国险而民附，当与之共存！<br>"
                + "然荆州四郡—零陵、桂阳、武陵、长沙,太守皆碌碌之辈。兵贵神速，主公可于209年6月前拿下四郡，并与孙权势力共存！",
                GameConfig.Cchengse);
        }
        else if (IsToday("209.6", 28))
        {
            const string Success = "恭喜主公，顺利拿下荆南四郡！<br>"
                + "今刘璋暗弱，主公可趁机取得益州！如此横跨荆益，鼎足之势成矣！请主公于209年9月前，占领成都，并确保荆州不失，且与孙权势力共存！";
            bool achieved = allyStands && PlayerHolds(30, 33);
            if (achieved)
                state.juqing = PlotStage.First;
            map.AddJuQingTip(achieved ? Success : Failure, GameConfig.Cchengse);
        }
        else if (IsToday("209.9", 28) && state.juqing == PlotStage.First)
        {
            if (allyStands && PlayerHolds(ChengDu, ChengDu))
                LoseJingZhou();
            else
                map.AddJuQingTip(Failure, GameConfig.Cchengse);
        }
    }

    private void LoseJingZhou()
    {
        Data.cundangbase.juqing = PlotStage.Second;
        map.AddJuQingXuanZe(PlotChoice.SanZuDingLi);
        var fallen = Data.jiangLingList.FindAll(general => map.IsPlayer(general.shiliid) && IsJingZhou(general.cityid));
        new Roster(Data).RemoveAll(fallen);
        CedePlayerCities(city => IsJingZhou(city.id), SunQuanFaction);

        static bool IsJingZhou(int cityid) => cityid is >= 28 and <= 33;
    }

    private void OpenWithChoice(string date, int day, PlotChoice choice)
    {
        if (!IsToday(date, day))
            return;
        map.AddJuQingXuanZe(choice);
        Data.cundangbase.juqing = PlotStage.First;
    }

    /// <summary>A capital lost to a story costs nothing more: the player's first remaining city takes its place.</summary>
    private void CedePlayerCities(Predicate<TCity> isCeded, int newOwner)
    {
        var cities = map.Cities;
        var ceded = cities.OfPlayer().FindAll(isCeded);
        foreach (var city in ceded)
            city.shili = newOwner;
        if (ceded.Exists(city => city.isducheng == 1))
            cities.MoveCapital(cities.Capital()?.id ?? 0);
    }

    private bool IsToday(string date, int day) =>
        Data.cundangbase.youxishijian == date && Data.cundangbase.dayMiao == day;

    private bool PlayerHolds(int firstCityId, int lastCityId) =>
        Data.cityList.TrueForAll(city => city.id < firstCityId || city.id > lastCityId || map.IsPlayer(city.shili));
}
