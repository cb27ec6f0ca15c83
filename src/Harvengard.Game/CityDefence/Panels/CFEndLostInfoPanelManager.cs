using Harvengard.Model.CityDefence;

namespace Harvengard.Game.CityDefence;

/// <summary>A lost wave, which brings nothing.</summary>
public sealed class CFEndLostInfoPanelManager(WallDefence world) : WaveResultPanel(world, isWon: false, ("剩余敌人", $"{world.EnemiesLeft}"));
