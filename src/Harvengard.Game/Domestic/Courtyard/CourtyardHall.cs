namespace Harvengard.Game.Domestic;

/// <summary>One of the courtyard's eight halls: its office, its door in world units, and where the door leads.</summary>
/// <param name="Duty">What its minister's administration is good for.</param>
public sealed record CourtyardHall(string Office, string Name, string Duty, SKRect Door, Action Visit)
{
    public static IReadOnlyList<CourtyardHall> All { get; } =
    [
        new(GameConfig.ZWChengXiang, "丞相府", "提高每月钱粮收入", new(5.5f, 3.4999998f, 6.8999996f, 5.8999996f), () => CommManager.Open(new ChengXiangPanelManager())),
        new(GameConfig.ZWWuKuLing, "武库", "提高锻造成功几率", new(-11.7f, -4.7f, -10.3f, -2.3f), GoScene(SceneNames.WuKu)),
        new(GameConfig.ZWTaiChang, "太常寺", "降低道具售价", new(-5.7f, -4.7f, -4.3f, -2.3f), () => CommManager.Open(new TaiChangSiPanelManager())),
        new(GameConfig.ZWShangFangLing, "尚方监", "缩短将领技能冷却", new(-11.7f, -9.7f, -10.3f, -7.3f), GoScene(SceneNames.ShangFangJian)),
        new(GameConfig.ZWWuBing, "五兵曹", "提高士兵防御", new(4.3f, -4.7f, 5.7f, -2.3f), GoScene(SceneNames.WuBingCao)),
        new(GameConfig.ZWTingWei, "廷尉府", "减少越狱，提高劝降几率", new(9.3f, -4.7f, 10.7f, -2.3f), GoScene(SceneNames.TingWei)),
        new(GameConfig.ZWLiCao, "吏曹", "增加每月可雇佣的人才", new(4.3f, -9.7f, 5.7f, -7.3f), GoScene(SceneNames.LiCao)),
        new(GameConfig.ZWDaSiNong, "大司农府", "提高屯田收益", new(9.3f, -9.7f, 10.7f, -7.3f), GoScene(SceneNames.DaSiNongFu)),
    ];

    public static CourtyardHall Of(string office) => All.Single(hall => hall.Office == office);

    /// <summary>The door's edges are no part of it.</summary>
    public bool HasDoorAt(Vector2 point) => Door.Left < point.X && point.X < Door.Right && Door.Top < point.Y && point.Y < Door.Bottom;

    private static Action GoScene(string scene) => () => CommManager.LoadSceneWithDelay(scene);
}
