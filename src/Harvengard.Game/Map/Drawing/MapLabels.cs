namespace Harvengard.Game.Map;

/// <summary>
/// Lays out the names of cities and armies so that none hides another: a city's name stays under its walls, and an army's
/// moves clear of both; armies of one faction on one spot share one name with their number, and where there is no room
/// at all an army shows only its faction's mark.
/// </summary>
internal sealed class MapLabels(StrategicMap map)
{
    /// <summary>Armies whose names would start within this of each other, in screen units, stand on one spot.</summary>
    private static readonly SKSize OneSpot = new(18, 10);

    private static readonly SKPoint[] Shifts = LabelRoom.Shifts(new SKSize(20, 10), across: 4, up: 6, down: 2);

    private static readonly SKPaint leaderLine = new() { IsAntialias = true, StrokeWidth = 1.2f, Color = Colors.Rgb(0x1F1613).Faded(0.7f) };

    private readonly LabelRoom room = new();
    private readonly List<(BuDuiManager Army, SKPoint At, int Count)> spots = [];

    public void Draw(SKCanvas canvas, in MapView view, List<CityPiece> cities, List<BuDuiManager> armies, float blend)
    {
        room.Clear();
        foreach (var piece in cities)
        {
            var bounds = piece.NameBounds(view);
            room.Take(bounds);
            piece.DrawName(canvas, view);
            Placards.Note(canvas, bounds, piece.City.name);
        }
        foreach (var piece in cities)
            room.Take(piece.WallBounds(view));

        Gather(view, armies, blend);
        foreach (var (army, at, count) in spots)
            DrawName(canvas, army, at, count);
    }

    /// <summary>The player's armies are named first, then the rest from front to back.</summary>
    private void Gather(in MapView view, List<BuDuiManager> armies, float blend)
    {
        spots.Clear();
        int player = map.cundang.shiliid;
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = armies.Count - 1; i >= 0; i--)
            {
                var army = armies[i];
                if (army.budui.shiliId == player != (pass == 0))
                    continue;
                var at = ArmyPainter.NamePoint(view, army, blend);
                int same = spots.FindIndex(spot => spot.Army.budui.shiliId == army.budui.shiliId
                    && MathF.Abs(spot.At.X - at.X) < OneSpot.Width && MathF.Abs(spot.At.Y - at.Y) < OneSpot.Height);
                if (same < 0)
                    spots.Add((army, at, 1));
                else
                    spots[same] = spots[same] with { Count = spots[same].Count + 1 };
            }
        }
    }

    private void DrawName(SKCanvas canvas, BuDuiManager army, SKPoint at, int count)
    {
        var faction = map.Faction(army.budui.shiliId);
        bool isGarrison = army.budui.isZhuFang;
        foreach (bool isFolded in (ReadOnlySpan<bool>)[false, true])
        {
            var plaque = NamePlaque.ForArmies(faction, army.Leader, count, isFolded);
            var bounds = ArmyPainter.NameBounds(plaque, isGarrison);
            if (room.Place(bounds, at, Shifts) is not { } spot)
                continue;
            if (SKPoint.Distance(spot, at) > OneSpot.Width)
                canvas.DrawLine(spot, at, leaderLine);
            ArmyPainter.DrawName(canvas, plaque, spot, isGarrison, faction);
            bounds.Offset(spot);
            Placards.Note(canvas, bounds, army.Leader?.name ?? faction.name);
            return;
        }
    }
}
