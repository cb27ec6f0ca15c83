namespace Harvengard.Model.Battle;

/// <summary>
/// What a victory and a defeat share: the recount of both sides, and where generals go who have changed sides.
/// Making one only works the outcome out, dice and all; <see cref="Apply"/> carries it into the campaign, once.
/// </summary>
public abstract class Settlement
{
    private readonly List<TroopRecount> recounts;

    protected Settlement(Battlefield battle)
    {
        Battle = battle;
        var (ours, theirs) = (Recount(battle.Left), Recount(battle.Right));
        recounts = [.. ours.Recounts, .. theirs.Recounts];
        (yuanshileftlist, OurLosses) = (ours.Recounts.ConvertAll(each => each.General), ours.Losses);
        (yuanshirightlist, EnemyLosses) = (theirs.Recounts.ConvertAll(each => each.General), theirs.Losses);
    }

    public Battlefield Battle { get; }

    /// <summary>The outcome has been carried into the campaign.</summary>
    public bool IsApplied { get; private set; }

    public int OurLosses { get; }

    public virtual int EnemyLosses { get; }

    /// <summary>The player's share of all losses, in percent.</summary>
    public abstract int LossRatio { get; }

    /// <summary>How many of the loser's generals were taken.</summary>
    public int Captured { get; protected init; }

    /// <summary>How many of the loser's generals got away.</summary>
    public int Escaped { get; protected init; }

    protected CunDangData Data => Battle.Campaign.cunDangData;

    protected Cities Cities => new(Battle.Campaign);

    protected Armies Armies => new(Battle.Campaign);

    /// <summary>The battle as the map announced it.</summary>
    protected BattleAnnouncement Announced => Battle.Announced;

    /// <summary>The campaign's own records of the generals who ended the battle on the player's side.</summary>
    protected List<TJiangLing> yuanshileftlist { get; }

    protected List<TJiangLing> yuanshirightlist { get; }

    private BattleSide Winner => Battle.Phase == BattlePhase.Won ? Battle.Left : Battle.Right;

    /// <summary>
    /// Writes the recount and the rest of the outcome into the campaign. Only the first call does anything; a second
    /// settlement of the same battle refuses, so that nothing is paid twice.
    /// </summary>
    public void Apply()
    {
        if (IsApplied)
            return;
        if (Battle.IsSettled)
            throw new InvalidOperationException("The battle has been settled already.");
        (IsApplied, Battle.IsSettled) = (true, true);
        recounts.ForEach(recount => recount.Apply());
        ApplyOutcome();
    }

    /// <summary>What the outcome changes in the campaign besides the troops, the recount being already written.</summary>
    protected abstract void ApplyOutcome();

    /// <summary>A general enters the winner's service: in the city fought over, else in the nearest one, else in the army itself.</summary>
    protected void Recruit(TJiangLing general)
    {
        general.shiliid = Winner.shili.id;
        var army = ArmyOf(Winner);
        if ((Battle.City ?? (army is null ? null : Armies.NearestHome(army))) is { } city)
            general.cityid = city.id;
        else if (army?.jianglingIds.Contains(general.id) == false)
            army.jianglingIds.Add(general.id);
    }

    /// <summary>Writes the battle's line, which names its armies by their generals, and only then moves the turncoats.</summary>
    protected void CloseTheBooks(string surrendered, string beheaded)
    {
        new Chronicle(Data).AddBattle(Announced, Winner.IsLeft, surrendered, beheaded);

        foreach (var old in new[] { Battle.Left, Battle.Right })
        {
            foreach (var copy in old.StartingLineUp.Except(old.jianglinglist))
            {
                if (new Roster(Data).Find(copy.id) is { } turncoat)
                    Resettle(turncoat, old);
            }
        }
        if (Battle.City is null && ArmyOf(Winner) is { jianglingIds: [] } deserted)
            Armies.Remove(deserted);
    }

    private void Resettle(TJiangLing turncoat, BattleSide old)
    {
        ArmyOf(old)?.jianglingIds.Remove(turncoat.id);
        turncoat.cityid = 0;
        if (turncoat.status == GeneralStatus.Captive)
            return;
        if (turncoat.shiliid == Winner.shili.id)
            Recruit(turncoat);
        else if (ArmyOf(Winner.Enemy) is { } fugitives)
            fugitives.jianglingIds.Add(turncoat.id);
        else
            turncoat.cityid = Battle.City!.id;
    }

    /// <summary>A side's army; none for the side that held the city, nor once the army has left the map.</summary>
    private TBuDui? ArmyOf(BattleSide side) =>
        (side.IsLeft ? Announced.Ours : Announced.Theirs).Army is { } army && Data.buDuiList.Contains(army) ? army : null;

    private (List<TroopRecount> Recounts, int Losses) Recount(BattleSide side)
    {
        int left = 0;
        var recounts = TroopRecount.OfSide(
            Data, side.jianglinglist, side.soliderList, side.cheTuiList, side.shili.id, ref left);
        return (recounts, side.Strength - left);
    }
}
