/*
 * Shows the month's income and escaped prisoners beside the order for internal affairs. The player
 * picks one of three policy keys, NeiZhengZhiXing starts the PolicyRun with it, and
 * ZhiXingNeiZheng then reschedules itself, one Step per timer, until Step returns false. The
 * widgets read the run through delegates, so the policy cards give way to the report list once
 * IsMonthUsed is true. Closing the dialog finishes the run.
 */
namespace Harvengard.Game.Domestic;

/// <summary>The chancellor's report on the month, and the policy under which every general in a city acts once.</summary>
public sealed class ChengXiangPanelManager : Dialog
{
    /// <summary>
    /// The pause before each step of the run: 100 generals take at least about one second.
    /// </summary>
    private const float SecondsPerGeneral = 0.01f;
    /// <summary>
    /// Serves both as the row height of the report list and as the factor that turns a line count
    /// into a scroll offset, so the two agree.
    /// </summary>
    private const float LineHeight = 30;

    private readonly Campaign campaign;
    private readonly PolicyRun run;
    private readonly ScrollList<string> neizhengJieGuo;
    /// <summary>
    /// Holds one of the three keys used in Policies. It is preset, so the run can start without a
    /// card having been clicked.
    /// </summary>
    private string neizhengcelue = PolicyRun.Balanced;

    public ChengXiangPanelManager(Campaign campaign) : base("丞相府", 1080, 700)
    {
        this.campaign = campaign;
        run = new PolicyRun(campaign);
        Dismiss = DestroySelf;
        neizhengJieGuo = new(() => run.Report, LineHeight, line => new Label(line, Theme.Cell)) { EmptyText = "本月内政已经执行完毕", Grow = 1 };

        // Opened after the run, the panel only knows how many generals there are.
        bool showsProgress = !run.IsMonthUsed;
        // The flag is captured once, so it stays true while the run goes on and the figure counts
        // up, as in 3 / 12. Asking IsMonthUsed inside the delegate would drop the progress as soon
        // as the month is marked used.
        var policy = new Column(
            new Stat("执行将领", () => showsProgress ? $"{run.Report.Count} / {run.Count}" : $"{run.Count}"),
            Policies().ShownWhen(() => !run.IsMonthUsed).Grows(),
            Panel.Well(neizhengJieGuo).ShownWhen(() => run.IsMonthUsed).Grows());
        Body = new Row(MonthlyReport().Wide(340), policy.Grows()) { Across = Align.Fill, Gap = Theme.PanelPadding };
    }

    private CunDangData Data => campaign.cunDangData;

    /// <summary>The month is used up, so nobody may lose his turn to an early close.</summary>
    protected override void OnClosed() => run.Finish();

    /// <summary>
    /// The figures, the text and the capital's name are read once, while the dialog is built, and
    /// do not follow later changes.
    /// </summary>
    private Panel MonthlyReport()
    {
        var report = Data.yuedu;
        var chancellor = new IdleManager(campaign, GameConfig.ZWChengXiang, 104);
        var date = new Label(CommMethod.GetNianYueCN(Data.cundangbase.youxishijian), Theme.Subheading);
        var heading = new Column(date, chancellor.Nameplate(Theme.Cell));
        static Row Income(Sprite icon, string caption, int amount) => new(new Picture(icon, 32), new Stat(caption, $"+{amount}").Grows());

        return Panel.Well(
            new Row(chancellor, heading.Grows()) { Gap = Theme.WideGap },
            new Divider(),
            Income(Icons.Money, "钱币收入", report.yueqian),
            Income(Icons.Grain, "粮草收入", report.yueliang),
            Income(Icons.Gems, "宝石收入", report.yuebao),
            new Divider(),
            new Label("越狱俘虏", Theme.Cell).Colored(Theme.Muted),
            new ScrollView(new Paragraph(report.yueyu)).Grows(),
            new Divider(),
            new Row(new Stat("都城", new Cities(campaign).Capital()?.name ?? "无").Grows(), Button.Compact("迁都", BtnQianDu)));
    }

    private Column Policies() => new(
        new Grid(
            3,
            Policy(PolicyRun.Balanced, "均衡", "开发与探索各半", Icons.Technology(1)),
            Policy(PolicyRun.Develop, "开发", "着力发展城池的<br>商业、农业与城防", Icons.Technology(Tech.GrainIncome)),
            Policy(PolicyRun.Search, "探索", "着力搜寻钱粮、<br>道具、武器与将领", Icons.Item("18baowu")))
        {
            EvenRows = true,
            Grow = 1,
        },
        new Label("城内每名将领每月可执行一次内政", Theme.Cell).Colored(Theme.Muted).Aligned(Align.Centre).Padded(new Insets(0, 14)),
        Row.Centre(Button.Primary("执行内政", NeiZhengZhiXing).Sized(240, 52)));

    /// <summary>
    /// The cards hold no state of their own: each compares its key with neizhengcelue, so clicking
    /// one deselects the others.
    /// </summary>
    private Card Policy(string key, string name, string gist, Sprite icon) => new(
        new Picture(icon, 132),
        new Label(name, Theme.Heading).Aligned(Align.Centre),
        new Paragraph(gist, Theme.Cell).Aligned(Align.Centre).Tall(60))
    {
        Gap = Theme.WideGap,
        Selected = () => neizhengcelue == key,
        Click = () => neizhengcelue = key,
    };

    private void NeiZhengZhiXing()
    {
        // The first step is scheduled only if Refused returns false for Start's answer.
        if (!CommManager.Refused(run.Start(neizhengcelue)))
            After(SecondsPerGeneral, ZhiXingNeiZheng);
    }

    private void ZhiXingNeiZheng()
    {
        // Returning without a new timer is what ends the chain.
        if (!run.Step())
            return;
        // Asks for the full height of the lines so that the list follows the newest one: 20 lines
        // give 600, the bottom edge of the last.
        neizhengJieGuo.Offset = run.Report.Count * LineHeight;
        After(SecondsPerGeneral, ZhiXingNeiZheng);
    }

    private void BtnQianDu()
    {
        // The capital in the report is read only once, so this dialog would go on showing the old
        // one if it stayed open.
        DestroySelf();
        CommManager.Open(new QianDuPanelManager(campaign));
    }
}
