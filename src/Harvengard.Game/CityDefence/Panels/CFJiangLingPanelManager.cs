/*
 * Shows the roster beside the chosen unit and passes upgrades, dismissals and draws to
 * CFController. The widgets read data, counters and chosenId through delegates, so replacing those
 * fields is what refreshes the panel. InitView does that after an accepted action: it reads the
 * record again, gives it to the owner through changed, then reads the counters.
 */
using Harvengard.Model.CityDefence;

namespace Harvengard.Game.CityDefence;

/// <summary>The roster: upgrades, dismissals and the two lotteries.</summary>
public sealed class CFJiangLingPanelManager : Dialog
{
    private readonly GlobalManager run;
    private readonly Action<CFCunDangData> changed;
    private CFCunDangData data;
    private TAdLiBao? counters;
    /// <summary>
    /// An id rather than the unit, because each reading may bring new objects; looking it up in the
    /// current list finds the unit again. Null, or an id no longer listed, shows the hint instead
    /// of a detail.
    /// </summary>
    private int? chosenId;

    /// <param name="changed">Is given the record whenever the panel has read it again.</param>
    public CFJiangLingPanelManager(GlobalManager run, Action<CFCunDangData> changed) : base("将领管理", width: 1300, height: 780)
    {
        this.run = run;
        // The delegates below need a record before Start has run InitView.
        data = CFController.GetCFData(run);
        this.changed = changed;
        Dismiss = DestroySelf;
        BesideTitle = new Row(
            new Spacer(),
            new Stat("将领数量", () => $"{data.soliderList.Count} / {ChengFangConfig.MaxSolider}"),
            new Stat("升级点", () => data.baseModel.shengyudian))
        { Gap = 36 };

        var table = new RosterTable(() => data.soliderList, sortsBySlot: false, unit => chosenId = unit.id, unit => unit.id == chosenId);
        var detail = Dynamic.Of(() => data.soliderList.Find(unit => unit.id == chosenId), Detail);
        Body = new Column(
            new Row(table.Grows(), Panel.Well(detail.Grows()).Wide(470)) { Across = Align.Fill, Gap = Theme.WideGap, Grow = 1 },
            new Row(
                new Stat("广告点", () => $"{counters?.adcount}"),
                new Stat("成就点", () => $"{counters?.chengjiucount}"),
                new Spacer(),
                Button.Plain("普通招募(1广告点)", () => BtnChouJiang(isBetter: false)),
                Button.Primary("高级招募(1广告点+1成就点)", () => BtnChouJiang(isBetter: true)))
            { Gap = 24 });
    }

    protected override void Start() => InitView();

    private Widget Detail(CFSolider? unit) => unit is null
        ? new Label("点击左侧将领，查看并升级", Theme.Body).Colored(Theme.Muted).Centred()
        : new UnitDetail(unit, upgrade => BtnShengJi(unit, upgrade), () => BtnJieGu(unit));

    private void InitView()
    {
        data = CFController.GetCFData(run);
        changed(data);
        // A null reading leaves the last counters standing under the notice; if none has succeeded
        // yet, both stats show empty text.
        if (run.AdRewards.Read() is { } read)
            counters = read;
        else
            CommManager.Tip(AdRewards.Tampered);
    }

    private void BtnShengJi(CFSolider unit, Upgrade upgrade)
    {
        if (CommManager.Refused(CFController.ShengJi(run, unit, upgrade)))
        {
            CommManager.PlayYinXiaoAlertMusic();

            // An upgrade that could not be stored must not live on in the unit shown.
            data = CFController.GetCFData(run);
            return;
        }
        InitView();
    }

    private void BtnJieGu(CFSolider unit)
    {
        CommManager.PlayYinXiaoAlertMusic();
        CommManager.Confirm($"是否确定删除{unit.name}？", () =>
        {
            // The result is not tested: after a refusal, too, the selection is cleared and the
            // record read again.
            CommManager.Refused(CFController.JieGu(run, unit));
            chosenId = null;
            InitView();
        });
    }

    private void BtnChouJiang(bool isBetter)
    {
        CommManager.Refused(CFController.BuyDraw(run, isBetter, run.random, out var drawn));
        // The drawn unit decides, not the refusal text, so a unit that came along with a notice
        // would still be presented.
        if (drawn is null)
            return;
        Open(new CFNewSoliderPanelManager(drawn));
        InitView();
    }
}
