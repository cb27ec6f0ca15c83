namespace Harvengard.Model.Battle;

/// <summary>Makes a general invincible, and raises a shield over those around him.</summary>
public sealed class Skill004Manager(SoldierManager figure) : AttachedEffect(figure, chixu: 5.5f)
{
    protected override void Attach()
    {
        targetEnemy.IsInvincible = true;
        Battle.Add(new Skill004FuJiaManager(targetEnemy, Duration));
    }

    protected override void Expire() => targetEnemy.IsInvincible = false;
}
