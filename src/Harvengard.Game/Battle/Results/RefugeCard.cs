using Harvengard.Game.Art;

namespace Harvengard.Game.Battle;

/// <summary>A city to retreat to, in the colour of whoever holds it.</summary>
internal sealed class RefugeCard : Card
{
    public RefugeCard(TCity city, string mapName)
    {
        var owner = GameConfig.GetShiLiByMapNameAndShiLiId(mapName, city.shili)!;
        Add(new Row(
            new Picture(MapArt.City(city.level)).Sized(56, 42),
            new Label("撤退至" + city.name, Theme.Name).Colored(owner.color.ToSKColor()).Grows(),
            new Label(owner.name, Theme.Caption)));
        Padding = new Insets(10, 6);
    }
}
