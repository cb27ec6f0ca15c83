namespace Harvengard.Model.Battle;

// Preset formations. A table has a row for each size of line-up, and a row lists the layouts to draw from.
public sealed partial class BattleSetup
{
    private static readonly int[][][] FieldLayouts =
    [
        [[6], [7], [8]],
        [[7, 6], [3, 7], [7, 11], [4, 12], [8, 6]],
        [[4, 8, 12], [3, 7, 11], [2, 6, 8], [8, 6, 7], [7, 3, 6], [3, 11, 6]],
        [[3, 7, 11, 6], [4, 8, 12, 6], [4, 8, 12, 7], [4, 12, 7, 8], [4, 8, 7, 10]],
        [[4, 8, 12, 7, 6], [4, 8, 12, 3, 11], [4, 8, 12, 2, 10], [4, 12, 7, 2, 10], [4, 12, 7, 6, 5]],
        [[4, 8, 12, 3, 7, 11], [4, 12, 3, 11, 2, 10], [4, 8, 12, 7, 6, 5], [4, 8, 12, 7, 2, 10], [4, 12, 3, 11, 6, 5]],
        [[4, 8, 12, 3, 7, 11, 6], [4, 8, 12, 7, 3, 6, 11], [4, 12, 3, 7, 11, 2, 10], [4, 12, 3, 7, 11, 6, 5], [4, 8, 12, 3, 11, 6, 5], [4, 12, 3, 11, 1, 5, 9], [8, 3, 7, 11, 2, 6, 10]],
    ];

    private static readonly int[][][] GarrisonLayouts =
    [
        [[5], [6]],
        [[5, 6], [3, 11], [2, 10], [1, 9]],
        [[3, 7, 11], [2, 6, 10], [1, 5, 9], [2, 10, 5], [3, 11, 5]],
        [[3, 11, 5, 6], [2, 10, 1, 9], [6, 1, 5, 9], [3, 11, 2, 10], [3, 11, 1, 9]],
        [[3, 7, 11, 2, 10], [3, 11, 2, 10, 5], [2, 10, 1, 5, 9], [3, 11, 6, 1, 9], [3, 11, 1, 5, 9]],
        [[3, 11, 2, 10, 1, 9], [3, 11, 7, 1, 5, 9], [2, 6, 10, 1, 5, 9], [3, 11, 6, 1, 5, 9], [2, 6, 10, 1, 5, 9]],
        [[3, 7, 11, 6, 1, 5, 9], [3, 7, 11, 2, 10, 1, 9], [3, 11, 2, 10, 1, 5, 9], [7, 2, 6, 10, 1, 5, 9], [3, 11, 2, 6, 10, 1, 9], [3, 7, 11, 2, 6, 10, 5], [3, 7, 2, 6, 1, 5, 9]],
    ];

    /// <summary>The field layouts, except that in one for three generals the player leads from the front.</summary>
    private static readonly int[][][] PlayerLayouts =
        Array.ConvertAll(FieldLayouts, row => Array.ConvertAll(row, layout => layout is [2, 6, 8] ? [8, 6, 2] : layout));

    /// <summary>The player's one-click formation: gives his generals their cells. Returns them, front troops first.</summary>
    public List<TJiangLing> LayOutOurs(List<TJiangLing> generals) => LayOut(generals.OrderBy(TroopRank), PlayerLayouts);

    /// <summary>Gives the computer's generals their cells in the open. Returns them, front troops first.</summary>
    private List<TJiangLing> LayOutField(List<TJiangLing> generals) => LayOut(generals.OrderBy(TroopRank), FieldLayouts);

    /// <summary>Gives the computer's generals their cells behind their wall. Returns them, catapults first.</summary>
    private List<TJiangLing> LayOutGarrison(List<TJiangLing> generals) => LayOut(generals.OrderByDescending(TroopRank), GarrisonLayouts);

    private static int TroopRank(TJiangLing general) => GameConfig.bingzhongOrder.TakeWhile(troop => troop != general.bingzhong).Count();

    private List<TJiangLing> LayOut(IEnumerable<TJiangLing> ordered, int[][][] layouts)
    {
        var generals = ordered.ToList();
        if (layouts.ElementAtOrDefault(generals.Count - 1) is { } row)
        {
            foreach (var (general, cell) in generals.Zip(row[campaign.random.Next(row.Length)]))
                general.zxwz = cell;
        }
        return generals;
    }
}
