/*
 * Holds the seal on the general from Attach to Expire, while Sustain deals the wounds.
 */
namespace Harvengard.Model.Battle;

/// <summary>Seals an enemy general's skill, and wounds him every second.</summary>
public sealed class Skill027Manager(SoldierManager general, float chixu, int attackAdd) : AttachedEffect(general, chixu)
{
    private int wounds;

    protected override void Attach() => targetEnemy.IsSealed = true;

    protected override void Sustain()
    {
        // Wounds fall due at Age 1, 2, 3 and so on; comparing with Age keeps late steps from
        // adding up.
        if (Age < wounds + 1)
            return;
        wounds++;
        targetEnemy.TakeHit(attackAdd, null, DamageKind.Skill);
        Battle.Sound(Cue.SealWound);
        Battle.Show(MarkKind.SkillHit, Position);
    }

    protected override void Expire() => targetEnemy.IsSealed = false;
}
