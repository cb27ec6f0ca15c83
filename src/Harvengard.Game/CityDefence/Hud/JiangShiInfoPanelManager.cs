using Harvengard.Model.CityDefence;

namespace Harvengard.Game.CityDefence;

/// <summary>
/// The figures of a defender or an enemy at the moment of the click. The next press anywhere closes it. Defenders on the wall
/// take no wounds, so theirs shows the speed they strike at where an enemy's shows his life.
/// </summary>
public sealed class JiangShiInfoPanelManager : Popup
{
    public JiangShiInfoPanelManager(CFSoliderManager defender)
        : this(DefenceFigures.Of(defender.solider), defender.solider.gongji, new Stat("速度", $"{defender.solider.sudu}"), defender.Stats.range)
    {
    }

    public JiangShiInfoPanelManager(CFEnemyManager enemy)
        : this(DefenceFigures.Of(enemy), enemy.Stats.wuli, new Stat("生命", $"{enemy.tili}"), enemy.Stats.attackRange)
    {
    }

    private JiangShiInfoPanelManager(Figure figure, int gongji, Stat middle, float shecheng) : base(modal: false)
    {
        Dismiss = DestroySelf;
        var figures = new Column(new Stat("攻击", $"{gongji}"), middle, new Stat("射程", $"{shecheng}")) { Gap = 4, Grow = 1 };
        var card = Panel.Plaque(new Row(new UnitPortrait(figure, 104), figures) { Gap = Theme.WideGap, Padding = new Insets(0, 6) });
        Add(card.Wide(290).Anchored(Align.Start, Align.Start, Theme.Gap).OnClick(DestroySelf));
    }
}
