/*
 * Throw sends off a whole stone; Arrive bursts it and, if the thrower's side has the technology,
 * sends four splinters through the same Launch helper. IsSplinter marks those pieces, which keeps
 * them from splitting again without end.
 */
namespace Harvengard.Model.Battle;

/// <summary>A catapult's stone. With its technology it splits into four on landing.</summary>
public sealed class ZDTouShiManager : ThrownWeapon
{
    private const int SplinterDamage = 20;

    private static readonly Vector2[] SplinterWays = [Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

    /// <summary>One of the four pieces of a split stone.</summary>
    public bool IsSplinter { get; private set; }

    internal static void Throw(Battlefield battle, SoldierManager catapult, Vector2 from, Vector2 at) =>
        Launch(battle, from, at, isSplinter: false).Load(battle, catapult, catapult.Side, catapult.Attack);

    protected override void Arrive()
    {
        float boomRange = IsSplinter ? 1 : 1.2f;
        // The explosion mark grows with the blast: 0.7 * 1.2 = 0.84 for a whole stone, 0.7 for a
        // splinter.
        Explode(boomRange, DamageKind.Stone, size: 0.7f * boomRange, Cue.StoneBurst);
        if (IsSplinter || !zhenying.keji.Has(Tech.SplittingStones))
            return;
        // Splinters land one unit away along each axis, with a fixed 20 damage instead of the
        // catapult's attack.
        foreach (var way in SplinterWays)
            Launch(Battle, Flight.To, Flight.To + way, isSplinter: true).Load(Battle, fromSolider, zhenying, SplinterDamage);
    }

    private static ZDTouShiManager Launch(Battlefield battle, Vector2 from, Vector2 at, bool isSplinter)
    {
        var stone = battle.Stones.Launch(Flight.Arc(from, at, speed: 18, height: 5));
        stone.IsSplinter = isSplinter;
        return stone;
    }
}
