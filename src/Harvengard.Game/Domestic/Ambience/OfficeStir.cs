namespace Harvengard.Game.Domestic;

/// <summary>
/// What moves in an office: its lanterns and fires flicker, incense rises where it burns, smoke from the kiln's chimney, and in
/// the granary a farmhand carries his fork across the floor.
/// </summary>
internal static class OfficeStir
{
    private const float LanternHeight = -262;
    private const float LanternGlow = 62;

    /// <summary>The fires of each office: where they burn, how far their light reaches, and whether they smoke.</summary>
    private static (SKPoint At, float Glow, bool Smokes)[] FiresOf(string office) => office switch
    {
        GameConfig.ZWWuKuLing => [(new(-270, 200), 70, false), (new(270, 200), 70, false)],
        GameConfig.ZWShangFangLing => [(new(Interiors.Kiln.X, 96), 110, false)],
        GameConfig.ZWTingWei => [(new(-720, 188), 80, false), (new(300, 188), 80, false), (new(720, 188), 80, false)],
        GameConfig.ZWLiCao => [(new(270, 289), 0, true)],
        _ => [],
    };

    /// <summary>The tops of the chimneys that smoke in an office.</summary>
    private static SKPoint[] ChimneysOf(string office) => office == GameConfig.ZWShangFangLing ? [Interiors.Kiln] : [];

    /// <summary>Those who cross an office's floor: where they walk to and fro, how fast, and how large they are drawn.</summary>
    private static (SKPoint From, SKPoint To, float Speed, float Size)[] WalkersOf(string office) => office switch
    {
        GameConfig.ZWDaSiNong => [(new(-520, 412), new(140, 412), 90, 1.5f)],
        _ => [],
    };

    /// <summary>In the room's own units.</summary>
    public static void Draw(SKCanvas canvas, string office, float seconds)
    {
        for (int bay = -3; bay <= 2; bay++)
            Stir.Flicker(canvas, new SKPoint((bay + 0.5f) * Room.BayWidth, LanternHeight), LanternGlow, seconds, bay * 1.7f);
        var fires = FiresOf(office);
        for (int fire = 0; fire < fires.Length; fire++)
        {
            var (at, glow, smokes) = fires[fire];
            if (glow > 0)
                Stir.Flicker(canvas, at, glow, seconds * 1.3f, fire * 2.3f);
            if (smokes)
                Stir.Smoke(canvas, at, glow > 0 ? 200 : 150, glow > 0 ? 16 : 10, seconds);
        }
        foreach (var chimney in ChimneysOf(office))
            Stir.Plume(canvas, chimney, height: 170, width: 26, seconds);
        foreach (var (from, to, speed, size) in WalkersOf(office))
            Stir.Pace(canvas, Figures.Troop(TroopType.Militia, Pigment.Ochre), from, to, speed, size, seconds);
    }
}
