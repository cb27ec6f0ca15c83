/*
 * Waits out the enchantment time on an enemy general, then rolls once to win him over. Success
 * moves his record, his skill and his figures from the old side's lists to the new side's.
 */
namespace Harvengard.Model.Battle;

/// <summary>Tries to talk an enemy general into changing sides, with all his soldiers.</summary>
public sealed class Skill015Manager(SoldierManager general, BattleSide zhenying, int zhili)
    : AttachedEffect(general, BattleTuning.Enchantment)
{
    protected override void Expire()
    {
        // Tested only now, because he may have fallen, gained a ward or changed sides during the
        // wait.
        if (targetEnemy.IsGone || targetEnemy.IsWarded || targetEnemy.Side == zhenying)
            return;
        // With zhili 80 the bound is 74, so the roll is 0 to 73 and a zhongcheng of 73 or more
        // holds.
        if (Battle.Random.Next(zhili / 20 + 70) > targetEnemy.General.zhongcheng)
            Turn(targetEnemy.General, zhenying.Enemy);
    }

    private void Turn(TJiangLing turncoat, BattleSide old)
    {
        turncoat.shiliid = zhenying.shili.id;
        Battle.Orders.LastOrders.Give(turncoat, targetEnemy.Order); // The order menu shows what he goes on doing.
        old.jianglinglist.Remove(turncoat);
        zhenying.jianglinglist.Add(turncoat);
        if (old.SkillOf(turncoat) is { } skill)
        {
            old.Skills.Remove(skill);
            zhenying.Skills.Add(skill);
        }

        foreach (var figure in old.UnitOf(turncoat))
        {
            (figure.Side, figure.ShowsHealth) = (zhenying, true);
            old.soliderList.Remove(figure);
            zhenying.soliderList.Add(figure);
            Battle.Show(MarkKind.Defection, figure.Position);
        }
        Battle.Sound(Cue.Defection);
        Battle.GameEnd();
    }
}
