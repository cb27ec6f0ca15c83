/*
 * Drives the map-authoring tool by its buttons and by clicks at map coordinates. The points are
 * tied to the layout of the maps, so moving a city there means changing them here.
 */
using System.Numerics;
using Harvengard.Game.Tools;
using Harvengard.Model.Scenarios;

namespace Harvengard.Playtest.Shots;

/// <summary>The map-authoring tool: linking the unfinished map, and reshaping the roads of a finished one.</summary>
internal static class MapToolShots
{
    /// <summary>
    /// The second link is made by one more click on the map and the connect button, without
    /// choosing a start or an end again.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        Shot.Of("maptool-links", driver => driver.Load(SceneNames.MapTool)
            .Click("选择起点").ClickWorld(new Vector2(-19.5f, -0.5f))
            .Click("选择终点").ClickWorld(new Vector2(-30.5f, -3.5f)).Click("连接城池")
            .ClickWorld(new Vector2(-6.5f, 3.5f)).Click("连接城池")),
        Shot.Of("maptool-roads", driver =>
        {
            // Shows the tool with a finished map handed to it, where the other shot loads the
            // tool's own scene.
            driver.Stage.Show(new ToolCreateMapManager(new WingsInWindConfig()));
            driver.Click("生成道路").Click("检测连接").ClickWorld(new Vector2(0, 0.5f)).Click("城池道路")
                .ClickWorld(new Vector2(0, -4)).Click("手绘")
                .ClickWorld(new Vector2(0.2f, 0.2f)).ClickWorld(new Vector2(4.2f, -1.8f)).ClickWorld(new Vector2(4.2f, -5.8f));
        }),
    ];
}
