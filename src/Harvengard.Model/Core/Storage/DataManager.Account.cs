namespace Harvengard.Model.Core;

// The records that outlive every campaign. A missing one is created with its defaults.
public static partial class DataManager
{
    public const string settingdataname = "SettingDataVT9For888";
    public const string chengjiudataname = "ChengJiuVT9For666";
    public const string chengliedataname = "ChengLieVT9For333";
    public const string cfdataname = "CFDataVT9For777";
    public const string adlibaosettingdataname = "AdLiBaoSettingVT9For668";

    private const string DefaultRewardKey = "Hv3q8Lm2Zx7Rk5Tn";

    private static readonly Document<SettingData> Settings = new(FileName(settingdataname), _ => true);
    private static readonly Document<List<TChengJiu>> Achievements = new(FileName(chengjiudataname), NoNulls);
    private static readonly Document<List<TChenLie>> Hall = new(FileName(chengliedataname), IsSoundHall);
    private static readonly Document<CFCunDangData> Defence = new(FileName(cfdataname), IsSoundDefence);

    /// <summary>The key that scrambles the ad-reward record. The variable HARVENGARD_REWARD_KEY overrides it.</summary>
    public static string adlibaoXORKey =>
        Environment.GetEnvironmentVariable("HARVENGARD_REWARD_KEY") is { Length: > 0 } key ? key : DefaultRewardKey;

    public static SettingData GetSettingData() => Settings.ReadOrCreate(Files, () => new SettingData { shenname = "", kaname = "" });

    public static bool SaveSettingData(SettingData data) => Settings.Write(Files, data);

    /// <summary>Today's catalogue of achievements with the stored progress laid over it.</summary>
    public static List<TChengJiu> GetChengJiuData()
    {
        var catalogue = GameConfig.GetChengJiuList();
        var stored = Achievements.Read(Files) ?? [];
        foreach (var row in catalogue)
        {
            if (stored.FindLast(old => old.id == row.id) is { } progress)
                (row.iswancheng, row.chishu) = (progress.iswancheng, progress.chishu);
        }
        if (SaveJson.Write(stored) != SaveJson.Write(catalogue))
            SaveChengJiuData(catalogue);
        return catalogue;
    }

    public static bool SaveChengJiuData(List<TChengJiu> data) => Achievements.Write(Files, data);

    public static List<TChenLie> GetChengLieData() => Hall.ReadOrCreate(Files, () => []);

    public static bool SaveChengLieData(List<TChenLie> data) => Hall.Write(Files, data);

    public static CFCunDangData GetCFData() => Defence.ReadOrCreate(Files, () => new CFCunDangData
    {
        baseModel = new CFBaseModel(),
        soliderList =
        [
            new() { id = 1, leixing = 1, pinzhi = Grade.S, name = "张三", range = 12, gongji = 15, sudu = 15, maxsudu = 100 },
            new() { id = 2, leixing = 2, pinzhi = Grade.A, name = "李四", range = 7, gongji = 10, sudu = 10, maxsudu = 80 },
            new() { id = 3, leixing = 3, pinzhi = Grade.B, name = "王二", range = 20, gongji = 5, sudu = 5, maxsudu = 70 },
        ],
    });

    public static bool SaveCFData(CFCunDangData data) => Defence.Write(Files, data);

    /// <summary>The ad-reward record; null when it is damaged or has been tampered with.</summary>
    public static TAdLiBaoSetting? GetAdLiBaoSettingData()
    {
        if (!TryRead(adlibaosettingdataname, out string? text))
            return null;
        if (text is null)
        {
            var blank = new TAdLiBaoSetting { adlibaomodel = new TAdLiBao() };
            SaveAdLiBaoSettingData(blank);
            return blank;
        }

        if (SaveJson.Read<TAdLiBaoSetting>(text) is not { adlibao: not null } record)
            return null;
        string json = CommMethod.Decrypt(record.adlibao, adlibaoXORKey);
        if (CommMethod.Get16BitMd5Hash(json) != record.key || SaveJson.Read<TAdLiBao>(json) is not { } counters)
            return null;
        record.adlibaomodel = counters;
        return record;
    }

    /// <summary>Stores the counters scrambled, and leaves the caller's record with blank ones.</summary>
    public static bool SaveAdLiBaoSettingData(TAdLiBaoSetting data)
    {
        string json = SaveJson.Write(data.adlibaomodel);
        data.key = CommMethod.Get16BitMd5Hash(json);
        data.adlibao = CommMethod.Encrypt(json, adlibaoXORKey);
        data.adlibaomodel = new TAdLiBao();
        return Attempt.To(() => Files.Write(FileName(adlibaosettingdataname), SaveJson.Write(data)));
    }

    private static bool IsSoundHall(List<TChenLie> hall) =>
        hall.TrueForAll(exhibit => exhibit is { mapname: not null, shiliname: not null } && CampaignCheck.IsSoundChronicle(exhibit.shiji));

    private static bool IsSoundDefence(CFCunDangData record) =>
        record is { baseModel: { currentwave: >= 1, wanchengwave: >= 1 }, soliderList: not null }
        && record.soliderList.TrueForAll(unit =>
            unit is { leixing: >= 1 and <= 3, weizhi: >= 0 and <= 15, name: not null, pinzhi: not null });
}
