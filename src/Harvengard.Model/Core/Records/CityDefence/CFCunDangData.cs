namespace Harvengard.Model.Core;

/// <summary>The save record of city defence.</summary>
public sealed class CFCunDangData
{
    public CFBaseModel baseModel = null!;
    public List<CFSolider> soliderList = null!;
}
