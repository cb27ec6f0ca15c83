namespace Harvengard.Game.Observation;

/// <summary>The land that is nearer to one city than to any other, as far as the city's sway reaches.</summary>
internal sealed class Province
{
    private const int CircleCorners = 36;

    // Shares of the reach, which keep borders from looking drawn with ruler and compasses.
    private const float Stretch = 0.2f;
    private const float Wavelength = 0.55f;
    private const float Wander = 0.24f;

    /// <summary>How far beyond a side, in map units, the neighbour is looked for.</summary>
    private const float Probe = 0.02f;

    public Province(TCity city, List<TCity> cities, float reach)
    {
        City = city;
        Corners = [.. Enumerable.Range(0, CircleCorners).Select(corner => city.Position + Direction(corner) * reach)];
        foreach (var rival in cities.Where(other => other != city))
            Corners = NearerThan(rival);
        Corners = [.. Enumerable.Range(0, Corners.Count).SelectMany(side => Divided(side, reach))];
        Neighbours = [.. Corners.Index().Select(corner => CityBeyond(corner.Index, cities))];
        Corners = Corners.ConvertAll(corner => Wandering(corner, reach));
    }

    public TCity City { get; }

    /// <summary>Anticlockwise, in map units.</summary>
    public List<Vector2> Corners { get; }

    /// <summary>The city beyond the side that starts at each corner; null where the wilds begin.</summary>
    public List<TCity?> Neighbours { get; }

    public (Vector2 From, Vector2 To) Side(int index) => (Corners[index], Corners[(index + 1) % Corners.Count]);

    /// <summary>One map unit across a side, into the province.</summary>
    public Vector2 Inward(int index)
    {
        var (from, to) = Side(index);
        return new Vector2(from.Y - to.Y, to.X - from.X) / MathF.Max(Probe, Vector2.Distance(from, to));
    }

    private static Vector2 Direction(int corner)
    {
        var (sin, cos) = MathF.SinCos(corner * MathF.Tau / CircleCorners);
        return new Vector2(cos, sin);
    }

    /// <summary>Shifts a point by a noise that depends on place alone, so that neighbours keep a common border.</summary>
    private static Vector2 Wandering(Vector2 point, float reach)
    {
        var at = point / (reach * Wavelength);
        return point + new Vector2(Noise.Smooth(at.X, at.Y) - 0.5f, Noise.Smooth(at.X + 31, at.Y + 17) - 0.5f) * reach * Wander;
    }

    /// <summary>A side's start, and points that divide it into stretches short enough to bend.</summary>
    private List<Vector2> Divided(int index, float reach)
    {
        var (from, to) = Side(index);
        int stretches = (int)(Vector2.Distance(from, to) / (reach * Stretch)) + 1;
        return [from, .. Enumerable.Range(1, stretches - 1).Select(i => from + i / (float)stretches * (to - from))];
    }

    /// <summary>The outline without the part that lies nearer to a rival.</summary>
    private List<Vector2> NearerThan(TCity rival)
    {
        var halfway = Vector2.Lerp(City.Position, rival.Position, 0.5f);
        float Trespass(Vector2 point) => Vector2.Dot(point - halfway, rival.Position - City.Position);

        List<Vector2> kept = [];
        for (int index = 0; index < Corners.Count; index++)
        {
            var (from, to) = Side(index);
            if (Trespass(from) <= 0)
                kept.Add(from);
            if (Trespass(from) * Trespass(to) < 0)
                kept.Add(Vector2.Lerp(from, to, Trespass(from) / (Trespass(from) - Trespass(to))));
        }
        return kept;
    }

    private TCity? CityBeyond(int index, List<TCity> cities)
    {
        var (from, to) = Side(index);
        var beyond = Vector2.Lerp(from, to, 0.5f) - Inward(index) * Probe;
        var nearest = cities.MinBy(city => Vector2.DistanceSquared(city.Position, beyond));
        return nearest == City ? null : nearest;
    }
}
