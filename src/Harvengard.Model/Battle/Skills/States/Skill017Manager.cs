/*
 * Raises the ward flag on attachment and lowers it on expiry; skill effects test it themselves.
 */
namespace Harvengard.Model.Battle;

/// <summary>Makes a figure immune to skills.</summary>
public sealed class Skill017Manager(SoldierManager figure, float chixu) : AttachedEffect(figure, chixu)
{
    protected override void Attach() => targetEnemy.IsWarded = true;

    protected override void Expire() => targetEnemy.IsWarded = false;
}
