namespace Harvengard.Game.Domestic;

/// <summary>
/// What moves in the courtyard: incense over the tripod, glints on the ponds, lamps and lanterns that flicker, the war office's
/// flags in the wind, and guards pacing the paths.
/// </summary>
internal static class CourtyardStir
{
    private const float GuardSize = 0.3f;

    private static readonly SKRect UpperPond = new(-600, -140, -160, -30);
    private static readonly SKRect LowerPond = new(-280, 290, -100, 365);

    /// <summary>The lights of the stone lamps beside the paths and of the lanterns at the south gate.</summary>
    private static readonly (SKPoint At, float Glow)[] Lights =
    [
        (new(-50, 22), 16), (new(50, 22), 16), (new(-50, 112), 16), (new(50, 112), 16), (new(-50, 278), 16), (new(50, 278), 16),
        (new(-50, 358), 16), (new(50, 358), 16), (new(180, -26), 16), (new(316, -26), 16), (new(-46, 486), 20), (new(46, 486), 20),
    ];

    private const float FlagPosesPerSecond = 7;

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
        for (int light = 0; light < Lights.Length; light++)
            Stir.Flicker(canvas, Lights[light].At, Lights[light].Glow, seconds, light * 1.9f);
        for (int flag = 0; flag < Backdrops.WarFlags.Count; flag++)
            Backdrops.WarFlag((int)(seconds * FlagPosesPerSecond) + flag * 3).Draw(canvas, Backdrops.WarFlags[flag], Backdrops.WarFlagScale);
        var guard = Figures.Troop(TroopType.Halberd, Pigment.Vermilion);
        for (int beat = 0; beat < Beats.Length; beat++)
        {
            var (from, to, speed) = Beats[beat];
            Stir.Pace(canvas, guard, from, to, speed, GuardSize, seconds + beat * 7);
        }
    }
}
