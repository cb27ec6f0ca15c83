namespace Harvengard.Model.Rules;

/// <summary>The player's weapons and armour: who carries what, where new pieces come from, and the armoury's trade in them.</summary>
public sealed partial class Armoury(Campaign campaign)
{
    private CunDangData Data => campaign.cunDangData;

    /// <summary>The weapons that nobody carries.</summary>
    public List<TWuQi> Idle() => Data.wuqiList.FindAll(wuqi => wuqi.jlid == 0);

    /// <summary>How many of the catalogue's kinds the player owns.</summary>
    public int Kinds() => Data.wuqiList.DistinctBy(wuqi => wuqi.lxid).Count();

    /// <summary>Equips a weapon in place of whatever the general carries in its slot.</summary>
    public void Equip(TWuQi wuqi, int generalId)
    {
        new Roster(Data).WeaponsOf(generalId).FindAll(carried => carried.leixing == wuqi.leixing).ForEach(Unequip);
        wuqi.jlid = generalId;
    }

    public void Unequip(TWuQi wuqi) => wuqi.jlid = 0;

    public void UnequipAll() => Data.wuqiList.ForEach(Unequip);
}
