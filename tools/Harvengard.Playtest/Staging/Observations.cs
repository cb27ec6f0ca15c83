using Harvengard.Game.Observation;
using Harvengard.Model.Observation;

namespace Harvengard.Playtest.Staging;

/// <summary>Sets up observations for tests, shots and the benchmark.</summary>
public static class Observations
{
    /// <summary>Starts observing a scenario by clicks, predicting its first faction.</summary>
    public static ObservedWorld Start(Driver driver, string scenarioName)
    {
        var scenario = GameConfig.GetJuBenMapList().First(entry => entry.name == scenarioName);
        string predicted = GameConfig.GetFristShiLiListByMapAndJuBenId(scenario.map, scenario.juben)[0].name;
        driver.Load(SceneNames.GuanCe).Click(scenarioName).Click(predicted).Click("开始观测");
        return ((GuanCeSceneManager)driver.Scene).World!;
    }

    public static void Run(this ObservedWorld world, float seconds) => Steps.Run(world.Step, seconds);

    /// <summary>Gives a faction every city but one, and sends a host against that one.</summary>
    public static void BringToTheBrink(this ObservedWorld world, int winner)
    {
        var last = world.allcitylist.First(city => city.shili != winner && city.shili != GameConfig.Nobody);
        foreach (var city in world.allcitylist.Where(city => city != last))
            city.shili = winner;
        world.AddBuDui(world.GetCityByCityId(last.linkList[0]), last, 500);
    }
}
