namespace Harvengard.Model.Battle;

/// <summary>A rally that heals one figure.</summary>
public class Skill016Manager(SoldierManager figure, int amount) : AttachedEffect(figure, BattleTuning.SkillHit)
{
    protected override void Expire() => targetEnemy.TakeHit(-amount, null, DamageKind.Heal);
}
