namespace Harvengard.Model.Battle;

/// <summary>What a general's record will say after the battle: the faction he ends it with and the troops he brings back.</summary>
public sealed record TroopRecount(TJiangLing General, int shiliid, int bingli)
{
    public void Apply() => (General.shiliid, General.bingli) = (shiliid, bingli);
}
