/*
 * Strikes one randomly drawn enemy with lightning. Start picks the target and places the effect on
 * him, then each Update asks Thunderbolt whether the bolt is done, which reads TargetLives and
 * calls Strike through the interface.
 */
namespace Harvengard.Model.Battle;

/// <summary>A thunderbolt on one random enemy.</summary>
public sealed class Skill024Manager(Spell spell) : BattleEffect, IThunderbolt
{
    private SoldierManager? targetEnemy;

    public Spell Spell => spell;

    /// <summary>
    /// The pattern is also false for null, so it can be read when no target was drawn.
    /// </summary>
    bool IThunderbolt.TargetLives => targetEnemy is { IsAlive: true };

    protected override void Start()
    {
        targetEnemy = Battle.Random.GetRandomPoint(spell.Enemies);
        // With no enemy to draw, the effect ends here and Strike has nobody to hit.
        if (targetEnemy is null)
            EndSkill();
        else
            Position = targetEnemy.Position;
    }

    protected override void Update()
    {
        if (Thunderbolt.Strikes(this))
            EndSkill();
    }

    /// <summary>
    /// The null-forgiving mark relies on Start having found a target.
    /// </summary>
    void IThunderbolt.Strike() => spell.Hit(Battle, targetEnemy!);
}
