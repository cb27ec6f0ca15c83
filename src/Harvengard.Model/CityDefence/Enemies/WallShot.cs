/*
 * Carries a ranged enemy's damage to the wall. Launch chooses flight and sound by troop type and
 * copies that type and the wuli into the shot, so it needs nothing more from the thrower. Arrive
 * then shows the hit and damages the wall.
 */
namespace Harvengard.Model.CityDefence;

/// <summary>An enemy's hammer, arrow or fire bomb. It always reaches the wall, whatever becomes of him.</summary>
public sealed class WallShot : Projectile
{
    private const float BurstSize = 0.3f;

    private WallDefence world = null!;
    private int attack;

    /// <summary>The troop type that threw it.</summary>
    public int bingzhong { get; private set; }

    internal static void Launch(WallDefence world, CFEnemyManager enemy)
    {
        var hand = enemy.Position;
        // Only x changes, so the shot stays in the thrower's row.
        var to = hand with { X = ChengFangConfig.WallX };
        var (flight, cue) = enemy.bingzhong switch
        {
            TroopType.Hammer => (Flight.Arc(hand, to, speed: 18, height: 3), Cue.HammerThrow),
            TroopType.FireBomb => (Flight.Arc(hand, to, speed: 12, height: 5), Cue.FireBombThrow),
            _ => (Flight.Straight(hand, to, speed: 15), Cue.BowShot),
        };
        world.Sound(cue);
        var shot = world.EnemyShots.Launch(flight);
        (shot.world, shot.attack, shot.bingzhong) = (world, enemy.Stats.wuli, enemy.bingzhong);
    }

    protected override void Arrive()
    {
        if (bingzhong == TroopType.FireBomb)
        {
            world.Sound(Cue.FireBombBurst);
            world.Show(DefenceMark.Explosion, Flight.To, BurstSize);
        }
        else
        {
            world.Show(DefenceMark.WeaponHit, Flight.To);
        }
        // The wall suffers on landing, not at the throw: an arrow from 7.5 away at speed 15 takes
        // half a second.
        world.BeAttackWall(attack);
    }
}
