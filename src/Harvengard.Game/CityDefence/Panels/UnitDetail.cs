/*
 * Lays out one unit's figures, upgrade buttons and tech steps from the values it has when built.
 * It changes nothing itself: clicks go to buy and dismiss, and the owner carries them out.
 */
using Harvengard.Model.CityDefence;

namespace Harvengard.Game.CityDefence;

/// <summary>One unit of the roster with its tech steps, and what can be bought for it.</summary>
internal sealed class UnitDetail : Column
{
    private readonly CFSolider unit;
    private readonly Action<Upgrade> buy;

    public UnitDetail(CFSolider unit, Action<Upgrade> buy, Action dismiss)
    {
        (this.unit, this.buy) = (unit, buy);
        var identity = new Column(
            new Label(unit.name, Theme.Heading),
            new Stat("品质", new Paragraph(GameConfig.GetPinZhiFontByPinZhi(unit.pinzhi), Theme.Subheading)),
            new Stat("兵种", DefenceFigures.TroopName(unit)));
        Add(
            new Row(new UnitPortrait(DefenceFigures.Of(unit), 190), identity.Grows()) { Gap = 20 },
            new Divider(),
            Offer(new Stat("攻击", $"{unit.gongji}"), Buy("+1", Upgrade.GongJi), Buy("+10", Upgrade.GongJi10)),
            Offer(new Stat("速度", $"{unit.sudu} / {unit.maxsudu}"), Buy("提速", Upgrade.GongSu)),
            Offer(new Stat("特技", $"{unit.keji} / {Steps.Count}"), Buy("学习", Upgrade.TeJi)),
            new Grid(2, Steps.Select(TechStep)) { GapX = 6, GapY = 6 },
            new Spacer(),
            Button.Compact("解雇", dismiss).Anchored(Align.End, Align.End));
    }

    /// <summary>
    /// Looked up by the unit's leixing at each use, so the count and the grid come from the same
    /// list.
    /// </summary>
    private List<CFTeJi> Steps => ChengFangConfig.GetTeJiListByLeiXing(unit.leixing);

    /// <summary>
    /// The fixed height keeps a row as tall as the others when its buttons are hidden.
    /// </summary>
    private static Row Offer(Stat stat, params Button[] buttons) =>
        new([stat.Wide(160), new Spacer(), .. buttons]) { Height = Theme.CompactButton, Gap = 6 };

    /// <summary>
    /// Whether the upgrade is open to the unit is asked once, as the button is built; a click
    /// passes the upgrade on without asking again.
    /// </summary>
    private Button Buy(string caption, Upgrade upgrade) =>
        Button.Compact($"{caption}({upgrade.Price}点)", () => buy(upgrade)).With(button => button.Visible = upgrade.IsOpenTo(unit));

    private Card TechStep(CFTeJi step)
    {
        // One number records all progress, as steps count as learnt up to keji: with keji 3, ids
        // 1, 2 and 3 are marked and 4 is muted.
        bool isLearned = step.id <= unit.keji;
        var name = new Label(step.name, Theme.Cell).Colored(isLearned ? GameConfig.Cgreen.ToSKColor() : Theme.Muted);
        var mark = new Label(isLearned ? "已学" : "", Theme.Caption).Colored(Theme.Highlight);
        return new Card(new Row(new Label($"{step.id}", Theme.Caption), name.Grows(), mark)) { Selected = () => isLearned };
    }
}
