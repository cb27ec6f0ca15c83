namespace Harvengard.Model.Battle;

/// <summary>What the campaign gives to a battle: what the roles add to every soldier, and what the player's ministers add.</summary>
public sealed class BattleBonuses(Campaign campaign)
{
    /// <summary>What commander and strategist add to every soldier: attack, defence, stamina.</summary>
    public static int[] OfRoles(List<TJiangLing> lineUp)
    {
        int tongshuai = lineUp.FindLast(general => general.bzw == GameConfig.BZhuJiang)?.tongshuai ?? 0;
        int zhili = lineUp.FindLast(general => general.bzw == GameConfig.BCanMou)?.zhili ?? 0;
        return [Rounded(tongshuai * 0.05), Rounded(tongshuai * 0.03), Rounded(zhili * 0.18)];
    }

    /// <summary>The attack that a general adds to his own soldiers.</summary>
    public static int OwnAttack(TJiangLing general) => Rounded((general.tongshuai + general.wuli) * 0.02);

    /// <summary>The defence that the army minister adds to the player's soldiers.</summary>
    public int ArmyMinisterDefence() =>
        Minister(GameConfig.ZWWuBing) is { } minister ? Math.Clamp((minister.zhengwu - 90) / 3, 0, 3) : 0;

    /// <summary>The seconds that the workshop minister takes off every cooldown; a poor one adds some.</summary>
    public float WorkshopCooldownCut() =>
        Minister(GameConfig.ZWShangFangLing) is { } minister ? MathF.Min((minister.zhengwu - 80) * 0.02f, 1.2f) : 0;

    private TJiangLing? Minister(string office) => new Court(campaign).Minister(office);

    private static int Rounded(double bonus) => (int)Math.Round(bonus);
}
