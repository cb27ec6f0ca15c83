namespace Harvengard.Model.Tests.Rules;

/// <summary>A fresh run of the test's own with a realm of one city against a rival of one city, small enough to reckon by hand.</summary>
public abstract class RealmTest
{
    protected const int Player = 1;
    protected const int Rival = 2;

    protected RealmTest()
    {
        Data = new CunDangData
        {
            cundangbase = new TCunDangBase { youxishijian = "184.11" },
            cityList = [Capital, new TCity { id = 2, name = "朝歌", level = 4, shili = Rival, shangye = 900, nongye = 900 }],
            jiangLingList = [],
            haveJLIds = [],
            buDuiList = [],
            zhiwuList = GameConfig.GetDefaultZhiWuList(),
            tuntianList = [],
            maoyiBaseList = GameConfig.GetShangPinList(),
            maoyiSelfList = [],
            kejiList = GameConfig.GetKeJiList(),
            wuqiList = [],
            daojuList = GameConfig.GetDefauleDaoJuList(),
            yuedu = new TYueDu(),
            shiji = [],
        };
        OwnRun.cundang = Header;
        OwnRun.cunDangData = Data;
    }

    /// <summary>The test's own run, which is not the root, so that the class runs beside others.</summary>
    protected GlobalManager OwnRun { get; } = GlobalManager.StartOwnRun(seed: 7);

    protected TCunDang Header { get; } = new() { mapName = GameConfig.JBShangZhou, shiliid = Player, nandu = 10 };

    protected CunDangData Data { get; }

    /// <summary>The realm with the run's dice as they are now, which <see cref="Roll"/> replaces.</summary>
    protected Campaign Campaign => new(Header, Data, OwnRun.random);

    protected Court Court => new(Campaign);

    protected TCity Capital { get; } = new() { id = 1, name = "西岐", level = 4, shili = Player, isducheng = 1, shangye = 500, nongye = 400 };

    protected (int Qian, int Liang, int BaoShi) Stock
    {
        get => (Data.cundangbase.qian, Data.cundangbase.liang, Data.cundangbase.baoshi);
        set => (Data.cundangbase.qian, Data.cundangbase.liang, Data.cundangbase.baoshi) = value;
    }

    /// <summary>The next draws of the rules give these numbers.</summary>
    protected void Roll(params int[] draws) => OwnRun.random = new ScriptedRandom(draws);

    protected TJiangLing General(int zhengwu = 50)
    {
        var jl = new TJiangLing { laiyuan = Origin.Random, name = "姜尚", pinzhi = Grade.S, leixing = GeneralKind.Military };
        jl.zhengwu = zhengwu;
        new Roster(Data).Enlist(jl, Player, Capital.id);
        return jl;
    }

    protected TJiangLing Captive(int loyalty, int strength = 1, int faction = Rival)
    {
        var jl = General();
        (jl.status, jl.shiliid, jl.cityid, jl.zhongcheng, jl.wuli) = (GeneralStatus.Captive, faction, 0, loyalty, strength);
        return jl;
    }

    protected TJiangLing Minister(string office, int zhengwu)
    {
        var jl = General(zhengwu);
        Court.Appoint(office, jl.id);
        return jl;
    }

    protected TWuQi Weapon(int kind, string grade = Grade.C)
    {
        var wuqi = GameConfig.GetDefaultWuQiList()[kind - 1];
        (wuqi.id, wuqi.pinzhi, wuqi.level) = (new Armoury(Campaign).NextId(), grade, 1);
        Data.wuqiList.Add(wuqi);
        return wuqi;
    }

    protected TDaoJu Item(int id, int count)
    {
        var item = new Inventory(Campaign).Item(id)!;
        item.count = count;
        return item;
    }
}
