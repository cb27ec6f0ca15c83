/*
 * Drops one meteor on the spot where a randomly drawn enemy stood at the start, so a target who
 * walks on can escape it. Start fixes the landing point, Update lets MeteorFall move the effect
 * until it lands, then strikes once and ends. The explicit interface members supply the mark, the
 * victims and the wounds for that strike.
 */
namespace Harvengard.Model.Battle;

/// <summary>A meteor that falls on the spot where a random enemy stands.</summary>
public sealed class Skill023Manager(Spell spell) : BattleEffect, IMeteorGround<SoldierManager>
{
    public Spell Spell => spell;

    /// <summary>The spot on which it falls.</summary>
    public Vector2 lastPosition { get; private set; }

    protected override void Start()
    {
        // The draw gives null when there are no enemies, and the effect then ends without a fall.
        if (Battle.Random.GetRandomPoint(Spell.Enemies) is { } target)
            (Position, lastPosition) = (MeteorFall.Above(target.Position), target.Position);
        else
            EndSkill();
    }

    protected override void Update()
    {
        // While the fall reports true the meteor is still on its way, so the strike below runs a
        // single time.
        if (MeteorFall.Falls(this, lastPosition))
            return;
        MeteorFall.Strike(this, Position);
        EndSkill();
    }

    void IMeteorGround<SoldierManager>.ShowBlast(Vector2 point) => Battle.Show(MarkKind.MeteorBlast, point);

    /// <summary>
    /// The living enemies within the skill's radius of the point, gathered at impact and not at
    /// launch.
    /// </summary>
    Around<SoldierManager> IMeteorGround<SoldierManager>.Around(Vector2 point) => Spell.EnemiesAround(point);

    void IMeteorGround<SoldierManager>.Hit(SoldierManager victim)
    {
        // Sounds once per victim, so a meteor that wounds nobody makes no impact sound here.
        Battle.Sound(Cue.MeteorImpact);
        Spell.Hit(Battle, victim);
    }
}
