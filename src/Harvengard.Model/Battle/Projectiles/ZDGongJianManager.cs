/*
 * Shoot fixes the flight path and the damage at launch; Arrive then hits the remembered target
 * without checking distance, so a target who walks away is still struck.
 */
namespace Harvengard.Model.Battle;

/// <summary>An arrow. It flies to where its target stood, and hits him wherever he is by then.</summary>
public sealed class ZDGongJianManager : Projectile
{
    private const float Speed = 15;

    private SoldierManager fromSolider = null!;
    private SoldierManager enemySolider = null!;
    private int attack;

    public BattleSide zhenying { get; private set; } = null!;

    public bool IsBurning { get; private set; }

    internal static void Shoot(Battlefield battle, SoldierManager archer, Vector2 from, SoldierManager target, bool isBurning)
    {
        // Launch returns the arrow before its shooter, target, damage and side are set, so they
        // are filled in here, ahead of Arrive, which reads them.
        var arrow = battle.Arrows.Launch(Flight.Straight(from, target.Position, Speed));
        (arrow.fromSolider, arrow.enemySolider, arrow.attack) = (archer, target, archer.Attack);
        (arrow.zhenying, arrow.IsBurning) = (archer.Side, isBurning);
    }

    protected override void Arrive() => enemySolider.TakeHit(attack, fromSolider, IsBurning ? DamageKind.FireArrow : DamageKind.Arrow);
}
