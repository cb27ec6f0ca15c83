/*
 * Drives the map tool through its buttons and map clicks, then reads the results from the draft,
 * the log and the text on show. One test links cities and highlights the lines between them, the
 * other generates, flips, hand-draws and reloads a road. Both are long sessions in which a step
 * builds on the selection and mode left by the one before, so the order of the clicks matters.
 */
using System.Numerics;
using Harvengard.Game.Tools;
using Harvengard.Model.MapAuthoring;
using Harvengard.Model.Scenarios;

namespace Harvengard.Game.Tests.Tools;

public sealed class MapToolTests
{
    private readonly Driver tool;

    public MapToolTests()
    {
        GlobalManager.StartRun(seed: 1);
        tool = new Driver().Load(SceneNames.MapTool);
    }

    /// <summary>
    /// Looked up afresh at each use, because the road test replaces the scene the constructor
    /// loaded.
    /// </summary>
    private MapDraft Draft => ((ToolCreateMapManager)tool.Scene).Draft;

    [Fact]
    public void CitiesAreLinkedOnceAndTheFirstLineHitIsHighlighted()
    {
        Assert.Equal(45, Draft.allCityList.Count);
        // The click on 5 replaces 3 as the start, and linking 5 to itself draws a single line.
        tool.Click("选择起点").ClickWorld(Place(3)).ClickWorld(Place(5)).Click("选择终点").ClickWorld(Place(5)).Click("连接城池");
        Assert.Equal([[Place(5), Place(5)]], Draft.lineObjects.Select(line => line.Points));

        // Links 5 with 7 and then with 2, two lines apiece on top of 5-5, which makes five. The
        // repeated press adds nothing.
        tool.ClickWorld(Place(7)).Click("连接城池").ClickWorld(Place(2)).Click("连接城池").Click("连接城池");
        tool.ClickWorld(Place(8)).Click("选择终点").Click("连接城池");
        Assert.Equal(5, Draft.lineObjects.Count);
        // City 5 was linked to 5, 7 and 2 in that order, yet the list is printed in ascending
        // order.
        Assert.Contains("id=5, name=\"新绛\",linkList=new List<int>(){2,5,7},x=-23.5f,y=7.5f,", Print("城池表"));
        Assert.Contains("id=2, name=\"雍\",linkList=new List<int>(){5},", Print("城池表"));
        Assert.StartsWith("new TCity(){id=1, name=\"镐京\",linkList=new List<int>(){},x=-43.5f,y=-13.5f,", Print("标记表"));
        Assert.Equal("", Print("道路表"));
        Assert.Contains("点击了UI，不处理场景点击", tool.Logged);
        Assert.Contains("坐标: (-23.50, 7.50, 0.00)", tool.Logged);

        // Lines 2-5, 5-2, 5-5, 5-7 and 7-5: a hit leaves the lines after it as they were.
        float[] Widths() => [.. Draft.lineObjects.Select(line => line.Width)];
        const float Thin = DrawnLine.Thin, Thick = DrawnLine.Thick;
        // The midpoint lies on both 5-7 and 7-5, and the earlier of them is thickened.
        tool.ClickWorld((Place(5) + Place(7)) / 2);
        Assert.Equal([Thin, Thin, Thin, Thick, Thin], Widths());
        tool.ClickWorld((Place(2) + Place(5)) / 2);
        Assert.Equal([Thick, Thin, Thin, Thick, Thin], Widths());
        // A miss reaches the end of the lines, so it thins them all.
        tool.ClickWorld(new Vector2(-40, 20));
        Assert.All(Widths(), width => Assert.Equal(Thin, width));
    }

    [Fact]
    public void ARoadIsGeneratedFlippedAndDrawnByHand()
    {
        tool.Stage.Show(new ToolCreateMapManager(new WingsInWindConfig()));
        var stored = new WingsInWindConfig().GetDefaultRoadList().First(IsFromTwoToThree).pathList;
        var onTheRoad = Vector2.Lerp(stored[^2], stored[^1], 0.5f);
        List<Vector2> Road() => Draft.neicunroadlist.First(IsFromTwoToThree).pathList;

        Assert.True(tool.Click("检测连接").Shows("ok"));
        tool.Click("生成道路");
        Assert.Equal(new Vector2(-11.5f, -8.5f), Road()[1]);
        Assert.True(tool.ClickWorld(onTheRoad).Shows("2-3"));
        // Flipping also drops the selection, so the road has to be clicked again before the next
        // action on it.
        Assert.False(tool.Click("翻转拐角").Shows("2-3"));
        Assert.Equal(new Vector2(0, -11.5f), Road()[1]);

        tool.ClickWorld(onTheRoad).Click("手绘").ClickWorld(new Vector2(5, 5)).Click("取消");
        // Points snap to the middle of their cell: -0.2 becomes -0.5 and 3.1 becomes 3.5. The
        // point of the cancelled drawing is gone.
        tool.Click("手绘").ClickWorld(new Vector2(-0.2f, -8.1f)).ClickWorld(new Vector2(3.1f, 2.9f));
        Assert.True(tool.Shows("-0.5,-8.5|3.5,2.5|"));

        // A road of two points has no corner to flip.
        tool.Click("完成").ClickWorld(onTheRoad).Click("翻转拐角");
        Assert.Contains("endcityid=3,pathList = new List<Vector2>() {new Vector2(-0.5f, -8.5f),new Vector2(3.5f, 2.5f)}}", Print("道路表"));

        tool.Click("载入道路").ClickWorld(Place(2)).Click("城池道路");
        Assert.Equal(Place(3), Road()[^1]);
        Assert.Equal([GameConfig.Cblue, GameConfig.Cblue, GameConfig.Cchengse], Draft.lineObjects[^3..].Select(line => line.Color));
        Assert.Equal(2, Draft.HiddenCity?.id);
    }

    private static bool IsFromTwoToThree(RoadPathModel road) => road is { startcityid: 2, endcityid: 3 };

    /// <summary>
    /// City ids count from 1 in list order.
    /// </summary>
    private Vector2 Place(int cityId) => Draft.allCityList[cityId - 1].Position;

    /// <summary>
    /// The press logs a line of its own beginning with 点击了, so the table is the last message
    /// without that prefix.
    /// </summary>
    private string Print(string button) => tool.Click(button).Logged.Last(message => !message.StartsWith("点击了", StringComparison.Ordinal));
}
