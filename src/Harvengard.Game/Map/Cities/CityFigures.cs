/*
 * Draws a city's development, walls and generals as gauges and its soldiers as a plain number. The
 * values are read through functions and so stay current, while the caps are worked out once from
 * the city's level at construction.
 */
namespace Harvengard.Game.Map;

/// <summary>A city's figures against their caps, or question marks when they are not known.</summary>
internal sealed class CityFigures : Column
{
    private const string Unknown = "?";

    private readonly bool known;

    public CityFigures(StrategicMap map, TCity city, bool known)
    {
        // Must be set before the gauges are built, because Gauge reads it at once to choose
        // between figure and question mark.
        this.known = known;
        var garrison = new Garrison(map.cunDangData, city);
        // Turns red only above the cap: 10 generals of 10 keep the normal colour.
        SKColor Crowding() => garrison.Generals.Count > city.maxjiangling ? SKColors.Red : GameConfig.Cfonthuang.ToSKColor();
        int Cap(int greatest) => GameConfig.GetMaxCityShuZhiByLevel(city.level, greatest);
        Gap = 14;
        Add(
            Gauge("商业", () => city.shangye, Cap(GameConfig.MaxShangYe), () => Theme.Highlight),
            Gauge("农业", () => city.nongye, Cap(GameConfig.MaxNongYe), () => Theme.Highlight),
            Gauge("城防", () => city.chengfang, Cap(GameConfig.MaxChengFang), () => ColorOfWalls(city.chengfang)),
            Gauge("将领", () => garrison.Generals.Count, city.maxjiangling, Crowding),
            new Stat("兵力", () => known ? $"{garrison.allbingli}" : Unknown));
    }

    /// <summary>
    /// The steps are 600 and up, 400 to 599, 201 to 399, and the rest, so exactly 200 still gets
    /// the plain highlight.
    /// </summary>
    private static SKColor ColorOfWalls(int chengfang) => chengfang switch
    {
        >= 600 => GameConfig.Cred.ToSKColor(),
        >= 400 => GameConfig.Cgreen.ToSKColor(),
        > 200 => GameConfig.Cblue.ToSKColor(),
        _ => Theme.Highlight,
    };

    private Column Gauge(string caption, Func<int> value, int cap, Func<SKColor> color)
    {
        var figure = known ? new Label(() => $"{value()} / {cap}", Theme.Value).Colored(color) : new Label(Unknown, Theme.Value);
        // The cast keeps the fraction: 300 of 400 fills 0.75 of the bar, where whole-number
        // division would give 0.
        return new Column(new Stat(caption, figure), new Bar(() => known ? (float)value() / cap : 0)) { Gap = 3 };
    }
}
