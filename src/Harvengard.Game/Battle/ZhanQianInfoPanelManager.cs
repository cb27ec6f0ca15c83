/*
 * Lays out a table that compares the two sides of a coming battle, with a commander's portrait at
 * each end. Compare applies one pair of functions to both sides, and Item turns the result into a
 * cell that mirrors its opposite. The texts are worked out once, while the dialog is built; the
 * bars keep their function and can ask again. The start button begins the battle and then closes
 * the dialog.
 */
using Harvengard.Model.Battle;

namespace Harvengard.Game.Battle;

/// <summary>Sets the two sides against each other before the battle, which waits for its button.</summary>
public sealed class ZhanQianInfoPanelManager : Dialog
{
    /// <summary>
    /// The head count that fills the soldiers' bar. Being a float, it also keeps the division of
    /// two counts from being cut to a whole number.
    /// </summary>
    private const float MostSoldiers = Formation.maxshangzheng * 15;
    private const float ItemWidth = 250;

    public ZhanQianInfoPanelManager(Battlefield battle) : base(TitleOf(battle), width: 1060)
    {
        // Without a share the two cells hold text alone, as for the bonuses, which have no maximum
        // to measure against.
        Row Compare(string what, Func<BattleSide, string> value, Func<BattleSide, float>? share = null) => new(
            Item(battle.Left, value, share), new Label(what, Theme.Body).Aligned(Align.Centre).Grows(), Item(battle.Right, value, share));

        var table = Panel.Well(
            Compare("将领", side => $"{side.jianglinglist.Count}", side => (float)side.jianglinglist.Count / Formation.maxshangzheng),
            Compare("士兵", side => $"{Soldiers(side)}", side => Soldiers(side) / MostSoldiers),
            Compare("阵型加成", side => $"A+{side.zhenxingAdd[0]} / D+{side.zhenxingAdd[1]} / H+{side.zhenxingAdd[2]}"),
            Compare("科技加成", side => $"A+{Known(side, Tech.SoldierAttack)} / D+{Known(side, Tech.SoldierDefence)}"),
            Compare("城防加成", side => $"D+{side.addChengFang}"),
            new Label("A 攻击　　D 防御　　H 体力", Theme.Caption).Aligned(Align.Centre));
        Body = new Column(
            new Row(Commander(battle.Left), table.Grows(), Commander(battle.Right)) { Gap = Theme.WideGap },
            Row.Centre(Button.Primary("开始战斗", () => BtnStart(battle)).Sized(220, 50)))
        { Gap = Theme.WideGap };
    }

    /// <summary>The kind of a battle, in words.</summary>
    public static string TitleOf(Battlefield battle) => battle.Kind switch
    {
        GameConfig.BShouCheng => "守城之战",
        GameConfig.BGongCheng => "攻城之战",
        _ => "遭遇之战",
    };

    /// <summary>
    /// The generals are counted in soliderList too, so they are taken off: 105 entries with 5
    /// generals give 100 soldiers.
    /// </summary>
    private static int Soldiers(BattleSide side) => side.soliderList.Count - side.jianglinglist.Count;

    /// <summary>What the computer has learnt is not disclosed.</summary>
    private static int Known(BattleSide side, int technology) => side.IsLeft ? side.keji[technology] : 0;

    private static Row Item(BattleSide side, Func<BattleSide, string> value, Func<BattleSide, float>? share)
    {
        var color = side.shili.color.ToSKColor();
        var label = new Label(value(side), Theme.Value with { Size = 22 }).Colored(color).Aligned(side.IsLeft ? Align.End : Align.Start);
        // Listed from the outer edge towards the middle: the bar, then its number. The left side
        // uses this order and the right side the reverse, so both numbers stand next to the row's
        // title.
        Widget[] outsideIn = share is null
            ? [label.Grows()]
            : [new Bar(() => share(side), height: 14) { Color = () => color, Reversed = side.IsLeft }.Grows(), label.Wide(44)];
        return new Row(side.IsLeft ? outsideIn : outsideIn.Reverse()).Sized(ItemWidth, 40);
    }

    private static Column Commander(BattleSide side)
    {
        // With no general marked as commander the first one stands in, so a side must have at
        // least one general.
        var commander = side.jianglinglist.Find(general => general.bzw == GameConfig.BZhuJiang) ?? side.jianglinglist[0];
        var column = new Column(
            new Label(side.shili.name, Theme.Subheading).Colored(side.shili.color.ToSKColor()).Aligned(Align.Centre),
            new Picture(Portraits.Card(PortraitKey.Of(commander))) { Mirrored = !side.IsLeft }.Sized(160, 198),
            new Label($"主将 {commander.name}", Theme.Name).Aligned(Align.Centre));
        return column.Wide(160);
    }

    private void BtnStart(Battlefield battle)
    {
        battle.Begin();
        DestroySelf();
    }
}
