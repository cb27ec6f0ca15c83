using Harvengard.Model.Scenarios;

namespace Harvengard.Model.MapAuthoring;

/// <summary>A map under edit. Nothing is saved: the work leaves through the listings, and counts once the provider holds it.</summary>
public sealed partial class MapDraft
{
    private const float CityReach = 1;
    private const float LineReach = 1;

    private readonly MapConfig provider;

    /// <summary>The ends of the next link; 0 from entering an end's mode until a city is clicked.</summary>
    private int startCityId, endCityId;

    public MapDraft(MapConfig provider)
    {
        this.provider = provider;
        allCityList = provider.GetDefaultCityList();
        ShuaXinLine();
    }

    /// <summary>The provider's cities, with the links made here.</summary>
    public List<TCity> allCityList { get; }

    /// <summary>The links or roads on show, in drawing order.</summary>
    public List<DrawnLine> lineObjects { get; } = [];

    public ClickMode clickStatus { get; private set; }
    public TCity? SelectedCity { get; private set; }

    /// <summary>The city last chosen to start a link.</summary>
    public TCity? StartCity { get; private set; }

    public TCity? EndCity { get; private set; }

    /// <summary>The provider's road that was clicked last.</summary>
    public RoadPathModel? SelectedRoad { get; private set; }

    /// <summary>The next clicks choose the city that a link starts from.</summary>
    public void BtnStartCity() => (clickStatus, startCityId) = (ClickMode.StartCity, 0);

    public void BtnEndCity() => (clickStatus, endCityId) = (ClickMode.EndCity, 0);

    /// <summary>A click on the map.</summary>
    public void ClickPage(Vector2 point)
    {
        if (allCityList.Find(city => CommMethod.IsInRect(point, city.Position, CityReach)) is { } clicked)
            Select(clicked);
        if (isshouhui)
            HandDrawn.Add(new Vector2(MathF.Floor(point.X) + 0.5f, MathF.Floor(point.Y) + 0.5f));
        else
            IsClickLine(point);
    }

    /// <summary>Links the start and end cities both ways. A city linked to itself holds its own id once.</summary>
    public void BtnLink()
    {
        if (StartCity?.id != startCityId || EndCity?.id != endCityId)
            return;
        StartCity.linkList.Add(EndCity.id);
        EndCity.linkList.Add(StartCity.id);
        foreach (var city in allCityList)
            city.linkList = [.. city.linkList.Distinct().Order()];
        ShuaXinLine();
    }

    /// <summary>Shows the links as straight lines, in place of whatever is shown.</summary>
    public void ShuaXinLine()
    {
        lineObjects.Clear();
        foreach (var city in allCityList)
        {
            foreach (var linked in Cities.Linked(city, allCityList))
                lineObjects.Add(new DrawnLine([city.Position, linked.Position], GameConfig.Cred));
        }
    }

    private void Select(TCity city)
    {
        SelectedCity = city;
        if (clickStatus == ClickMode.StartCity)
            (StartCity, startCityId) = (city, city.id);
        else if (clickStatus == ClickMode.EndCity)
            (EndCity, endCityId) = (city, city.id);
    }

    private void IsClickLine(Vector2 point)
    {
        bool IsHit(List<Vector2> path) => LineHitTest.IsPointOnPolyline(point, path, LineReach);

        SelectedRoad = provider.GetDefaultRoadList().Find(road => IsHit(road.pathList)) ?? SelectedRoad;
        // The lines after the first one hit are not looked at, so an older highlight among them stays.
        foreach (var line in lineObjects)
        {
            line.Width = DrawnLine.Thin;
            if (IsHit(line.Points))
            {
                line.Width = DrawnLine.Thick;
                break;
            }
        }
    }
}
