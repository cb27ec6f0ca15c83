/*
 * Lays out the map tool's controls over a draft that it shares with the scene. Most buttons call
 * the draft's methods directly. The selected items, the record of the hand-drawn line and the
 * state of the mode buttons are passed as functions that read the draft, so the panel holds no
 * copy that could go stale. The printing buttons send their tables to the host's log.
 */
using Harvengard.Model.MapAuthoring;

namespace Harvengard.Game.Tools;

/// <summary>The map tool's buttons, and what is selected.</summary>
internal sealed class MapToolPanel : Panel
{
    /// <summary>
    /// Public because the scene leaves this much room, and a margin, at the right when it frames
    /// the cities.
    /// </summary>
    public const float PanelWidth = 390;

    /// <summary>
    /// Fixed, so that a long hand-drawn line scrolls within its well and does not push the buttons
    /// below it down.
    /// </summary>
    private const float RecordHeight = 58;

    public MapToolPanel(MapDraft draft) : base(Skins.Panel, new Insets(24, 24, 24, 32))
    {
        (Width, Gap) = (PanelWidth, 8);
        // Each point is followed by a bar, the last one too: (1, 2) and (3, 4) give 1,2|3,4|.
        var record = new Paragraph(() => string.Concat(draft.HandDrawn.Select(point => $"{point.X},{point.Y}|")), Theme.Caption);
        Add(
            new Label("地图工具", Theme.Heading).Centred(),
            new Divider(),
            new Stat("选中城池", () => Describe(draft.SelectedCity)),
            new Stat("起点", () => Describe(draft.StartCity)),
            new Stat("终点", () => Describe(draft.EndCity)),
            new Grid(2,
                Mode("选择起点", draft.BtnStartCity, () => draft.clickStatus == ClickMode.StartCity),
                Mode("选择终点", draft.BtnEndCity, () => draft.clickStatus == ClickMode.EndCity),
                Button.Compact("连接城池", draft.BtnLink),
                Button.Compact("刷新连线", draft.ShuaXinLine)),
            new Divider(),
            new Stat("选中道路", () => draft.SelectedRoad is { } road ? $"{road.startcityid}-{road.endcityid}" : ""),
            new Grid(2,
                Button.Compact("生成道路", draft.GetPath),
                Button.Compact("载入道路", draft.GetDefaultRoad),
                Button.Compact("城池道路", draft.GetCityLinkLine),
                Button.Compact("翻转拐角", draft.BtnFanZhuan)),
            new Grid(3,
                Mode("手绘", draft.BtnShouHui, () => draft.isshouhui),
                Button.Compact("取消", draft.BtnQuXiaoShouHui),
                Button.Compact("完成", draft.BtnShouHuiWanCheng)),
            Well(new ScrollView(record.Colored(Theme.Ivory)).Tall(RecordHeight)),
            new Divider(),
            new Row(
                Button.Compact("检测连接", draft.BtnJianCeXiangHuLink),
                new Label(() => draft.CheckResult, Theme.Value).Aligned(Align.End).Grows()),
            new Grid(3,
                Print("城池表", () => MapListings.Cities(draft.allCityList)),
                Print("标记表", () => MapListings.Markers(PlacedMarker.All)),
                Print("道路表", () => MapListings.Roads(draft.neicunroadlist))),
            new Paragraph("三张表打印到标准输出。道路的生成、选取与检测只读地图已存的表：请先把打印的表写入地图。", Theme.Caption));
    }

    private static string Describe(TCity? city) => city is null ? "" : $"{city.id}-{city.name}";

    /// <summary>A button that is red while its mode lasts.</summary>
    private static Widget Mode(string caption, Action enter, Func<bool> isOn) =>
        Dynamic.Of(isOn, on => Button.Compact(caption, enter).With(button => button.Look = on ? ButtonLook.Primary : ButtonLook.Plain));

    /// <summary>
    /// The listing is built at the click and not with the panel, so it shows the tables as they
    /// stand then.
    /// </summary>
    private static Button Print(string caption, Func<string> listing) => Button.Compact(caption, () => Stage.Current.Host.Log(listing()));
}
