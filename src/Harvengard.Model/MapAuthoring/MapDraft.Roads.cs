namespace Harvengard.Model.MapAuthoring;

// The working list of roads: generated or reloaded, then mended one road at a time.
public sealed partial class MapDraft
{
    /// <summary>The working list.</summary>
    public List<RoadPathModel> neicunroadlist { get; private set; } = [];

    /// <summary>Whether clicks are drawing a road by hand.</summary>
    public bool isshouhui { get; private set; }

    /// <summary>The centres of the cells clicked so far while drawing by hand.</summary>
    public List<Vector2> HandDrawn { get; } = [];

    /// <summary>The city that is left out of the picture, so that the ends of its roads can be seen.</summary>
    public TCity? HiddenCity { get; private set; }

    /// <summary>The verdict of the last link check.</summary>
    public string CheckResult { get; private set; } = "";

    /// <summary>Generates roads for the links that the provider holds.</summary>
    public void GetPath() => Adopt(RoadGenerator.GenerateRoadPaths(provider.GetDefaultCityList()));

    /// <summary>Goes back to the provider's roads.</summary>
    public void GetDefaultRoad() => Adopt(provider.GetDefaultRoadList());

    /// <summary>Also shows the provider's roads at the selected city: blue if they start there, orange if they end there.</summary>
    public void GetCityLinkLine()
    {
        if (SelectedCity is not { } city)
            return;
        var roads = provider.GetDefaultRoadList();
        DrawPathLines(roads.Where(road => road.startcityid == city.id), GameConfig.Cblue);
        DrawPathLines(roads.Where(road => road.endcityid == city.id), GameConfig.Cchengse);
        HiddenCity = city;
    }

    /// <summary>Moves the selected road's first corner to the other side.</summary>
    public void BtnFanZhuan() => ReshapeSelectedRoad(path => path is [var start, var corner, var next, .. var rest]
        ? [start, corner.X != start.X ? new Vector2(start.X, next.Y) : new Vector2(next.X, start.Y), next, .. rest]
        : path);

    /// <summary>Starts drawing by hand.</summary>
    public void BtnShouHui() => SetHandDrawing(true);

    public void BtnQuXiaoShouHui() => SetHandDrawing(false);

    /// <summary>The points drawn by hand become the selected road.</summary>
    public void BtnShouHuiWanCheng()
    {
        if (HandDrawn.Count > 0)
            ReshapeSelectedRoad(_ => [.. HandDrawn]);
        SelectedRoad = null;
        SetHandDrawing(false);
    }

    /// <summary>Checks the provider's links and roads.</summary>
    public void BtnJianCeXiangHuLink() => CheckResult = LinkCheck.Run(provider.GetDefaultCityList(), provider.GetDefaultRoadList());

    private void SetHandDrawing(bool isOn)
    {
        isshouhui = isOn;
        HandDrawn.Clear();
    }

    private void ReshapeSelectedRoad(Func<List<Vector2>, List<Vector2>> reshape)
    {
        if (SelectedRoad is not { } selected)
            return;
        foreach (var road in neicunroadlist.Where(road => road.startcityid == selected.startcityid && road.endcityid == selected.endcityid))
            road.pathList = reshape(road.pathList);
        SelectedRoad = null;
        Adopt(neicunroadlist);
    }

    /// <summary>Makes roads the working list, and shows them in place of whatever is shown.</summary>
    private void Adopt(List<RoadPathModel> roads)
    {
        neicunroadlist = roads;
        lineObjects.Clear();
        DrawPathLines(roads, GameConfig.Cred);
    }

    private void DrawPathLines(IEnumerable<RoadPathModel> roads, Rgba color) =>
        lineObjects.AddRange(roads.Select(road => new DrawnLine(road.pathList, color)));
}
