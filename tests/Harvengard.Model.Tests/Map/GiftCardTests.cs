/*
 * Follows the four gift cards from the account into a campaign. Using a card changes the count
 * that AdRewards reads at once, while the stored record changes only when the campaign is saved,
 * so the test compares both before and after the save.
 */
namespace Harvengard.Model.Tests.Map;

[Collection(nameof(Map) + nameof(GiftCardTests))]
public sealed class GiftCardTests
{
    [Fact]
    public void EachKindIsSpentOnceInACampaignAndLeavesTheAccountWhenItIsSaved()
    {
        var world = new MapFixture();
        Outcome Use(GiftCard card) => card.Use(world.OwnRun, world.Map.Campaign);
        // A refusal for want of cards does not count as the one use: the same kind succeeds below.
        Assert.Equal(Outcome.Failure("武器卡数量不足！"), Use(GiftCard.WuQi));

        var account = world.OwnRun.Storage.GetAdLiBaoSettingData()!;
        // Four different counts, so that a card taking from the wrong one would show.
        account.adlibaomodel = new TAdLiBao { shenjiangkacount = 2, daojucount = 3, wuqicount = 4, kuaidicount = 5 };
        world.OwnRun.Storage.SaveAdLiBaoSettingData(account);
        int items = world.Data.daojuList.Sum(item => item.count);
        GiftCard[] cards = [GiftCard.ShenJiang, GiftCard.DaoJu, GiftCard.WuQi, GiftCard.KuaiDi];
        Assert.All(cards, card => Assert.True(Use(card).Succeeded));
        Assert.All(cards, card => Assert.Equal(Outcome.Failure($"局内已经使用过{card.Name}！"), Use(card)));

        Assert.Equal([1, 2, 3, 4], cards.Select(card => card.Count(world.OwnRun.AdRewards.Read()!)));
        // Still the old counts: a campaign left without saving has cost the account nothing.
        Assert.Equal([2, 3, 4, 5], cards.Select(card => card.Count(world.OwnRun.Storage.GetAdLiBaoSettingData()!.adlibaomodel)));
        world.OwnRun.cundang = world.Map.cundang;
        world.OwnRun.cunDangData = world.Data;
        Assert.True(world.OwnRun.Records.SaveInPlay(stampTime: false));
        Assert.Equal([1, 2, 3, 4], cards.Select(card => card.Count(world.OwnRun.Storage.GetAdLiBaoSettingData()!.adlibaomodel)));
        // The fixture starts without generals, so this one came from a card.
        var general = Assert.Single(world.Data.jiangLingList);
        Assert.Equal((Grade.S, MapFixture.Player, 2), (general.pinzhi, general.shiliid, general.cityid));
        Assert.Equal((8, items + 18), (world.Data.wuqiList.Count, world.Data.daojuList.Sum(item => item.count)));
    }
}
