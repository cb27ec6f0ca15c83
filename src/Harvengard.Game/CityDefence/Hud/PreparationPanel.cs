/*
 * Lets the player pick a wave, manage the roster and start. The labels read currentWave and cfdata
 * through delegates, so they follow a change of either field. The panel does not hide itself: the
 * scene does that once the world reports that it has started.
 */
using Harvengard.Model.CityDefence;

namespace Harvengard.Game.CityDefence;

/// <summary>Before the wave: its choice, the state of the roster, and the start.</summary>
public sealed class PreparationPanel : Panel
{
    private const int LongStep = 10;

    private readonly WallDefence world;
    private CFCunDangData cfdata;
    private int currentWave;

    public PreparationPanel(WallDefence world)
    {
        this.world = world;
        cfdata = CFController.GetCFData(world.Run);
        // The stored wave is held down to the unlocked ones.
        currentWave = Math.Min(cfdata.baseModel.currentwave, Unlocked);
        (Width, Gap) = (560, Theme.WideGap);
        Add(
            new Label("战前准备", Theme.Heading).Aligned(Align.Centre),
            new Divider(),
            new Row(
                WaveButton(-LongStep),
                WaveButton(-1),
                new Label(() => $"第 {currentWave} 关", Theme.Heading with { Size = 38, Spacing = 0 }).Aligned(Align.Centre).Grows(),
                WaveButton(1),
                WaveButton(LongStep)),
            Well(
                new Stat("已解锁关卡", () => $"{Unlocked} / {ChengFangConfig.MaxWave}"),
                new Stat("将领数量", () => cfdata.soliderList.Count),
                new Stat("升级点数", () => cfdata.baseModel.shengyudian)),
            new Label("点击城墙后的方格，安排将领上阵", Theme.Cell).Colored(Theme.Muted).Aligned(Align.Centre),
            Row.Centre(Button.Plain("将领管理", BtnSoliderManager), Button.Primary("开始战斗", BtnStart)));
    }

    private int Unlocked => cfdata.baseModel.wanchengwave;

    /// <summary>Hidden where it would lead nowhere, but keeping its room so that the others stay under the pointer.</summary>
    private Stack WaveButton(int step)
    {
        // Both the button's visibility and its click use this. With 7 unlocked and wave 3 chosen,
        // +10 leads to 7 and -10 to 1; at 7 both forward buttons vanish. Unlocked must be at least
        // 1, as Math.Clamp throws when its limits are crossed.
        int Result() => Math.Clamp(currentWave + step, 1, Unlocked);
        var button = Button.Round(() => $"{step:+0;-0}", () => currentWave = Result(), size: 56);
        return new Stack(button.ShownWhen(() => Result() != currentWave)).Sized(56, 56);
    }

    private void BtnSoliderManager() => CommManager.Open(new CFJiangLingPanelManager(world.Run, record =>
    {
        // The record handed back replaces the panel's own, or the counts above would go on showing
        // the old one. The world then sets up its soldiers again.
        cfdata = record;
        world.InitSoliderList();
    }));

    private void BtnStart() => CommManager.Refused(world.InitWave(currentWave));
}
