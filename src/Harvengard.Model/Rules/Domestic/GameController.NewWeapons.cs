namespace Harvengard.Model.Rules;

// Where new weapons come from.
public static partial class GameController
{
    private static readonly string[] weaponGradeOdds = [Grade.A, Grade.A, Grade.B, Grade.S, Grade.B, Grade.C, Grade.C];
    private static readonly int[] weaponCardKinds = [6, 11, 16, 21];

    /// <summary>The id for the next weapon.</summary>
    public static int GetMaxWuQiId(CunDangData data) =>
        FreeId(data.wuqiList.Select(wuqi => wuqi.id).DefaultIfEmpty().Max() + 1, 1, data.wuqiList.Select(wuqi => wuqi.id));

    /// <summary>Adds a weapon of a random kind and grade to the campaign.</summary>
    public static TWuQi GetRandomWuQi(CunDangData data, Random dice) =>
        AddWuQi(data, dice.Pick(GameConfig.GetDefaultWuQiList()), dice.Pick(weaponGradeOdds));

    /// <summary>The weapon card: four S-grade pieces.</summary>
    public static void GetSJiWuQiForWuQiKa(CunDangData data)
    {
        foreach (var wuqi in GameConfig.GetDefaultWuQiList().Where(wuqi => weaponCardKinds.Contains(wuqi.lxid)))
            AddWuQi(data, wuqi, Grade.S);
    }

    /// <summary>Makes a catalogue entry a piece of the campaign.</summary>
    internal static TWuQi AddWuQi(CunDangData data, TWuQi wuqi, string grade)
    {
        wuqi.id = GetMaxWuQiId(data);
        wuqi.pinzhi = grade;
        wuqi.level = 1;
        data.wuqiList.Add(wuqi);
        return wuqi;
    }
}
