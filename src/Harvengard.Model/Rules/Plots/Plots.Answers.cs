/*
 * Applies the player's answers to story choices, the counterpart of the daily triggers in the rest
 * of the class. Answer looks up a pair of handlers by id and runs one; the handlers take no
 * arguments, since they reach the campaign through the map that the class was built with. Most
 * post a message and then change faction, loyalty, stock or story stage directly in the saved
 * data.
 */
namespace Harvengard.Model.Rules;

// What comes of the player's answers. The map stays paused until he has read the message that tells it.
public sealed partial class Plots
{
    /// <summary>What comes of answering a plot choice with its first answer (yes) or its second.</summary>
    public void Answer(string juqingid, bool yes)
    {
        // The conditional picks one delegate and the trailing parentheses call it, so the other
        // answer never runs. An unknown id gives null and is ignored.
        if (Consequences(juqingid) is { } answers)
            (yes ? answers.Yes : answers.No)();
    }

    /// <summary>
    /// Every choice that can be offered needs a row here, keyed by its PlotId; the first of the
    /// pair answers yes.
    /// </summary>
    private (Action Yes, Action No)? Consequences(string juqingid) => juqingid switch
    {
        PlotId.RenYiHuangShu => (JQRenYiHuangShuBackYes, JQRenYiHuangShuBackNo),
        PlotId.ZhongShiHuangDi => (JQZhongShiHuangDiBack, JQZhongShiHuangDiBack),
        PlotId.DaXianLiangShi => (JQDaXianLiangShiBackYes, JQDaXianLiangShiBackNo),
        PlotId.JiangDongXiaoBaWang => (JQJiangDongXiaoBaWangBackYes, JQJiangDongXiaoBaWangBackNo),
        PlotId.HongYanHuoShui => (JQHongYanHuoShuiBackYes, JQHongYanHuoShuiBackNo),
        PlotId.SanZuDingLi => (JQSanZuDingLiBackYes, JQSanZuDingLiBackNo),
        _ => null,
    };

    private void JQRenYiHuangShuBackYes()
    {
        const int LiuBei = 1;
        Tell("群臣：主公假仁义也！众人愤愤，对刘备忠臣严重下降！");
        // A flat value for everyone but Liu Bei, whatever their loyalty was before.
        foreach (var general in Data.jiangLingList.Where(general => map.IsPlayer(general.shiliid) && general.id != LiuBei))
            general.zhongcheng = 25;
    }

    private void JQRenYiHuangShuBackNo()
    {
        Tell("群臣：主公果然仁义之人，我等必更加竭力辅佐主公，以成霸业！<br><br>"
            + "诸葛亮：主公仁义之主，亮已祭坛东风，借到了3枚快递，以供我军危机之刻所用！");
        for (int gift = 0; gift < 3; gift++)
            new Inventory(map.Campaign).Add(ItemId.Express);
    }

    /// <summary>Yuan Shu takes the throne whatever he answers, and all the others unite against him.</summary>
    private void JQZhongShiHuangDiBack()
    {
        const int HanCourt = 31;
        // The amounts are repeated in the message below, so change both together.
        new Treasury(Data).Receive(new Price(800, 800, 10));
        Tell("袁术称帝！获得钱币：800，粮草800，宝石：10。<br><br>"
            + "然而天下震怒，群雄不耻，皆欲讨伐之！ 天下群雄重新团结在汉献帝势力下，共同讨伐袁术！");
        // The faction id is stored on generals, armies and cities alike. Roster.InCity finds
        // defenders by city and faction, so a city moved without its generals would seem
        // undefended.
        foreach (var general in Data.jiangLingList.Where(general => !map.IsPlayer(general.shiliid)))
            general.shiliid = HanCourt;
        foreach (var army in Data.buDuiList.Where(army => !map.IsPlayer(army.shiliId)))
            army.shiliId = HanCourt;
        foreach (var city in Data.cityList.Where(map.Cities.IsComputers))
            city.shili = HanCourt;
    }

    private void JQDaXianLiangShiBackYes()
    {
        const int TaiPingYaoShu = 19;
        Tell("获得“S-太平要术”三本！");
        for (int volume = 0; volume < 3; volume++)
            new Armoury(map.Campaign).Add(GameConfig.GetDefaultWuQiList().First(wuqi => wuqi.lxid == TaiPingYaoShu), Grade.S);
    }

    private void JQDaXianLiangShiBackNo()
    {
        const int NanHua = 424, TaiShan = 25;
        Tell("南华老仙加入张角势力，在泰山城中驻扎。");
        JoinPlayer(TaiShan, NanHua);
    }

    private void JQJiangDongXiaoBaWangBackYes()
    {
        const int DaQiao = 422, XiaoQiao = 423, LuJiang = 24;
        Tell("大乔与小乔加入了孙策势力，在庐江城中驻扎。此后分别嫁给了孙策和周瑜，成就了千古传颂的爱情故事！");
        JoinPlayer(LuJiang, DaQiao, XiaoQiao);
    }

    private void JQJiangDongXiaoBaWangBackNo() => Tell("大乔与小乔，未与孙策周瑜发生美好的故事！遗憾千古！");

    /// <summary>Heaven's wrath leaves Zhou nothing but its capital and the generals in it.</summary>
    private void JQHongYanHuoShuiBackYes()
    {
        Tell("天神：大胆，居然斩杀妲己！<br>妲己乃上天派遣，协助惑乱商纣卧底！尔却斩杀，坏我大事！<br>" + "天神大怒，周势力几乎灭顶！");
        // Only the generals and cities depend on there being a capital; the armies and the stage
        // are dealt with either way.
        if (map.Cities.Capital() is { } capital)
        {
            new Roster(Data).RemoveAll(Data.jiangLingList.FindAll(general =>
                general.status == GeneralStatus.Captive || (map.IsPlayer(general.shiliid) && general.cityid != capital.id)));
            // CedePlayerCities moves the capital only if a ceded city is marked isducheng 1, so
            // sparing the capital here leaves it in place.
            CedePlayerCities(city => city != capital, GameConfig.Nobody);
        }
        // Loops over the copy that FindAll makes, because deleting from a list while enumerating
        // it would throw.
        foreach (var army in Data.buDuiList.FindAll(army => map.IsPlayer(army.shiliId)))
            map.DeleteBuDui(army);
        Data.cundangbase.juqing = PlotStage.Second;
    }

    private void JQHongYanHuoShuiBackNo()
    {
        Tell("群臣：“昏君！昏君！”<br>" + "朝内忠臣纷纷离去！剩余群臣忠诚减半！");
        List<TJiangLing> leaving = [];
        var court = new Court(map.Campaign).AtHome();
        foreach (var courtier in court.Where(general => general.name is not (DaJi or "姬发" or "姜尚")))
        {
            // A roll of 0 to 50 stays with loyalty halved, 51 to 99 leaves: 51 chances against 49,
            // rolled separately for each courtier.
            if (map.Campaign.random.Next(0, 100) <= 50)
                courtier.zhongcheng /= 2;
            else
                leaving.Add(courtier);
        }
        // Dismissal waits until the whole court has been rolled for.
        new Roster(Data).Dismiss(leaving);
        // Ends the story: JQHongYanHuoShui acts only on the stages Unbegun and First.
        Data.cundangbase.juqing = PlotStage.Second;
    }

    /// <summary>
    /// Comes on top of the loss of Jingzhou, which LoseJingZhou has already applied along with the
    /// stage Second, so only money and grain change here.
    /// </summary>
    private void JQSanZuDingLiBackYes()
    {
        Tell("主公被复仇的怒火充斥，急于复仇，再次战败！导致钱粮减半！<br>");
        Data.cundangbase.qian /= 2;
        Data.cundangbase.liang /= 2;
    }

    /// <summary>There is no message to read, so play goes on at once.</summary>
    private void JQSanZuDingLiBackNo() => map.HuiFu();

    private void Tell(string content) => map.AddJuQingTip(content, GameConfig.Cchengse);

    /// <summary>
    /// Takes the generals from the defaults of the campaign's map, not from the current save, and
    /// throws if an id is not among them.
    /// </summary>
    private void JoinPlayer(int cityid, params int[] rosterIds)
    {
        var roster = GameConfig.GetDefaultJiangLingListByMapName(Header.mapName);
        foreach (int id in rosterIds)
            new Roster(Data).Enlist(roster.First(general => general.id == id), Header.shiliid, cityid);
    }
}
