/*
 * Lays out a total, level, loyalty and then the attributes as rows in one column. Each value calls
 * the jiangling function when it is read, so the same bars can serve a host whose general changes.
 */
namespace Harvengard.Game.Domestic;

/// <summary>A general's attributes as bars, with what levels and weapons have added. The rows spread over the height given.</summary>
public sealed class JLShuXingManager : Grid
{
    private const int FullLoyalty = 100;

    public JLShuXingManager(CunDangData data, Func<TJiangLing> jiangling) : base(columns: 1)
    {
        (GapY, EvenRows) = (1, true);
        var total = new Label(() => jiangling().wuli + jiangling().zhili + jiangling().tongshuai, Theme.Value with { Bold = true });
        Add(
            new Row(Title("综合"), total),
            Gauge("等级", () => jiangling().level, GameConfig.MaxJiangLingLevel, () => ""),
            Gauge("忠诚", () => jiangling().zhongcheng, FullLoyalty, () => ""));
        // False sorts before true, so the attribute with this growth key comes first; the sort is
        // stable and leaves the others in the order of GeneralAttribute.All.
        var administrationFirst = GeneralAttribute.All.OrderBy(attribute => attribute.GrowthKey != GameConfig.FZhengWu);
        Add(administrationFirst.Select(attribute => Gauge(
            attribute.Label,
            () => attribute.Of(jiangling()) + attribute.WeaponGain(data, jiangling()),
            attribute.FullScale,
            () => Gains(attribute.LevelGain(jiangling()), attribute.WeaponGain(data, jiangling())))));
    }

    private static Label Title(string caption) => new Label(caption, Theme.Cell).Colored(Theme.Muted).Wide(38);

    /// <summary>
    /// The cast comes before the division, since whole numbers would cut the share down: 50 of 100
    /// gives 0.5, not 0.
    /// </summary>
    private static Row Gauge(string caption, Func<long> value, int fullScale, Func<string> gains) => new(
        Title(caption),
        new Bar(() => (float)value() / fullScale, height: 9).Grows(),
        new Label(value, Theme.Cell).Colored(Theme.Highlight).Aligned(Align.End).Wide(42),
        new Paragraph(gains, Theme.Caption with { Size = 14 }).Colored(GameConfig.Cgreen.ToSKColor()).Wide(104));

    /// <summary>
    /// One gain above zero is enough to show both: 12 by level and 0 by weapons reads (+12 / +0).
    /// </summary>
    private static string Gains(int byLevel, int byWeapons) =>
        byLevel > 0 || byWeapons > 0 ? $"({CommMethod.Colored($"+{byLevel}", GameConfig.Cblue)} / +{byWeapons})" : "";
}
