namespace Harvengard.Model.Battle;

/// <summary>Tempers a figure's blade and armour by a point each, for the rest of the battle.</summary>
public sealed class Skill001Manager(SoldierManager figure) : AttachedEffect(figure, BattleTuning.SkillHit)
{
    protected override void Attach()
    {
        targetEnemy.Attack++;
        targetEnemy.Defence++;
    }
}
