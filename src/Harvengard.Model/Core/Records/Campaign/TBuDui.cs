namespace Harvengard.Model.Core;

/// <summary>An army on the map.</summary>
public sealed class TBuDui
{
    public string id = null!;
    public List<int> jianglingIds = null!;
    public int shiliId;
    public int fromCityId;
    public int toCityId;

    /// <summary>The cities of its route, the one it left first.</summary>
    public List<int> tuJingCityIds = null!;

    /// <summary>The next city of the route; the route's length once it has arrived.</summary>
    public int currentCityIndex;

    public float currentPositionX;
    public float currentPositionY;

    /// <summary>The road point it walks to; <see cref="GameConfig.nullVector"/> when it has none.</summary>
    public float nextPositionX;

    public float nextPositionY;

    /// <summary>Routed.</summary>
    public bool iszhanbai;

    /// <summary>Seconds spent routed so far.</summary>
    public float isshibaijishi;

    /// <summary>Garrisoned on the map outside a city.</summary>
    public bool isZhuFang;

    /// <summary>Where it stands, in map units.</summary>
    public Vector2 Position => new(currentPositionX, currentPositionY);

    /// <summary>The road point it walks to, in map units.</summary>
    public Vector2 NextPosition => new(nextPositionX, nextPositionY);

    public void PlaceAt(Vector2 point) => (currentPositionX, currentPositionY) = (point.X, point.Y);

    public void AimAt(Vector2 point) => (nextPositionX, nextPositionY) = (point.X, point.Y);

    /// <summary>Puts it on the first leg of a route, with no road point chosen yet.</summary>
    public void SetOutOn(List<int> route)
    {
        (fromCityId, toCityId, tuJingCityIds) = (route[0], route[^1], route);
        currentCityIndex = 1;
        isZhuFang = false;
        AimAt(GameConfig.nullVector);
    }
}
