/*
 * Lists the finished campaigns in two columns, with vacant places making up a short list, and a
 * placeholder over it when there are none. Clicking an exhibit opens ShiJiPanelManager with its
 * chronicle and the hall, and a deletion there calls back to reload the list.
 */
namespace Harvengard.Game.Frontend;

/// <summary>The hall of finished campaigns. An exhibit opens its chronicle.</summary>
public sealed class ChenLieSceneManager : FrontScene
{
    private const int PlacesInView = 10;

    /// <summary>
    /// Replaced as a whole after a deletion. The list and the placeholder read this field through
    /// lambdas, so they see the new one.
    /// </summary>
    private List<TChenLie> exhibits;

    public ChenLieSceneManager(GlobalManager run) : base(run)
    {
        exhibits = run.Hall.Exhibits();
        ShowPage("陈列馆", new SKSize(1280, 800), new Stack(
        new ScrollList<TChenLie?>(() => WithVacancies(exhibits, PlacesInView), 128, ExhibitRow) { Columns = 2, Gap = 10 },
        Placeholder(new Picture(MapArt.City(4), 220), "暂无陈列", "一统天下之后，可以在存档列表中把它放入陈列馆。").ShownWhen(() => exhibits.Count == 0)));
    }

    private Widget ExhibitRow(TChenLie? exhibit)
    {
        if (exhibit is null)
            return Vacancy("虚位以待");
        var color = GameConfig.GetColorByString(exhibit.mapyanse).ToSKColor();
        // The name is escaped before the colour markup is put round it, so that its own characters
        // are not read as markup while the colour still is.
        string faction = CommMethod.Colored(RichText.Escape(exhibit.shiliname), GameConfig.GetColorByString(exhibit.shiliyanse));
        string difficulty = CommMethod.Colored($"{exhibit.nandu}%", CommMethod.GetColorByNanDuXiShu(exhibit.nandu));
        string[] facts =
        [
            $"势力: {faction}", $"难度: {difficulty}", $"用时: {exhibit.yongshi}个月",
            $"城池: {exhibit.citycount}座", $"将领: {exhibit.jlcount}名",
        ];

        // The five facts fill a grid of three columns, as a row of three and a row of two.
        var text = new Column(
            new Label(exhibit.mapname, Theme.Subheading).Colored(color),
            new Grid(3, facts.Select(fact => new Paragraph(fact, Theme.Cell))) { GapY = 2 })
        {
            Gap = 6,
        };
        var banner = new Picture(MapArt.Banner(color, CommMethod.SubStringByLength(exhibit.shiliname, 1)), 96);
        return new Card(new Row(banner, text.Grows())).OnClick(() => BtnChenLieXiangQing(exhibit));
    }

    private void BtnChenLieXiangQing(TChenLie exhibit) =>
        Open(new ShiJiPanelManager(exhibit.shiji, (Run.Hall, exhibit)) { Deleted = () => exhibits = Run.Hall.Exhibits() });
}
