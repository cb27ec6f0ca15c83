using System.Diagnostics.CodeAnalysis;

namespace Harvengard.Model.Rules;

/// <summary>A save record as the list shows it. Whatever could not be found or read is null.</summary>
public sealed class SavedGame
{
    public const string Damaged = "该存档已损坏，无法读取！";

    public SavedGame(TCunDang header)
        : this(header, DataManager.GetCunDangData(header.cundangId))
    {
    }

    private SavedGame(TCunDang header, CunDangData? data)
    {
        Header = header;
        Scenario = GameConfig.GetJuBenMapByMapNameAndJuBenId(header.mapName, header.jubenId);
        Faction = Scenario is null ? null : GameConfig.GetShiLiByMapNameAndShiLiId(header.mapName, header.shiliid);
        Data = data is not null && RecordRecovery.Agrees(header, data) ? data : null;
    }

    public TCunDang Header { get; }

    public TJuBenMap? Scenario { get; }

    public TShiLi? Faction { get; }

    public CunDangData? Data { get; }

    [MemberNotNullWhen(false, nameof(Scenario), nameof(Faction), nameof(Data))]
    public bool IsDamaged => Scenario is null || Faction is null || Data is null;

    public bool IsWon => Data?.cundangbase.isEnd == GameConfig.Marked;

    public int OwnCities => Data?.cityList.Count(city => city.shili == Header.shiliid) ?? 0;

    public List<TJiangLing> OwnGenerals => Data?.jiangLingList.FindAll(general => general.shiliid == Header.shiliid) ?? [];

    /// <summary>Every record, the last opened first.</summary>
    /// <remarks>The campaign file is the truth: a header that disagrees with a sound file is told afresh from it, and a record
    /// already in the hall finishes its move there.</remarks>
    public static List<SavedGame> All()
    {
        var list = GameController.GetCunDangList();
        var exhibited = DataManager.GetChengLieIds().ToHashSet();
        if (list.Exists(header => exhibited.Contains(header.cundangId)))
        {
            foreach (var header in list.FindAll(header => exhibited.Contains(header.cundangId)))
                GameController.DeleteCunDangById(header.cundangId);
            list = GameController.GetCunDangList();
        }

        List<SavedGame> all = [];
        bool isRetold = false;
        for (int at = 0; at < list.Count; at++)
        {
            var data = DataManager.GetCunDangData(list[at].cundangId, header: null);
            if (data is not null && !RecordRecovery.Agrees(list[at], data)
                && RecordRecovery.HeaderFor(data, list.Where((_, other) => other != at), list[at].lastshijian) is { } retold)
                (list[at], isRetold) = (retold, true);
            all.Add(new SavedGame(list[at], data));
        }
        if (isRetold)
            DataManager.CorrectCunDangList(list);
        return [.. all.OrderByDescending(saved => saved.Header.lastshijian)];
    }

    /// <summary>Turns a won campaign into an exhibit of the hall and deletes its record. Returns a refusal, or empty.</summary>
    public string MoveToHall()
    {
        if (IsDamaged)
            return Damaged;
        if (!IsWon)
            return "必须通关完成的剧本，才可以陈列！";

        var exhibit = new TChenLie
        {
            // The record's own id, so that a move cut short can be told and finished.
            id = Header.cundangId,
            mapname = Scenario.name,
            mapyanse = GameConfig.GetMapYanSeByType(Scenario.type),
            shiliname = Faction.name,
            shiliyanse = Faction.yanse,
            citycount = Data.cityList.Count,
            jlcount = OwnGenerals.Count,
            yongshi = CommMethod.YueFenCha(Scenario.gameTime, Data.cundangbase.youxishijian),
            nandu = Header.nandu,
            shiji = Data.shiji,
        };
        return GameController.AddChengLie(exhibit) && GameController.DeleteCunDangById(Header.cundangId) ? "" : DataManager.SaveFailed;
    }
}
