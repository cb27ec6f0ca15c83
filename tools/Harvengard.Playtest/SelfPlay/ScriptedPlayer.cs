namespace Harvengard.Playtest.SelfPlay;

/// <summary>Plays the campaign with no scenes: carries out a <see cref="Strategist"/>'s and a <see cref="Steward"/>'s decisions.</summary>
/// <param name="run">The run whose store and account the campaign is saved and credited in.</param>
/// <param name="dice">The dice of the campaign's rules; by default the run's.</param>
public sealed partial class ScriptedPlayer(GlobalManager run, TCunDang header, CunDangData data, Random dice)
{
    private const int StepsPerDay = (int)(StrategicMap.SecondsPerDay * 60);

    /// <summary>More battles than this in a month means that the same one is being fought over and over.</summary>
    private const int MostBattlesPerMonth = 300;

    private readonly Strategist strategist = new(new(header, data, dice));
    private readonly Campaign campaign = new(header, data, dice);

    /// <summary>The battle that the map last announced; the formation and the retreat are handed it.</summary>
    private BattleAnnouncement? announced;

    private enum Interruption { Battle, MonthEnd, CampaignEnd }

    /// <summary>Plays the run's campaign in play, with the run's dice.</summary>
    public ScriptedPlayer(GlobalManager run) : this(run, run.cundang, run.cunDangData, run.random)
    {
    }

    public int Months { get; private set; }

    public bool IsOver { get; private set; }

    public bool HasWon => data.cundangbase.isEnd == GameConfig.Marked;

    /// <summary>The campaign as its file would hold it now.</summary>
    public string Save => SaveJson.Write(data);

    /// <summary>A fingerprint of the whole campaign.</summary>
    public string Digest => SaveComparison.Digest(Save);

    /// <summary>Plays until so many months have passed or the campaign is over. Throws when an invariant is broken.</summary>
    public void Play(int months)
    {
        while (Months < months && !IsOver)
            PlayMonth();
    }

    private void PlayMonth()
    {
        var marching = data.buDuiList.ConvertAll(army => (Army: army, army.Position));
        for (int battles = 0; PlayMap() == Interruption.Battle; battles++)
        {
            Require(battles < MostBattlesPerMonth, "The battles never end.");
            MeetEnemy(announced!);
            Invariants.Check(header, data);
        }
        if (!IsOver)
        {
            Require(!marching.Exists(then => then.Army.Position == then.Position && ShouldBeMoving(then.Army)), "An army is stuck.");
            HoldCourt();
        }
        Months++;
        Invariants.Check(header, data);
    }

    /// <summary>One visit to the map, which is built anew each time, as its scene builds it.</summary>
    private Interruption PlayMap()
    {
        var map = new StrategicMap(campaign);
        Interruption? interruption = null;
        Queue<Action> answers = [];
        map.Opened += () => answers.Enqueue(map.HuiFu);
        map.PlotTold += _ => answers.Enqueue(map.HuiFu);
        map.PlotChoiceOffered += choice => answers.Enqueue(() => Answer(choice, map));
        map.BattleAnnounced += battle => (announced, interruption) = (battle, Interruption.Battle);
        map.MonthEnded += () => interruption = Interruption.MonthEnd;
        map.Won += () => Require(map.ConfirmVictory(run), "The victory could not be stored.");
        map.Start();
        for (int step = 0; interruption is null && !map.isGameEnd; step++)
        {
            while (answers.TryDequeue(out var answer))
                answer();
            Require(!map.isPause, "The map is paused with nothing to answer.");
            if (step % StepsPerDay == 0)
                GiveOrders(map);
            map.Step();
        }
        IsOver = map.isGameEnd;
        return IsOver ? Interruption.CampaignEnd : interruption!.Value;
    }

    private void GiveOrders(StrategicMap map)
    {
        foreach (var city in strategist.Cities)
        {
            var garrison = new Garrison(data, city);
            Obeyed(garrison.Conscript(strategist.TroopsToRaise(city)));
            garrison.YiJianBuBing(strategist.StrikeForce(city));
            if (strategist.MarchFrom(city) is { } march)
                Give(new Expedition(map, march.From, march.Generals), march.Goal);
        }
        foreach (var army in data.buDuiList)
        {
            if (strategist.NewGoalFor(army) is { } goal)
                Give(new Redirection(map, army), goal);
        }
    }

    private static void Give(MarchOrder order, TCity goal)
    {
        order.ChooseCity(goal);
        Obeyed(order.Confirm());
    }

    /// <summary>By the toss of a coin, so that other seeds try the other answer.</summary>
    private static void Answer(PlotChoice choice, StrategicMap map) => new Plots(map).Answer(choice.Id, yes: map.Campaign.random.Next(2) == 0);

    /// <summary>An army may rightly stand still only where it has arrived, waiting for room.</summary>
    private bool ShouldBeMoving(TBuDui army) => data.buDuiList.Contains(army) && army.currentCityIndex < army.tuJingCityIds.Count;

    private static void Obeyed(string refusal) => Require(refusal == "", $"An order was refused: {refusal}");

    private static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new InvalidOperationException(fault);
    }
}
