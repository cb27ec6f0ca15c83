/*
 * Paints an empty chair from rounded shapes, back to front, with one shared paint.
 * AnimatedPortrait draws it in the same box as a real card, so its bounds have to keep a card's
 * proportions.
 */
namespace Harvengard.Game.Domestic;

/// <summary>The empty chair shown in an office that nobody holds, so that a vacancy never reads as a held post.</summary>
internal static class VacantSeat
{
    /// <summary>As large as a portrait's card, 186 × 230.</summary>
    public static Sprite Card { get; } = new(new SKRect(-93, -115, 93, 115), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = SceneryColors.Silk;
        canvas.DrawRect(new SKRect(-93, -115, 93, 115), paint);
        paint.Color = Pigment.Ink.Faded(0.12f);
        canvas.DrawOval(new SKRect(-62, 82, 62, 100), paint);

        // The order of the calls is the depth of the picture: the seat, drawn after the backrest,
        // covers its lowest 4 units, from 18 to 22.
        Fill(canvas, paint, Rounded(-44, -78, 88, 100, 30), SceneryColors.Timber);
        Fill(canvas, paint, Rounded(-30, -50, 60, 58, 8), Theme.Vermilion.Faded(0.85f));
        Fill(canvas, paint, Rounded(-56, 18, 112, 16, 4), SceneryColors.Timber.Sunlit(0.15f));
        // The left edges of two legs 8 wide, which then span -50 to -42 and 42 to 50, even about
        // the centre.
        foreach (float x in (ReadOnlySpan<float>)[-50, 42])
            Fill(canvas, paint, Rounded(x, 32, 8, 56, 2), SceneryColors.Timber.Shaded(0.2f));
        Fill(canvas, paint, Rounded(-50, 70, 100, 6, 2), SceneryColors.Timber.Shaded(0.2f));
    });

    private static SKRoundRect Rounded(float x, float y, float width, float height, float radius) =>
        new(SKRect.Create(x, y, width, height), radius);

    /// <summary>
    /// Fills first and outlines second, so the ink lies over the colour. It overwrites the paint's
    /// style and colour, so a caller must set its own colour before drawing with that paint
    /// directly.
    /// </summary>
    private static void Fill(SKCanvas canvas, SKPaint paint, SKRoundRect shape, SKColor color)
    {
        (paint.Style, paint.Color) = (SKPaintStyle.Fill, color);
        canvas.DrawRoundRect(shape, paint);
        (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, 2.2f, Pigment.Ink);
        canvas.DrawRoundRect(shape, paint);
        paint.Style = SKPaintStyle.Fill;
    }
}
