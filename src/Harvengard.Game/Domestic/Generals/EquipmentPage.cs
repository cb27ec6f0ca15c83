/*
 * Sets a general's slots and bonus totals beside the list of idle weapons, with a panel that
 * equips or removes the chosen one. The choice lives in two places: chosenCarried for a weapon in
 * a slot, list.chooseWuQi for one in the list. A click on a slot clears the list's choice, and
 * Bind clears chosenCarried once the list has one. Weapons change hands only through Armoury, and
 * slots and totals read the data again through delegates.
 */
namespace Harvengard.Game.Domestic;

/// <summary>The page of a general's details on which weapons are put on and taken off.</summary>
internal sealed class EquipmentPage : Row
{
    private readonly CunDangData data;
    private readonly Armoury armoury;
    private readonly TJiangLing jiangling;
    private readonly WuQiListPanelManager list;

    /// <summary>The carried weapon whose slot was clicked, until one in the list is.</summary>
    private TWuQi? chosenCarried;

    public EquipmentPage(Campaign campaign, TJiangLing jiangling)
    {
        (data, armoury, this.jiangling) = (campaign.cunDangData, new Armoury(campaign), jiangling);
        list = new WuQiListPanelManager(campaign, columns: 5);
        Across = Align.Fill;
        var slots = new Grid(2, WuQiListPanelManager.Slots.Select(slot => Slot(slot.Key, slot.Label))) { EvenRows = true, Grow = 1 };
        var gains = GeneralAttribute.All.Select(attribute => new Stat(attribute.Label, () => attribute.WeaponGain(data, jiangling)));
        var totals = Panel.Well(
            new Stat("装备总加成", () => GeneralAttribute.All.Sum(attribute => attribute.WeaponGain(data, jiangling))),
            new Divider(),
            new Grid(2, gains) { GapX = 32, GapY = 4 });
        // The list's choice comes first, so a fresh click there shows at once even if
        // chosenCarried has yet to be cleared by Bind.
        Add(
            new Column(slots, totals).Wide(380),
            new Column(list.Grows(), Showcase.Of(() => list.chooseWuQi ?? chosenCarried, "请选择装备", UsePanel).Tall(128)).Grows());
    }

    protected override void Bind()
    {
        // A jlid of 0 means that nobody carries the weapon, so the panel lets go of it after 卸载.
        // With nothing chosen the comparison is null == 0, which is false.
        if (list.chooseWuQi is not null || chosenCarried?.jlid == 0)
            chosenCarried = null;
    }

    private Widget Slot(string slot, string label)
    {
        // Looked up on each call rather than kept, so the slot changes after equipping or
        // removing. Find gives null for an empty slot, which shows 空.
        TWuQi? Carried() => new Roster(data).WeaponsOf(jiangling.id).Find(wuqi => wuqi.leixing == slot);
        // The list's choice must be cleared in the same click; otherwise it would still take
        // precedence in the panel and Bind would drop chosenCarried.
        Widget Filled(TWuQi wuqi) => Tile.Of(wuqi)
            .OnClick(() => (chosenCarried, list.chooseWuQi) = (wuqi, null))
            .With(tile => (tile.Selected, tile.Padding) = (() => wuqi == chosenCarried, new Insets(12, 22, 12, 12)));

        return new Stack(
            Dynamic.Of(Carried, wuqi => wuqi is null ? Panel.Well(new Label("空").Colored(Theme.Disabled).Centred().Grows()) : Filled(wuqi)),
            new Label(label, Theme.Caption).Anchored(Align.Start, Align.Start, new Insets(12, 8)));
    }

    private Widget UsePanel(TWuQi wuqi)
    {
        string heading = $"{wuqi.name} / Lv {wuqi.level} / {GameConfig.GetPinZhiFontByPinZhi(wuqi.pinzhi)}";
        // The button is picked when the panel is built. Using it ends the choice, since an
        // equipped weapon leaves the idle list and a removed one is dropped by Bind, so the panel
        // does not keep the wrong button.
        var button = wuqi.jlid == 0
            ? Button.Primary("安装", () => armoury.Equip(wuqi, jiangling.id))
            : Button.Plain("卸载", () => armoury.Unequip(wuqi));
        return new Row(
            Showcase.Niche(Icons.Weapon(wuqi.tupian), 92),
            new Column(new Paragraph(heading, Theme.Name), Showcase.Bonuses(wuqi, columns: 3)) { Gap = 4 }.Grows(),
            button)
        {
            Gap = Theme.WideGap,
        };
    }
}
