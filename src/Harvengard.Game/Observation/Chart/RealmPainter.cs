using Harvengard.Game.Map;
using Harvengard.Model.Observation;

namespace Harvengard.Game.Observation;

/// <summary>Washes each faction's provinces in its colour and rules its borders.</summary>
internal sealed class RealmPainter
{
    /// <summary>A city's sway, as a share of the mean distance between linked cities.</summary>
    private const float Sway = 0.9f;

    /// <summary>
    /// Screen units per map unit at which the wash begins to thin as the view closes in, and at which it is thinnest: close
    /// up, a wash over the whole land turns its greens and blues to the faction's colour, so a band inside the border
    /// tells whose land it is instead.
    /// </summary>
    private const float FullWashUnit = 10.6f, ThinWashUnit = 28;

    private const float FullWash = 0.32f, ThinWash = 0.05f;

    private const float BorderWidth = 2.6f;

    /// <summary>The band inside a border, close up, and its opacity there.</summary>
    private const float BandWidth = 12, BandOpacity = 0.3f;

    private readonly ObservedWorld world;
    private readonly List<Province> provinces;

    public RealmPainter(ObservedWorld world)
    {
        this.world = world;
        float spacing = world.currentRoadPathList.Average(road => Vector2.Distance(road.pathList[0], road.pathList[^1]));
        provinces = world.allcitylist.ConvertAll(city => new Province(city, world.allcitylist, spacing * Sway));
    }

    public void Draw(SKCanvas canvas, MapView view)
    {
        // Unsmoothed, neighbours meet without a seam; the borders hide the steps.
        using var wash = new SKPaint();
        float closeness = Math.Clamp((view.Unit - FullWashUnit) / (ThinWashUnit - FullWashUnit), 0, 1);
        float opacity = FullWash + (ThinWash - FullWash) * closeness;
        var held = provinces.FindAll(province => province.City.shili != GameConfig.Nobody);
        foreach (var province in held)
        {
            using var shape = Shapes.Polyline([.. province.Corners.Select(view.ToScreen)], close: true);
            wash.Color = ColorOf(province).Faded(opacity);
            canvas.DrawPath(shape, wash);
        }
        foreach (var province in held)
            DrawBorder(canvas, view, province, BandOpacity * closeness);
    }

    private void DrawBorder(SKCanvas canvas, MapView view, Province province, float band)
    {
        var color = ColorOf(province);
        for (int index = 0; index < province.Corners.Count; index++)
        {
            if (province.Neighbours[index]?.shili == province.City.shili)
                continue;
            var (from, to) = province.Side(index);
            var inward = province.Inward(index) / view.Unit;
            if (band > 0)
                canvas.StrokeLine(view.ToScreen(from + inward * (BandWidth / 2)), view.ToScreen(to + inward * (BandWidth / 2)), color.Faded(band), BandWidth);
            canvas.StrokeLine(view.ToScreen(from + inward * (BorderWidth / 2)), view.ToScreen(to + inward * (BorderWidth / 2)), color.Darker(0.25f), BorderWidth);
        }
    }

    /// <summary>The screen area that a city's province and its borders cover.</summary>
    public SKRect Around(int city, MapView view)
    {
        var corners = provinces[city].Corners;
        var area = SKRect.Create(view.ToScreen(corners[0]), SKSize.Empty);
        foreach (var corner in corners)
            area.Union(SKRect.Create(view.ToScreen(corner), SKSize.Empty));
        return area.Inset(-2 * BorderWidth, -2 * BorderWidth);
    }

    private SKColor ColorOf(Province province) => world.Faction(province.City.shili).color.ToSKColor();
}
