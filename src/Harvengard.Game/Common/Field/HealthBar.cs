namespace Harvengard.Game.Common;

/// <summary>A figure's health, in an ink frame with a pale rim so that it reads against any crowd.</summary>
public static class HealthBar
{
    private const int Steps = 20;

    /// <summary>How wide a general's bar is, rim included.</summary>
    public const float LargeWidth = 54 + 2 * 2.4f;

    private static readonly SpriteSet<(SKColor Color, int Filled, bool IsLarge, bool IsFolded)> bars =
        new(bar => Make(bar.Color, bar.Filled, bar.IsLarge, bar.IsFolded));

    private static readonly SpriteSet<(SKColor Color, int Filled)> slims = new(bar => MakeSlim(bar.Color, bar.Filled));

    /// <summary>The bar for a share of health from 0 to 1, centred on its origin; a general's is large, and shorter under his banner.</summary>
    public static Sprite Of(SKColor color, float share, bool isLarge = false, bool isFolded = false) =>
        bars[(color, Math.Clamp((int)MathF.Ceiling(share * Steps), 0, Steps), isLarge, isLarge && isFolded)];

    /// <summary>
    /// A thin, soft bar for one of a horde, centred on its origin: no pale rim and a see-through well, so that a thousand of them
    /// leave the figures the picture.
    /// </summary>
    public static Sprite Slim(SKColor color, float share) => slims[(color, Math.Clamp((int)MathF.Ceiling(share * Steps), 0, Steps))];

    private static Sprite MakeSlim(SKColor color, int filled)
    {
        var well = Geometry.Around(default, 16, 2);
        return new Sprite(well.Inset(-2), canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = Pigment.Ink.Faded(0.4f) };
            canvas.DrawRoundRect(well.Inset(-0.8f), 1.4f, 1.4f, paint);
            paint.Color = color;
            canvas.DrawRect(well with { Right = well.Left + well.Width * filled / Steps }, paint);
        });
    }

    private static Sprite Make(SKColor color, int filled, bool isLarge, bool isFolded)
    {
        var well = isLarge ? Geometry.Around(default, isFolded ? 26 : 54, 5) : Geometry.Around(default, 20, 3);
        return new Sprite(well.Inset(-3), canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = isLarge ? Pigment.PaleGold : Pigment.White.Faded(0.7f) };
            canvas.DrawRoundRect(well.Inset(isLarge ? -2.4f : -1.8f), 3, 3, paint);
            paint.Color = Pigment.Ink;
            canvas.DrawRoundRect(well.Inset(-1.1f), 2, 2, paint);
            var fill = well with { Right = well.Left + well.Width * filled / Steps };
            paint.Color = color.Luma() < 90 ? color.Lighter(0.25f) : color;
            canvas.DrawRect(fill, paint);
            paint.Color = color.Lighter(0.5f);
            canvas.DrawRect(fill with { Bottom = fill.Top + fill.Height * 0.35f }, paint);
        });
    }
}
