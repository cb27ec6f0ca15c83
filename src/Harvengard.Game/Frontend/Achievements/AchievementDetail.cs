/*
 * Sets a list of achievements beside a well that follows the list's chooseChengJiu: a hint while
 * nothing is chosen, otherwise the details. The list owns the choice and this class keeps no
 * state. The full scene asks for rewards and the campaign's dialog does not, which drops both the
 * points in the title and the reward section.
 */
namespace Harvengard.Game.Frontend;

/// <summary>The chosen achievement: its icon, its state, its condition and, if wanted, its rewards.</summary>
internal static class AchievementDetail
{
    public static Widget Beside(ChengJiuListPanelManager list, bool withRewards) => new Row(
        list.Grows().Stretched(),
        Panel.Well(Dynamic.Of(() => list.chooseChengJiu, chosen => chosen is null ? Hint() : Detail(chosen, withRewards)).Grows())
            .Wide(400)
            .Stretched());

    private static Label Hint() => new Label("点击成就，查看详情").Colored(Theme.Muted).Centred();

    private static Column Detail(TChengJiu achievement, bool withRewards)
    {
        // The first match wins, so an unfinished achievement shows no count even when its jltype
        // is 1. A finished one of that type with a chishu of 3 reads 已完成 [3].
        var (state, color) = achievement switch
        {
            { iswancheng: 0 } => ("未完成", GameConfig.Cfonthuang),
            { jltype: 1 } => ($"已完成 [{achievement.chishu}]", GameConfig.Cgreen),
            _ => ("已完成", GameConfig.Cgreen),
        };
        return new Column(
            new Picture(Icons.Achievement(achievement.id), 170).Spaced(new Insets(0, 16)),
            new Label(withRewards ? $"{achievement.name} / 成就点：{achievement.adddian}" : achievement.name, Theme.Subheading).Centred(),
            new Label(state, Theme.Name).Colored(color.ToSKColor()).Centred(),
            new Divider(),
            Section("达成条件", achievement.des),
            withRewards ? Section("奖励", Rewards(achievement)) : null);
    }

    private static Column Section(string caption, string text) =>
        new(new Label(caption, Theme.Cell).Colored(Theme.Gold), new Paragraph(text)) { Gap = 4, Margin = new Insets(8, 4) };

    /// <summary>
    /// Points are always named, cards only when their count is above zero: 5 points, 2 神将卡 and 1
    /// 武器卡 give 成就点：5 / 神将卡：2 / 武器卡：1.
    /// </summary>
    private static string Rewards(TChengJiu achievement)
    {
        static string Cards(string kind, int count) => count > 0 ? $" / {kind}：{count}" : "";

        return $"成就点：{achievement.adddian}"
            + Cards("神将卡", achievement.addshenjiang) + Cards("道具卡", achievement.adddaoju) + Cards("武器卡", achievement.addwuqi);
    }
}
