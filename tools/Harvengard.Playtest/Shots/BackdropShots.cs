using Harvengard.Game.Art;

namespace Harvengard.Playtest.Shots;

/// <summary>The backdrops, whole and with nothing over them.</summary>
internal static class BackdropShots
{
    private static readonly string[] plots = ["jq28", "jq29", "jq30", "jq31", "jq38", "jq40"];

    private static readonly string[] offices =
        [GameConfig.ZWWuKuLing, GameConfig.ZWShangFangLing, GameConfig.ZWWuBing, GameConfig.ZWTingWei, GameConfig.ZWLiCao, GameConfig.ZWDaSiNong];

    public static IEnumerable<Shot> All =>
    [
        Sheet("courtyard", new(2160, 1280), 1, () => [("内政", Backdrops.Courtyard)]),
        Sheet("fields", new(900, 700), 3, () => Enumerable.Range(1, 6).Select(number => ($"{number}", Backdrops.OpenField(number)))),
        Sheet("cities", new(1080, 840), 2, () =>
            [("攻城", WithTowers(cityOnLeft: false)), ("守城", WithTowers(cityOnLeft: true)), ("城防战", Backdrops.DefenceField)]),
        Sheet("offices", new(1296, 540), 2, () => offices.Select(office => (office, Backdrops.Office(office)))),
        Sheet("plots", new(800, 360), 2, () => plots.Select(plot => (plot, Backdrops.Plot(plot)))),
    ];

    private static Shot Sheet(string name, SKSizeI cell, int columns, Func<IEnumerable<(string, Sprite)>> entries) =>
        ContactSheet.Of($"backdrops-{name}", cell, columns, ContactSheet.Lacquer, entries);

    private static Sprite WithTowers(bool cityOnLeft) => new(Backdrops.CityField(cityOnLeft).Bounds, canvas =>
    {
        Backdrops.CityField(cityOnLeft).Paint(canvas);
        foreach (var (tower, foot) in Backdrops.GateTowers(cityOnLeft))
            tower.Draw(canvas, new SKPoint(foot.X * Backdrops.Unit, -foot.Y * Backdrops.Unit));
    });
}
