namespace Harvengard.Model.Tests.Map;

public sealed class GiftCardTests
{
    [Fact]
    public void EachKindIsSpentOnceInACampaignAndLeavesTheAccountWhenItIsSaved()
    {
        var world = new MapFixture();
        Outcome Use(GiftCard card) => card.Use(GlobalManager.instance, world.Map.Campaign);
        Assert.Equal(Outcome.Failure("武器卡数量不足！"), Use(GiftCard.WuQi));

        var account = GlobalManager.instance.Storage.GetAdLiBaoSettingData()!;
        account.adlibaomodel = new TAdLiBao { shenjiangkacount = 2, daojucount = 3, wuqicount = 4, kuaidicount = 5 };
        GlobalManager.instance.Storage.SaveAdLiBaoSettingData(account);
        int items = world.Data.daojuList.Sum(item => item.count);
        GiftCard[] cards = [GiftCard.ShenJiang, GiftCard.DaoJu, GiftCard.WuQi, GiftCard.KuaiDi];
        Assert.All(cards, card => Assert.True(Use(card).Succeeded));
        Assert.All(cards, card => Assert.Equal(Outcome.Failure($"局内已经使用过{card.Name}！"), Use(card)));

        Assert.Equal([1, 2, 3, 4], cards.Select(card => card.Count(GlobalManager.instance.AdRewards.Read()!)));
        Assert.Equal([2, 3, 4, 5], cards.Select(card => card.Count(GlobalManager.instance.Storage.GetAdLiBaoSettingData()!.adlibaomodel)));
        GlobalManager.instance.cundang = world.Map.cundang;
        GlobalManager.instance.cunDangData = world.Data;
        Assert.True(GlobalManager.instance.Records.SaveInPlay(stampTime: false));
        Assert.Equal([1, 2, 3, 4], cards.Select(card => card.Count(GlobalManager.instance.Storage.GetAdLiBaoSettingData()!.adlibaomodel)));
        var general = Assert.Single(world.Data.jiangLingList);
        Assert.Equal((Grade.S, MapFixture.Player, 2), (general.pinzhi, general.shiliid, general.cityid));
        Assert.Equal((8, items + 18), (world.Data.wuqiList.Count, world.Data.daojuList.Sum(item => item.count)));
    }
}
