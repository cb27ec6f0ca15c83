namespace Harvengard.Model.Battle;

/// <summary>A thrown hammer. It hits its target wherever he is, and with its technology does double about half of the time.</summary>
public sealed class ZDFeiChuiManager : ThrownWeapon
{
    private SoldierManager enemySolider = null!;

    internal static void Throw(Battlefield battle, SoldierManager thrower, SoldierManager target)
    {
        var hammer = battle.Hammers.Launch(Flight.Arc(thrower.Position, target.Position, speed: 18, height: 3));
        hammer.Load(battle, thrower, thrower.Side, thrower.Attack);
        hammer.enemySolider = target;
    }

    protected override void Arrive()
    {
        bool isCritical = zhenying.keji.Has(Tech.HammerCritical) && Battle.Random.Next(100) > 50;
        if (isCritical && !enemySolider.IsGone)
            Battle.Show(MarkKind.Critical, enemySolider.Position);
        enemySolider.TakeHit(isCritical ? 2 * attack : attack, fromSolider, DamageKind.Hammer);
    }
}
