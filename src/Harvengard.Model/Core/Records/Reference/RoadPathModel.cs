namespace Harvengard.Model.Core;

/// <summary>The road between two linked cities, stored in one direction.</summary>
public sealed class RoadPathModel
{
    public int startcityid;
    public int endcityid;
    public List<Vector2> pathList = null!;
}
