namespace Harvengard.Model.Rules;

/// <summary>The campaign's chronicle, as the records keep it: a line under each game date, and one for each battle the player fights.</summary>
public sealed class Chronicle(CunDangData data)
{
    /// <summary>Adds a line under the current game date. <paramref name="yanse"/> is a colour key.</summary>
    public void Add(string des, string yanse) =>
        data.shiji.Add(new TShiJi { shijian = data.cundangbase.youxishijian, des = des, yanse = yanse });

    /// <summary>Records a battle, with the names of those who surrendered and of those beheaded. The player is the left side.</summary>
    public void AddBattle(BattleAnnouncement battle, bool iswin, string touxiangmingdan, string zhanshoumingdan)
    {
        string? LeaderOf(TBuDui? army) => army is null ? null : Armies.Leader(new Roster(data).WithIds(army.jianglingIds))?.name;
        string? city = battle.City?.name;

        string? line = (battle.Kind, LeaderOf(battle.Ours.Army), LeaderOf(battle.Theirs.Army)) switch
        {
            (GameConfig.BGongCheng, { } ours, _) => iswin
                ? $"{ours}等将领部队，攻打{city}，取得胜利！"
                : $"我军{ours}等将领部队，攻打{city}，战败！",
            (GameConfig.BShouCheng, _, { } theirs) => $"{theirs}等将领部队，攻打我方{city}，{(iswin ? "我方奋力击退敌军！" : "我方战败！")}",
            (_, { } ours, { } theirs) => $"我军{ours}等将领部队，与敌军{theirs}等将领发生遭遇战，{(iswin ? "我军获得胜利！" : "我军战败！")}",
            _ => null,
        };
        if (line is null)
            return;

        if (touxiangmingdan.Trim() is { Length: > 0 } surrendered)
            line += iswin ? $"劝降敌将{surrendered}！" : $"{surrendered}投降敌军！";
        if (zhanshoumingdan.Trim() is { Length: > 0 } beheaded)
            line += iswin ? $"斩首敌将{beheaded}！" : $"{beheaded}被敌方斩首！";
        Add(line, iswin ? GameConfig.green : GameConfig.red);
    }

    /// <summary>Entries by date, the dates in the order in which they first occur.</summary>
    public static OrderedDictionary<string, List<TShiJi>> ByDate(List<TShiJi> list) =>
        new(list.GroupBy(entry => entry.shijian, (date, entries) => KeyValuePair.Create(date, entries.ToList())));
}
