namespace Harvengard.Model.Rules;

/// <summary>The records of a campaign as it begins: the scenario's cities and generals, the player's treasury and equipment.</summary>
public static class NewCampaign
{
    public const int MaxDifficulty = 100;

    private const int StartingGrain = 300;
    private const int StartingGems = 10;

    /// <summary>A campaign of a scenario on its first day, for the player's faction at a difficulty.</summary>
    public static CunDangData Records(string id, TJuBenMap scenario, TShiLi player, int nandu, Random dice)
    {
        var data = Blank(id, scenario);
        EndowPlayer(data, player.id);
        PlaceFirstGenerals(data, scenario, player, nandu, dice);
        new Chronicle(data).Add($"{player.name}势力进入{scenario.name}的时代，开启了一生艰苦的奋斗！", GameConfig.green);
        return data;
    }

    private static CunDangData Blank(string id, TJuBenMap scenario) => new()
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
        wuqiList = FirstWeapons(),
        daojuList = GameConfig.GetDefauleDaoJuList(),
        yuedu = new TYueDu(),
        shiji = [],
    };

    // One piece of each grade.
    private static List<TWuQi> FirstWeapons()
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

    // A fantasy map draws its generals at random, a city's level of them each; difficulty weakens the player's and strengthens the others'.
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
            {
                int leastRoll = city.shili == player.id ? Math.Min(dice.Next(101 - nandu), 50) : Math.Min(nandu, 65);
                new Roster(data).Enlist(RandomGenerals.Draw(dice, leastRoll), city.shili, city.id);
            }
        }
    }
}
