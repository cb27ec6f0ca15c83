using Harvengard.Model.CityDefence;

namespace Harvengard.Game.CityDefence;

/// <summary>The figures of a defender or an enemy at the moment of the click. The next press anywhere closes it.</summary>
public sealed class JiangShiInfoPanelManager : Popup
{
    public JiangShiInfoPanelManager(CFSoliderManager defender)
        : this(DefenceFigures.Of(defender.solider), defender.solider.gongji, hp: 0, defender.Stats.range)
    {
    }

    public JiangShiInfoPanelManager(CFEnemyManager enemy)
        : this(DefenceFigures.Of(enemy), enemy.Stats.wuli, enemy.tili, enemy.Stats.attackRange)
    {
    }

    private JiangShiInfoPanelManager(Figure figure, int gongji, int hp, float shecheng) : base(modal: false)
    {
        Dismiss = DestroySelf;
        var figures = new Column(new Stat("攻击", $"{gongji}"), new Stat("生命", $"{hp}"), new Stat("射程", $"{shecheng}")) { Gap = 4, Grow = 1 };
        var card = Panel.Plaque(new Row(new UnitPortrait(figure, 104), figures) { Gap = Theme.WideGap, Padding = new Insets(0, 6) });
        Add(card.Wide(290).Anchored(Align.Start, Align.Start, Theme.Gap).OnClick(DestroySelf));
    }
}
