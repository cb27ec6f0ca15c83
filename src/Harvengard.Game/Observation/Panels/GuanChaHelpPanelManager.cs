/*
 * Builds one row of topic and explanation for each pair in a fixed table of texts.
 */
using Harvengard.Game.Map;

namespace Harvengard.Game.Observation;

/// <summary>Explains observation mode.</summary>
public sealed class GuanChaHelpPanelManager : PausingDialog
{
    /// <summary>
    /// The figures in these texts are typed in, not read from the code. A change to a rule, such as
    /// TopSpeed in the scene or CardHand.OfferSize, has to be carried over here by hand.
    /// </summary>
    private static readonly (string Topic, string Text)[] Entries =
    [
        ("观测", "各方势力自行募兵、出征、攻城，直到只剩一家拥有城池。若正是你预测的势力，即得成就「神机妙算」。观测不会存档。"),
        ("城池", "名牌的底色是所属势力，数字是城中兵力。有主的城池不时募兵，上限100；灰色的空城先到先得。"),
        ("部队", "路上的圆牌是行军的部队。不同势力的部队相遇即战，抵达敌城即攻城；胜者依双方差距留下残兵。"),
        ("战力", "战力 = 兵力 ×（贤德 + 科技）÷ 100，每战另有一成上下的运气。科技缓慢增长，贤德时有起落。"),
        ("排名", "综合实力 =（兵力 + 城池 × 100 + 科技 × 10）× 贤德 ÷ 100。"),
        ("道具", "在「势力道具」中可对任一势力使用六种道具卡，每种9张。每次观测还可用1个广告点换取每种32张。"),
        ("操作", "拖动地图移动视野，滚轮或左下角的滑块缩放，右下角的圆钮在1至5倍速之间切换。"),
    ];

    public GuanChaHelpPanelManager() : base("观测帮助", 900) =>
        Body = Panel.Well(Entries.Select(Entry)).With(well => (well.Gap, well.Padding) = (18, new Insets(24, 20)));

    private static Row Entry((string Topic, string Text) entry) =>
        new(new Paragraph(entry.Topic, Theme.Name).Colored(Theme.Gold).Wide(60), new Paragraph(entry.Text).Grows())
        {
            Across = Align.Start,
        };
}
