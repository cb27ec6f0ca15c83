namespace Harvengard.Model.Battle;

/// <summary>Makes a figure immune to skills.</summary>
public sealed class Skill017Manager(SoldierManager figure, float chixu) : AttachedEffect(figure, chixu)
{
    protected override void Attach() => targetEnemy.isWanFaBuQing = true;

    protected override void Expire() => targetEnemy.isWanFaBuQing = false;
}
