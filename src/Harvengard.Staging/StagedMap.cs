namespace Harvengard.Staging;

/// <summary>A fresh campaign on a map, with armies already on the roads near the view.</summary>
public static class StagedMap
{
    public const int ThreeKingdoms = 5, CaoCao = 3;

    /// <summary>One scenario of each map, and the faction to play it as.</summary>
    public static readonly (int Scenario, int Faction)[] Scenarios = [(ThreeKingdoms, CaoCao), (6, 3), (101, 1), (201, 1), (202, 1), (203, 1)];

    public static void Start(int scenario, int faction)
    {
        Campaigns.Start(scenario, faction);
        LivedIn.PutArmiesOnTheRoads(8);
    }
}
