namespace Harvengard.Game.Map;

/// <summary>The summary of a city, whose figures only its owner knows.</summary>
public sealed class LeftCityInfoPanelManager : MapSidePanel
{
    private readonly StrategicMap map;

    public LeftCityInfoPanelManager(StrategicMap map, TCity city)
        : base(map, city.name, city.shili, new CityFigures(map, city, known: map.IsPlayer(city.shili)), "城池详情") =>
        (this.map, City) = (map, city);

    public TCity City { get; }

    protected override void ShowDetail() => Open(new CityDetailPanelManager(map, City));
}
