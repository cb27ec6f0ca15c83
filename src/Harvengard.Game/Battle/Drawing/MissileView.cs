/*
 * Draws arrows, hammers, bombs and stones straight from the battle's own lists, and spell missiles
 * from a list kept here. The EffectStarted event fills that list, Step drops what is over, and
 * Draw picks a picture and path by effect type.
 */
using Harvengard.Model.Battle;

namespace Harvengard.Game.Battle;

/// <summary>Draws all that flies over a battlefield.</summary>
internal sealed class MissileView
{
    private static readonly Vector2 Chest = new(0, 0.6f);

    private readonly Battlefield battle;

    /// <summary>The spells and express missiles that are in the air.</summary>
    private readonly List<BattleEffect> flying = [];

    public MissileView(Battlefield battle)
    {
        this.battle = battle;
        battle.EffectStarted += effect =>
        {
            // Keep these types in line with the switch in Draw, which has no default: a type added
            // only here would be held but not drawn.
            if (effect is SkillShot or Skill021Manager or Skill023Manager or KuaiDiManager)
                flying.Add(effect);
        };
    }

    public void Step() => flying.RemoveAll(effect => effect.IsOver);

    public void Draw(in FieldCanvas field)
    {
        const float ArrowLoft = 0.13f;
        foreach (var arrow in battle.Arrows.Flying)
        {
            var plain = arrow.zhenying.IsLeft ? Missiles.Arrow : Missiles.EnemyArrow;
            field.Draw(arrow.IsBurning ? Missiles.FireArrow : plain, arrow.Flight, loft: ArrowLoft);
        }
        foreach (var hammer in battle.Hammers.Flying)
            field.Draw(Missiles.Hammer, hammer.Flight);
        foreach (var bomb in battle.FireBombs.Flying)
            field.Draw(Missiles.FireBomb, bomb.Flight);
        foreach (var stone in battle.Stones.Flying)
            field.Draw(stone.IsSplinter ? Missiles.Splinter : Missiles.Stone, stone.Flight);
        foreach (var effect in flying)
            Draw(field, effect);
    }

    private static void Draw(in FieldCanvas field, BattleEffect effect)
    {
        var at = effect.PositionAt(field.Blend);
        switch (effect)
        {
            case KuaiDiManager rocket:
                field.Draw(Missiles.Rocket, at, rocket.Heading, trail: 2.6f);
                break;
            case Skill021Manager { Spell: var spell } arrow:
                field.Draw(MissileOf(spell), arrow.Flight);
                break;
            case Skill023Manager { Spell: var spell } meteor:
                // It comes in at a slant from its caster's side.
                var slant = new Vector2(-0.6f * spell.zhenying.Forward, 1.25f);
                // Only the height left to fall is used: with 2 to go and Forward 1, the meteor is
                // drawn at (-1.2, 2.5) from lastPosition, and at 0 exactly on it.
                var aloft = meteor.lastPosition + slant * (at.Y - meteor.lastPosition.Y);
                field.Draw(MissileOf(spell), aloft, -slant, trail: 3);
                break;
            case SkillShot shot:
                // The trail lengthens with age, 1.4 at age 0.1, and stops at 3.2 from about 0.23
                // on.
                field.Draw(MissileOf(shot.Spell), at + Chest, shot.Position - shot.PreviousPosition, trail: MathF.Min(3.2f, shot.Age * 14));
                break;
        }
    }

    /// <summary>
    /// A skill whose effect is drawn here must have a missile look for its side, since the lookup's
    /// result is taken as not null.
    /// </summary>
    private static Missile MissileOf(Spell spell) => SkillLooks.Of(spell.Skill.Id).MissileOf(spell.zhenying)!;
}
