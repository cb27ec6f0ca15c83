using Harvengard.Game.CityDefence;
using Harvengard.Model.CityDefence;

namespace Harvengard.Playtest.Staging;

/// <summary>Playing the city defence.</summary>
public static class DefenceDriving
{
    public static WallDefence Defence(this Driver driver) => ((ChengFangSceneManager)driver.Scene).World;

    /// <summary>Stores a strong roster with a wave unlocked and chosen, and opens the scene.</summary>
    public static Driver LoadDefence(this Driver driver, int wave)
    {
        StagedDefence.Store(wave);
        return driver.Load(SceneNames.ChengFang);
    }
}
