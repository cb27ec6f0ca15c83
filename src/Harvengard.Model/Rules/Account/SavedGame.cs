using System.Diagnostics.CodeAnalysis;

namespace Harvengard.Model.Rules;

/// <summary>A save record as the list shows it. Whatever could not be found or read is null.</summary>
public sealed class SavedGame
{
    public const string Damaged = "该存档已损坏，无法读取！";

    public SavedGame(GlobalManager run, TCunDang header)
        : this(header, run.Storage.GetCunDangData(header.cundangId))
    {
    }

    private SavedGame(TCunDang header, CunDangData? data)
    {
        Header = header;
        Scenario = GameConfig.GetJuBenMapByMapNameAndJuBenId(header.mapName, header.jubenId);
        Faction = Scenario is null ? null : GameConfig.GetShiLiByMapNameAndShiLiId(header.mapName, header.shiliid);
        Data = data is not null && data.dataId == header.cundangId && RecordRecovery.Agrees(header, data) ? data : null;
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
    /// <remarks>A record already in the hall finishes its move there, and headers that disagree with the files are mended.</remarks>
    public static List<SavedGame> All(GlobalManager run)
    {
        var list = run.Records.List();
        var exhibited = run.Storage.GetChengLieIds().ToHashSet();
        if (list.Exists(header => exhibited.Contains(header.cundangId)))
        {
            foreach (var header in list.FindAll(header => exhibited.Contains(header.cundangId)))
                run.Records.Delete(header.cundangId);
            list = run.Records.List();
        }

        var data = list.ConvertAll(header => run.Storage.GetCunDangData(header.cundangId, header: null));
        if (RecordRecovery.Mend(run, list, data))
            run.Storage.CorrectCunDangList(list);
        return [.. list.Select((header, at) => new SavedGame(header, data[at])).OrderByDescending(saved => saved.Header.lastshijian)];
    }

    /// <summary>Turns a won campaign into an exhibit of the hall and deletes its record. Returns a refusal, or empty.</summary>
    public string MoveToHall(GlobalManager run)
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
        // A move that stopped half way is finished, not made twice.
        bool isExhibited = run.Storage.GetChengLieIds().Contains(exhibit.id) || run.Hall.Add(exhibit);
        return isExhibited && run.Records.Delete(Header.cundangId) ? "" : DataManager.SaveFailed;
    }
}
