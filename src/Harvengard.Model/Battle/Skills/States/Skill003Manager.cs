/*
 * Doubles the figure's speed on attaching and halves it on expiry, so overlapping hastes multiply
 * and each undoes only its own share.
 */
namespace Harvengard.Model.Battle;

/// <summary>Doubles a figure's walking speed.</summary>
public sealed class Skill003Manager(SoldierManager figure, float chixu) : AttachedEffect(figure, chixu)
{
    protected override void Attach() => targetEnemy.Speed *= 2;

    /// <summary>
    /// Divides instead of restoring a saved speed: with two hastes running the factor goes from 4
    /// to 2 to 1, in whichever order they end.
    /// </summary>
    protected override void Expire() => targetEnemy.Speed /= 2;
}
