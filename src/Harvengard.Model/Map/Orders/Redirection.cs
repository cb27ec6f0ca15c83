namespace Harvengard.Model.Map;

/// <summary>A new goal for an army that is already on the road. It costs nothing.</summary>
public sealed class Redirection(StrategicMap map, TBuDui budui) : MarchOrder(map)
{
    protected override Vector2 Start => budui.Position;

    /// <summary>The army makes for whichever end of its road is fewer legs from the city; for the stored end when they are level.</summary>
    protected override List<int> RouteTo(TCity city)
    {
        if (Map.Roads.Under(Start, city) is not { } road)
            return [];
        var viaStart = ShortestPath(road.startcityid, city);
        var viaEnd = ShortestPath(road.endcityid, city);
        return viaEnd.Count <= viaStart.Count ? [road.startcityid, .. viaEnd] : [road.endcityid, .. viaStart];
    }

    protected override string Give()
    {
        budui.SetOutOn(tujinglist);
        Map.Reorganised(budui);
        return "";
    }
}
