namespace Harvengard.Model.Rules;

// Turning a scenario, a faction and a difficulty into a campaign.
public static partial class GameController
{
    public const int MaxDifficulty = 100;
    public const int MaxRecords = 10;

    private const int StartingGrain = 300;
    private const int StartingGems = 10;

    /// <summary>Why a campaign cannot start with these choices; empty when it can.</summary>
    public static string CheckNewGame(GlobalManager run, TJuBenMap? selectMap, TShiLi? selectShiLi, int nandu)
    {
        bool Undone(int achievement) => GetChengJiuById(run, achievement) is not { iswancheng: not 0 };

        if (selectMap is null)
            return "请选择地图剧本！";
        if (selectShiLi is null)
            return "请选择势力！";
        if (nandu is < 1 or > MaxDifficulty)
            return "请选择游戏难度，1-100之间！";
        if (GetCunDangList(run).Count >= MaxRecords)
            return "存档最多不能超过10个！";
        if (nandu > 10 && Undone(achievement: 1))
            return "在未完成成就《小试牛刀》前，选择的难度不能超过10%!";
        if (nandu > 34 && Undone(achievement: 2))
            return "在未完成成就《初出江湖》前，选择的难度不能超过34%!";
        return "";
    }

    /// <summary>Creates a campaign, stores it and puts it into play. False, with nothing changed, when it cannot be stored.</summary>
    public static bool InitNewGameCunDang(GlobalManager run, TJuBenMap selectMap, TShiLi selectShiLi, int nandu)
    {
        var header = new TCunDang
        {
            cundangId = UnusedRecordId(run),
            mapid = selectMap.id,
            mapName = selectMap.map,
            jubenId = selectMap.juben,
            shiliid = selectShiLi.id,
            nandu = nandu,
            lastshijian = run.Now,
        };
        var data = BlankCampaign(header.cundangId, selectMap);
        EndowPlayer(data, selectShiLi.id);
        PlaceFirstGenerals(data, selectMap, selectShiLi, nandu, run.random);
        AddShiJi(data, $"{selectShiLi.name}势力进入{selectMap.name}的时代，开启了一生艰苦的奋斗！", GameConfig.green);

        // The file comes first, so that the list never names a campaign that isn't there.
        if (!run.Storage.SaveCunDangData(data) || !AddCunDang(run, header))
        {
            run.Storage.DeleteCunDangDataById(data.dataId);
            return false;
        }
        PutIntoPlay(run, header, data);
        return true;
    }

    /// <summary>Adds a starting general to a city of a fantasy map. Difficulty weakens the player's and strengthens the others'.</summary>
    public static TJiangLing GetRandomJiangLingForHuanXiangChuShi(
        CunDangData data, int nandu, TCity city, TShiLi selectShiLi, Random dice)
    {
        int leastRoll = city.shili == selectShiLi.id ? Math.Min(dice.Next(101 - nandu), 50) : Math.Min(nandu, 65);
        var general = RandomGenerals.Draw(dice, leastRoll);
        new Roster(data).Enlist(general, city.shili, city.id);
        return general;
    }

    /// <summary>The player's starting equipment: one piece of each grade.</summary>
    public static List<TWuQi> GetFristWuQiList()
    {
        var kinds = GameConfig.GetDefaultWuQiList();
        TWuQi Piece(int id, int kind, string grade)
        {
            var piece = kinds.First(row => row.lxid == kind);
            (piece.id, piece.pinzhi, piece.level) = (id, grade, 1);
            return piece;
        }

        return [Piece(1, kind: 5, Grade.S), Piece(2, kind: 30, Grade.A), Piece(3, kind: 21, Grade.B), Piece(4, kind: 11, Grade.C)];
    }

    // A seed that is used again draws the same ids again. An exhibit keeps its record's id.
    private static string UnusedRecordId(GlobalManager run)
    {
        var taken = run.Storage.GetChengLieIds().ToHashSet();
        string id;
        do
            id = run.NewId();
        while (GetCunDangById(run, id) is not null || run.Storage.GetCunDangDataJson(id) != "" || taken.Contains(id));
        return id;
    }

    private static CunDangData BlankCampaign(string id, TJuBenMap scenario) => new()
    {
        dataId = id,
        cundangbase = new TCunDangBase { isNeiZheng = "", youxishijian = scenario.gameTime, liang = StartingGrain, baoshi = StartingGems },
        cityList = GameConfig.GetCityListByJuBenId(scenario.map, scenario.juben),
        jiangLingList = [],
        haveJLIds = [],
        buDuiList = [],
        zhiwuList = GameConfig.GetDefaultZhiWuList(),
        tuntianList = [],
        maoyiBaseList = GameConfig.GetShangPinList(),
        maoyiSelfList = [],
        kejiList = GameConfig.GetKeJiList(),
        wuqiList = GetFristWuQiList(),
        daojuList = GameConfig.GetDefauleDaoJuList(),
        yuedu = new TYueDu(),
        shiji = [],
    };

    // The player's cities fill his treasury, and only he keeps a capital.
    private static void EndowPlayer(CunDangData data, int player)
    {
        var state = data.cundangbase;
        foreach (var city in data.cityList)
        {
            if (city.shili != player)
            {
                city.isducheng = 0;
                continue;
            }
            state.qian += city.shangye;
            state.liang += city.nongye;
            if (city.isducheng == 1)
                (state.camX, state.camY) = (city.x, city.y);
        }
    }

    private static void PlaceFirstGenerals(CunDangData data, TJuBenMap scenario, TShiLi player, int nandu, Random dice)
    {
        if (scenario.type != GameConfig.MapTypeHuanXiang)
        {
            GameConfig.GetFirstJiangLingListByJuBenId(scenario.map, scenario.juben).ForEach(general => new Roster(data).Add(general));
            return;
        }
        foreach (var city in data.cityList.Where(city => city.shili != GameConfig.Nobody))
        {
            for (int i = 0; i < city.level; i++)
                GetRandomJiangLingForHuanXiangChuShi(data, nandu, city, player, dice);
        }
    }
}
