using System.Diagnostics.CodeAnalysis;

namespace Harvengard.Model.Core;

/// <summary>The one mutable root of a run: the campaign in play, the settings, the store and the account kept in it, chance and the wall clock.</summary>
public sealed class GlobalManager
{
    private readonly TimeProvider clock;
    private TCunDang? header;
    private CunDangData? campaign;

    private GlobalManager(IStore store, int seed, TimeProvider clock)
    {
        Storage = new DataManager(store);
        this.clock = clock;
        random = new Random(seed);
        decorRandom = new Random(~seed);
        Records = new SaveRecords(this);
        Achievements = new Achievements(this);
        Hall = new ExhibitionHall(this);
        AdRewards = new AdRewards(this);
    }

    public static GlobalManager instance { get; private set; } = new(new MemoryStore(), 0, TimeProvider.System);

    /// <summary>The header of the record in play. Reading it throws unless <see cref="HasCampaign"/>.</summary>
    [AllowNull]
    public TCunDang cundang
    {
        get => header ?? throw NoCampaign();
        set => header = value;
    }

    /// <summary>The campaign in play. Reading it throws unless <see cref="HasCampaign"/>.</summary>
    [AllowNull]
    public CunDangData cunDangData
    {
        get => campaign ?? throw NoCampaign();
        set
        {
            if (!ReferenceEquals(value, campaign))
                UnsavedSpending = new();
            campaign = value;
        }
    }

    /// <summary>Points and cards spent on the campaign in play since its last save. They leave the account when it is saved.</summary>
    public TAdLiBao UnsavedSpending { get; internal set; } = new();

    public bool HasCampaign => header is not null && campaign is not null;

    /// <summary>The campaign in play with the rules' dice, to hand to a world or a rule. Throws unless <see cref="HasCampaign"/>.</summary>
    public Campaign Campaign => new(cundang, cunDangData, random);

    /// <summary>The settings as last loaded.</summary>
    public SettingData settingData { get; set; } = new();

    /// <summary>The run's records: its data folder, or memory.</summary>
    public DataManager Storage { get; }

    /// <summary>The account's save records, and the campaign that they put into play.</summary>
    public SaveRecords Records { get; }

    /// <summary>The account's achievements.</summary>
    public Achievements Achievements { get; }

    /// <summary>The account's hall of finished campaigns.</summary>
    public ExhibitionHall Hall { get; }

    /// <summary>The account's ad points and gift cards.</summary>
    public AdRewards AdRewards { get; }

    /// <summary>How many save records were found again from their files and the player has not been told yet.</summary>
    public int UntoldRecoveries { get; set; }

    /// <summary>The records found again whose difficulty had to be guessed, as the player is to be told of them.</summary>
    public List<string> UntoldGuesses { get; } = [];

    /// <summary>Where exported texts go; null to put them into the data folder.</summary>
    public string? downloadsFolder { get; set; }

    /// <summary>The source of every draw that a rule makes.</summary>
    public Random random { get; set; }

    /// <summary>The source for clouds, boats and sparks, so that they never disturb the rules.</summary>
    public Random decorRandom { get; }

    /// <summary>The local time of day.</summary>
    public DateTime Now => clock.GetUtcNow().LocalDateTime;

    /// <summary>Starts a fresh run with no campaign in play. Without a data folder it keeps its files in memory.</summary>
    public static GlobalManager StartRun(int seed, string? dataFolder = null, TimeProvider? clock = null) =>
        instance = StartOwnRun(seed, dataFolder, clock);

    /// <summary>Starts a fresh run as <see cref="StartRun"/> does, but leaves the root as it is: the run is the caller's own,
    /// so that a test handed it can run beside others.</summary>
    public static GlobalManager StartOwnRun(int seed, string? dataFolder = null, TimeProvider? clock = null) =>
        new(dataFolder is null ? new MemoryStore() : new FolderStore(dataFolder), seed, clock ?? TimeProvider.System);

    /// <summary>A fresh id of 32 hexadecimal digits, drawn from the rules' dice.</summary>
    public string NewId() => random.NewId();

    private static InvalidOperationException NoCampaign() => new("No campaign is in play.");
}
