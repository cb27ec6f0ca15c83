using System.Diagnostics;
using System.Text;
using System.Text.Json;

namespace Harvengard.Playtest.Storage;

/// <summary>Damages one stored file at a time on disk and leads the game through the scenes that read it, drawing them.</summary>
internal sealed class DamageTrial
{
    private const int MonkeyActions = 12;

    /// <summary>Small, since every scene lays out the same at any size and pixels are what a picture costs.</summary>
    private static readonly SKSizeI WindowSize = new(400, 225);

    /// <summary>Part of a file's name, and the scenes that read it. Any other file is the campaign's.</summary>
    private static readonly (string File, string[] Scenes)[] Readers =
    [
        ("preferences", [SceneNames.Login, SceneNames.Index, SceneNames.Record]),
        ("SettingData", [SceneNames.Index, SceneNames.Setting]),
        ("ChengJiu", [SceneNames.Index, SceneNames.NewGame, SceneNames.ChengJiu]),
        ("ChengLie", [SceneNames.ChenLie]),
        ("CFData", [SceneNames.ChengFang]),
        ("AdLiBao", [SceneNames.Index, SceneNames.ChengJiu, SceneNames.AdLiBao]),
        ("", [SceneNames.Record]),
    ];

    private readonly string folder;
    private readonly Dictionary<string, string> files;

    /// <summary>Fills a folder with a sound file of every kind; each trial works on a copy of it beside.</summary>
    public DamageTrial(string folder)
    {
        // Every trial shows the same scenes: their art is baked once, and only what a damaged figure changes is baked again.
        PictureCache.KeepsFormerScenes = true;
        this.folder = folder;
        string sound = Path.Combine(folder, "sound");
        var (_, won) = Campaigns.Start(dataFolder: sound);
        won.cundangbase.isEnd = GameConfig.Marked;
        new Chronicle(won).Add("天下一统", GameConfig.green);
        GlobalManager.instance.Records.SaveInPlay(stampTime: true);
        SavedGame.All(GlobalManager.instance)[0].MoveToHall(GlobalManager.instance);
        Campaigns.Add();
        LivedIn.MakeRich(GlobalManager.instance.Campaign);
        LivedIn.PutArmiesOnTheRoads(8);
        GlobalManager.instance.Records.SaveInPlay(stampTime: true);
        var driver = new Driver(WindowSize);
        foreach (string scene in Readers.SelectMany(reader => reader.Scenes))
            driver.Load(scene);
        files = Directory.GetFiles(sound).Order().ToDictionary(path => Path.GetFileName(path), File.ReadAllText);
        // The sound campaigns are drawn once first, so that the damaged ones are timed with the art that they share baked.
        ViewWhatOpens(driver);
        (Viewed, Drawing) = (0, TimeSpan.Zero);
    }

    public int FileCount => files.Count;

    /// <summary>How many damaged campaigns passed the load check and were opened in the scenes that draw them.</summary>
    public int Viewed { get; private set; }

    /// <summary>The time that opening and drawing them took, all told.</summary>
    public TimeSpan Drawing { get; private set; }

    /// <summary>Runs one trial; the number chooses the file, every other time the campaign's, the largest.</summary>
    /// <returns>What went wrong, or null.</returns>
    public string? Run(int number, int seed)
    {
        var random = new Random(seed);
        var (name, sound) = number % 2 == 1
            ? files.First(file => KindOf(file.Key).File == "")
            : files.ElementAt(number / 2 % files.Count);
        string trial = Path.Combine(folder, $"{number}");
        Directory.CreateDirectory(trial);
        foreach (var (file, text) in files.Where(file => file.Key != name))
            File.WriteAllText(Path.Combine(trial, file), text);
        string path = Path.Combine(trial, name);
        // Every other campaign trial goes through the campaign's figures in turn, and one in eight takes its dates to an end.
        string how = (number % 8) switch
        {
            1 or 5 => "with a figure near an end",
            3 => "with a date near an end",
            _ => DiskDamage.Write(path, sound, random),
        };
        if (number % 4 == 1)
            File.WriteAllText(path, Mutations.ChangeAFigure(sound, number / 4, random));
        else if (number % 8 == 3)
            File.WriteAllText(path, Mutations.ChangeADate(sound, random));
        byte[]? left = DiskDamage.Left(path);
        GlobalManager.StartRun(seed, trial);

        var driver = new Driver(WindowSize);
        using var monkey = new Monkey(driver, seed);
        try
        {
            var (kind, scenes) = KindOf(name);
            foreach (string scene in scenes)
                driver.Load(scene).Advance(0.1f).Stage.Layout();
            CheckNothingLost(trial, name, sound, left);
            if (kind == "preferences")
                CheckNoSaveHidden();
            if (kind == "AdLiBao")
                CheckRewardsNotTakenForTampered(path);
            for (int action = 0; action < MonkeyActions; action++)
                monkey.Act();
            if (kind is "" or "preferences")
                ViewWhatOpens(driver);
            Directory.Delete(trial, recursive: true);
            return null;
        }
        catch (Exception e)
        {
            string damaged = left is null ? "" : Encoding.UTF8.GetString(left[..Math.Min(left.Length, 1 << 20)]);
            int at = sound.AsSpan().CommonPrefixLength(damaged);
            return $"{name} {how} in {trial}, with …{damaged[Math.Max(0, at - 40)..Math.Min(damaged.Length, at + 20)]}…\n"
                + $"{monkey.Trail}\n{e}";
        }
        finally
        {
            DiskDamage.Undo(path);
        }
    }

    private static (string File, string[] Scenes) KindOf(string name) => Readers.First(reader => name.Contains(reader.File));

    private void CheckNothingLost(string trial, string name, string sound, byte[]? left)
    {
        // The copy of the record list beside the preferences follows the list as it is corrected.
        bool Follows(string file) => KindOf(name).File == "preferences" && file.StartsWith(Path.GetFileNameWithoutExtension(name) + ".");
        if (files.FirstOrDefault(file => file.Key != name && !Follows(file.Key) && DiskDamage.Left(Path.Combine(trial, file.Key)) is var now
            && (now is null || Encoding.UTF8.GetString(now) != file.Value)).Key is { } changed)
            throw new InvalidOperationException($"The sound file {changed} was changed.");
        string path = Path.Combine(trial, name);
        // A damaged record list is set aside within the preferences, which rewrites them.
        bool isKept = DiskDamage.IsKept(path, left)
            || DiskDamage.Left(path) is { } now
            && Encoding.UTF8.GetString(now) is var text && (text == sound || text.Contains(".damaged1") || StillHolds(text, left));
        if (!isKept)
            throw new InvalidOperationException("The damaged file was overwritten.");
    }

    /// <summary>A record list damaged or lost must still show every campaign, whose file is intact.</summary>
    private void CheckNoSaveHidden()
    {
        var shown = SavedGame.All(GlobalManager.instance).Where(saved => !saved.IsDamaged).Select(saved => $"t{saved.Header.cundangId}.tq").ToHashSet();
        if (files.Keys.FirstOrDefault(file => KindOf(file).File == "" && !shown.Contains(file)) is { } hidden)
            throw new InvalidOperationException($"The intact campaign {hidden} is not shown among the records.");
    }

    /// <summary>Only a readable record whose digest does not match may lock the points as tampered; damage is set aside.</summary>
    private static void CheckRewardsNotTakenForTampered(string path)
    {
        bool isReadable = File.Exists(path) && SaveJson.Read<TAdLiBaoSetting>(File.ReadAllText(path)) is { key: not null, adlibao: not null };
        if (GlobalManager.instance.AdRewards.Read() is null && !isReadable)
            throw new InvalidOperationException("An unreadable ad-reward file is taken for tampering.");
    }

    /// <summary>Whether a rewritten key-value file still has every key that the damaged one had.</summary>
    private static bool StillHolds(string text, byte[]? left)
    {
        try
        {
            using var before = JsonDocument.Parse(left);
            using var after = JsonDocument.Parse(text);
            return before.RootElement.ValueKind == JsonValueKind.Object && after.RootElement.ValueKind == JsonValueKind.Object
                && before.RootElement.EnumerateObject().All(member => after.RootElement.TryGetProperty(member.Name, out _));
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>What the game saves of a campaign that it opened, after a month of play, it must open again.</summary>
    private static void SaveAndReopen(TCunDang header, CunDangData data)
    {
        var run = GlobalManager.instance;
        if (!new MonthTurn(new Campaign(header, data, run.random)).End(run) || !run.Records.SaveInPlay(stampTime: true))
            throw new InvalidOperationException("A campaign that opened could not be saved.");
        if (GlobalManager.instance.Storage.GetCunDangData(header.cundangId, header) is null)
            throw new InvalidOperationException($"The campaign saved at {data.cundangbase.youxishijian} does not open again.");
    }

    /// <summary>What passes for sound must also be playable: each campaign is opened in the scenes that draw it.</summary>
    private void ViewWhatOpens(Driver driver)
    {
        var sound = SaveJson.Read<CunDangData>(files.First(file => KindOf(file.Key).File == "").Value)!;
        using var viewing = new Viewing(driver, sound);
        foreach (var saved in SavedGame.All(GlobalManager.instance).Where(saved => !saved.IsDamaged))
        {
            long start = Stopwatch.GetTimestamp();
            viewing.All(saved.Header, saved.Data!);
            Drawing += Stopwatch.GetElapsedTime(start);
            Viewed++;
            if (GlobalManager.instance.HasCampaign && driver.Scene.Name == SceneNames.NeiZheng)
                SaveAndReopen(saved.Header, saved.Data!);
        }
    }
}
