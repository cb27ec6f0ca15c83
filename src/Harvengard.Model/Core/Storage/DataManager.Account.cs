namespace Harvengard.Model.Core;

// The records that outlive every campaign. A missing one is created with its defaults.
public sealed partial class DataManager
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
    private static readonly Document<TAdLiBaoSetting> Rewards = new(FileName(adlibaosettingdataname), IsReadableReward);

    /// <summary>The key that scrambles the ad-reward record. The variable HARVENGARD_REWARD_KEY overrides it.</summary>
    public static string adlibaoXORKey =>
        Environment.GetEnvironmentVariable("HARVENGARD_REWARD_KEY") is { Length: > 0 } key ? key : DefaultRewardKey;

    /// <summary>The settings; a name longer than a general's is cut, whoever wrote it.</summary>
    public SettingData GetSettingData()
    {
        var settings = Settings.ReadOrCreate(Files, damage, () => new SettingData { shenname = "", kaname = "" });
        (settings.shenname, settings.kaname) = (ShortName(settings.shenname), ShortName(settings.kaname));
        return settings;
    }

    public bool SaveSettingData(SettingData data) => Settings.Write(Files, damage, data);

    /// <summary>Today's catalogue of achievements with the stored progress laid over it.</summary>
    /// <remarks>A row is known by its id, else by its name, else by its place, and progress is only ever kept or gained.
    /// A file whose progress cannot be taken over as it stands is copied aside before it is rewritten.</remarks>
    public List<TChengJiu> GetChengJiuData()
    {
        var catalogue = GameConfig.GetChengJiuList();
        var stored = Achievements.Read(Files, damage) ?? [];
        bool isAltered = false;
        for (int at = 0; at < stored.Count; at++)
        {
            var progress = stored[at];
            var byId = catalogue.Find(row => row.id == progress.id);
            var byName = catalogue.Find(row => row.name == progress.name);
            var row = byId is not null && (byName is null || byName == byId) ? byId
                : byName ?? byId ?? (at < catalogue.Count && progress.id == 0 ? catalogue[at] : null);
            if (row is not null)
                (row.iswancheng, row.chishu) = (progress.iswancheng != 0 || row.iswancheng != 0 ? 1 : 0, Math.Max(row.chishu, progress.chishu));
            isAltered |= row is null || row != byId || (row.iswancheng, row.chishu) != (progress.iswancheng, progress.chishu);
        }
        if (isAltered && Achievements.Text(Files) is { } original)
            Achievements.KeepCopy(Files, damage, original);
        if (SaveJson.Write(stored) != SaveJson.Write(catalogue))
            SaveChengJiuData(catalogue);
        return catalogue;
    }

    public bool SaveChengJiuData(List<TChengJiu> data) => Achievements.Write(Files, damage, data);

    public List<TChenLie> GetChengLieData() => Hall.ReadOrCreate(Files, damage, () => []);

    /// <summary>The ids of the exhibits, without creating the hall's file.</summary>
    public List<string> GetChengLieIds() => Hall.Read(Files, damage)?.Select(exhibit => exhibit.id).ToList() ?? [];

    public bool SaveChengLieData(List<TChenLie> data) => Hall.Write(Files, damage, data);

    public CFCunDangData GetCFData() => Defence.ReadOrCreate(Files, damage, () => new CFCunDangData
    {
        baseModel = new CFBaseModel(),
        soliderList =
        [
            new() { id = 1, leixing = 1, pinzhi = Grade.S, name = "张三", range = 12, gongji = 15, sudu = 15, maxsudu = 100 },
            new() { id = 2, leixing = 2, pinzhi = Grade.A, name = "李四", range = 7, gongji = 10, sudu = 10, maxsudu = 80 },
            new() { id = 3, leixing = 3, pinzhi = Grade.B, name = "王二", range = 20, gongji = 5, sudu = 5, maxsudu = 70 },
        ],
    });

    public bool SaveCFData(CFCunDangData data) => Defence.Write(Files, damage, data);

    /// <summary>The ad-reward record; null when it has been tampered with. One that cannot be read is set aside for a fresh one.</summary>
    public TAdLiBaoSetting? GetAdLiBaoSettingData()
    {
        var record = Rewards.ReadOrCreate(Files, damage, () => Scrambled(new TAdLiBao()));
        if (Unscrambled(record) is not { } json)
            return null;
        record.adlibaomodel = SaveJson.Read<TAdLiBao>(json)!;
        return record;
    }

    /// <summary>Stores the counters scrambled, and leaves the caller's record with blank ones.</summary>
    public bool SaveAdLiBaoSettingData(TAdLiBaoSetting data)
    {
        var scrambled = Scrambled(data.adlibaomodel);
        (data.key, data.adlibao, data.adlibaomodel) = (scrambled.key, scrambled.adlibao, scrambled.adlibaomodel);
        return Rewards.Write(Files, damage, data);
    }

    private static TAdLiBaoSetting Scrambled(TAdLiBao counters)
    {
        string json = SaveJson.Write(counters);
        return new TAdLiBaoSetting
        {
            key = CommMethod.Get16BitMd5Hash(json),
            adlibao = CommMethod.Encrypt(json, adlibaoXORKey),
            adlibaomodel = new TAdLiBao(),
        };
    }

    // The counters' JSON, or null when the digest does not match it.
    private static string? Unscrambled(TAdLiBaoSetting record)
    {
        string json = CommMethod.Decrypt(record.adlibao ?? "", adlibaoXORKey);
        return CommMethod.Get16BitMd5Hash(json) == record.key ? json : null;
    }

    // A digest that does not match is tampering, which is shown as such; only text that cannot be read is damage.
    private static bool IsReadableReward(TAdLiBaoSetting record) =>
        record is { key: not null, adlibao: not null }
        && (Unscrambled(record) is not { } json || SaveJson.Read<TAdLiBao>(json) is { } counters && HasSoundCounts(counters)
            && (counters.daifu is not { } pledge
                || pledge is { cundangId: not null, jiaoyan: not null, zhichu: { daifu: null } spent } && HasSoundCounts(spent)));

    private static bool HasSoundCounts(TAdLiBao counters) => counters is
    {
        chengjiucount: >= 0, adcount: >= 0, shenjiangkacount: >= 0, daojucount: >= 0, wuqicount: >= 0, kuaidicount: >= 0,
    };

    private static string? ShortName(string? name) =>
        name is null || name.Length <= SettingData.LongestName ? name : string.Concat(name.EnumerateRunes().Take(SettingData.LongestName));

    private static bool IsSoundHall(List<TChenLie> hall) => hall.TrueForAll(IsSound);

    // A count below none, or a difficulty beyond the scale, is damage: the hall would show it as it stands.
    private static bool IsSound(TChenLie exhibit) =>
        exhibit is { mapname: not null, shiliname: not null, citycount: >= 0, jlcount: >= 0, yongshi: >= 0 }
        && exhibit.nandu is >= 1 and <= CampaignCheck.TopDifficulty && CampaignCheck.IsSoundChronicle(exhibit.shiji);

    private static bool IsSoundDefence(CFCunDangData record) =>
        record is { baseModel: { currentwave: >= 1, wanchengwave: >= 1, alldian: >= 0, shengyudian: >= 0 }, soliderList: not null }
        && record.soliderList.TrueForAll(unit =>
            unit is { leixing: >= 1 and <= 3, weizhi: >= 0 and <= 15, name: not null, pinzhi: not null });
}
