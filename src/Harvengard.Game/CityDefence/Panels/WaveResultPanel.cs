using Harvengard.Model.CityDefence;

namespace Harvengard.Game.CityDefence;

/// <summary>How a wave has ended: an emblem, the wave, what came of it and the time that it took.</summary>
public abstract class WaveResultPanel : Dialog
{
    private readonly string sound;

    protected WaveResultPanel(string title, string sound, Sprite emblem, WallDefence world, params Stat[] outcome) : base(title, width: 600)
    {
        this.sound = sound;
        var figures = Panel.Well([new Stat("当前关卡", $"{world.gcurrentguanqia}"), .. outcome, new Stat("用时(秒)", $"{world.zongjishi:0.00}")]);
        Body = new Column(
            new Row(new Picture(emblem, 160), figures.Grows()) { Gap = 24, Padding = 12 },
            Row.Centre(Button.Primary("完成", BtnWanCheng)));
    }

    protected override void Start() => CommManager.PlayYinXiaoByPathAndYinLiang(sound, 1);

    protected virtual void BtnWanCheng() => CommManager.LoadScene(SceneNames.ChengFang);
}
