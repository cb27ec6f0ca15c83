namespace Harvengard.Model.Core;

/// <summary>A general.</summary>
public sealed class TJiangLing
{
    public int id;

    /// <summary>His <see cref="Origin"/>.</summary>
    public string laiyuan = Origin.Roster;

    /// <summary>His <see cref="Grade"/>.</summary>
    public string pinzhi = null!;

    /// <summary>His <see cref="GeneralKind"/>.</summary>
    public string leixing = null!;

    /// <summary>Portrait key.</summary>
    public string touxiang = null!;

    public string name = null!;
    public int level = 1;

    /// <summary>Experience.</summary>
    public int jingyan;

    public int shiliid;

    /// <summary>Where he stays; 0 while he marches.</summary>
    public int cityid;

    /// <summary>The <see cref="TroopType"/> that he leads now.</summary>
    public int bingzhong;

    /// <summary>The troop types that he can lead.</summary>
    public List<int> allbingzhong = null!;

    /// <summary>Administration.</summary>
    public int zhengwu;

    /// <summary>Leadership.</summary>
    public int tongshuai;

    /// <summary>Strength.</summary>
    public int wuli;

    /// <summary>Intelligence.</summary>
    public int zhili;

    /// <summary>Stamina.</summary>
    public int tili;

    /// <summary>Defence.</summary>
    public int fangyu;

    /// <summary>Loyalty, up to 100.</summary>
    public int zhongcheng;

    /// <summary>Skill id; 0 for none.</summary>
    public int skill;

    /// <summary>Troops that he leads.</summary>
    public int bingli;

    /// <summary>His <see cref="GeneralStatus"/>.</summary>
    public int status;

    /// <summary>His <see cref="Stance"/> in battle.</summary>
    public string battlewz = Stance.Behind;

    /// <summary>His formation cell, 1 to 12; 0 when not placed.</summary>
    public int zxwz;

    /// <summary>Battle role: <see cref="GameConfig.BZhuJiang"/>, <see cref="GameConfig.BCanMou"/> or empty.</summary>
    public string bzw = "";

    /// <summary>The game date of the last attempt to win him over as a captive.</summary>
    public string quanxiangshijian = "";

    /// <summary>Scratch text of the battle: his troops' last order, then the experience gained.</summary>
    public string temp = "";
}
