/*
 * Joins the ad counters to the video service. A request goes to Example, whose Shown event opens a
 * VideoPanel; once a completed video is closed, Watched earns a point and Report reads the
 * counters again. Step drives the service's clock, and the labels read textBtnAd and counters
 * through lambdas, so changing those fields is enough to update the page.
 */
namespace Harvengard.Game.Frontend;

/// <summary>Where ad points are earned and traded, and the gift cards counted.</summary>
public sealed class AdLiBaoSceneManager : FrontScene
{
    private readonly Example adverts = new(new LocalAdverts());
    private string textBtnAd = "每看完一段广告，可得1点广告点数";
    private TAdLiBao? counters;

    public AdLiBaoSceneManager(GlobalManager run) : base(run)
    {
        adverts.Ready += () => textBtnAd = "初始化完成  点击加载广告";
        adverts.Refused += text => CommManager.Tip(text);
        adverts.Shown += video => Open(new VideoPanel(video));
        // The point is earned while the arguments are evaluated, so Report already reads the new
        // total. A replay raises Watched as well and earns its own point.
        adverts.Watched += () => Report(Run.AdRewards.EarnAdPoint(), "广告点数 +1");

        // The two sets of buttons exclude each other through isChuShiHua. Asking for a video
        // before the service has started only brings a refusal from Example.
        var earning = Panel.Well(
            new Drawing((canvas, box) => Interlude.Draw(canvas, box, seconds: 0)).Grows(),
            new Stat("广告点数", new Label(() => $"{counters?.adcount}", Theme.Heading)),
            new Divider(),
            new Label(() => textBtnAd).Centred(),
            new Row(Button.Primary("初始化广告", ChuShiHuaAd).Tall(52).Grows(), Button.Plain("观看广告", adverts.GNAdDian).Tall(52).Grows())
                .ShownWhen(() => !adverts.isChuShiHua),
            Button.Primary("观看广告", adverts.GNAdDian).Tall(52).ShownWhen(() => adverts.isChuShiHua));
        // Until the counters are read, a null operand makes the whole sum null, and the total
        // stays blank instead of showing 0.
        var cards = new Column(
            new Stat("礼包总数", () => $"{counters?.shenjiangkacount + counters?.daojucount + counters?.wuqicount + counters?.kuaidicount}"),
            new Grid(2,
                GiftCard("神将卡", Portraits.Face("zhaoyun"), () => counters?.shenjiangkacount),
                GiftCard("道具卡", Icons.Item("18baowu"), () => counters?.daojucount),
                GiftCard("武器卡", Icons.Weapon("wq15"), () => counters?.wuqicount),
                GiftCard("快递卡", Icons.Item("14tianshen"), () => counters?.kuaidicount))
            {
                EvenRows = true,
                Grow = 1,
            },
            new Label("礼包在剧本中使用；神将卡、道具卡、武器卡由成就获得。", Theme.Caption).Centred(),
            Button.Plain("1点广告点数 兑换 快递卡", BtnDuiHuanKuaiDi).Tall(52));
        ShowPage("广告礼包", new SKSize(1140, 680), new Row(earning.Grows().Stretched(), cards.Padded(12).Grows().Stretched()));
    }

    protected override void Start() => InitView();

    protected override void Step()
    {
        base.Step();
        // LocalAdverts answers its requests only inside Advance; without this call neither the
        // start nor a video would ever arrive. A video loaded after 0.3 seconds is shown at
        // Example's next half-second check, at about 0.5.
        adverts.Advance(StepSeconds);
    }

    private static Card GiftCard(string name, Sprite picture, Func<int?> count) => new(
        new Picture(picture, 110),
        Row.Centre(new Label(name, Theme.Name), new Label(() => $"{count()}", Theme.Subheading)).Spaced(new Insets(0, 8, 0, 0)));

    private void InitView()
    {
        if (Run.AdRewards.Read() is { } stored)
            counters = stored;
        else
            CommManager.Tip(AdRewards.Tampered);
    }

    private void ChuShiHuaAd()
    {
        adverts.ChuShiHua();
        Interlude.Prefetch(Screen.Height * Stage.Scale);
        // Set after the start is requested, yet not lost or late: the service queues its answer
        // for a later Advance, and Ready then replaces this text.
        textBtnAd = "正在广告初始化中  请稍后...";
    }

    private void BtnDuiHuanKuaiDi()
    {
        string refusal = Run.AdRewards.BuyExpressCard();
        if (refusal is not ("" or AdRewards.Tampered))
            CommManager.PlayYinXiaoAlertMusic();
        Report(refusal, "兑换成功！");
    }

    private void Report(string refusal, string success)
    {
        // A refusal ends here, so the counters are read again only after a success.
        if (CommManager.Refused(refusal))
            return;
        InitView();
        CommManager.Tip(success, GameConfig.Cgreen);
    }
}
