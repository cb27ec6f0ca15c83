/*
 * Shows a portrait column beside a body that Build makes for the current page. The tab strip is
 * what changes page, and isreadyOnly works by leaving the two editing tabs out of it. The overview
 * pages share one layout, the card and attributes, and differ in the note beside the card.
 */
using Harvengard.Model.Battle;

namespace Harvengard.Game.Domestic;

/// <summary>One general in full. Unless it is read-only, items can be used on him and his equipment changed.</summary>
public sealed class JiangLingDetailPanelManager : Dialog
{
    private const float PortraitWidth = 280;

    private readonly Campaign campaign;
    private readonly TJiangLing jiangling;
    private readonly string courtesyLine;
    private readonly string biography;
    private Page page;

    public JiangLingDetailPanelManager(Campaign campaign, TJiangLing jiangling, bool isreadyOnly) : base("将领详情", 1340, 720)
    {
        (this.campaign, this.jiangling) = (campaign, jiangling);
        // A general whose laiyuan is not Origin.Roster gets the wording that marks him as
        // fictional.
        string unrecorded = jiangling.laiyuan == Origin.Roster ? "暂无记载" : "[虚构] 暂无记载";
        // Without an entry both strings hold the same text, and Likeness relies on that equality
        // to avoid printing it twice.
        var entry = new Court(campaign).Biography(jiangling.id);
        (courtesyLine, biography) = entry is null ? (unrecorded, unrecorded) : (entry.biaozi + entry.shengcu, entry.jianjie);

        (string, Page)[] editing = isreadyOnly ? [] : [("道具", Page.DaoJu), ("装备", Page.WuQi)];
        Dismiss = DestroySelf;
        // An editable dialog has four tabs, with items and equipment in the middle; a read-only
        // one has just the first and the last.
        BesideTitle = Tab.Strip(() => page, chosen => page = chosen, [("信息", Page.JiangLingInfo), .. editing, ("介绍", Page.JieShao)]);
        Body = new Row(Likeness().Wide(PortraitWidth), Dynamic.Of(() => page, Build).Grows())
        {
            Across = Align.Fill,
            Gap = Theme.PanelPadding,
            Padding = new Insets(8, 8),
        };
    }

    private enum Page
    {
        /// <summary>
        /// Keep this member first: the constructor does not set page, so it starts at the enum's
        /// zero value, which opens the dialog here.
        /// </summary>
        JiangLingInfo,
        DaoJu,
        WuQi,
        JieShao,
    }

    /// <summary>
    /// The biography is hidden on the page that prints it in full, and when it only repeats the
    /// courtesy line.
    /// </summary>
    private Column Likeness() => new(
        new AnimatedPortrait(() => PortraitKey.Of(jiangling), PortraitWidth),
        new Label(jiangling.name, Theme.Heading).Aligned(Align.Centre),
        new Label(courtesyLine, Theme.Cell).Colored(Theme.Gold).Aligned(Align.Centre),
        new Divider(),
        new Paragraph(biography, Theme.Cell).Colored(Theme.Muted).ShownWhen(() => page != Page.JieShao && biography != courtesyLine))
    {
        Gap = 6,
    };

    /// <summary>
    /// The last arm serves JiangLingInfo. Its note is keyed on the skill, so a new skill brings a
    /// new note.
    /// </summary>
    private Widget Build(Page shown) => shown switch
    {
        Page.DaoJu => new ItemsPage(campaign, jiangling),
        Page.WuQi => new EquipmentPage(campaign, jiangling),
        Page.JieShao => Overview(new Label("列传", Theme.Subheading), new Paragraph(biography, Theme.Body with { Size = 21 })),
        _ => Overview(Dynamic.Of(() => jiangling.skill, SkillNote)),
    };

    /// <summary>His card and attributes, with a note beside the card.</summary>
    private Column Overview(params Widget[] note) => new(
        new Row(
            Panel.Well(new JLBaseUnitPanelManager(campaign, () => jiangling, withPortrait: false)).Wide(380),
            Panel.Well(note).With(well => well.Justify = Align.Centre).Grows())
        {
            Across = Align.Fill,
        },
        Panel.Well(new JLShuXingManager(campaign.cunDangData, () => jiangling).Grows()).Grows());

    /// <summary>
    /// An id with no definition counts as having no skill and gives a plain label instead of an
    /// icon and text.
    /// </summary>
    private static Widget SkillNote(int skillId)
    {
        if (SkillDefinitions.Find(skillId) is not { } skill)
            return new Label("暂无技能").Colored(Theme.Muted).Centred();
        var name = new Label(skill.Name, Theme.Subheading).Colored(skill.Tier.Colour.ToSKColor());
        var text = new Column(name, new Paragraph(skill.Description, Theme.Cell));
        return new Row(new Picture(Icons.Skill(skillId), 96), text.Grows()) { Gap = Theme.WideGap };
    }
}
