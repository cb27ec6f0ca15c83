/*
 * Lets the player pick a city to retreat to, with a map and a column of cards that both read the
 * same chosen city. Clicking a card sets that choice, and confirming is refused while it is still
 * null. Confirming settles the pursuit first and shows its dead, and the button of that report
 * then carries out the retreat and loads the main scene.
 */
using Harvengard.Game.Frontend;
using Harvengard.Model.Battle;

namespace Harvengard.Game.Battle;

/// <summary>Declining a battle: the player chooses a city to fall back to, and learns whom the pursuit has cost.</summary>
public sealed class CheTuiXuanZePanelManager : Dialog
{
    private readonly Withdrawal withdrawal;
    private TCity? chetuiCity;

    public CheTuiXuanZePanelManager(Campaign campaign, BattleAnnouncement battle) : base("撤退", width: 900)
    {
        withdrawal = new Withdrawal(campaign, battle);
        Dismiss = DestroySelf;
        // The army's own city heads the list when it has one. OfType drops the null that an army
        // in the field would put there.
        List<TCity> charted = [.. withdrawal.Refuges.Prepend(withdrawal.City).OfType<TCity>()];
        var chart = new ShiYiMapManager(campaign.cundang.mapName, charted, withdrawal.Centre)
        {
            Highlighted = city => city == chetuiCity,
            Armies = withdrawal is { City: null, Army: { } army } ? [army] : [],
        };
        var chetuicityitemlist = withdrawal.Refuges.Select(city =>
            new RefugeCard(city, withdrawal.MapName) { Click = () => chetuiCity = city, Selected = () => city == chetuiCity });
        var refuges = new ScrollView(new Column(chetuicityitemlist)).Wide(290);
        Body = new Column(
            new Row(new Drawing(chart.Draw).Grows(), refuges) { Across = Align.Fill, Height = 400 },
            new Label("不战而退，将领可能在敌军的追击中阵亡。", Theme.Cell).Colored(Theme.Muted).Centred(),
            Row.Centre(Button.Plain("取消", DestroySelf), Button.Primary("确认撤退", BtnCheTui)));
    }

    private void BtnCheTui()
    {
        if (chetuiCity is not { } refuge)
        {
            CommManager.Tip("请选择要撤退到的城池！");
            return;
        }
        // Pursue is evaluated before the report is built, so its losses stand by the time they are
        // read. The callback holds refuge, a copy of the choice, so a later change of chetuiCity
        // would not redirect the army.
        Open(new PursuitReport(withdrawal.Pursue(), () =>
        {
            withdrawal.To(refuge);
            CommManager.LoadScene(SceneNames.MainGame);
        }));
    }

    /// <summary>The dead cannot be brought back, so it has one answer and cannot be dismissed.</summary>
    private sealed class PursuitReport : MessageDialog
    {
        public PursuitReport(IReadOnlyList<TJiangLing> slain, Action wanChengCheTui)
            : base("撤退结果", Tell(slain), (slain.Count == 0 ? GameConfig.Cgreen : GameConfig.Cred).ToSKColor()) =>
            Offer(Button.Primary("确定", wanChengCheTui));

        private static string Tell(IReadOnlyList<TJiangLing> slain) => slain.Count == 0
            ? "我军顺利撤退，成功躲避敌人的追击！"
            : $"我军撤退途中被追击，{string.Join("  ", slain.Select(general => general.name))}被敌人击杀！";
    }
}
