namespace Harvengard.Model.CityDefence;

/// <summary>Something lobbed at a point, where it hurts everyone near.</summary>
public abstract class BlastShot : Projectile
{
    protected const float gaodu = 5;

    protected WallDefence World { get; private set; } = null!;

    protected int attack { get; private set; }

    private float boomRange;

    protected void Arm(WallDefence world, int damage, float radius) => (World, attack, boomRange) = (world, damage, radius);

    /// <param name="sizePerRadius">How large the explosion looks for each unit of its radius.</param>
    protected void Burst(ShotKind kind, Cue cue, float sizePerRadius)
    {
        World.Sound(cue);
        World.Show(DefenceMark.Explosion, Flight.To, boomRange * sizePerRadius);
        foreach (var enemy in World.EnemiesAround(Flight.To, boomRange))
            enemy.BeAttack(attack, kind);
    }
}
