namespace Harvengard.Model.Map;

// Every army of the campaign has one marcher on the map. Armies come and go only through here, which keeps the two in step.
public sealed partial class StrategicMap
{
    private readonly List<BuDuiManager> armies;
    private readonly List<BuDuiManager> stepping = [];

    /// <summary>An army came, went, or has other generals or another goal.</summary>
    public event Action? ArmiesChanged;

    public IReadOnlyList<BuDuiManager> buduiObjectList => armies;

    /// <summary>The general after whom an army is named.</summary>
    public TJiangLing? LeaderOf(TBuDui bd) => Armies.LeaderOf(bd);

    /// <summary>Adds an army to the campaign and to the map.</summary>
    public void AddBuDui(TBuDui bd)
    {
        Armies.Add(bd);
        AddBuDuiOnlyObj(bd);
    }

    /// <summary>Puts on the map an army that the campaign has already.</summary>
    public void AddBuDuiOnlyObj(TBuDui bd)
    {
        armies.Add(new BuDuiManager(this, bd));
        ArmiesChanged?.Invoke();
    }

    /// <summary>Takes an army off the map, and out of the campaign if it is still there.</summary>
    public void DeleteBuDui(TBuDui bd)
    {
        Armies.Remove(bd);
        armies.RemoveAll(army => army.budui == bd);
        ArmiesChanged?.Invoke();
    }

    /// <summary>A beaten army gives way to what is left of it, if anything is.</summary>
    public void ReplaceBuDui(TBuDui beaten, TBuDui? survivors)
    {
        DeleteBuDui(beaten);
        if (survivors is not null)
            AddBuDuiOnlyObj(survivors);
    }

    /// <summary>An army moves into a city.</summary>
    public void BuDuiInCity(TBuDui bd, int cityid)
    {
        Armies.Station(bd, cityid);
        DeleteBuDui(bd);
    }

    /// <summary>An army takes a city that nobody defends, however little room there is in it.</summary>
    public void BuDuiInCityNoEnemy(TBuDui bd, TCity city)
    {
        city.shili = bd.shiliId;
        BuDuiInCity(bd, city.id);
    }

    /// <summary>Whether a faction already has an army under way from one city to the other.</summary>
    public bool IsHasBuDuiByFromEndCityId(int fromid, int toid, int shiliid) =>
        cunDangData.buDuiList.Exists(army => army.fromCityId == fromid && army.toCityId == toid && army.shiliId == shiliid);

    /// <summary>Takes note that the player has changed an army's generals or its route.</summary>
    internal void Reorganised(TBuDui bd)
    {
        armies.Find(army => army.budui == bd)?.InitBuDui();
        ArmiesChanged?.Invoke();
    }

    private void StepArmies()
    {
        stepping.Clear();
        stepping.AddRange(armies);
        foreach (var army in stepping)
        {
            army.BeginStep();
            if (IsRunning && army.IsOnMap)
                army.Step();
        }
    }
}
