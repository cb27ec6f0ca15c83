using Harvengard.Model.CityDefence;

namespace Harvengard.Game.CityDefence;

/// <summary>A lost wave, which brings nothing.</summary>
public sealed class CFEndLostInfoPanelManager(WallDefence world)
    : WaveResultPanel("城墙失守", "battlelost", Icons.Achievement(33), world, new Stat("剩余敌人", $"{world.EnemiesLeft}"));
