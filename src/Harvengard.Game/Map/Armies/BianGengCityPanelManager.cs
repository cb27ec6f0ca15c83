namespace Harvengard.Game.Map;

/// <summary>Chooses a new goal for an army on the road.</summary>
public sealed class BianGengCityPanelManager(StrategicMap map, TBuDui budui) : GoalChooser(new Redirection(map, budui), "变更城池");
