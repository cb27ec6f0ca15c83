/*
 * Draws an endless parade in three ranks, each a mounted general with a banner followed by one
 * figure of each troop type. A picture depends only on the rectangle and the seconds passed in, so
 * the advert page gets a still with 0 and VideoPanel a moving one with its elapsed time. Prefetch
 * and Draw share FigureAt, so the figures prepared are those drawn.
 */
namespace Harvengard.Game.Frontend;

/// <summary>The picture of a rewarded video: the twelve arms parade behind their generals.</summary>
public static class Interlude
{
    /// <summary>
    /// Distances here are in units of a picture 900 high: at a height of 1080 one unit is 1.2
    /// pixels.
    /// </summary>
    private const float StageHeight = 900;
    private const float MarchSpeed = 170;
    private const float FileGap = 235;
    private const float FigureScale = 1.45f;
    private const int Ranks = 3;

    private static readonly SKColor Host = Colors.Rgb(0xDC432B);
    /// <summary>
    /// Indexed by rank, so it needs at least as many names as there are Ranks.
    /// </summary>
    private static readonly string[] Leaders = ["guanyu", "zhaoyun", "zhangfei"];

    private static Sprite Field => Backdrops.OpenField(1);

    /// <summary>Bakes the parade in the background for a screen this many pixels high.</summary>
    public static void Prefetch(float pixelHeight)
    {
        for (int rank = 0; rank < Ranks; rank++)
        {
            for (int file = 0; file <= TroopType.Count; file++)
                FigureAt(rank, file).Prefetch(pixelHeight / StageHeight * FigureScale, FigureClip.Walk);
        }
    }

    public static void Draw(SKCanvas canvas, SKRect screen, float seconds)
    {
        canvas.Save();
        canvas.ClipRect(screen);
        Field.DrawCovering(canvas, screen);
        float unit = screen.Height / StageHeight;
        float scale = unit * FigureScale;
        float parade = FileGap * (TroopType.Count + 1);
        for (int rank = 0; rank < Ranks; rank++)
        {
            for (int file = 0; file <= TroopType.Count; file++)
            {
                // The parade is a loop longer than the widest window, so its ends never show.
                float along = (parade * 1.55f + seconds * MarchSpeed - file * FileGap - rank * 60) % parade - parade / 2;
                var feet = new SKPoint(screen.MidX + along * unit, screen.MidY + (rank * 135 - 10) * unit);
                // A figure's feet may be a whole FileGap outside before it is skipped, so one
                // still partly in view is drawn.
                if (feet.X < screen.Left - FileGap * unit || feet.X > screen.Right + FileGap * unit)
                    continue;
                var figure = FigureAt(rank, file);
                figure.Shadow.Draw(canvas, feet, scale);
                if (file == 0)
                    Figures.Standard(Host, "汉", facingLeft: false, seconds).Draw(canvas, feet, scale);
                // The shift of 0.13 seconds per rank keeps the ranks from stepping in unison.
                figure.Loop(FigureClip.Walk, seconds + rank * 0.13).Draw(canvas, feet, scale);
            }
        }
        canvas.Restore();
    }

    private static Figure FigureAt(int rank, int file) =>
        file == 0 ? Figures.General(Leaders[rank], Host, mounted: true) : Figures.Troop(file, Host);
}
