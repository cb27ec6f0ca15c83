namespace Harvengard.Model.Battle;

/// <summary>
/// A won battle. Making it rolls the experience and the captives; applying it recounts, grants the experience and the
/// achievement; the captives are then dealt with, and <see cref="Finish"/> changes the map.
/// </summary>
public sealed class Victory : Settlement
{
    private const int FlawlessVictoryAchievement = 12;
    private const int WorthyEnemy = 10;
    private const int GrainPerMilitiaman = 15;
    private const int PersuasionRolls = 120;

    private readonly List<TJiangLing> captives;
    private readonly List<TJiangLing> imprisoned = [];
    private readonly GlobalManager run;
    private string touxiangmingdan = "";
    private string zhanshoumingdan = "";

    /// <param name="run">The run whose account a flawless victory's achievement pays into.</param>
    public Victory(Battlefield battle, GlobalManager run) : base(battle)
    {
        this.run = run;
        Experience = yuanshileftlist.ConvertAll(Reward);
        captives = yuanshirightlist.FindAll(_ => battle.Random.Next(100) > LossRatio);
        (Captured, Escaped) = (captives.Count, yuanshirightlist.Count - captives.Count);
        IsFlawless = OurLosses == 0 && EnemyLosses >= WorthyEnemy;
        int militia = battle.Left.soliderList.Count(figure => figure is { Troop: TroopType.Militia, IsDead: false });
        minbingaddliang = battle.Left.keji.Has(Tech.MilitiaFarming) ? GrainPerMilitiaman * militia : 0;
    }

    public IReadOnlyList<ExperienceGain> Experience { get; }

    /// <summary>No loss against a worthy enemy, which earns an achievement.</summary>
    public bool IsFlawless { get; }

    /// <summary>The grain that the surviving militia farm.</summary>
    public int minbingaddliang { get; }

    /// <summary>The captives not yet dealt with. Those who are left at the finish go free.</summary>
    public IReadOnlyList<TJiangLing> leftzhuazhujianglinglist => captives;

    /// <summary>The captives sent to prison.</summary>
    public IReadOnlyList<TJiangLing> Imprisoned => imprisoned;

    /// <summary>The one attempt to persuade the captives has been made.</summary>
    public bool isallquanxiang { get; private set; }

    /// <summary>The chronicle is written and the map changed.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>The enemy is wiped out, so he has lost his whole strength.</summary>
    public override int EnemyLosses => Battle.Right.Strength;

    public override int LossRatio => OurLosses == 0 || EnemyLosses == 0 ? 0 : (int)((float)OurLosses / (OurLosses + EnemyLosses) * 100);

    /// <summary>Asks every captive, once, to serve the player. Returns the names of those who will, or nothing.</summary>
    public string AllQuanXiang()
    {
        Apply();
        if (isallquanxiang)
            return "";
        isallquanxiang = true;
        foreach (var recruit in captives.FindAll(captive => Battle.Random.Next(PersuasionRolls) > captive.zhongcheng))
        {
            captives.Remove(recruit);
            Recruit(recruit);
            touxiangmingdan += recruit.name + "  ";
        }
        return touxiangmingdan;
    }

    /// <summary>Imprisons a captive.</summary>
    public void GuanYan(TJiangLing captive)
    {
        Apply();
        if (!captives.Remove(captive))
            return;
        (captive.status, captive.cityid) = (GeneralStatus.Captive, 0);
        imprisoned.Add(captive);
        Scratch.Imprison(captive);
    }

    /// <summary>Beheads a captive.</summary>
    public void ZhanShou(TJiangLing captive)
    {
        Apply();
        if (!captives.Remove(captive))
            return;
        new Roster(Data).Remove(captive);
        zhanshoumingdan += captive.name + " ";
    }

    /// <summary>Releases a captive.</summary>
    public void ShiFang(TJiangLing captive) => captives.Remove(captive);

    public void AllGuanYan() => captives.ToList().ForEach(GuanYan);

    public void AllShiFang() => captives.Clear();

    /// <summary>Writes the chronicle, sends the enemy home and, after a siege, moves into the city. Only the first call does anything.</summary>
    public void Finish()
    {
        Apply();
        if (IsFinished)
            return;
        IsFinished = true;
        CloseTheBooks(touxiangmingdan, zhanshoumingdan);
        var (ours, theirs) = (Announced.Ours, Announced.Theirs);
        switch (Announced.Kind)
        {
            case GameConfig.BGongCheng:
                if (Cities.Of(theirs.FactionId).Count < 2)
                    Cities.YieldLast(theirs.City!, ours.FactionId);
                else
                    Armies.FleeCity(theirs.City!, ours.FactionId);
                Armies.Enter(ours.Army!, theirs.City!);
                break;
            case GameConfig.BShouCheng:
                Armies.TurnBackFromGates(theirs.Army!);
                break;
            default:
                Armies.TurnBackOnRoad(theirs.Army!);
                break;
        }
        new Treasury(Data).Receive(new Price(Liang: minbingaddliang));
    }

    protected override void ApplyOutcome()
    {
        foreach (var gain in Experience)
        {
            Scratch.Experience(gain.General, gain.Amount);
            Growth.AddExperience(gain.General, gain.Amount);
        }
        if (IsFlawless)
            run.Achievements.Credit(FlawlessVictoryAchievement, Battle.Campaign);
    }

    private ExperienceGain Reward(TJiangLing general)
    {
        int amount = Battle.Random.Next(Math.Max(3 * EnemyLosses, 15), Math.Max(4 * EnemyLosses, 20));
        bool levelsUp = general.level < GameConfig.MaxJiangLingLevel
            && general.jingyan + amount >= GameConfig.GetJingYanShangXianByLevel(general.level);
        return new ExperienceGain(general, amount, levelsUp);
    }
}
