namespace Harvengard.Model.Rules;

// Where new weapons come from.
public sealed partial class Armoury
{
    private static readonly string[] WeaponGradeOdds = [Grade.A, Grade.A, Grade.B, Grade.S, Grade.B, Grade.C, Grade.C];
    private static readonly int[] WeaponCardKinds = [6, 11, 16, 21];

    /// <summary>The id for the next weapon.</summary>
    public int NextId() =>
        StoredIds.Next(Data.wuqiList.Select(wuqi => wuqi.id).DefaultIfEmpty().Max() + 1, 1, Data.wuqiList.Select(wuqi => wuqi.id));

    /// <summary>Adds a weapon of a random kind and grade to the campaign.</summary>
    public TWuQi AddRandom() => Add(campaign.random.Pick(GameConfig.GetDefaultWuQiList()), campaign.random.Pick(WeaponGradeOdds));

    /// <summary>The weapon card: four S-grade pieces.</summary>
    public void AddWeaponCard()
    {
        foreach (var wuqi in GameConfig.GetDefaultWuQiList().Where(wuqi => WeaponCardKinds.Contains(wuqi.lxid)))
            Add(wuqi, Grade.S);
    }

    /// <summary>Makes a catalogue entry a piece of the campaign.</summary>
    public TWuQi Add(TWuQi wuqi, string grade)
    {
        wuqi.id = NextId();
        wuqi.pinzhi = grade;
        wuqi.level = 1;
        Data.wuqiList.Add(wuqi);
        return wuqi;
    }
}
