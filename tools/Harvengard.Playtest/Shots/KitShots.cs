/*
 * Shows the widgets of the game's interface together in one dialog, filled with sample values, so
 * that their look can be judged in a single picture. ShowSheet puts a plain scene on the stage and
 * opens the dialog on it; the other two shots open a tip or a confirmation on top of that same
 * dialog. The controls are wired to constants or to an empty method, so the picture does not
 * depend on a campaign.
 */
using Harvengard.Game.Art;

namespace Harvengard.Playtest.Shots;

/// <summary>Every widget on one sheet, and the two shared dialogs.</summary>
internal static class KitShots
{
    public static IEnumerable<Shot> All =>
    [
        Shot.Of("kit-widgets", driver => ShowSheet(driver)),
        Shot.Of("kit-tip", driver => ShowSheet(driver).Open(new GameTipManager("游戏提示", "钱币不足!", GameConfig.Cchengse))),
        Shot.Of("kit-confirm", driver => ShowSheet(driver).Open(new ConfirmDialogManager("游戏确认", "是否结束本月内政？<br>各方势力将随即行动。", null))),
    ];

    /// <summary>
    /// Returns the opened sheet and not the driver, so that a caller can open a further dialog from
    /// it.
    /// </summary>
    private static Sheet ShowSheet(Driver driver)
    {
        // The scene must be shown first, because the sheet is opened on whatever scene the driver
        // then has.
        driver.Stage.Show(new Landscape());
        return driver.Scene.Open(new Sheet());
    }

    /// <summary>
    /// A scene with nothing but the title's backdrop, which gives the dialogs something to lie
    /// over.
    /// </summary>
    private sealed class Landscape : Scene
    {
        protected override void DrawWorld(SKCanvas canvas) => Backdrops.Title.DrawCovering(canvas, Screen);
    }

    private sealed class Sheet : Dialog
    {
        /// <summary>
        /// The first 40 generals of the map's default list, copied once for each sheet, so IsChosen
        /// can go by their places in it.
        /// </summary>
        private readonly List<TJiangLing> generals = [.. GameConfig.MapByName("SanGuo").GetDefaultJiangLingList().Take(40)];
        /// <summary>
        /// Read and written only by the tab strip; the roster lists the same generals whichever tab
        /// is chosen.
        /// </summary>
        private int tab;

        public Sheet() : base("将领", width: 1480, height: 840)
        {
            Dismiss = DestroySelf;
            // The 3 is fixed text and agrees with the three places that IsChosen picks out; change
            // them together.
            BesideTitle = new Row(Tab.Strip(() => tab, t => tab = t, ("全部", 0), ("武将", 1), ("文官", 2)), new Spacer(), new Stat("已选", "3"));
            Body = new Column(
                new Row(Roster().Grows(), Controls().Wide(400)) { Across = Align.Fill, Gap = Theme.WideGap, Grow = 1 },
                new Row(
                    new Label("总计：40 / 每页：20", Theme.Caption),
                    new Spacer(),
                    Button.Compact("上一页", Nothing).EnabledWhen(() => false),
                    Button.Compact("下一页", Nothing).With(button => button.Badge = () => "2"),
                    new Spacer(),
                    Button.Plain("取消", Nothing),
                    Button.Primary("确认出征", Nothing)));
        }

        /// <summary>
        /// Stands behind the buttons, tiles and sort headings, which need an action to call though
        /// nothing should happen here.
        /// </summary>
        private static void Nothing() { }

        private static Panel Controls() => Panel.Well(
            new Label("许昌", Theme.Subheading).Aligned(Align.Centre),
            new Divider(),
            Stat.Gauge("商业", () => 150, () => 1000),
            new Stat("兵力", "25"),
            new Slider(() => 100) { Value = 40 }.WithSteps(),
            new Toggle("内政结束自动存档", () => true, _ => { }),
            new TextField { Placeholder = "请输入神将名字" },
            new TextField("赵子龙"),
            new Grid(3, Tile(Icons.Money, "钱币", chosen: true), Tile(Icons.Grain, "粮草"), Tile(Icons.Gems, "宝石")),
            new Paragraph("天下大势，分久必合，合久必分。<color=green>粮草充足</color>，方可出征；<color=#FF7D00>城池失守</color>，则大势去矣。", Theme.Cell),
            Row.Centre(Button.Round(() => "x2", Nothing), Button.Plain("神将", Nothing).With(button => button.Icon = Icons.Gems)));

        /// <summary>
        /// The choice is fixed when the tile is made: Selected returns the same answer at each
        /// call, and a click does not change it.
        /// </summary>
        private static Card Tile(Sprite icon, string caption, bool chosen = false) =>
            new(new Picture(icon, 56), new Label(caption, Theme.Cell).Centred()) { Selected = () => chosen, Click = Nothing };

        /// <summary>
        /// Picks the first, fourth and seventh rows. The toggles and the table's selection both ask
        /// here, so a ticked row is also a selected one.
        /// </summary>
        private bool IsChosen(TJiangLing general) => generals.IndexOf(general) is 0 or 3 or 6;

        /// <summary>
        /// The sort actions are empty and the one Order is constant, so a column can show its
        /// descending mark while the list keeps its own order.
        /// </summary>
        private Table<TJiangLing> Roster() => new(() => generals,
        [
            new("", 0.4f, general => new Toggle("", () => IsChosen(general))),
            new("将领", 1.6f, general => new Row(new Picture(Portraits.Face(general.touxiang), 30), new Label(general.name, Theme.Name))),
            new("统帅", 1, general => $"{general.tongshuai}") { Sort = Nothing, Order = () => SortOrder.Descending },
            new("武力", 1, general => $"{general.wuli}") { Sort = Nothing },
            new("智力", 1, general => $"{general.zhili}") { Sort = Nothing },
            new("兵力", 2, general => new Slider(() => 100) { Value = general.zhengwu }),
            new("操作", 1, _ => Button.Small("详情", Nothing).Centred()),
        ])
        { IsSelected = IsChosen };
    }
}
