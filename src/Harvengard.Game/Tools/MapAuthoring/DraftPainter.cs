/*
 * Paints the map editor from the draft's current state and a view that turns map units into screen
 * positions. Draw lays the layers from back to front: ground, grids, rivers, the draft's lines,
 * markers, cities, and last the stroke drawn by hand, so that it stays visible over the rest. The
 * helpers get what they draw by argument, and nothing is kept from one call to the next.
 */
using Harvengard.Game.Map;
using Harvengard.Model.MapAuthoring;

namespace Harvengard.Game.Tools;

/// <summary>Draws a map under edit on ruled silk.</summary>
internal static class DraftPainter
{
    // In map units.
    private const float SketchWidth = DrawnLine.Thin;
    private const float RiverWidth = 0.5f;

    private const float LeastLineWidth = 2;
    private const float LeastCityScale = 0.26f;

    /// <summary>Round a chosen city at its full size.</summary>
    private const float HaloRadius = 100;

    private static readonly SKColor Halo = GameConfig.Cchengse.ToSKColor().Faded(0.5f);
    private static readonly SKColor Sketch = GameConfig.Cdanzi.ToSKColor();
    private static readonly TextStyle Lettering = new(15, Theme.Lacquer) { Bold = true, Outline = SceneryColors.Silk };

    public static void Draw(SKCanvas canvas, MapView view, MapDraft draft)
    {
        canvas.Clear(SceneryColors.Silk);
        DrawGrid(canvas, view, pitch: 1, Theme.Gold.Faded(0.16f));
        DrawGrid(canvas, view, pitch: 10, Theme.Gold.Faded(0.6f));
        DrawLine(canvas, view, Rivers.HuangHe, GameConfig.Cgreen.ToSKColor(), RiverWidth);
        DrawLine(canvas, view, Rivers.ChangJiang, GameConfig.Cgreen.ToSKColor(), RiverWidth);
        foreach (var line in draft.lineObjects)
            DrawLine(canvas, view, line.Points, line.Color.ToSKColor(), line.Width);

        // Markers come from a shared list and not from the draft; the panel prints its marker
        // table from the same list.
        foreach (var marker in PlacedMarker.All)
        {
            var at = view.ToScreen(marker.Position);
            MapArt.ArmyMarker(Theme.Gold).Draw(canvas, at);
            canvas.DrawLabel(marker.Name, at.X, at.Y + 20, Lettering with { Color = Theme.Disabled });
        }
        DrawCities(canvas, view, draft);

        DrawLine(canvas, view, draft.HandDrawn, Sketch, SketchWidth);
        foreach (var point in draft.HandDrawn)
            canvas.FillDiamond(view.ToScreen(point), 6, Sketch);
    }

    private static void DrawCities(SKCanvas canvas, MapView view, MapDraft draft)
    {
        // Cities shrink with the map only until the unit falls to 0.325 of PerMapUnit, where 0.8
        // times that ratio reaches the floor of 0.26.
        float scale = MathF.Max(LeastCityScale, 0.8f * view.Unit / MapArt.PerMapUnit);
        var cities = draft.allCityList.FindAll(city => city != draft.HiddenCity);
        foreach (var city in cities)
        {
            if (city == draft.SelectedCity || city == draft.StartCity || city == draft.EndCity)
                canvas.FillCircle(view.ToScreen(city.Position), HaloRadius * scale, Halo);
            MapArt.City(city.level).Draw(canvas, view.ToScreen(city.Position), scale);
        }

        // Cities on one spot share a label, so that none hides another.
        foreach (var spot in cities.GroupBy(city => city.Position))
        {
            var at = view.ToScreen(spot.Key);
            string names = string.Join(" / ", spot.Select(city => $"{city.id}{city.name}"));
            canvas.DrawLabel(names, at.X, at.Y + MapArt.CityFoot(spot.First().level) * scale + 9, Lettering);
        }
    }

    private static void DrawGrid(SKCanvas canvas, MapView view, int pitch, SKColor color)
    {
        var screen = view.Screen;
        var corner = view.ToMap(screen.Location) / pitch;
        // The first rules are the next multiples right of the left edge and below the top one. Y
        // is rounded down because map y grows upwards and screen y downwards. With the corner at
        // (-3.4, 27.8) and a pitch of 10, the division gives (-0.34, 2.78), so they lie at x = 0
        // and y = 20.
        var first = view.ToScreen(new Vector2(MathF.Ceiling(corner.X), MathF.Floor(corner.Y)) * pitch);
        float hairline = 1 / canvas.PixelScale();
        for (float x = first.X; x < screen.Right; x += pitch * view.Unit)
            canvas.FillRect(SKRect.Create(x, screen.Top, hairline, screen.Height), color);
        for (float y = first.Y; y < screen.Bottom; y += pitch * view.Unit)
            canvas.FillRect(SKRect.Create(screen.Left, y, screen.Width, hairline), color);
    }

    /// <summary>
    /// The width is in map units: a river of 0.5 is 2 wide at 4 screen units to the map unit, and
    /// gets no thinner when zoomed out further.
    /// </summary>
    private static void DrawLine(SKCanvas canvas, MapView view, List<Vector2> points, SKColor color, float width) =>
        canvas.StrokePolyline([.. points.Select(view.ToScreen)], color, MathF.Max(LeastLineWidth, width * view.Unit));
}
