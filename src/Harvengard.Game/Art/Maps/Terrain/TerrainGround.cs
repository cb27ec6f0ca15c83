using Harvengard.Model.Scenarios;

namespace Harvengard.Game.Art;

/// <summary>
/// What a map's scenery stands on: its country, water and roads. It is laid out in a fraction of the time that placing the
/// scenery takes, so that tiles can have their ground painted meanwhile.
/// </summary>
internal sealed class TerrainGround
{
    private readonly Highways highways;

    public TerrainGround(string mapKey, SKRect extent)
    {
        Extent = extent;
        Geography = Atlas.Of(mapKey);
        Map = GameConfig.MapByName(mapKey);
        Roads = Map.GetDefaultRoadList();
        Country = new BiomeMap(Geography);
        Water = new Waterways(Geography, extent);
        highways = new Highways(Roads, Water);
    }

    /// <summary>The painted part of the sheet.</summary>
    public SKRect Extent { get; }

    public Geography Geography { get; }
    public MapConfig Map { get; }
    public List<RoadPathModel> Roads { get; }
    public BiomeMap Country { get; }
    public Waterways Water { get; }

    /// <summary>
    /// Paints all of an area that lies under the scenery, and returns the easel to paint the scenery with, which draws on from
    /// the same chances, so that the two parts make the very picture of one painting.
    /// </summary>
    public Easel PaintGround(SKCanvas canvas, SKRect area)
    {
        var easel = new Easel(canvas);
        var (wider, sampleStep) = Span(canvas, area);
        if (wider.IntersectsWith(Extent))
        {
            easel.Field(wider, sampleStep, GroundAt);
            highways.PaintRoads(easel, wider);
            Water.Paint(easel, wider, sampleStep);
            highways.PaintBridges(easel, wider);
        }
        return easel;
    }

    /// <summary>An area grown by two of the canvas's pixels, so that neighbours join without a seam, and the spacing of its colours.</summary>
    public static (SKRect Area, float SampleStep) Span(SKCanvas canvas, SKRect area)
    {
        float pixel = 1 / canvas.PixelScale();
        return (area.Inset(-2 * pixel), MathF.Max(7, 3 * pixel));
    }

    private SKColor GroundAt(float x, float y)
    {
        var point = new SKPoint(x, y);
        return Country.GroundAt(point).Mix(SceneryColors.Sap, 0.4f - Water.Inland(point) / 70);
    }
}
