namespace Harvengard.Model.Observation;

/// <summary>How an observed faction stands. Cities, troops and overall strength are those of the last ranking count.</summary>
public sealed class GCShiLiModel
{
    public const int MinKeJi = 1, MaxKeJi = 100;
    public const int MinXianMing = 30, MaxXianMing = 120;

    public int shiliid;
    public int citycount;

    /// <summary>Technology level.</summary>
    public int keji = MinKeJi;

    /// <summary>Reputation, as a percentage on all that the faction does.</summary>
    public int xianming = 100;

    /// <summary>Troops in its cities and on the march.</summary>
    public int bingli;

    /// <summary>Overall strength.</summary>
    public int zongheshili;

    /// <summary>What so many of the faction's troops are worth in a fight.</summary>
    public float Strength(int troops) => xianming / 100f * troops + keji / 100f * troops;
}
