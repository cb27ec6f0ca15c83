namespace Harvengard.Model.Observation;

/// <summary>Settles what observed units run into: cities and each other.</summary>
public static class GuanChaController
{
    /// <summary>A unit has arrived: it joins a friendly or empty city and storms any other.</summary>
    public static void GetEndPathToLogic(ObservedWorld world, GCBuDuiModel budui)
    {
        var city = world.GetCityByCityId(budui.tocityid);
        if (city.shili == budui.shiliid || city.shili == GameConfig.Nobody)
        {
            world.Garrison(city, city.bingli + budui.bingli, budui.shiliid);
        }
        else
        {
            var (holds, survivors) = Fight(
                world.Dice, world.GetShiLiModel(city.shili), city.bingli, world.GetShiLiModel(budui.shiliid), budui.bingli);
            world.AnnounceClash(city.Position);
            world.Garrison(city, survivors, holds ? city.shili : budui.shiliid);
        }
        world.DeleteBuDui(budui);
        world.RefreshLeftShiLi();
    }

    /// <summary>Two units have met. The winner marches on, even with nobody left.</summary>
    public static void ZaoYuAi(ObservedWorld world, GCBuDuiModel buduileft, GCBuDuiModel buduiright)
    {
        var (leftWins, survivors) = Fight(
            world.Dice, world.GetShiLiModel(buduileft.shiliid), buduileft.bingli, world.GetShiLiModel(buduiright.shiliid), buduiright.bingli);
        var (winner, loser) = leftWins ? (buduileft, buduiright) : (buduiright, buduileft);
        winner.bingli = survivors;
        world.DeleteBuDui(loser);
        world.RefreshLeftShiLi();
    }

    /// <summary>The winner keeps the share of his troops by which he was the stronger. A tie goes to the first side.</summary>
    private static (bool FirstWins, int Survivors) Fight(
        Random dice, GCShiLiModel first, int firstTroops, GCShiLiModel second, int secondTroops)
    {
        float firstStrength = first.Strength(firstTroops) * Luck(dice);
        float secondStrength = second.Strength(secondTroops) * Luck(dice);
        return firstStrength >= secondStrength
            ? (true, Survivors(firstTroops, firstStrength, secondStrength))
            : (false, Survivors(secondTroops, secondStrength, firstStrength));
    }

    private static int Survivors(int troops, float strength, float beaten) =>
        strength == 0 ? 0 : Whole.Nearest((strength - beaten) / strength * troops);

    private static float Luck(Random dice) => (100 + dice.Next(-10, 10)) / 100f;
}
