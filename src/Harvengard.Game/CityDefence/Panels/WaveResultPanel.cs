/*
 * Builds the report shared by won and lost waves from the world's state at construction, plays the
 * matching cue on Start and returns to the defence scene through BtnWanCheng. Subclasses supply
 * their own figures and may override BtnWanCheng to do work before leaving.
 */
using Harvengard.Model.CityDefence;

namespace Harvengard.Game.CityDefence;

/// <summary>How a wave has ended: the verdict, the wave, what came of it and the time that it took.</summary>
public abstract class WaveResultPanel : Popup
{
    private readonly bool isWon;

    protected WaveResultPanel(WallDefence world, bool isWon, params (string Caption, string Value)[] outcome) : base(modal: true)
    {
        this.isWon = isWon;
        var troops = world.soliderlist.Select(defender => ChengFangConfig.GetTouXiangByLeiXing(defender.solider.leixing));
        (string Caption, string Value)[] figures = [("当前关卡", $"{world.gcurrentguanqia}"), .. outcome, ("用时(秒)", $"{world.zongjishi:0.00}")];
        // The outcome's tiles stand between wave and time, which makes four after a win and three
        // after a loss.
        var report = new Panel(
            new OutcomeBanner(isWon ? "防守成功" : "城墙失守", isWon, DefenceFigures.DefenderColor, "守", troops),
            new Row(figures.Select(figure => Tile(figure.Caption, figure.Value).Grows())),
            Row.Centre(Button.Primary("完成", BtnWanCheng)));
        Add(report.With(panel => panel.Gap = Theme.WideGap).Wide(1020).Centred());
    }

    /// <summary>
    /// An override must call this one, or the cue is not played.
    /// </summary>
    protected override void Start() => CommManager.Play(isWon ? Cue.BattleWon : Cue.BattleLost);

    protected virtual void BtnWanCheng() => CommManager.LoadScene(SceneNames.ChengFang);

    private static Panel Tile(string caption, string value) => Panel.Well(
        new Label(caption, Theme.Body).Colored(Theme.Muted).Centred(),
        new Label(value, Theme.Value with { Size = 40 }).Centred());
}
