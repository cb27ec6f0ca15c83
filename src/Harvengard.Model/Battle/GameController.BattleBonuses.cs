using Harvengard.Model.Battle;

namespace Harvengard.Model.Rules;

// What the campaign gives to a battle.
public static partial class GameController
{
    /// <summary>What commander and strategist add to every soldier: attack, defence, stamina.</summary>
    public static int[] GetZhenXingJiaChengByJiangLingList(List<TJiangLing> jllist)
    {
        int tongshuai = jllist.FindLast(general => general.bzw == GameConfig.BZhuJiang)?.tongshuai ?? 0;
        int zhili = jllist.FindLast(general => general.bzw == GameConfig.BCanMou)?.zhili ?? 0;
        return [GetTongShuaiGongJiJiaCheng(tongshuai), GetTongShuaiFangYuiJiaCheng(tongshuai), GetCanMouTiLiJiaCheng(zhili)];
    }

    public static int GetTongShuaiGongJiJiaCheng(int tongshuai) => (int)Math.Round(tongshuai * 0.05);

    public static int GetTongShuaiFangYuiJiaCheng(int tongshuai) => (int)Math.Round(tongshuai * 0.03);

    public static int GetCanMouTiLiJiaCheng(int zhili) => (int)Math.Round(zhili * 0.18);

    /// <summary>The attack that a general adds to his own soldiers.</summary>
    public static int GetJlAttackJiaCheng(TJiangLing jl) => (int)Math.Round((jl.tongshuai + jl.wuli) * 0.02);

    /// <summary>The defence that the army minister adds to the player's soldiers.</summary>
    public static int GetWuBingFangYuJiaCheng(Campaign campaign) =>
        new Court(campaign).Minister(GameConfig.ZWWuBing) is { } minister ? Math.Clamp((minister.zhengwu - 90) / 3, 0, 3) : 0;

    /// <summary>The seconds that the workshop minister takes off every cooldown; a poor one adds some.</summary>
    public static float GetShangFangCdiaCheng(Campaign campaign) =>
        new Court(campaign).Minister(GameConfig.ZWShangFangLing) is { } minister ? MathF.Min((minister.zhengwu - 80) * 0.02f, 1.2f) : 0;
}
