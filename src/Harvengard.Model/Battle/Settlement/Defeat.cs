namespace Harvengard.Model.Battle;

/// <summary>A lost battle. Applying it settles everything but the survivors' way home, which is its <see cref="Withdrawal"/>.</summary>
public sealed class Defeat : Settlement
{
    /// <summary>In a hundred generals who left the field in time, this many escape a capture.</summary>
    private const int EscapeChance = 76;

    private const int LoyaltyLost = 20;
    private const int LeastLoyalty = 30;

    // On this map, from this difficulty up, one defeat forfeits the achievement for never losing.
    private const int UnbeatenMap = 203;
    private const int UnbeatenDifficulty = 50;
    private const string BeatenPlot = "2";

    public Defeat(Battlefield battle) : base(battle)
    {
        Fates = yuanshileftlist.FindAll(IsTaken).ConvertAll(general => new CaptiveFate(general, Judge()));
        (Captured, Escaped) = (Fates.Count, yuanshileftlist.Count - Fates.Count);
        Withdrawal = new Withdrawal(battle.Campaign, battle.Announced);
    }

    public IReadOnlyList<CaptiveFate> Fates { get; }

    /// <summary>Where the court has fled, once applied, if the capital fell and there was somewhere to go.</summary>
    public TCity? NewCapital { get; private set; }

    public Withdrawal Withdrawal { get; }

    public override int LossRatio => EnemyLosses == 0 ? 100 : (int)(100f * OurLosses / (OurLosses + EnemyLosses));

    private bool IsTaken(TJiangLing general)
    {
        bool retreated = Battle.Left.cheTuiList.Exists(figure => figure.IsGeneral && figure.General.id == general.id);
        return Battle.Random.Next(100) < LossRatio && !(retreated && Battle.Random.Next(100) < EscapeChance);
    }

    private Fate Judge() => Battle.Random.Next(100) switch
    {
        <= 35 => Fate.Beheaded,
        <= 74 => Fate.Recruited,
        _ => Fate.Released,
    };

    protected override void ApplyOutcome()
    {
        foreach (var (captive, fate) in Fates)
        {
            if (fate == Fate.Beheaded)
                new Roster(Data).Remove(captive);
            else if (fate == Fate.Recruited)
            {
                Recruit(captive);
                captive.zhongcheng = Math.Max(captive.zhongcheng - LoyaltyLost, LeastLoyalty);
            }
        }
        CloseTheBooks(NamesOf(Fate.Recruited), NamesOf(Fate.Beheaded));

        var cundang = Battle.Campaign.cundang;
        if (Announced.Kind == GameConfig.BShouCheng && Battle.City!.isducheng == 1)
            NewCapital = Cities.LoseCapital(Battle.City);
        if (cundang is { mapid: UnbeatenMap, nandu: >= UnbeatenDifficulty })
            Data.cundangbase.juqing = BeatenPlot;
    }

    private string NamesOf(Fate fate) => string.Concat(Fates.Where(each => each.Fate == fate).Select(each => each.General.name + " "));
}
