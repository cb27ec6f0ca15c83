namespace Harvengard.Model.Battle;

/// <summary>A skill that flies straight to a point and acts there.</summary>
public abstract class SkillShot(Spell spell, float moveSpeed, float nearEnough) : BattleEffect
{
    public Spell Spell => spell;

    /// <summary>The point for which it heads.</summary>
    public Vector2 lastPosition { get; protected set; }

    protected override void Update()
    {
        if (Vector2.Distance(Position, lastPosition) > nearEnough)
        {
            Position = Motion.Towards(Position, lastPosition, moveSpeed);
            return;
        }
        Arrive();
        EndSkill();
    }

    protected virtual void Arrive()
    {
    }
}
