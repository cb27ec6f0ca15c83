/*
 * Shows a won wave's reward and credits the wave before leaving. If the credit fails, the notice's
 * Then takes over the scene change, so the player is told first.
 */
using Harvengard.Model.CityDefence;

namespace Harvengard.Game.CityDefence;

/// <summary>A won wave and its reward.</summary>
public sealed class CFEndWinInfoPanelManager(WallDefence world, WaveReward reward)
    : WaveResultPanel(world, isWon: true, ("解锁关卡", $"{reward.Unlocked}"), ("获得升级点", $"{reward.Points}"))
{
    /// <summary>
    /// Taken as the panel is made, so a later change of the world's current wave cannot alter which
    /// one is credited.
    /// </summary>
    private readonly int wave = world.gcurrentguanqia;
    private readonly GlobalManager run = world.Run;

    protected override void Start()
    {
        base.Start();
        if (!reward.IsSaved)
            CommManager.Tip(DataManager.SaveFailed);
    }

    protected override void BtnWanCheng()
    {
        if (CFController.CreditWave(run, wave))
            base.BtnWanCheng();
        else
            CommManager.Tip(DataManager.SaveFailed).Then = base.BtnWanCheng;
    }
}
