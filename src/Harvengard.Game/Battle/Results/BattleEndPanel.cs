/*
 * Gives the end panels their common frame and plays their sound when they start. A derived panel
 * passes its settlement and sound to the constructor and then calls Compose, which adds the
 * banner, the tally, the list and whatever the panel puts below. Without that call the popup stays
 * empty, as nothing else here adds to it.
 */
using Harvengard.Model.Battle;

namespace Harvengard.Game.Battle;

/// <summary>What the victory and the defeat panel share: the banner, and the tally of losses beside the generals' fortunes.</summary>
public abstract class BattleEndPanel(Settlement settlement, Cue sound) : Popup(modal: true)
{
    private const float PanelWidth = 1020;
    private const float TallyWidth = 300;
    private const float FaceSize = 40;

    protected override void Start() => CommManager.Play(sound);

    /// <summary>The start of a general's line in the list.</summary>
    protected static Picture Face(TJiangLing general, bool dimmed = false) =>
        new(Art.Portraits.Face(PortraitKey.Of(general)), FaceSize) { Dimmed = () => dimmed };

    protected static Stat Count(string caption, string value, Rgba color) =>
        new(caption, new Label(value, Theme.Value).Colored(color.ToSKColor()));

    /// <summary>
    /// Null is allowed for the last line of the tally and among the widgets below, so a caller can
    /// pass an optional part without a branch of its own.
    /// </summary>
    protected void Compose(Stat? lastOfTally, string heading, IEnumerable<Widget> generals, params IEnumerable<Widget?> below)
    {
        // Each figure takes the colour of a side: our losses and the loss ratio ours, the enemy's
        // losses and the captured and escaped generals theirs.
        var (ours, theirs) = (settlement.Battle.Left.shili.color, settlement.Battle.Right.shili.color);
        var tally = Panel.Well(
            new Label("战况", Theme.Subheading),
            Count("我方损兵", $"{settlement.OurLosses}", ours),
            Count("敌方损兵", $"{settlement.EnemyLosses}", theirs),
            Count("战损比", $"{settlement.LossRatio}%", ours),
            Count("被俘将领", $"{settlement.Captured}", theirs),
            Count("逃跑将领", $"{settlement.Escaped}", theirs),
            lastOfTally);
        // The height fits seven lines, a face of 40 and a gap of 4 each, 308 in all; longer lists
        // scroll.
        var list = Panel.Well(
            new Label(heading, Theme.Subheading), new ScrollView(new Column(generals) { Gap = 4 }) { MaxHeight = 7 * (FaceSize + 4) });
        var report = new Row(tally.Wide(TallyWidth), list.Grows()) { Across = Align.Fill };
        Add(new Panel([Banner(settlement.Battle), report, .. below]).Wide(PanelWidth).Centred());
    }

    private static OutcomeBanner Banner(Battlefield battle)
    {
        // The phase must already be Won when a victory panel is composed, as anything else is
        // shown as a defeat.
        bool isWon = battle.Phase == BattlePhase.Won;
        // The troops come from the line-up at the start, so generals lost in the battle still
        // count in the banner.
        var (faction, troops) = (battle.Left.shili, battle.Left.StartingLineUp.Select(general => general.bingzhong));
        return new OutcomeBanner(isWon ? "战斗胜利" : "战斗失败", isWon, faction.color.ToSKColor(), faction.name[..1], troops);
    }
}
