namespace Harvengard.Game.Map;

/// <summary>
/// Lays out the names of cities and armies so that none hides another: a city's name stays under its walls, and an army's
/// floats above its column, or below its feet, or moves clear of the rest with a line back to the column. Armies of one
/// faction on one spot share one name with their number. An army's name never goes missing: where there is no room at
/// all, it sits over the walls, then drops its faction's mark, which its colour still tells.
/// </summary>
internal sealed class MapLabels(StrategicMap map)
{
    /// <summary>Armies whose names would start within this of each other, in screen units, stand on one spot.</summary>
    private static readonly SKSize OneSpot = new(18, 10);

    /// <summary>Between an army's feet and a name hung below them.</summary>
    private const float UnderGap = 3;

    private static readonly SKSize Step = new(20, 10);

    private static readonly SKPoint[] Near = LabelRoom.Shifts(Step, across: 4, up: 6, down: 2);

    private static readonly SKPoint[] Under = LabelRoom.Shifts(Step, across: 3, up: 0, down: 2);

    /// <summary>Further off, going aside before up or down: a name beside the column points at it more plainly.</summary>
    private static readonly SKPoint[] Far =
        [.. LabelRoom.Shifts(Step, across: 9, up: 12, down: 7).Except(Near).OrderBy(shift => new SKPoint(shift.X * 0.4f, shift.Y).Length)];

    /// <summary>The ways to place an army's name, in the order tried.</summary>
    private static readonly (bool IsUnder, bool IsFolded, bool OverWalls, SKPoint[] Shifts)[] Tries =
    [
        (false, false, false, Near),
        (true, false, false, Under),
        (false, false, true, Near),
        (false, false, false, Far),
        (false, false, true, Far),
        (false, true, true, Near),
        (false, true, true, Far),
    ];

    private static readonly SKPaint leaderLine = new() { IsAntialias = true, StrokeWidth = 1.2f, Color = Colors.Rgb(0x1F1613).Faded(0.7f) };

    /// <summary>What the names have taken, and the walls beside them.</summary>
    private readonly LabelRoom room = new();

    /// <summary>What the names alone have taken.</summary>
    private readonly LabelRoom names = new();

    private readonly List<(BuDuiManager Army, SKRect Column, int Count)> spots = [];

    public void Draw(SKCanvas canvas, in MapView view, List<CityPiece> cities, List<BuDuiManager> armies, float blend, double seconds)
    {
        room.Clear();
        names.Clear();
        foreach (var piece in cities)
        {
            var bounds = piece.NameBounds(view);
            Take(bounds);
            piece.DrawName(canvas, view);
            Placards.Note(canvas, bounds, piece.City.name);
            StepInFront(canvas, view, bounds, armies, blend, seconds);
        }
        foreach (var piece in cities)
            room.Take(piece.WallBounds(view));

        Gather(view, armies, blend);
        foreach (var (army, column, count) in spots)
            DrawName(canvas, army, column, count);
    }

    /// <summary>Armies passing a city's name walk in front of it, not behind.</summary>
    private void StepInFront(SKCanvas canvas, in MapView view, SKRect name, List<BuDuiManager> armies, float blend, double seconds)
    {
        foreach (var army in armies)
        {
            if (!ArmyPainter.ColumnBounds(view, army, blend).IntersectsWith(name))
                continue;
            canvas.Save();
            canvas.ClipRect(name);
            ArmyPainter.Draw(canvas, view, army, map.Faction(army.budui.shiliId), blend, seconds);
            canvas.Restore();
        }
    }

    /// <summary>The player's armies are named first, then the rest from front to back; a shared name is the largest army's.</summary>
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
                var column = ArmyPainter.ColumnBounds(view, army, blend);
                int same = spots.FindIndex(spot => spot.Army.budui.shiliId == army.budui.shiliId
                    && MathF.Abs(spot.Column.MidX - column.MidX) < OneSpot.Width && MathF.Abs(spot.Column.Top - column.Top) < OneSpot.Height);
                if (same < 0)
                {
                    spots.Add((army, column, 1));
                    continue;
                }
                var (named, first, count) = spots[same];
                spots[same] = (IsLarger(army, named) ? army : named, first, count + 1);
            }
        }
    }

    /// <summary>More generals, or as many and more troops; of two alike the older, which is seen later here.</summary>
    private bool IsLarger(BuDuiManager army, BuDuiManager than)
    {
        int generals = army.budui.jianglingIds.Count.CompareTo(than.budui.jianglingIds.Count);
        return generals > 0 || generals == 0 && Troops(army) >= Troops(than);
    }

    private int Troops(BuDuiManager army) => map.Armies.GeneralsOf(army.budui).Sum(general => general.bingli);

    private void DrawName(SKCanvas canvas, BuDuiManager army, SKRect column, int count)
    {
        var faction = map.Faction(army.budui.shiliId);
        bool isGarrison = army.budui.isZhuFang;
        var above = new SKPoint(column.MidX, column.Top);
        foreach (var (isUnder, isFolded, overWalls, shifts) in Tries)
        {
            string caption = NamePlaque.ArmiesCaption(faction, army.Leader, count, isFolded);
            var bounds = ArmyPainter.NameBounds(NamePlaque.ForArmies(caption, faction), isGarrison);
            var at = isUnder ? new SKPoint(column.MidX, column.Bottom + UnderGap + bounds.Height) : above;
            if ((overWalls ? names : room).Place(bounds, at, shifts) is { } spot)
            {
                DrawName(canvas, army, faction, caption, bounds, spot, column);
                return;
            }
        }
        // Not a gap anywhere near: over whatever stands above its column, which is better than no name.
        string full = NamePlaque.ArmiesCaption(faction, army.Leader, count, isFolded: false);
        DrawName(canvas, army, faction, full, ArmyPainter.NameBounds(NamePlaque.ForArmies(full, faction), isGarrison), above, column);
    }

    private void DrawName(SKCanvas canvas, BuDuiManager army, TShiLi faction, string caption, SKRect bounds, SKPoint spot, SKRect column)
    {
        var plaque = NamePlaque.ForArmies(caption, faction);
        bounds.Offset(spot);
        var end = new SKPoint(Math.Clamp(bounds.MidX, column.Left, column.Right), Math.Clamp(bounds.MidY, column.Top, column.Bottom));
        var start = new SKPoint(Math.Clamp(end.X, bounds.Left, bounds.Right), Math.Clamp(end.Y, bounds.Top, bounds.Bottom));
        if (SKPoint.Distance(start, end) > OneSpot.Height)
            canvas.DrawLine(start, end, leaderLine);
        ArmyPainter.DrawName(canvas, plaque, spot, army.budui.isZhuFang, faction);
        Take(bounds);
        Placards.Note(canvas, bounds, caption);
    }

    private void Take(SKRect bounds)
    {
        room.Take(bounds);
        names.Take(bounds);
    }
}
