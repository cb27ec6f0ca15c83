namespace Harvengard.Model.Battle;

/// <summary>A fire bomb, which bursts where its target stood; wider with shrapnel.</summary>
public sealed class ZDHuoLeiManager : ThrownWeapon
{
    internal static void Throw(Battlefield battle, SoldierManager thrower, Vector2 at) =>
        battle.FireBombs.Launch(Flight.Arc(thrower.Position, at, speed: 12, height: 5))
            .Load(battle, thrower, thrower.Side, thrower.Attack);

    protected override void Arrive()
    {
        var (boomRange, size) = zhenying.keji.Has(Tech.Shrapnel) ? (1.02f, 1) : (0.72f, 0.7f);
        Explode(boomRange, DamageKind.FireBomb, size, Cue.FireBombBurst);
    }
}
