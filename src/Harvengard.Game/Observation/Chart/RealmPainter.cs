using Harvengard.Game.Map;
using Harvengard.Model.Observation;

namespace Harvengard.Game.Observation;

/// <summary>Washes each faction's provinces in its colour and rules its borders.</summary>
internal sealed class RealmPainter
{
    /// <summary>A city's sway, as a share of the mean distance between linked cities.</summary>
    private const float Sway = 0.9f;

    /// <summary>Opacity times screen units per map unit: the wash thins as the view closes in, to let the landscape through.</summary>
    private const float WashStrength = 3.4f;

    private const float BorderWidth = 2.6f;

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
        float opacity = Math.Clamp(WashStrength / view.Unit, 0.16f, 0.32f);
        var held = provinces.FindAll(province => province.City.shili != GameConfig.Nobody);
        foreach (var province in held)
        {
            using var shape = Shapes.Polyline([.. province.Corners.Select(view.ToScreen)], close: true);
            wash.Color = ColorOf(province).Faded(opacity);
            canvas.DrawPath(shape, wash);
        }
        foreach (var province in held)
            DrawBorder(canvas, view, province);
    }

    private void DrawBorder(SKCanvas canvas, MapView view, Province province)
    {
        var color = ColorOf(province).Darker(0.25f);
        for (int index = 0; index < province.Corners.Count; index++)
        {
            if (province.Neighbours[index]?.shili == province.City.shili)
                continue;
            var (from, to) = province.Side(index);
            var inset = province.Inward(index) * (BorderWidth / 2 / view.Unit);
            canvas.StrokeLine(view.ToScreen(from + inset), view.ToScreen(to + inset), color, BorderWidth);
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
