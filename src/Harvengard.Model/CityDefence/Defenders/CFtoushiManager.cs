/*
 * Throws a stone in an arc and settles its effects where it lands: the blast first, then a crack
 * and splinters if the catapult's tech allows them. Stones and splinters both go through Throw and
 * differ by the tech they carry. A splinter carries none, which ends the splitting after one
 * round.
 */
namespace Harvengard.Model.CityDefence;

/// <summary>A catapult's stone, or one of the four splinters into which it breaks.</summary>
public sealed class CFtoushiManager : BlastShot
{
    private const float moveSpeed = 18;
    private const float SplinterRadius = 1;

    private static readonly Vector2 Sling = new(0, 0.3f);
    private static readonly Vector2[] SplinterWays = [Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

    /// <summary>What the catapult has learned; null for a splinter, which neither cracks the ground nor splits.</summary>
    private DefenderStats? tech;

    public bool IsSplinter => tech is null;

    internal static void Launch(WallDefence world, CFSoliderManager catapult, Vector2 target)
    {
        world.Sound(Cue.DefenderCatapultShot);
        Throw(world, catapult.Position + Sling, target, catapult.solider.gongji, catapult.Stats);
    }

    protected override void Arrive()
    {
        Burst(ShotKind.Stone, Cue.StoneBurst, sizePerRadius: 0.8f);
        if (tech is { CracksGround: true })
            World.Add(new CFDiLieManager(), Flight.To);
        if (tech is { SplitsStones: true })
            Add4DShiTou();
    }

    private static void Throw(WallDefence world, Vector2 from, Vector2 to, int attack, DefenderStats? tech)
    {
        var stone = world.Stones.Launch(Flight.Arc(from, to, moveSpeed, gaodu));
        stone.Arm(world, attack, tech?.boomRange ?? SplinterRadius);
        // Assigned even when null, so that IsSplinter depends on this throw alone.
        stone.tech = tech;
    }

    private void Add4DShiTou()
    {
        // Splinters land one unit from the centre. Math.Round takes halves to the even number, so
        // an attack of 5 gives 2 and 7 gives 4.
        foreach (var way in SplinterWays)
            Throw(World, Flight.To, Flight.To + way, (int)Math.Round(attack * 0.5), tech: null);
    }
}
