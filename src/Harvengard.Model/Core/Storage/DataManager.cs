using System.Diagnostics;

namespace Harvengard.Model.Core;

/// <summary>Reads and writes every record of one store, caching nothing. A save returns whether it worked.</summary>
public sealed partial class DataManager(IStore files)
{
    /// <summary>What the player is told when a save did not work.</summary>
    public const string SaveFailed = "保存失败，请检查磁盘空间和写入权限！";

    private const int IdLength = 32;

    private static readonly Document<List<TCunDang>> RecordList = new(GameConfig.TCunDangList, NoNulls);

    /// <summary>The record list as last written, beside the preferences, for when they are lost or damaged.</summary>
    private static readonly Document<List<TCunDang>> LastRecordList = new("preferences.records.json", NoNulls);

    private readonly DamageNote damage = new();

    /// <summary>Where the records are kept: a data folder, or memory.</summary>
    public IStore Files { get; } = files;

    /// <summary>Whether a damaged text has been set aside and the player has not been told yet.</summary>
    public bool HasUntoldDamage
    {
        get => damage.IsUntold;
        set => damage.IsUntold = value;
    }

    private IStore Preferences => new PreferenceStore(Files, damage);

    /// <summary>Stores a record's JSON as a preference.</summary>
    public bool SaveData<T>(T data, string key) => UpdateDataForString(SaveJson.Write(data), key);

    /// <summary>Stores a plain text as a preference.</summary>
    public bool UpdateDataForString(string value, string key) => Attempt.To(() => Preferences.Write(key, value));

    /// <summary>A preference; empty when it was never stored.</summary>
    public string GetDataByKey(string key) => Preferences.Read(key) ?? "";

    /// <summary>The headers of the save records, oldest first; the last list written when the preferences have lost it.</summary>
    public List<TCunDang> GetCunDangList() => GetStoredCunDangList() ?? GetLastCunDangList() ?? [];

    /// <summary>The record list in the preferences; null when it is missing or damaged.</summary>
    public List<TCunDang>? GetStoredCunDangList() => RecordList.Read(Preferences, damage);

    /// <summary>The record list as last written; null when there is none.</summary>
    public List<TCunDang>? GetLastCunDangList() => LastRecordList.Read(Files, damage);

    /// <summary>Stores the list, and a copy of it beside the preferences.</summary>
    public bool SaveCunDangList(List<TCunDang> list)
    {
        if (!RecordList.Write(Preferences, damage, list))
            return false;
        LastRecordList.Write(Files, damage, list);
        return true;
    }

    /// <summary>Stores a list that corrects the stored one, keeping that one aside first.</summary>
    public bool CorrectCunDangList(List<TCunDang> list) =>
        (RecordList.Text(Preferences) is not { } stored || RecordList.KeepCopy(Preferences, damage, stored)) && SaveCunDangList(list);

    /// <summary>The ids of every campaign file there is.</summary>
    public List<string> GetCunDangDataIds()
    {
        List<string> names = [];
        Attempt.To(() => names = [.. Files.Names()]);
        return [.. names.Where(name => name.StartsWith('t') && name.EndsWith(".tq")).Select(name => name[1..^3]).Where(IsRecordId).Order()];
    }

    /// <summary>The text that saving the campaign writes. Its figures are first held to what its next opening accepts.</summary>
    public static string CunDangDataText(CunDangData data)
    {
        CampaignCheck.HoldToTops(data);
        return SaveJson.Write(data);
    }

    public bool SaveCunDangData(CunDangData data) => IsRecordId(data.dataId) && SaveCunDangData(data.dataId, CunDangDataText(data));

    /// <summary>Writes a campaign's text as <see cref="CunDangDataText"/> made it.</summary>
    public bool SaveCunDangData(string dataId, string text) => IsRecordId(dataId) && Attempt.To(() => Files.Write(FileName(dataId), text));

    /// <summary>The stored campaign; null when it is missing or damaged. A damaged file stays where it is.</summary>
    public CunDangData? GetCunDangData(string dataId) =>
        GetCunDangData(dataId, GetCunDangList().Find(header => header.cundangId == dataId));

    /// <summary>The stored campaign, held against <paramref name="header"/> unless that is null.</summary>
    public CunDangData? GetCunDangData(string dataId, TCunDang? header)
    {
        if (SaveJson.Read<CunDangData>(GetCunDangDataJson(dataId)) is not { } data || data.dataId != dataId)
            return null;
        if (CampaignCheck.FindFault(data, header) is not { } fault)
            return data;
        Trace.TraceError($"Campaign {dataId} is damaged: {fault}");
        return null;
    }

    /// <summary>The campaign file's text; empty when there is none.</summary>
    public string GetCunDangDataJson(string dataId) => IsRecordId(dataId) && TryRead(dataId, out string? text) ? text ?? "" : "";

    /// <summary>When the campaign file was last written, in local time; null when that cannot be told.</summary>
    public DateTime? GetCunDangDataTime(string dataId)
    {
        DateTime? written = null;
        return IsRecordId(dataId) && Attempt.To(() => written = Files.WrittenAt(FileName(dataId))) ? written?.ToLocalTime() : null;
    }

    /// <summary>Deletes a campaign file. True when none is left.</summary>
    public bool DeleteCunDangDataById(string dataId) => !IsRecordId(dataId) || Attempt.To(() => Files.Delete(FileName(dataId)));

    // An id becomes part of a path, so nothing else may pass for one.
    private static bool IsRecordId(string? id) => id is { Length: IdLength } && id.All(char.IsAsciiHexDigit);

    private static string FileName(string stem) => $"t{stem}.tq";

    private bool TryRead(string stem, out string? text)
    {
        string? read = null;
        bool worked = Attempt.To(() => read = Files.Read(FileName(stem)));
        text = read;
        return worked;
    }

    private static bool NoNulls<T>(List<T>? list) => list is not null && list.TrueForAll(item => item is not null);
}
