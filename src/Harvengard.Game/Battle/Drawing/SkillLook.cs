using Harvengard.Engine.Audio;
using Harvengard.Game.Art;
using Harvengard.Game.Sound;
using Harvengard.Model.Battle;

namespace Harvengard.Game.Battle;

/// <summary>How one skill looks in battle.</summary>
/// <param name="Effect">Its animation, as the player's side casts it; none for a skill that is only a missile.</param>
/// <param name="Missile">What flies, as the player's side casts it, for a skill that is a missile.</param>
public sealed record SkillLook(int Id, SkillShowing Shows, Flipbook? Effect, Missile? Missile = null)
{
    /// <summary>What its launch, or each of its waves, sounds like.</summary>
    public ClipAt Sound { get; init; } = null!;

    /// <summary>Its icon, on the order menu, over the battle and on its book.</summary>
    internal RoundelArt Roundel { get; init; } = null!;

    public Flipbook? EnemyEffect { get; init; }

    public Missile? EnemyMissile { get; init; }

    /// <summary>What rises over the general who fires it, for a skill whose own animation is small, or far from him.</summary>
    public Flipbook? Invocation { get; init; }

    public SkillFlip Flip { get; init; }

    /// <summary>Seconds from its launch to the moment that shows it best, at which the gallery takes its picture.</summary>
    public float Peak { get; init; } = 0.5f;

    /// <summary>The formation cell from which the gallery's caster fires it: one further back for a shot that must fly to show.</summary>
    public int GalleryCell { get; init; } = 8;

    /// <summary>
    /// The share of their stamina that the gallery strikes from the caster's soldiers before it fires: some, for a skill that
    /// heals them; more than all, for one that brings the fallen back.
    /// </summary>
    public float GalleryWounds { get; init; }

    /// <summary>Where its animation plays at the launch, for a skill that puts no effect of its own on the field.</summary>
    public IReadOnlyList<Vector2> AtLaunch { get; init; } = [];

    public Flipbook? EffectOf(BattleSide side) => EffectOf(side.IsLeft);

    public Flipbook? EffectOf(bool isLeft) => isLeft ? Effect : EnemyEffect ?? Effect;

    public Missile? MissileOf(BattleSide side) => side.IsLeft ? Missile : EnemyMissile ?? Missile;
}
