namespace Harvengard.Model.Core;

// Searches in a crowd. The first member wins a tie; an empty crowd gives null.
public static partial class CommMethod
{
    private const float CrowdRange = 1;
    private const float FarAway = 9999;

    /// <summary>How many members stand strictly inside the square of half-side <paramref name="range"/> around one.</summary>
    public static int GetAreaMiJiRenShuByListAndFanWei<T>(IPositioned obj, IReadOnlyList<T> list, float range) where T : class, IPositioned
    {
        var min = obj.Position - new Vector2(range);
        var max = obj.Position + new Vector2(range);
        int count = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var at = list[i].Position;
            if (min.X < at.X && at.X < max.X && min.Y < at.Y && at.Y < max.Y)
                count++;
        }
        return count;
    }

    /// <summary>The member with the most neighbours.</summary>
    public static T? GetCenterObjByList<T>(IReadOnlyList<T> list) where T : class, IPositioned =>
        list.MaxBy(member => GetAreaMiJiRenShuByListAndFanWei(member, list, CrowdRange));

    /// <summary>The member with the fewest neighbours.</summary>
    public static T? GetBianYuanObjByList<T>(IReadOnlyList<T> list) where T : class, IPositioned =>
        list.MinBy(member => GetAreaMiJiRenShuByListAndFanWei(member, list, CrowdRange));

    public static T? GetNearestObjByList<T>(IPositioned? self, IReadOnlyList<T> list) where T : class, IPositioned =>
        Nearest(self, list, taken: null);

    /// <summary>The nearest member that is not yet in <paramref name="haslist"/>, to which it is then added.</summary>
    public static T? GetNearObjWithNotInList<T>(ICollection<T> haslist, IPositioned? self, IReadOnlyList<T> list)
        where T : class, IPositioned
    {
        var nearest = Nearest(self, list, haslist);
        if (nearest is not null)
            haslist.Add(nearest);
        return nearest;
    }

    private static T? Nearest<T>(IPositioned? self, IReadOnlyList<T> list, ICollection<T>? taken) where T : class, IPositioned
    {
        if (self is null)
            return null;
        T? nearest = null;
        double best = FarAway;
        for (int i = 0; i < list.Count; i++)
        {
            double distance = GetDisByTwoTranform(self, list[i]);
            if (distance < best && !ReferenceEquals(list[i], self) && taken?.Contains(list[i]) != true)
                (nearest, best) = (list[i], distance);
        }
        return nearest;
    }
}
