namespace Harvengard.Model.CityDefence;

/// <summary>What a unit's speed and tech level come to in the fight.</summary>
public sealed class DefenderStats(CFSolider unit)
{
    /// <summary>The least seconds between two attacks.</summary>
    public float attackspeed => unit.leixing switch
    {
        DefenderType.Archer => 1.5f * Slowness + 0.5f,
        DefenderType.FireBomber => 2 * Slowness + 0.8f,
        _ => 3 * Slowness + 1,
    };

    public float range => unit.range + (IsBomber ? From(1, 1) + From(3, 2) + From(5, 3) : From(1, 2) + From(3, 3) + From(5, 4));

    /// <summary>The radius of a bomb's or a stone's blast.</summary>
    public float boomRange => (IsBomber ? 1 + From(2, 0.2f) : 1.2f + From(2, 0.3f)) + From(4, 0.3f);

    public bool HasIceArrows => unit.keji >= 2;

    public int ExtraArrows => unit.keji >= 6 ? 2 : unit.keji >= 4 ? 1 : 0;

    /// <summary>The highest roll of 0 to 99 on which an arrow raises an ice spike; 0 for never.</summary>
    public int SpikeChance => unit.keji >= 8 ? 30 : unit.keji >= 7 ? 10 : 0;

    public int ExtraSpikeChance => unit.keji >= 8 ? 50 : unit.keji >= 7 ? 30 : 0;

    public bool RepairsWall => IsBomber && unit.keji >= 6;

    /// <summary>Seconds between two repairs.</summary>
    public float skillCdTime => MathF.Max(20 * Slowness + 10, 10);

    public int RepairAmount => unit.gongji >= 100 ? 2 : 1;

    public bool CracksGround => unit.keji >= 6;

    public bool SplitsStones => unit.keji >= 7;

    private bool IsBomber => unit.leixing == DefenderType.FireBomber;

    private float Slowness => 1 - unit.sudu / 100f;

    private float From(int level, float bonus) => unit.keji >= level ? bonus : 0;
}
