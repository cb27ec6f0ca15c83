namespace Harvengard.Game.Domestic;

/// <summary>What moves in the courtyard: incense over the tripod, glints on the ponds, and guards pacing the paths.</summary>
internal static class CourtyardStir
{
    private const float GuardSize = 0.3f;

    private static readonly SKRect UpperPond = new(-600, -140, -160, -30);
    private static readonly SKRect LowerPond = new(-280, 290, -100, 365);

    /// <summary>Each pacing guard's beat and pace.</summary>
    private static readonly (SKPoint From, SKPoint To, float Speed)[] Beats =
    [
        (new(90, 214), new(540, 214), 38),
        (new(-540, 414), new(-90, 414), 32),
        (new(10, 460), new(10, 590), 22),
    ];

    /// <summary>In the courtyard picture's own units.</summary>
    public static void Draw(SKCanvas canvas, float seconds)
    {
        Stir.Smoke(canvas, new SKPoint(0, 176), 110, 7, seconds);
        Stir.Shimmer(canvas, UpperPond, 9, seconds);
        Stir.Shimmer(canvas, LowerPond, 4, seconds + 1);
        var guard = Figures.Troop(TroopType.Halberd, Pigment.Vermilion);
        for (int beat = 0; beat < Beats.Length; beat++)
        {
            var (from, to, speed) = Beats[beat];
            Stir.Pace(canvas, guard, from, to, speed, GuardSize, seconds + beat * 7);
        }
    }
}
