namespace Harvengard.Game.Art;

/// <summary>The tiles of a terrain at one scale, in pixels per sheet unit. Areas are in those pixels, from the map's origin.</summary>
internal sealed class TileLayer(TerrainLayout layout, float scale) : IDisposable
{
    private const int TileSize = 320;

    private readonly Dictionary<SKPointI, Tile> tiles = [];
    private SKRectI heldCells;

    /// <summary>How far the layout had come when the tiles were last asked for.</summary>
    private int heldProgress;

    public float Scale => scale;

    /// <summary>
    /// Holds the tiles under a view and a ring round it, and lets go of those further off; asks for the tiles again as the layout
    /// comes further.
    /// </summary>
    public void Hold(SKRect view)
    {
        var visible = CellsUnder(view);
        if (visible == heldCells && layout.Progress == heldProgress)
            return;
        (heldCells, heldProgress) = (visible, layout.Progress);
        if (layout.IsDone && !Covers(BoxOf(visible)))
            layout.Painting.PrepareStamps(SKMatrix.CreateScale(1 / scale, 1 / scale).MapRect(BoxOf(visible)), scale);
        var wanted = SKRectI.Inflate(visible, 1, 1);
        var kept = SKRectI.Inflate(visible, 2, 2);
        foreach (var (cell, tile) in tiles)
        {
            if (!kept.Contains(cell) && tiles.Remove(cell))
                tile.Dispose();
        }
        foreach (var cell in Cells(wanted).OrderBy(cell => SKPoint.DistanceSquared(BoxOf(cell).Location, view.Centre())))
        {
            if (!tiles.TryGetValue(cell, out var tile))
                tiles[cell] = tile = new Tile(layout, scale, BoxOf(cell));
            tile.Request(urgent: visible.Contains(cell));
        }
    }

    /// <summary>Cancels the tiles not painted yet, for a layer that only stands in while another scale is painted.</summary>
    public void DropUnpainted()
    {
        foreach (var (cell, tile) in tiles)
        {
            if (tile.Image is null && tiles.Remove(cell))
                tile.Dispose();
        }
    }

    public bool Covers(SKRect area) => Cells(CellsUnder(area)).All(cell => tiles.GetValueOrDefault(cell)?.Image is not null);

    /// <summary>Copies the finished tiles under a view, and hands the place of each missing one to <paramref name="standIn"/>.</summary>
    public void Draw(SKCanvas canvas, SKRect view, Action<SKRect> standIn)
    {
        foreach (var cell in Cells(CellsUnder(view)))
        {
            var box = BoxOf(cell);
            if (tiles.GetValueOrDefault(cell)?.Image is { } image)
                canvas.DrawImage(image, box.Left, box.Top, Surfaces.Nearest);
            else
                standIn(box);
        }
    }

    public void DrawStretched(SKCanvas canvas, float toScale)
    {
        foreach (var tile in tiles.Values)
            tile.DrawStretched(canvas, toScale);
    }

    public void Dispose()
    {
        foreach (var tile in tiles.Values)
            tile.Dispose();
    }

    private static SKRectI BoxOf(SKPointI cell) => SKRectI.Create(cell.X * TileSize, cell.Y * TileSize, TileSize, TileSize);

    private static SKRectI BoxOf(SKRectI cells) =>
        new(cells.Left * TileSize, cells.Top * TileSize, cells.Right * TileSize, cells.Bottom * TileSize);

    private static SKRectI CellsUnder(SKRect area) => SKRectI.Ceiling(
        new SKRect(area.Left / TileSize, area.Top / TileSize, area.Right / TileSize, area.Bottom / TileSize), outwards: true);

    private static IEnumerable<SKPointI> Cells(SKRectI range)
    {
        for (int row = range.Top; row < range.Bottom; row++)
        {
            for (int column = range.Left; column < range.Right; column++)
                yield return new SKPointI(column, row);
        }
    }
}
