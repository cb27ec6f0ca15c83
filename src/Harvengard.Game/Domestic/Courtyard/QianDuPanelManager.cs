/*
 * Lets the player choose one of his cities from a list beside a map and make it the capital. A
 * click in the list sets duchengId and marked together; the map and the buttons show marked, while
 * BtnQianDu moves the capital by duchengId.
 */
using Harvengard.Game.Frontend;

namespace Harvengard.Game.Domestic;

/// <summary>Makes another of the player's cities his capital.</summary>
public sealed class QianDuPanelManager : Dialog
{
    /// <summary>
    /// Zero until a city is clicked; BtnQianDu then only shows the hint to choose one.
    /// </summary>
    private int duchengId;

    /// <summary>The choice as it is shown: a move clears the mark but keeps the choice.</summary>
    private TCity? marked;

    private readonly Campaign campaign;

    public QianDuPanelManager(Campaign campaign) : base("迁都", 1300, 780)
    {
        this.campaign = campaign;
        var (header, data) = (campaign.cundang, campaign.cunDangData);
        Dismiss = DestroySelf;
        var chart = new ShiYiMapManager(header.mapName, data.cityList)
        {
            Highlighted = city => city == marked,
            Named = city => city == marked || city.isducheng == 1,
        };
        // The list of cities is fetched once, whereas the capital's name below is looked up
        // through a delegate and follows a move.
        var cities = new Cities(campaign).OfPlayer();
        var choice = new Column(
            new Stat("当前都城", () => new Cities(campaign).Capital()?.name),
            new ScrollList<TCity>(() => cities, Theme.ButtonHeight, CityButton) { Columns = 2, Gap = 8, Grow = 1 },
            Button.Primary("确认迁都", BtnQianDu));
        Body = new Row(new Drawing(chart.Draw).Grows(), choice.Wide(280)) { Across = Align.Fill, Gap = Theme.WideGap };
    }

    private Button CityButton(TCity city) =>
        Button.Plain(city.name, () => (duchengId, marked) = (city.id, city)).With(button => button.Selected = () => city == marked);

    private void BtnQianDu()
    {
        if (duchengId != 0)
            new Cities(campaign).MoveCapital(duchengId);
        marked = null;
        CommManager.Tip(duchengId == 0 ? "请选择新的都城！" : "完成迁都！");
    }
}
