namespace Harvengard.Game.Art;

/// <summary>Decides where peaks, groves and farms stand, clear of roads, water, cities and each other.</summary>
internal sealed class Landscaper(Geography geography, SKRect extent, Waterways water, BiomeMap country, DistanceField builtUp)
{
    private const float Clearance = 11;
    private const float PlotSize = 12;

    /// <summary>No two peaks crowd each other from further north or south than this.</summary>
    private const float BandDepth = 104;

    private readonly Random random = new(4);
    private readonly List<Stamp> stamps = [];

    /// <summary>The plots of ground that something already stands on or hides.</summary>
    private readonly PlotGrid taken = new(extent, PlotSize);

    /// <summary>The peaks, in bands from west to east, so that a new one is compared with its neighbours only.</summary>
    private readonly Dictionary<int, List<(SKPoint Foot, float Height)>> bands = [];

    /// <summary>Everything on the map, from back to front.</summary>
    public Stamp[] Arrange()
    {
        RaisePeaks();
        foreach (var spot in Scatter(84, 60))
            Settle(spot);
        foreach (var spot in Scatter(84, 44))
            SwellGround(spot);
        foreach (var spot in Scatter(18, 13))
            PlantTree(spot);
        foreach (var spot in Scatter(400, 280))
        {
            if (water.Inland(spot) < -130 && builtUp.At(spot) > 150 && random.Next(4) == 0)
                stamps.Add(new Stamp(random.Pick(geography.Offshore), spot));
        }
        return [.. stamps.OrderBy(stamp => stamp.Depth)];
    }

    /// <summary>A lattice over the whole sheet with every point shaken, row by row from the north.</summary>
    private IEnumerable<SKPoint> Scatter(float across, float down)
    {
        for (float y = extent.Top; y < extent.Bottom; y += down)
        {
            for (float x = extent.Left; x < extent.Right; x += across)
                yield return new SKPoint(x + random.Between(0, across), y + random.Between(0, down));
        }
    }

    private void RaisePeaks()
    {
        // Whether a peak fits its site reads only the water and the built-up land, not the peaks raised before it, so the largest
        // that fits is found for every site at once.
        // Plain loops: a parallel query compiled a hundred-odd generic methods into slow unoptimised code during the first map's wait.
        var spots = Scatter(44, 26).ToArray();
        var sites = new (SKPoint Foot, (float Height, RockColors? Rock) Relief, int Size)[spots.Length];
        Parallel.For(0, spots.Length, i =>
        {
            var foot = spots[i];
            if (IsOpen(foot, Clearance) && ReliefAt(foot) is { Height: > 0 } relief)
                sites[i] = (foot, relief, LargestFitting(foot, relief.Height));
        });
        var hilly = new List<(SKPoint Foot, (float Height, RockColors? Rock) Relief, int Size)>();
        foreach (var site in sites)
        {
            if (site.Relief.Height > 0)
                hilly.Add(site);
        }
        foreach (var (foot, (_, rock), size) in hilly.OrderByDescending(site => site.Relief.Height))
        {
            if (size < 0 || IsCrowded(foot, MapMotifs.PeakHeights[size]))
                continue;
            float tall = MapMotifs.PeakHeights[size];
            PeaksIn(BandOf(foot)).Add((foot, tall));
            stamps.Add(new Stamp(MapMotifs.Peak(size, random.Next(MapMotifs.PeakVariants), rock ?? country.BiomeAt(foot).Rock), foot));
            for (float up = PlotSize; up < tall; up += PlotSize)
                Take(Geometry.Around(foot - new SKPoint(0, up), 2 * MapMotifs.PeakHalfWidth(tall) * (1 - up / tall), 0));
        }
    }

    /// <summary>The height that the ranges ask for, or else that of a stray cluster of hills.</summary>
    private (float Height, RockColors? Rock) ReliefAt(SKPoint spot)
    {
        float hills = Noise.Smooth(spot.X / 170 + 50, spot.Y / 100) - 0.76f;
        (float Height, RockColors? Rock) relief = (hills > 0 ? 50 + hills * 330 : 0, null);
        var place = Sheet.ToMap(spot);
        foreach (var range in geography.Ranges)
        {
            float height = range.HeightAt(place) * Sheet.Unit;
            if (height > relief.Height)
                relief = (height, range.Rock);
        }
        return relief with { Height = relief.Height * float.Lerp(0.6f, 1.15f, Noise.White((int)spot.X, (int)spot.Y)) };
    }

    /// <summary>The index of the tallest peak of at most the height wanted that fits at a foot, or -1.</summary>
    private int LargestFitting(SKPoint foot, float wanted)
    {
        int size = Array.FindLastIndex(MapMotifs.PeakHeights, height => height <= wanted);
        while (size >= 0 && !PeakFits(foot, MapMotifs.PeakHeights[size]))
            size--;
        return size;
    }

    private bool PeakFits(SKPoint foot, float height)
    {
        float halfWidth = MapMotifs.PeakHalfWidth(height) * 0.9f;
        for (float across = -1; across <= 1; across += 0.125f)
        {
            for (float up = 0; up <= height * (1 - MathF.Abs(across)); up += Clearance * 1.5f)
            {
                if (!IsOpen(foot + new SKPoint(across * halfWidth, -up - 4), Clearance))
                    return false;
            }
        }
        return true;
    }

    private bool IsCrowded(SKPoint foot, float height)
    {
        for (int band = BandOf(foot) - 1; band <= BandOf(foot) + 1; band++)
        {
            foreach (var other in PeaksIn(band))
            {
                float mean = (height + other.Height) / 2;
                var apart = other.Foot - foot;
                if (MathF.Abs(apart.Y) < mean * 0.46f && MathF.Abs(apart.X) < MapMotifs.PeakHalfWidth(mean) * 0.85f)
                    return true;
            }
        }
        return false;
    }

    private static int BandOf(SKPoint foot) => (int)MathF.Floor(foot.Y / BandDepth);

    private List<(SKPoint Foot, float Height)> PeaksIn(int band) => bands.TryGetValue(band, out var peaks) ? peaks : bands[band] = [];

    /// <summary>People live mostly along the roads.</summary>
    private void Settle(SKPoint spot)
    {
        var dwellings = country.BiomeAt(spot).Dwellings;
        if (dwellings.Length == 0 || random.NextSingle() > (builtUp.At(spot) < 110 ? 0.36f : 0.02f))
            return;
        var stamp = new Stamp(random.Pick(dwellings), spot);
        if (!IsVacant(stamp.Bounds.Inset(6)))
            return;
        stamps.Add(stamp);
        Take(stamp.Bounds with { Bottom = stamp.Bounds.Bottom + PlotSize });
    }

    private void SwellGround(SKPoint spot)
    {
        if (!IsOpen(spot, 2 * Clearance) || taken.Contains(Plot(spot)))
            return;
        var color = country.BiomeAt(spot).Swell;
        bool knoll = random.Next(5) < 2 && IsVacant(Geometry.Around(spot, 96, PlotSize));
        stamps.Add(new Stamp(knoll ? MapMotifs.Knoll(random, color) : MapMotifs.Tussocks(random, color), spot) { Depth = float.MinValue });
    }

    private void PlantTree(SKPoint spot)
    {
        const float DensestWoods = 0.42f;
        float shelter = Noise.Smooth(spot.X / 62, spot.Y / 42 + 90) * 0.8f + Noise.Smooth(spot.X / 330 + 20, spot.Y / 240) * 0.2f;
        if (shelter < TreeLine(DensestWoods) || taken.Contains(Plot(spot)))
            return;
        if (!IsOpen(spot, Clearance) || !IsOpen(spot - new SKPoint(0, 20), Clearance))
            return;
        var biome = country.BiomeAt(spot);
        if (random.NextSingle() > (shelter - TreeLine(biome.Woods)) * 9 || random.NextSingle() > MathF.Min(0.88f, biome.Woods * 6))
            return;
        float kind =
            random.Next(10) == 0 ? random.NextSingle() : Noise.White((int)MathF.Floor(spot.X / 150), (int)MathF.Floor(spot.Y / 96));
        stamps.Add(new Stamp(random.Pick(biome.Trees[(int)(kind * 0.999f * biome.Trees.Length)]), spot));
    }

    /// <summary>The shelter above which trees grow.</summary>
    private static float TreeLine(float woods) => 0.71f - woods * 0.5f;

    private bool IsOpen(SKPoint point, float clearance) => water.Inland(point) > clearance && builtUp.At(point) > clearance;

    private bool IsVacant(SKRect area)
    {
        foreach (var point in PlotsOf(area))
        {
            if (!IsOpen(point, Clearance) || taken.Contains(Plot(point)))
                return false;
        }
        return true;
    }

    private void Take(SKRect area)
    {
        foreach (var point in PlotsOf(area))
            taken.Add(Plot(point));
    }

    private static (int, int) Plot(SKPoint point) => ((int)MathF.Floor(point.X / PlotSize), (int)MathF.Floor(point.Y / PlotSize));

    private static IEnumerable<SKPoint> PlotsOf(SKRect area)
    {
        for (float y = area.Top; y <= area.Bottom; y += PlotSize)
        {
            for (float x = area.Left; x <= area.Right; x += PlotSize)
                yield return new SKPoint(x, y);
        }
    }
}
