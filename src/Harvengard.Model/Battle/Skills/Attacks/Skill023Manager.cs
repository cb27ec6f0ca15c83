namespace Harvengard.Model.Battle;

/// <summary>A meteor that falls on the spot where a random enemy stands.</summary>
public sealed class Skill023Manager(Spell spell) : SkillShot(spell, moveSpeed: 9.5f, nearEnough: 0)
{
    public const float FallHeight = 6;

    protected override void Start()
    {
        if (Battle.Random.GetRandomPoint(Spell.Enemies) is { } target)
            (Position, lastPosition) = (target.Position + new Vector2(0, FallHeight), target.Position);
        else
            EndSkill();
    }

    protected override void Arrive()
    {
        Battle.Show(MarkKind.MeteorBlast, Position);
        foreach (var enemy in Spell.EnemiesAround(Position))
        {
            Battle.Sound(Cue.MeteorImpact);
            Spell.Hit(Battle, enemy);
        }
    }
}
