namespace Harvengard.Playtest.Storage;

/// <summary>Damages one stored file at a time and leads the game through the scenes that read it.</summary>
internal sealed class DamageTrial
{
    private const int MonkeyActions = 12;

    private static readonly SKSizeI WindowSize = new(1024, 576);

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

    private readonly Dictionary<string, string> files;

    /// <summary>Fills the folder with a sound file of every kind.</summary>
    public DamageTrial(string folder)
    {
        var (_, won) = Campaigns.Start(dataFolder: folder);
        won.cundangbase.isEnd = GameConfig.Marked;
        GameController.AddShiJi(won, "天下一统", GameConfig.green);
        GameController.SaveCampaign(stampTime: true);
        SavedGame.All()[0].MoveToHall();
        LivedIn.MakeRich(Campaigns.Add().Data);
        LivedIn.PutArmiesOnTheRoads(8);
        GameController.SaveCampaign(stampTime: true);
        var driver = new Driver(WindowSize);
        foreach (string scene in Readers.SelectMany(reader => reader.Scenes))
            driver.Load(scene);
        files = Directory.GetFiles(folder).Order().ToDictionary(path => Path.GetFileName(path), File.ReadAllText);
    }

    public int FileCount => files.Count;

    /// <summary>Runs one trial; the number chooses the file. Returns what went wrong, or null.</summary>
    public string? Run(int number, int seed)
    {
        var random = new Random(seed);
        var (name, sound) = files.ElementAt(number % files.Count);
        string damaged = Mutations.Damage(sound, random);
        var store = GlobalManager.StartRun(seed).store;
        foreach (var (file, text) in files)
            store.Write(file, file == name ? damaged : text);

        var driver = new Driver(WindowSize);
        using var monkey = new Monkey(driver, seed) { Looks = false };
        try
        {
            var (kind, scenes) = Readers.First(reader => name.Contains(reader.File));
            foreach (string scene in scenes)
                driver.Load(scene).Advance(0.1f).Stage.Layout();
            CheckNothingLost(store, name, damaged);
            for (int action = 0; action < MonkeyActions; action++)
                monkey.Act();
            if (kind is "" or "preferences")
                PlayWhatOpens(driver, monkey);
            return null;
        }
        catch (Exception e)
        {
            int at = sound.AsSpan().CommonPrefixLength(damaged);
            return $"{name} with …{damaged[Math.Max(0, at - 40)..Math.Min(damaged.Length, at + 20)]}…\n{monkey.Trail}\n{e}";
        }
    }

    private void CheckNothingLost(IStore store, string name, string damaged)
    {
        if (files.FirstOrDefault(file => file.Key != name && store.Read(file.Key) != file.Value).Key is { } changed)
            throw new InvalidOperationException($"The sound file {changed} was changed.");
        // A damaged record list is set aside within the preferences, which rewrites them.
        bool isKept = store.Read(name) == damaged
            || store.Read(name + ".damaged1") == damaged
            || store.Read(name)?.Contains(".damaged1") == true;
        // An achievements file that still reads is brought up to date with the catalogue.
        bool wasRefreshed = name.Contains("ChengJiu") && SaveJson.Read<List<TChengJiu>>(damaged) is not null;
        if (!isKept && !wasRefreshed)
            throw new InvalidOperationException("The damaged text was overwritten.");
    }

    /// <summary>What passes for sound must also be playable: on the map, in the courtyard and through a month's end.</summary>
    private static void PlayWhatOpens(Driver driver, Monkey monkey)
    {
        foreach (string scene in new[] { SceneNames.MainGame, SceneNames.NeiZheng })
        {
            if (SavedGame.All().Find(saved => !saved.IsDamaged) is not { } saved)
                return;
            var run = GlobalManager.instance;
            (run.cundang, run.cunDangData) = (saved.Header, saved.Data);
            driver.Load(scene).Advance(3);
            for (int action = 0; action < MonkeyActions; action++)
                monkey.Act();
            if (run.HasCampaign && scene == SceneNames.NeiZheng)
                GameController.EndNeiZheng(run.cundang, run.cunDangData);
        }
    }
}
