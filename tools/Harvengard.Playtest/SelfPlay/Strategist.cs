using Harvengard.Model.Battle;

namespace Harvengard.Playtest.SelfPlay;

/// <summary>The scripted player's decisions in war. It only reads the campaign, so that rules or clicks alike can carry them out.</summary>
public sealed class Strategist(Campaign campaign)
{
    private readonly TCunDang header = campaign.cundang;
    private readonly CunDangData data = campaign.cunDangData;

    /// <summary>By how much an army must outweigh a garrison to attack it.</summary>
    private const float AttackMargin = 1.3f;

    /// <summary>With this much money lost troops are soon replaced, and a stronger garrison can be worn down.</summary>
    private const int DeepPockets = 2500;
    private const float AttritionMargin = 0.8f;

    /// <summary>By how much the enemy must outweigh us before a battle is declined.</summary>
    private const float HopelessMargin = 4;

    public List<TCity> Cities => new Cities(campaign).OfPlayer();

    private IEnumerable<TBuDui> OurArmies => data.buDuiList.Where(army => army.shiliId == header.shiliid);

    /// <summary>How many troops to buy in a city: what its best generals lack, as far as the treasury allows.</summary>
    public int TroopsToRaise(TCity city)
    {
        var force = StrikeForce(city);
        int lacking = force.Sum(general => GameConfig.GetMaxBingLiByLevel(general.level) - general.bingli) - city.bingli;
        int spareGrain = data.cundangbase.liang - 2 * Expedition.GrainFor(force);
        int affordable = Math.Min(data.cundangbase.qian / GameConfig.ZhengBingQianPer, spareGrain / GameConfig.ZhengBingLiangPer);
        return Math.Max(0, Math.Min(lacking, affordable));
    }

    /// <summary>The generals of a city who are given troops and sent to fight, ablest first.</summary>
    public List<TJiangLing> StrikeForce(TCity city) => CombatPower.BestSeven(GeneralsIn(city), general => CombatPower.Worth(general) + 100 * general.level);

    /// <summary>Who should leave a city today, and for where; null when all should stay.</summary>
    public March? MarchFrom(TCity city)
    {
        var force = StrikeForce(city);
        if (force.Count == 0 || data.buDuiList.Exists(army => army.shiliId != header.shiliid && army.toCityId == city.id))
            return null;
        var march = Conquest(city, force) ?? Reinforcement(city, force);
        return march is not null && GrainFor(march) <= data.cundangbase.liang ? march : null;
    }

    /// <summary>A new goal for an army that has halted outside a full city; null while it is under way or has nowhere to go.</summary>
    public TCity? NewGoalFor(TBuDui army)
    {
        if (army.shiliId != header.shiliid || !army.isZhuFang)
            return null;
        var (here, force) = (Known(army.toCityId), new Armies(campaign).GeneralsOf(army));
        return Targets(here).FirstOrDefault(target => Outweighs(force, target))
            ?? Cities.Where(city => RoomIn(city) >= force.Count).MinBy(city => Vector2.Distance(city.Position, here.Position));
    }

    /// <summary>Whether to decline the pending battle.</summary>
    public bool Declines(Formation formation) => formation.RetreatRefusal == ""
        && Power([.. formation.Battle.Theirs.Generals]) > HopelessMargin * Power([.. formation.jianglilist]);

    /// <summary>Where to fall back: a city of ours, else the least defended.</summary>
    public TCity Refuge(Withdrawal withdrawal) => withdrawal.Refuges.MinBy(city => IsOurs(city) ? -1 : Power(GeneralsIn(city)))!;

    private March? Conquest(TCity city, List<TJiangLing> force)
    {
        if (Targets(city).FirstOrDefault(target => Outweighs(force, target)) is not { } goal)
            return null;
        bool needsGuard = Neighbours(city).Any(next => next != goal && !IsOurs(next) && GeneralsIn(next).Count > 0);
        if (GeneralsIn(goal).Count == 0 && (needsGuard || Targets(city).Count() > 1))
            return force.Count > 1 || !needsGuard ? new March(city, [GeneralsIn(city).MinBy(CombatPower.Worth)!], goal) : null;
        bool canSpareGuard = needsGuard && GeneralsIn(city).Count == force.Count && force.Count > 1 && Outweighs(force[..^1], goal);
        return new March(city, canSpareGuard ? force[..^1] : force, goal);
    }

    /// <summary>Generals who are not needed where they are go to the nearest city on the border that is short of a full army.</summary>
    private March? Reinforcement(TCity city, List<TJiangLing> force)
    {
        var spare = IsOnBorder(city) ? GeneralsIn(city).Except(force).ToList() : force;
        if (spare.Count == 0)
            return null;
        var goal = Cities.Where(other => other != city && IsOnBorder(other) && RoomIn(other) > 0)
            .OrderBy(other => Vector2.Distance(other.Position, city.Position))
            .FirstOrDefault(other => Route(city, other).Select(Known).All(IsOpen));
        return goal is null ? null : new March(city, [.. spare.Take(RoomIn(goal))], goal);

        bool IsOpen(TCity stop) => IsOurs(stop) || GeneralsIn(stop).Count == 0;
    }

    /// <summary>The foreign neighbours for which no army of ours is bound yet, weakest first.</summary>
    private IEnumerable<TCity> Targets(TCity city) => Neighbours(city)
        .Where(next => !IsOurs(next) && OurArmies.All(army => army.toCityId != next.id)).OrderBy(next => Power(GeneralsIn(next)));

    private bool Outweighs(List<TJiangLing> force, TCity target) =>
        Power(force) > (data.cundangbase.qian < DeepPockets ? AttackMargin : AttritionMargin) * Power(GeneralsIn(target));

    private int RoomIn(TCity city) => Math.Min(city.maxjiangling, Armies.MostGenerals)
        - GeneralsIn(city).Count - OurArmies.Where(army => army.toCityId == city.id).Sum(army => army.jianglingIds.Count);

    private int GrainFor(March march) => Expedition.GrainFor(march.Generals) * (Route(march.From, march.Goal).Count - 1);

    private List<int> Route(TCity from, TCity to) => new Cities(campaign).Route(from.id, to.id);

    private bool IsOurs(TCity city) => city.shili == header.shiliid;

    private bool IsOnBorder(TCity city) => !Neighbours(city).All(IsOurs);

    private IEnumerable<TCity> Neighbours(TCity city) => city.linkList.Select(Known);

    private TCity Known(int cityid) => new Cities(campaign).Known(cityid);

    private List<TJiangLing> GeneralsIn(TCity city) => new Roster(data).InCity(city.id);

    private static int Power(List<TJiangLing> generals) => CombatPower.Of(CombatPower.BestSeven(generals, CombatPower.Worth));
}
