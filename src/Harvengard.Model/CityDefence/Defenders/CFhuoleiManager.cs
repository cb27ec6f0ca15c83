/*
 * Lobs a bomb at the point where the target stood at the blow, so he may walk out of the blast,
 * with attack and radius fixed at launch.
 */
namespace Harvengard.Model.CityDefence;

/// <summary>A defender's fire bomb.</summary>
public sealed class CFhuoleiManager : BlastShot
{
    private const float moveSpeed = 12;

    internal static void Launch(WallDefence world, CFSoliderManager thrower, Vector2 target)
    {
        world.Sound(Cue.DefenderFireBombThrow);
        var bomb = world.FireBombs.Launch(Flight.Arc(thrower.Position, target, moveSpeed, gaodu));
        bomb.Arm(world, thrower.solider.gongji, thrower.Stats.boomRange);
    }

    protected override void Arrive() => Burst(ShotKind.FireBomb, Cue.FireBombBurst, sizePerRadius: 0.7f);
}
