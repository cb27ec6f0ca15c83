namespace Harvengard.Game.Domestic;

/// <summary>One of the courtyard's eight halls: its office, and where its door leads for a campaign.</summary>
/// <param name="Duty">What its minister's administration is good for.</param>
public sealed record CourtyardHall(string Office, string Name, string Duty, Action<Campaign> Visit)
{
    public static IReadOnlyList<CourtyardHall> All { get; } =
    [
        new(GameConfig.ZWChengXiang, "丞相府", "提高每月钱粮收入", campaign => CommManager.Open(new ChengXiangPanelManager(campaign))),
        new(GameConfig.ZWWuKuLing, "武库", "提高锻造成功几率", GoScene(SceneNames.WuKu)),
        new(GameConfig.ZWTaiChang, "太常寺", "降低道具售价", campaign => CommManager.Open(new TaiChangSiPanelManager(campaign))),
        new(GameConfig.ZWShangFangLing, "尚方监", "缩短将领技能冷却", GoScene(SceneNames.ShangFangJian)),
        new(GameConfig.ZWWuBing, "五兵曹", "提高士兵防御", GoScene(SceneNames.WuBingCao)),
        new(GameConfig.ZWTingWei, "廷尉府", "减少越狱，提高劝降几率", GoScene(SceneNames.TingWei)),
        new(GameConfig.ZWLiCao, "吏曹", "增加每月可雇佣的人才", GoScene(SceneNames.LiCao)),
        new(GameConfig.ZWDaSiNong, "大司农府", "提高屯田收益", GoScene(SceneNames.DaSiNongFu)),
    ];

    public static CourtyardHall Of(string office) => All.Single(hall => hall.Office == office);

    /// <summary>The hall whose building, roof and all, is at a world point; where two reach it, the one whose middle is nearer.</summary>
    public static CourtyardHall? At(Vector2 point) => All
        .Where(hall => Backdrops.HallExtent(hall.Office).Contains(point.X, point.Y))
        .MinBy(hall => Vector2.DistanceSquared(point, MiddleOf(Backdrops.HallExtent(hall.Office))));

    private static Vector2 MiddleOf(SKRect extent) => new(extent.MidX, extent.MidY);

    private static Action<Campaign> GoScene(string scene) => _ => CommManager.LoadSceneWithDelay(scene);
}
