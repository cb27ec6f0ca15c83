/*
 * Carries out the player's answer to a story choice by changing the campaign data held by the map
 * it is given. The caller hands one of two public methods the choice's id; Consequences turns the
 * id into a pair of handlers, and the one that was chosen runs at once. A handler posts its
 * message through Tell and makes its changes in the same call, without waiting for the message to
 * be read. An id with no handlers changes nothing.
 */
namespace Harvengard.Model.Rules;

// What comes of the player's answers. The map stays paused until he has read the message that tells it.
public static partial class GameController
{
    /// <summary>The first answer of a plot choice.</summary>
    public static void JQXuanZeBackChuLiYes(string juqingid, StrategicMap map) => Consequences(juqingid)?.Yes(map);

    /// <summary>The second answer of a plot choice.</summary>
    public static void JQXuanZeBackChuLiNo(string juqingid, StrategicMap map) => Consequences(juqingid)?.No(map);

    /// <summary>
    /// Pairs each choice id with its two handlers as delegates, so looking up a pair runs neither.
    /// A new choice needs a row here, or its answers do nothing.
    /// </summary>
    private static (Action<StrategicMap> Yes, Action<StrategicMap> No)? Consequences(string juqingid) => juqingid switch
    {
        PlotId.RenYiHuangShu => (JQRenYiHuangShuBackYes, JQRenYiHuangShuBackNo),
        PlotId.ZhongShiHuangDi => (JQZhongShiHuangDiBack, JQZhongShiHuangDiBack),
        PlotId.DaXianLiangShi => (JQDaXianLiangShiBackYes, JQDaXianLiangShiBackNo),
        PlotId.JiangDongXiaoBaWang => (JQJiangDongXiaoBaWangBackYes, JQJiangDongXiaoBaWangBackNo),
        PlotId.HongYanHuoShui => (JQHongYanHuoShuiBackYes, JQHongYanHuoShuiBackNo),
        PlotId.SanZuDingLi => (JQSanZuDingLiBackYes, JQSanZuDingLiBackNo),
        _ => null,
    };

    private static void JQRenYiHuangShuBackYes(StrategicMap map)
    {
        const int LiuBei = 1;
        Tell(map, "群臣：主公假仁义也！众人愤愤，对刘备忠臣严重下降！");
        // Loyalty is set, not lowered by an amount: generals at 90 and at 40 both end at 25. Liu
        // Bei is left out by id because he belongs to the player's faction too.
        foreach (var general in map.cunDangData.jiangLingList.Where(general => map.IsPlayer(general.shiliid) && general.id != LiuBei))
            general.zhongcheng = 25;
    }

    private static void JQRenYiHuangShuBackNo(StrategicMap map)
    {
        Tell(map, "群臣：主公果然仁义之人，我等必更加竭力辅佐主公，以成霸业！<br><br>"
            + "诸葛亮：主公仁义之主，亮已祭坛东风，借到了3枚快递，以供我军危机之刻所用！");
        // The count must agree with the 3 that the message promises.
        for (int gift = 0; gift < 3; gift++)
            AddDaoJuById(map.cunDangData, ItemId.Express);
    }

    /// <summary>Yuan Shu takes the throne whatever he answers, and all the others unite against him.</summary>
    private static void JQZhongShiHuangDiBack(StrategicMap map)
    {
        const int HanCourt = 31;
        var data = map.cunDangData;
        ZiYuanChange(data, 800, 800, 10);
        Tell(map, "袁术称帝！获得钱币：800，粮草800，宝石：10。<br><br>"
            + "然而天下震怒，群雄不耻，皆欲讨伐之！ 天下群雄重新团结在汉献帝势力下，共同讨伐袁术！");
        // Generals, armies and cities each store their own faction id, so all three must change
        // together: a beaten army, for one, keeps only generals whose faction matches its own.
        // Only fields change here, not the lists, so looping over a lazy filter works.
        foreach (var general in data.jiangLingList.Where(general => !map.IsPlayer(general.shiliid)))
            general.shiliid = HanCourt;
        foreach (var army in data.buDuiList.Where(army => !map.IsPlayer(army.shiliId)))
            army.shiliId = HanCourt;
        foreach (var city in data.cityList.Where(city => IsComputerCity(map.cundang, city)))
            city.shili = HanCourt;
    }

    private static void JQDaXianLiangShiBackYes(StrategicMap map)
    {
        const int TaiPingYaoShu = 19;
        Tell(map, "获得“S-太平要术”三本！");
        // Three copies, as the message says. First throws if the default weapons hold no entry
        // with this lxid.
        for (int volume = 0; volume < 3; volume++)
            AddWuQi(map.cunDangData, GameConfig.GetDefaultWuQiList().First(wuqi => wuqi.lxid == TaiPingYaoShu), Grade.S);
    }

    private static void JQDaXianLiangShiBackNo(StrategicMap map)
    {
        const int NanHua = 424, TaiShan = 25;
        Tell(map, "南华老仙加入张角势力，在泰山城中驻扎。");
        JoinPlayer(map, TaiShan, NanHua);
    }

    private static void JQJiangDongXiaoBaWangBackYes(StrategicMap map)
    {
        const int DaQiao = 422, XiaoQiao = 423, LuJiang = 24;
        Tell(map, "大乔与小乔加入了孙策势力，在庐江城中驻扎。此后分别嫁给了孙策和周瑜，成就了千古传颂的爱情故事！");
        JoinPlayer(map, LuJiang, DaQiao, XiaoQiao);
    }

    private static void JQJiangDongXiaoBaWangBackNo(StrategicMap map) => Tell(map, "大乔与小乔，未与孙策周瑜发生美好的故事！遗憾千古！");

    /// <summary>Heaven's wrath leaves Zhou nothing but its capital and the generals in it.</summary>
    private static void JQHongYanHuoShuiBackYes(StrategicMap map)
    {
        var data = map.cunDangData;
        Tell(map, "天神：大胆，居然斩杀妲己！<br>妲己乃上天派遣，协助惑乱商纣卧底！尔却斩杀，坏我大事！<br>" + "天神大怒，周势力几乎灭顶！");
        // Without a capital, generals and cities are left alone, but the armies below still go and
        // the stage still advances.
        if (GetDuCheng(data, map.cundang) is { } capital)
        {
            // Captives go whoever they belong to, even those held in the capital; the player's own
            // generals go unless their city is the capital.
            DeleteJiangLingContainsChuZheng(data, data.jiangLingList.FindAll(general =>
                general.status == GeneralStatus.Captive || (map.IsPlayer(general.shiliid) && general.cityid != capital.id)));
            CedePlayerCities(map, city => city != capital, GameConfig.Nobody);
        }
        // FindAll builds a separate list, so the loop survives armies being taken out of buDuiList
        // as it runs.
        foreach (var army in data.buDuiList.FindAll(army => map.IsPlayer(army.shiliId)))
            map.DeleteBuDui(army);
        // The daily story offers this choice on day 27 of a month while the stage is First; moving
        // to Second keeps it from being asked again.
        data.cundangbase.juqing = PlotStage.Second;
    }

    private static void JQHongYanHuoShuiBackNo(StrategicMap map)
    {
        var data = map.cunDangData;
        Tell(map, "群臣：“昏君！昏君！”<br>" + "朝内忠臣纷纷离去！剩余群臣忠诚减半！");
        List<TJiangLing> leaving = [];
        var court = GetCanNeiZhengJiangLingList(map.cundang, data);
        // The three named here neither lose loyalty nor leave.
        foreach (var courtier in court.Where(general => general.name is not (DaJi or "姬发" or "姜尚")))
        {
            // Next yields 0 to 99, so 51 values in 100 halve a courtier's loyalty (80 becomes 40)
            // and the other 49 make him leave.
            if (map.Campaign.random.Next(0, 100) <= 50)
                courtier.zhongcheng /= 2;
            else
                leaving.Add(courtier);
        }
        // Those leaving are removed after the loop, so the court is not altered while it is being
        // walked.
        DeleteJiangLing(data, leaving);
        data.cundangbase.juqing = PlotStage.Second;
    }

    private static void JQSanZuDingLiBackYes(StrategicMap map)
    {
        Tell(map, "主公被复仇的怒火充斥，急于复仇，再次战败！导致钱粮减半！<br>");
        map.cunDangData.cundangbase.qian /= 2;
        map.cunDangData.cundangbase.liang /= 2;
    }

    /// <summary>There is no message to read, so play goes on at once.</summary>
    private static void JQSanZuDingLiBackNo(StrategicMap map) => map.HuiFu();

    private static void Tell(StrategicMap map, string content) => map.AddJuQingTip(content, GameConfig.Cchengse);

    /// <summary>
    /// Looks each id up in the default generals of this campaign's map and enlists them under the
    /// player's faction in the given city. An id missing from those defaults makes First throw.
    /// </summary>
    private static void JoinPlayer(StrategicMap map, int cityid, params int[] rosterIds)
    {
        var roster = GameConfig.GetDefaultJiangLingListByMapName(map.cundang.mapName);
        foreach (int id in rosterIds)
            Enlist(map.cunDangData, roster.First(general => general.id == id), map.cundang.shiliid, cityid);
    }
}
