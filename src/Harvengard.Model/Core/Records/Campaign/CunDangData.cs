namespace Harvengard.Model.Core;

/// <summary>The whole state of one campaign, saved as one JSON document.</summary>
public sealed class CunDangData
{
    /// <summary>The id of the save record, and the stem of its file.</summary>
    public string dataId = null!;

    public TCunDangBase cundangbase = null!;
    public List<TCity> cityList = null!;

    /// <summary>Every general in play: in cities, marching or held captive.</summary>
    public List<TJiangLing> jiangLingList = null!;

    /// <summary>Roster generals already brought into play, whom hiring and searching skip.</summary>
    public List<int> haveJLIds = null!;

    public List<TBuDui> buDuiList = null!;

    /// <summary>This month's generals for hire; null until first drawn.</summary>
    public List<TJiangLing>? monthRenCaiList;

    public List<TZhiWu> zhiwuList = null!;
    public List<TTunTian> tuntianList = null!;

    /// <summary>The market's goods at their current prices.</summary>
    public List<TShangPin> maoyiBaseList = null!;

    /// <summary>The goods that the player holds.</summary>
    public List<TShangPin> maoyiSelfList = null!;

    public List<TKeJi> kejiList = null!;
    public List<TWuQi> wuqiList = null!;
    public List<TDaoJu> daojuList = null!;

    /// <summary>The battle being set up or fought; null before the first.</summary>
    public TBattleInfo? battleInfo;

    public TYueDu yuedu = null!;

    /// <summary>The chronicle, oldest entry first.</summary>
    public List<TShiJi> shiji = null!;
}
