using System.Collections.Concurrent;

namespace Harvengard.Game.Art;

/// <summary>The painted land of one map: water, roads and scenery, without its cities. Draw it on the main thread only.</summary>
public sealed class MapTerrain
{
    /// <summary>
    /// How far the painting reaches beyond the camera's bounds, in map units: half of the widest view on the widest window.
    /// </summary>
    private static readonly SKSize Margin = new(52, 26);

    /// <summary>The rim of the painting, in map units, over which it fades to bare silk.</summary>
    private const float Hem = 5;

    private static readonly ConcurrentDictionary<string, MapTerrain> terrains = new();

    /// <summary>Only the terrain on show keeps its tiles.</summary>
    private static (MapTerrain Owner, TileCache Tiles)? shown;

    /// <summary>The frame in which the tiles were last drawn or asked for.</summary>
    private static long lastUsedFrame;

    private readonly SKRect extent;
    private readonly TerrainLayout layout;

    static MapTerrain() => PictureCache.SceneBegun += KeepOnlyTheCoarseUnlessShown;

    private MapTerrain(string mapKey)
    {
        var scenario = GameConfig.GetJuBenMapList().First(entry => entry.map == mapKey);
        var camera = new SKRect(scenario.minX, -scenario.maxY, scenario.maxX, -scenario.minY);
        extent = OnSheet(camera.Inset(-Margin.Width, -Margin.Height));
        Painted = new SKRect(scenario.minX, scenario.minY, scenario.maxX, scenario.maxY).Inset(Hem - Margin.Width, Hem - Margin.Height);
        layout = new TerrainLayout(mapKey, extent);

        var overview = camera.Inset(-MathF.Min(Margin.Width, camera.Height * 0.6f), -camera.Height * 0.15f);
        Overview = new Sprite(overview, canvas => PaintOverview(canvas, overview)) { Heavy = true, Opaque = true };
    }

    /// <summary>The whole map in map units, with its origin at the map's and y flipped; it reaches well beyond the cities.</summary>
    public Sprite Overview { get; }

    /// <summary>The part of the map that is painted in full; <c>Top</c> is its least y.</summary>
    public SKRect Painted { get; }

    /// <summary>The land of a map. The first call starts laying it out in the background, which takes a second or so.</summary>
    public static MapTerrain Of(string mapKey)
    {
        var terrain = terrains.GetOrAdd(mapKey, key => new MapTerrain(key));
        terrain.layout.Start();
        return terrain;
    }

    /// <summary>How far inland a point lies, in map units; negative on the water.</summary>
    public float DistanceFromWater(Vector2 point) => layout.Ground.Water.Inland(Sheet.At(point)) / Sheet.Unit;

    /// <summary>Fills <paramref name="screen"/> without ever waiting: what is not painted yet is shown coarsely.</summary>
    /// <param name="centre">The map point in the middle of <paramref name="screen"/>.</param>
    /// <param name="scale">Canvas units per map unit.</param>
    public void Draw(SKCanvas canvas, SKRect screen, Vector2 centre, float scale)
    {
        var (origin, view, sheetScale) = Project(canvas, screen, centre, scale);
        canvas.Save();
        canvas.ClipRect(screen);
        canvas.ResetMatrix();
        canvas.Translate(origin);
        // Until the ground is laid out there is nothing to paint it from.
        if (layout.HasGround)
            Tiles.Draw(canvas, view, sheetScale);
        else
            canvas.DrawColor(SceneryColors.Silk);
        canvas.Restore();
    }

    /// <summary>Starts painting what <see cref="Draw"/> will need for the same view, and returns whether it is ready.</summary>
    public bool Prefetch(SKCanvas canvas, SKRect screen, Vector2 centre, float scale)
    {
        if (!layout.HasGround)
            return false;
        var (_, view, sheetScale) = Project(canvas, screen, centre, scale);
        return Tiles.Prepare(view, sheetScale);
    }

    /// <summary>
    /// A scene without the map keeps only its coarse picture, and none of the motifs that the tiles were printed from: the tiles of
    /// the last view took 21 MB at 2560x1440 in every other scene, and coming back paints them again behind the curtain, as fast
    /// as the rest of the map's first frame is made.
    /// </summary>
    private static void KeepOnlyTheCoarseUnlessShown()
    {
        if (lastUsedFrame >= PictureCache.SceneFrame)
            return;
        shown?.Tiles.KeepOnlyTheCoarse();
        StampPress.LetGo();
    }

    private TileCache Tiles
    {
        get
        {
            lastUsedFrame = PictureCache.Frame;
            if (shown?.Owner != this)
            {
                shown?.Tiles.Dispose();
                shown = (this, new TileCache(layout, extent));
            }
            return shown.Value.Tiles;
        }
    }

    /// <summary>
    /// The map's origin on a whole pixel, so that tiles are plain copies; the view in pixels from there; pixels per sheet unit.
    /// </summary>
    private static (SKPoint Origin, SKRect View, float SheetScale) Project(SKCanvas canvas, SKRect screen, Vector2 centre, float scale)
    {
        var matrix = canvas.TotalMatrix;
        var exact = matrix.MapPoint(screen.MidX - centre.X * scale, screen.MidY + centre.Y * scale);
        var origin = new SKPoint(MathF.Round(exact.X), MathF.Round(exact.Y));
        return (origin, matrix.MapRect(screen).Moved(-origin.X, -origin.Y), scale * canvas.PixelScale() / Sheet.Unit);
    }

    private static SKRect OnSheet(SKRect mapUnits) => SKMatrix.CreateScale(Sheet.Unit, Sheet.Unit).MapRect(mapUnits);

    private void PaintOverview(SKCanvas canvas, SKRect bounds)
    {
        canvas.Save();
        canvas.Scale(1 / Sheet.Unit);
        layout.Painting.Paint(canvas, OnSheet(bounds));
        canvas.Restore();
    }
}
