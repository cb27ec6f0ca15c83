using Harvengard.Model.Battle;

namespace Harvengard.Model.Rules;

// What the campaign gives to a battle, and the troops that it gets back.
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
    public static int GetWuBingFangYuJiaCheng(TCunDang cundang, CunDangData data) =>
        GetZhiWuJiangLing(cundang, data, GameConfig.ZWWuBing) is { } minister ? Math.Clamp((minister.zhengwu - 90) / 3, 0, 3) : 0;

    /// <summary>The seconds that the workshop minister takes off every cooldown; a poor one adds some.</summary>
    public static float GetShangFangCdiaCheng(TCunDang cundang, CunDangData data) =>
        GetZhiWuJiangLing(cundang, data, GameConfig.ZWShangFangLing) is { } minister ? MathF.Min((minister.zhengwu - 80) * 0.02f, 1.2f) : 0;

    /// <summary>
    /// Gives the campaign's records of a side's generals its faction and their surviving troops, and returns them.
    /// Adds to <paramref name="shengyubingli"/> the strength that was neither killed nor driven from the field.
    /// </summary>
    public static List<TJiangLing> GengXinZhanChangInfo(
        CunDangData data, List<TJiangLing> jllist, List<SoldierManager> soliderList, List<SoldierManager> chetuiList,
        int shilid, ref int shengyubingli)
    {
        var generals = GetJiangLingListByJiangLingIds(data, jllist.ConvertAll(copy => copy.id));
        foreach (var general in generals)
        {
            // The battle copy knows which troop type really took the field.
            int troopsPerFigure = TroopStats.TroopsPerFigure(jllist.First(copy => copy.id == general.id).bingzhong);
            int neverFielded = general.bingli % troopsPerFigure;
            int onField = troopsPerFigure * soliderList.Count(figure => Survives(figure) && !figure.isJiangLing);
            int retreated = troopsPerFigure * chetuiList.Count(figure => Survives(figure) && !figure.isJiangLing);
            shengyubingli += neverFielded + onField + soliderList.Count(figure => Survives(figure) && figure.isJiangLing);
            general.shiliid = shilid;
            general.bingli = Math.Min(neverFielded + onField + retreated, GameConfig.GetMaxBingLiByLevel(general.level));

            bool Survives(SoldierManager figure) => figure.parentJiangLing.id == general.id && !figure.isDead && !figure.iszhaohuan;
        }
        return generals;
    }
}
