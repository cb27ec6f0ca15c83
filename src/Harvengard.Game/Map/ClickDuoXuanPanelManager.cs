/*
 * Offers one card per city, then one per army, in a scrolling column; a click on a card closes the
 * dialog and then runs the action that opens the chosen one's panel.
 */
namespace Harvengard.Game.Map;

/// <summary>Asks which was meant when a click lands on several things. Picking a city clicks; picking an army is silent.</summary>
public sealed class ClickDuoXuanPanelManager : PausingDialog
{
    private const float PictureSize = 52;

    public ClickDuoXuanPanelManager(MainGameSceneManager scene, List<TBuDui> buduilist, List<TCity> citylist) : base("选择目标", 440)
    {
        var map = scene.Map;
        var cities = citylist.Select(city =>
            Choice(MapArt.City(city.level), "城池：", map.Faction(city.shili), city.name, () => scene.ShowLeftCityInfo(city)));
        var armies = buduilist.Select(army =>
        {
            // An army may have no leader; its caption then ends at the faction's bracketed mark,
            // as a null name adds no text.
            var (faction, leader) = (map.Faction(army.shiliId), map.LeaderOf(army));
            var picture = Figures.Army(faction.color.ToSKColor()).Still;
            return Choice(picture, "部队：", faction, leader?.name, () => scene.ShowLeftBuDuiInfo(army)).Silent();
        });
        // Both queries are lazy, so the cards are built here, as the spreads run through them.
        Body = new ScrollView(new Column([.. cities, .. armies]) { Gap = 6 }) { MaxHeight = 520 };
    }

    private Widget Choice(Sprite picture, string kind, TShiLi faction, string? name, Action show)
    {
        var caption = new FactionLabel(faction, kind + NamePlaque.Caption(faction, name), Theme.Subheading);
        return new Card(new Row(new Picture(picture).Sized(PictureSize * 1.4f, PictureSize), caption)).OnClick(() =>
        {
            DestroySelf();
            show();
        });
    }
}
