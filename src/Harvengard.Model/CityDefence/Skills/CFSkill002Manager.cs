namespace Harvengard.Model.CityDefence;

/// <summary>One meteor of a shower.</summary>
public sealed class CFSkill002Manager(Vector2 target, int damage) : DefenceEffect, IMeteorGround<CFEnemyManager>
{
    private const float Interval = 0.1f;
    private const int DamagePerWave = 2;

    /// <summary>Where the meteors of a shower land, in order, from the point aimed at.</summary>
    public static readonly IReadOnlyList<Vector2> Pattern =
        [Vector2.Zero, new(-1.2f, 0.9f), new(1.2f, -0.9f), new(1.2f, 1.35f), new(-1.35f, -1.2f), new(-1.7f, 0.45f), new(1.7f, -0.45f)];

    public Vector2 lastPosition => target;

    internal static void Cast(WallDefence world, Vector2 point, int baseDamage)
    {
        int damage = baseDamage + DamagePerWave * world.gcurrentguanqia;
        void Drop(Vector2 target) => world.Add(new CFSkill002Manager(target, damage), MeteorFall.Above(target));

        Drop(point);
        foreach (var (index, offset) in Pattern.Index().Skip(1))
            world.After(index * Interval, () => Drop(point + offset));
    }

    protected override void Start() => World.Sound(Cue.DefenceMeteors);

    protected override void Update()
    {
        if (MeteorFall.Falls(this, target))
            return;

        // One blast for all victims: in a crowd, one each would add up to a roar that clips.
        if (MeteorFall.Strike(this, Position) > 0)
            World.Sound(Cue.MeteorImpact);
        EndSkill();
    }

    void IMeteorGround<CFEnemyManager>.ShowBlast(Vector2 point) => World.Show(DefenceMark.MeteorBlast, point);

    Around<CFEnemyManager> IMeteorGround<CFEnemyManager>.Around(Vector2 point) => World.EnemiesAround(point, MeteorFall.Reach);

    void IMeteorGround<CFEnemyManager>.Hit(CFEnemyManager victim)
    {
        victim.BeAttack(damage, ShotKind.Meteor);
        World.Show(DefenceMark.FieryHit, victim.Position);
    }
}
