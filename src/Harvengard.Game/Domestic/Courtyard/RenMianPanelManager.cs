using static Harvengard.Game.Domestic.InPlay;

namespace Harvengard.Game.Domestic;

/// <summary>The eight offices and their holders, each with a button to appoint another.</summary>
public sealed class RenMianPanelManager : Dialog
{
    public RenMianPanelManager() : base("官职任免", 1180)
    {
        Dismiss = DestroySelf;
        Body = new Grid(2, CourtyardHall.All.Select(hall => Seat(hall.Office))) { Padding = new Insets(0, 8) };
    }

    /// <summary>What a minister's administration is good for.</summary>
    public static string DutyOf(string office) => office switch
    {
        GameConfig.ZWChengXiang => "提高每月钱粮收入",
        GameConfig.ZWWuKuLing => "提高锻造成功几率",
        GameConfig.ZWTaiChang => "降低道具售价",
        GameConfig.ZWShangFangLing => "缩短将领技能冷却",
        GameConfig.ZWWuBing => "提高士兵防御",
        GameConfig.ZWTingWei => "减少越狱，提高劝降几率",
        GameConfig.ZWLiCao => "增加每月可雇佣的人才",
        _ => "提高屯田收益",
    };

    private Card Seat(string office)
    {
        var holder = new Label(() => Minister(office) is { } jl ? $"{jl.name}({jl.zhengwu})" : "暂无()")
            .Colored(() => (Minister(office) is null ? GameConfig.Cfontdanhuang : GameConfig.Cgreen).ToSKColor());
        var text = new Column(new Label(GameController.GetZhiWuTitle(office), Theme.Subheading), holder, new Label(DutyOf(office), Theme.Caption))
        {
            Gap = 4,
        };
        var appoint = Button.Plain("任命", () => Open(new RenMianChoosePanelManager(office)));
        return new Card(new Row(new IdleManager(office, 96), text.Grows(), appoint) { Gap = 20 }) { Padding = new Insets(14, 12) };
    }
}
