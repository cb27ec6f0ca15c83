namespace Harvengard.Game.Map;

/// <summary>Chooses the goal of a new army, and shows the grain for it: the legs times the grain of one.</summary>
public sealed class ChooseCityPanelManager(StrategicMap map, Expedition expedition)
    : GoalChooser(expedition, expedition.FromCity.name, Grain(new CostColor(map.cunDangData.cundangbase), expedition))
{
    private static Widget Grain(CostColor purse, Expedition expedition) => new Row(
        new Picture(Icons.Grain, 32),
        new Label("粮草", Theme.Cell).Colored(Theme.Muted),
        new Label(() => $"{expedition.Legs} * {expedition.GrainPerLeg}", Theme.Value).Wide(120)
            .Colored(() => expedition.toCity is null ? GameConfig.Cchengse.ToSKColor() : purse.OfGrain(expedition.allliangcao)));
}
