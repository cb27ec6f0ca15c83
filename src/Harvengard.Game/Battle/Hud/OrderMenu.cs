/*
 * Shows the left side's generals as cards, the orders for the chosen one beneath them, and below
 * that the orders to the whole army. Clicks are passed to PlayerOrders, which also holds the
 * choice and the last orders; the menu reads them back for its captions, selections and enabled
 * states. Once the whole army is told to retreat, the generals' part is hidden and the other army
 * buttons are disabled.
 */
using Harvengard.Model.Battle;

namespace Harvengard.Game.Battle;

/// <summary>The order menu: a card for each general with the orders for the chosen one, then the orders to the whole army.</summary>
internal sealed class OrderMenu : Panel
{
    private readonly BattleSide side;
    private readonly PlayerOrders orders;

    public OrderMenu(Battlefield battle)
    {
        (side, orders, Width) = (battle.Left, battle.Orders, 640);
        // The cards are built anew when the number of generals or the last of them changes, and
        // the lower part when another general is chosen. Its fixed height of 116 keeps the buttons
        // below in place whatever it shows.
        var bdMenuList = new Column(
            Dynamic.Of(() => (side.jianglinglist.Count, side.jianglinglist.LastOrDefault()), _ =>
                new Grid(3, side.jianglinglist.Select(GeneralCard))),
            Well(Dynamic.Of(() => orders.Chosen, SubMenu)).With(well => (well.Height, well.Justify) = (116, Align.Centre)));
        // The retreat button is made with Button.Plain and not ArmyButton, so of the six army
        // orders it is the one not tied to Obeys. The express button needs a card in hand as well.
        Add(
            new Row(new Label("军令", Theme.Heading), new Spacer(), new Label("战斗已暂停，点击战场继续", Theme.Caption)),
            new Divider(),
            bdMenuList.ShownWhen(Obeys),
            new Grid(
                3,
                ArmyButton("军阵直线目标", orders.JunZhenZhiXian),
                ArmyButton("军阵脱战移动", orders.JunZhenYiDong),
                ArmyButton("军阵自动突击", orders.JunZhenTuJi),
                ArmyButton("全军待机", orders.AllDaiJi),
                Button.Plain("全军撤退", orders.AllCheTui),
                ArmyButton("全军自动突击", orders.AllTuJi)),
            Button.Plain(() => $"天地快递[{orders.ExpressCards}]", orders.TianDiKuaiDi)
                .With(button => button.Icon = Icons.Item(GameConfig.GetDefauleDaoJuList().First(item => item.id == ItemId.Express)))
                .EnabledWhen(() => Obeys() && orders.ExpressCards > 0));
    }

    /// <summary>
    /// A general without an order yet gives null and is shown as holding, the same as Order.Hold.
    /// </summary>
    private static string NameOf(Order? order) => order switch
    {
        Order.Advance => "进军",
        Order.Charge => "突击",
        Order.Retreat => "撤退",
        Order.Move => "移动",
        _ => "待机",
    };

    /// <summary>An army that has been told to retreat listens to nothing else.</summary>
    private bool Obeys() => orders.quanjunzhiling != Order.Retreat;

    private Button ArmyButton(string caption, Action order) => Button.Plain(caption, order).EnabledWhen(Obeys);

    private Card GeneralCard(TJiangLing general)
    {
        // Counted from the field each time it is asked, so the caption and the dimmed face follow
        // the losses without being told.
        int Figures() => side.soliderList.Count(figure => figure.General == general && !figure.IsDead);
        // The pattern tests and keeps a single count, so the number shown is the one that was
        // found to be above 0. At 0 the last order is not looked up.
        string Status() => Figures() is > 0 and var count ? $"{count}人 · {NameOf(orders.LastOrderOf(general))}" : "已离场";

        var face = new Picture(Portraits.Face(PortraitKey.Of(general)), 44) { Dimmed = () => Figures() == 0 };
        var title = new Row(new Label(general.name, Theme.Name), new Spacer(), new Picture(Icons.Troop(general.bingzhong), 24)) { Gap = 2 };
        var words = new Column(title, new Label(Status, Theme.Caption)) { Gap = 0 };
        return new Card(new Row(face, words.Grows()) { Gap = 8 }) { Selected = () => orders.Chosen == general }
            .Padded(6).OnClick(() => orders.ChoooseBuDui(general));
    }

    /// <summary>
    /// The general is captured by all the functions below, which is sound because a new choice
    /// builds a new submenu.
    /// </summary>
    private Widget SubMenu(TJiangLing? general)
    {
        if (general is null)
            return new Label("点选一位将领，单独下达军令", Theme.Body with { Color = Theme.Muted }).Aligned(Align.Centre);

        // The order supplies the caption and the selection, while give does the work, so each call
        // must pair an order with the method that issues it.
        Widget Single(Order order, Action<TJiangLing> give) =>
            Button.Compact(NameOf(order), () => give(general))
                .With(button => button.Selected = () => orders.LastOrderOf(general) == order).Grows();
        // A retreat ordered for this general alone swaps his buttons for a label. The skill row is
        // not tied to it.
        bool Retreats() => orders.LastOrderOf(general) == Order.Retreat;

        var singles = new Row(
            Single(Order.Advance, orders.DoZhiLingZhiXian),
            Single(Order.Move, orders.DoZhiLingYiDong),
            Single(Order.Hold, orders.DoZhiLingDaiJi),
            Single(Order.Charge, orders.DoZhiLingTuJi),
            Single(Order.Retreat, orders.DoZhiLingCheTui));
        return new Column(
            singles.ShownWhen(() => !Retreats()),
            new Label("撤退中", Theme.Subheading).Aligned(Align.Centre).ShownWhen(Retreats),
            SkillDefinitions.Find(general.skill) is { } skill ? SkillRow(general, skill) : null);
    }

    private Row SkillRow(TJiangLing general, SkillDefinition skill)
    {
        // No skill found on the side means that the general has fallen, which is why null is
        // tested before readiness.
        string Readiness() => side.SkillOf(general) switch
        {
            null => "已阵亡",
            { isCanShiFang: true } => "可释放",
            _ => "冷却中",
        };

        var fire = Button.Plain(skill.Name, () => orders.ShiFangJiNeng(general)).Colored(() => skill.Tier.Colour.ToSKColor().Readable());
        fire.Icon = Icons.Skill(skill.Id);
        // bili is the share of the wait still to run, so the bar fills as it falls: 0.25 shows
        // three quarters. Without a skill the fallback of 1 leaves the bar empty.
        var recharge = new Bar(() => 1 - (side.SkillOf(general)?.bili ?? 1), height: 12);
        return new Row(fire.Wide(204), recharge.Grows(), new Label(Readiness, Theme.Cell));
    }
}
