/*
 * Lets the player pass a verdict on captives, with one of them chosen at a time. The rows set
 * chooseJiangLing, and the detail panels and single-captive buttons read it through delegates, so
 * they follow a new choice without being rebuilt. Each verdict button is wrapped by Then, which
 * afterwards closes the dialog or chooses again from the victory's list.
 */
using Harvengard.Game.Art;
using Harvengard.Game.Domestic;
using Harvengard.Model.Battle;

namespace Harvengard.Game.Battle;

/// <summary>Settles the captives of a won battle, one by one or all at once. It closes with the last of them.</summary>
public sealed class BattleFuLuPanelManager : Dialog
{
    private const float RowHeight = 56;

    private readonly Victory victory;
    private TJiangLing chooseJiangLing;

    public BattleFuLuPanelManager(Victory victory) : base("处理俘虏", width: 1060)
    {
        this.victory = victory;
        // Needs at least one captive, or the index throws. The win panel offers this dialog only
        // while its list has entries.
        chooseJiangLing = Captives[0];
        var all = new Column(
            new ScrollList<TJiangLing>(() => Captives, RowHeight, CaptiveRow) { Gap = 6, Grow = 1 },
            Row.Centre(
                Button.Primary("全部劝降", Then(AllQuanXiang)).ShownWhen(() => !victory.isallquanxiang),
                Button.Plain("全部关押", Then(victory.AllGuanYan, Cue.Imprisonment)),
                Button.Plain("全部释放", Then(victory.AllShiFang))));
        var chosen = new Column(
            Panel.Well(
                new JLBaseUnitPanelManager(victory.Battle.Campaign, () => chooseJiangLing),
                new JLShuXingManager(victory.Battle.Campaign.cunDangData, () => chooseJiangLing)).Grows(),
            Row.Centre(
                Button.Plain("关押", Then(() => victory.GuanYan(chooseJiangLing), Cue.Imprisonment)),
                Button.Plain("斩首", Then(() => victory.ZhanShou(chooseJiangLing), Cue.Beheading)),
                Button.Plain("释放", Then(() => victory.ShiFang(chooseJiangLing)))));
        Body = new Row(all.Grows(), chosen.Grows()) { Across = Align.Fill, Gap = Theme.PanelPadding, Height = 490 };
    }

    private IReadOnlyList<TJiangLing> Captives => victory.leftzhuazhujianglinglist;

    private Card CaptiveRow(TJiangLing captive) => new(new Row(
        new Picture(Portraits.Face(PortraitKey.Of(captive)), RowHeight - 12),
        new Paragraph($"{GameConfig.GetPinZhiFontByPinZhi(captive.pinzhi)} - {captive.name} - Lv{captive.level}").Grows()))
    {
        Padding = 6,
        Click = () => chooseJiangLing = captive,
        Selected = () => captive == chooseJiangLing,
    };

    /// <summary>A verdict, followed by its sound and by the next captive or the panel's closing.</summary>
    private Action Then(Action verdict, Cue? sound = null) => () =>
    {
        verdict();
        if (sound is { } cue)
            CommManager.Play(cue);
        // Read after the verdict has run, so the count is the new one. The choice returns to the
        // head of the list, even when nobody surrendered: with B chosen out of A, B and C, A is
        // chosen next.
        if (Captives.Count == 0)
            DestroySelf();
        else
            chooseJiangLing = Captives[0];
    };

    private void AllQuanXiang()
    {
        // The returned names decide the outcome, and an empty string means that nobody came over.
        // The sound is played here and not handed to Then, which would play it in both cases.
        string names = victory.AllQuanXiang();
        if (names.Length == 0)
        {
            CommManager.Tip("无人投降！");
            return;
        }
        CommManager.Play(Cue.Surrender);
        CommManager.Tip(names + "投降我方！", GameConfig.Cgreen);
    }
}
