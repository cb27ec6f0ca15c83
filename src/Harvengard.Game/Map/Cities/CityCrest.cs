namespace Harvengard.Game.Map;

/// <summary>A city's picture over its name, as the panels about it begin.</summary>
internal sealed class CityCrest : Column
{
    public CityCrest(StrategicMap map, TCity city)
    {
        Gap = 4;
        Add(
            new Picture(MapArt.City(city.level)).Tall(130),
            new FactionLabel(map.Faction(city.shili), city.name, Theme.Heading).Aligned(Align.Centre));
    }
}
