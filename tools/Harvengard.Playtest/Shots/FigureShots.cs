/*
 * Shows the drawn figures in three ways: standing on contact sheets, in two facing lines at battle
 * size, and as film strips of each clip. Cast supplies the same line-up to the troop sheet, the
 * field and the strips. Picture gives the last two their silk ground and turns the canvas into an
 * image.
 */
using Harvengard.Game.Art;

namespace Harvengard.Playtest.Shots;

/// <summary>The figures standing, and film strips of their clips.</summary>
internal static class FigureShots
{
    private const int StripFrames = 10;
    private const float BattleScale = 0.46f;

    private static readonly SKColor Red = Colors.Rgb(0xDC432B);
    private static readonly SKColor Blue = Colors.Rgb(0x3379CF);

    /// <summary>
    /// The strips follow the FigureClip enumeration, so a clip added there gets a shot without a
    /// change here.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        ContactSheet.Of("figures-troops", new(250, 250), 6, ContactSheet.Silk,
            () => Cast(Red).Select((figure, i) => ($"{i + 1}", figure.Still))),
        ContactSheet.Of("figures-generals", new(96, 110), 16, ContactSheet.Silk,
            () => Portraits.Keys.Select(key => (key, Figures.General(key, Blue).Still))),
        new("figures-field", _ => Field()),
        .. Enum.GetValues<FigureClip>().Select(clip => new Shot($"figures-{clip}".ToLowerInvariant(), _ => Strips(clip))),
    ];

    /// <summary>
    /// The order decides the numbers on the troop sheet, the rows of the strips and the places in
    /// the field. The troops come first, by type number.
    /// </summary>
    private static Figure[] Cast(SKColor faction) =>
    [
        .. Enumerable.Range(1, TroopType.Count).Select(type => Figures.Troop(type, faction)),
        Figures.General("guanyu", faction, mounted: true),
        Figures.General("lvbu", faction),
        Figures.General("zhugeliang", faction),
        Figures.Army(faction),
        Figures.Captive(0),
    ];

    /// <summary>A row for each figure, a column for each tenth of the clip.</summary>
    private static SKImage Strips(FigureClip clip)
    {
        const int Width = 150, Height = 112;
        const float Scale = 0.7f;
        var cast = Cast(Red);
        // The last row's feet stand on its lower edge, so 20 pixels are added beneath them.
        return Picture(Width * StripFrames, Height * cast.Length + 20, canvas =>
        {
            foreach (var (row, figure) in cast.Index())
            {
                for (int column = 0; column < StripFrames; column++)
                {
                    // The feet stand a little left of the column's middle: in column 2 at 2.45 *
                    // 150 = 367.5.
                    var feet = new SKPoint((column + 0.45f) * Width, (row + 1) * Height);
                    figure.Shadow.Draw(canvas, feet, Scale);
                    // The cast keeps this from being a whole-number division, which would give 0
                    // throughout. Column 3 shows the clip at 0.3, and the last column at 0.9, so
                    // its very end is not shown.
                    figure.Frame(clip, column / (float)StripFrames).Draw(canvas, feet, Scale);
                }
            }
        });
    }

    /// <summary>Two factions face to face at the size of a battle, each led by a general under his flag.</summary>
    private static SKImage Field() => Picture(1200, 300, canvas =>
    {
        foreach (bool facingLeft in (bool[])[false, true])
        {
            var faction = facingLeft ? Blue : Red;
            foreach (var (index, figure) in Cast(faction).Index())
            {
                // Figures stand 70 pixels apart, the third at 45 + 2 * 70 = 185. A width of 1200
                // has room for seventeen of them.
                var feet = new SKPoint(45 + index * 70, facingLeft ? 270 : 130);
                figure.Shadow.Draw(canvas, feet, BattleScale);
                // The flag appears only if Figures.General yields an equal figure when asked again
                // for the same general and faction. It is drawn before him, so that he stands in
                // front of it.
                if (figure == Figures.General("lvbu", faction))
                    Figures.Standard(faction, "吕", facingLeft, seconds: 0).Draw(canvas, feet, BattleScale);
                figure.Frame(FigureClip.Idle, 0).Draw(canvas, feet, BattleScale, facingLeft);
            }
        }
    });

    private static SKImage Picture(int width, int height, Action<SKCanvas> draw)
    {
        // The surface is disposed on return, so the image is taken from it first.
        using var surface = Surfaces.Create(width, height, opaque: true);
        surface.Canvas.Clear(ContactSheet.Silk);
        draw(surface.Canvas);
        return surface.Snapshot();
    }
}
