/*
 * Builds a general's card inside a Dynamic keyed on the general that the given function returns.
 * Facts captures that one general, and its labels read his fields through lambdas, so they follow
 * his changes without the card being built anew.
 */
using Harvengard.Model.Battle;

namespace Harvengard.Game.Domestic;

/// <summary>A general's card: who and where he is, his experience, his skill and his troops.</summary>
public sealed class JLBaseUnitPanelManager : Stack
{
    private readonly Campaign campaign;

    public JLBaseUnitPanelManager(Campaign campaign, Func<TJiangLing> jiangling, bool withPortrait = true)
    {
        this.campaign = campaign;
        Add(Dynamic.Of(jiangling, jl => new Row(withPortrait ? new AnimatedPortrait(() => PortraitKey.Of(jl), 116) : null, Facts(jl).Grows())
        {
            Gap = Theme.WideGap,
        }));
    }

    private Column Facts(TJiangLing jl)
    {
        // The faction is looked up once, when the facts are built, while Place is worked out
        // whenever the label reads its text.
        var faction = GameConfig.GetShiLiByMapNameAndShiLiId(campaign.cundang.mapName, jl.shiliid);
        var place = new Label(() => $"{Place(jl)} ({faction?.name})", Theme.Cell).Colored(faction?.color.ToSKColor() ?? Theme.Muted);
        var level = new Label(() => $"Lv{jl.level}", Theme.Value);
        return new Column(
            new Row(GradedName.Letter(jl.pinzhi, Theme.Subheading), new Label(jl.name, Theme.Subheading), new Spacer(), level) { Gap = 8 },
            new Stat("所在", place),
            new Stat("技能", new Paragraph(() => SkillDefinitions.ColouredName(jl.skill), Theme.Cell)),
            new Stat("兵种", new Label(() => $"{GameConfig.GetBingZhongNameById(jl.bingzhong)} / {jl.bingli}", Theme.Cell)),
            Dynamic.Of(() => jl.level, _ => Experience(jl)))
        {
            Gap = 2,
        };
    }

    /// <summary>
    /// At the highest level there is no further threshold to measure against, so the bar is held
    /// full at 1.
    /// </summary>
    private static Widget Experience(TJiangLing jl) => jl.level >= GameConfig.MaxJiangLingLevel
        ? new Column(new Stat("经验", () => "已满级"), new Bar(() => 1)) { Gap = 3 }
        : Stat.Gauge("经验", () => jl.jingyan, () => GameConfig.GetJingYanShangXianByLevel(jl.level));

    /// <summary>
    /// The order of the tests matters. A city that is found wins, whatever his status; without one,
    /// a general absent from the campaign's records is at large, and only one within them is
    /// imprisoned or marching.
    /// </summary>
    private string Place(TJiangLing jl)
    {
        if (new Cities(campaign).Find(jl.cityid) is { } city)
            return city.name;
        if (new Roster(campaign.cunDangData).Find(jl.id) is null)
            return "在野";
        return jl.status == GeneralStatus.Captive ? "监狱" : "出征";
    }
}
