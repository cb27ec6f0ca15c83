namespace Harvengard.Model.Battle;

/// <summary>A projectile that a figure lobs in an arc.</summary>
public abstract class ThrownWeapon : Projectile
{
    protected Battlefield Battle { get; private set; } = null!;

    protected SoldierManager fromSolider { get; private set; } = null!;

    protected BattleSide zhenying { get; private set; } = null!;

    protected int attack { get; private set; }

    protected void Load(Battlefield battle, SoldierManager thrower, BattleSide side, int damage) =>
        (Battle, fromSolider, zhenying, attack) = (battle, thrower, side, damage);

    /// <summary>Blows up where it lands, hitting every enemy within <paramref name="boomRange"/>.</summary>
    protected void Explode(float boomRange, DamageKind kind, float size, Cue cue)
    {
        Battle.Sound(cue);
        var centre = Flight.To;
        Battle.Show(MarkKind.Explosion, centre, size);
        foreach (var enemy in zhenying.Enemy.soliderList)
        {
            if (enemy.IsWithin(boomRange, centre))
                enemy.TakeHit(attack, fromSolider, kind);
        }
    }
}
