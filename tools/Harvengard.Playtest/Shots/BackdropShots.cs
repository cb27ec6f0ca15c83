/*
 * Renders the backdrops as contact sheets, one shot for each family. Families maps a family's name
 * to its captioned sprites, and All names those families again with a cell size and a number of
 * columns. A family added to the one therefore needs a line in the other before it gets a sheet.
 */
using Harvengard.Game.Art;

namespace Harvengard.Playtest.Shots;

/// <summary>The backdrops, whole and with nothing over them.</summary>
public static class BackdropShots
{
    private static readonly string[] Plots = ["jq28", "jq29", "jq30", "jq31", "jq38", "jq40"];


    private static readonly string[] Offices =
    [
        GameConfig.ZWWuKuLing, GameConfig.ZWShangFangLing, GameConfig.ZWWuBing,
        GameConfig.ZWTingWei, GameConfig.ZWLiCao, GameConfig.ZWDaSiNong,
    ];

    /// <summary>Every backdrop, by family.</summary>
    public static Dictionary<string, IEnumerable<(string Caption, Sprite Sprite)>> Families => new()
    {
        ["courtyard"] = [("内政", Backdrops.Courtyard)],
        ["fields"] = Enumerable.Range(1, 6).Select(number => ($"{number}", Backdrops.OpenField(number))),
        ["cities"] = [("攻城", WithTowers(cityOnLeft: false)), ("守城", WithTowers(cityOnLeft: true)), ("城防战", Backdrops.DefenceField)],
        ["offices"] = Offices.Select(office => (office, Backdrops.Office(office))),
        ["plots"] = Plots.Select(plot => (plot, Backdrops.Plot(plot))),
    };

    internal static IEnumerable<Shot> All =>
    [
        Sheet("courtyard", new(2160, 1280), columns: 1),
        Sheet("fields", new(900, 700), columns: 3),
        Sheet("cities", new(1080, 840), columns: 2),
        Sheet("offices", new(1296, 540), columns: 2),
        Sheet("plots", new(800, 360), columns: 2),
    ];

    /// <summary>
    /// The family is looked up only while the shot is being rendered, so a misspelt name fails
    /// there and not when All is listed.
    /// </summary>
    private static Shot Sheet(string family, SKSizeI cell, int columns) =>
        ContactSheet.Of($"backdrops-{family}", cell, columns, ContactSheet.Lacquer, () => Families[family]);

    private static Sprite WithTowers(bool cityOnLeft) => new(Backdrops.CityField(cityOnLeft).Bounds, canvas =>
    {
        // The field is painted first so that the towers stand on it. A tower's foot is measured in
        // units with y upwards while the canvas counts downwards: a foot at (2, 3) lands at (2 *
        // Unit, -3 * Unit).
        Backdrops.CityField(cityOnLeft).Paint(canvas);
        foreach (var (tower, foot) in Backdrops.GateTowers(cityOnLeft))
            tower.Draw(canvas, new SKPoint(foot.X * Backdrops.Unit, -foot.Y * Backdrops.Unit));
    });
}
