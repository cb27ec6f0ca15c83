using Harvengard.Model.Battle;

namespace Harvengard.Game.Battle;

/// <summary>All that lies over a battle: the two sides' strength, their skills, the order menu and the hint to click a point.</summary>
internal sealed class BattleHud : Stack
{
    private readonly PlayerOrders orders;

    public BattleHud(Battlefield battle)
    {
        orders = battle.Orders;
        var menuButton = new Button(ButtonLook.Primary, () => orders.IsMenuOpen ? "继续" : "军令", orders.ShowMenu, height: 52).Wide(150);
        var clickTip = Panel.Plaque(new Label(() => Hint, Theme.Subheading)).ShownWhen(() => AwaitsPoint);
        Add(
            new StrengthBar(battle).Anchored(Align.Centre, Align.Start, new Insets(0, 6)),
            new Row(SkillsOf(battle.Left, Align.Start), menuButton, SkillsOf(battle.Right, Align.End)) { Across = Align.End }
                .Anchored(Align.Fill, Align.End, new Insets(Theme.ScreenMargin, 10)),
            new OrderMenu(battle).Anchored(Align.End, Align.Centre, new Insets(0, 0, 40, 40)).ShownWhen(() => orders.IsMenuOpen),
            clickTip.Anchored(Align.Centre, Align.Start, new Insets(0, 104)));
    }

    /// <summary>Tells a check where the bars, roundels and the menu's button lie, which nothing on the field may slip under.</summary>
    protected override void PaintOver(SKCanvas canvas)
    {
        if (!Placards.IsNoting)
            return;
        foreach (var widget in Shown())
        {
            bool isOnTheBars = widget.Parent is StrengthBar || widget is SkillIcon or Button && widget.Parent?.Parent == this;
            if (isOnTheBars && !widget.SelfAndAncestors().Any(ancestor => ancestor is OrderMenu))
                Placards.Note(canvas, widget.Bounds, widget.Name ?? widget.Caption ?? "", PlacardKind.Hud);
        }
    }

    private bool AwaitsPoint => orders.clickStatus != ClickStatus.Menu;

    private string Hint => orders.clickStatus switch
    {
        ClickStatus.Teleport => "请点击战场，选择传送的位置",
        ClickStatus.MoveGeneral or ClickStatus.MoveArmy => "请点击战场，选择移动的位置",
        _ => "请点击战场，选择进军的位置",
    };

    // An awaited point may lie anywhere, also under a button.
    protected override Widget? HitTest(SKPoint point) => AwaitsPoint ? null : base.HitTest(point);

    /// <summary>Built anew when a general falls or changes sides.</summary>
    private static Widget SkillsOf(BattleSide side, Align edge) =>
        Dynamic.Of(() => (side.Skills.Count, side.Skills.LastOrDefault()), _ =>
            new Row(side.Skills.Select(skill => new SkillIcon(skill))) { Gap = 4, Justify = edge }).Grows();
}
