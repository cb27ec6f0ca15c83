namespace Harvengard.Model.Observation;

/// <summary>Troops marching from one observed city to the next.</summary>
public sealed class GCBuDuiModel
{
    public int shiliid;
    public int bingli;
    public int tocityid;

    /// <summary>The road's points, in marching order.</summary>
    public required List<Vector2> positionList;

    /// <summary>The point last reached.</summary>
    public int currentPosIndex;

    /// <summary>Where the unit stood before its last step.</summary>
    public Vector2 currentposition;
}
