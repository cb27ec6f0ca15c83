namespace Harvengard.Model.Battle;

/// <summary>A stun. The first of a figure's stuns to wear off frees it.</summary>
public sealed class YunXuanManager(SoldierManager figure, float chixu) : AttachedEffect(figure, chixu)
{
    protected override void Attach() => targetEnemy.IsStunned = true;

    protected override void Expire() => targetEnemy.IsStunned = false;
}
