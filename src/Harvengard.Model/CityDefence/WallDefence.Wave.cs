namespace Harvengard.Model.CityDefence;

// The wave: its start, the arrival of its enemies, the wall and the two ways to end.
public sealed partial class WallDefence
{
    private const float EntranceX = 21;

    private int stepsRun;

    /// <summary>Seconds since the last enemy came.</summary>
    private float jishi;

    /// <summary>The wave is won, and its reward is stored.</summary>
    public event Action<WaveReward>? Won;

    public event Action? Lost;

    /// <summary>True before the wave, under the pause menu and after the end.</summary>
    public bool isPause { get; private set; } = true;

    public bool isEnd { get; private set; }

    public bool HasStarted => gcurrentguanqia > 0;

    /// <summary>Hits that land after the loss take it below zero.</summary>
    public int wallHp { get; private set; } = ChengFangConfig.MaxWallHp;

    /// <summary>The wave being played; 0 before the start.</summary>
    public int gcurrentguanqia { get; private set; }

    public int allenemycount => EnemyCountOf(gcurrentguanqia);

    /// <summary>The enemies still to come.</summary>
    public int shengyuenemycount { get; private set; }

    /// <summary>Those still to come and those on the field.</summary>
    public int EnemiesLeft => shengyuenemycount + enemylist.Count;

    /// <summary>Seconds that the wave has Run, pauses aside.</summary>
    public float zongjishi => stepsRun * Motion.Step;

    private bool IsUnderWay => HasStarted && !isEnd;

    /// <summary>Seconds between two arrivals.</summary>
    private float getEnemyCd => MathF.Max(1.5f - gcurrentguanqia * 0.1f, 0.1f);

    public static int EnemyCountOf(int wave) => 30 * wave + 20;

    /// <summary>Starts a wave and remembers it as the one to offer next time. Returns a refusal, or empty.</summary>
    public string InitWave(int guanqia)
    {
        InitSoliderList();
        if (soliderlist.Count == 0)
            return "至少设置一名上阵将领";
        gcurrentguanqia = guanqia;
        shengyuenemycount = allenemycount;
        isPause = false;
        CFController.RememberWave(Run, guanqia);
        return "";
    }

    public void SetPause() => isPause = true;

    /// <summary>Resumes the wave, if there is one to resume.</summary>
    public void HuiFuPause() => isPause = !IsUnderWay;

    /// <summary>Puts an enemy of this wave's strength on the field.</summary>
    public CFEnemyManager AddEnemy(int bingzhong, Vector2 position)
    {
        var enemy = new CFEnemyManager(this, bingzhong, position);
        enemylist.Add(enemy);
        return enemy;
    }

    /// <summary>Damages the wall; a negative attack mends it.</summary>
    public void BeAttackWall(int attack)
    {
        wallHp = Math.Min(wallHp - attack, ChengFangConfig.MaxWallHp);
        if (wallHp <= 0)
            EndLostGameWave();
    }

    private void RunClocks()
    {
        stepsRun++;
        RefreshEnemy();
        foreach (var skill in Skills)
            skill.CoolDown(skilljiasu);
    }

    private void RefreshEnemy()
    {
        jishi += Motion.Step;
        if (!jishi.HasReached(getEnemyCd))
            return;
        jishi = 0;
        GetEnemy();
    }

    private void GetEnemy()
    {
        if (shengyuenemycount <= 0)
            return;
        int bingzhong = Dice.GetRandomIntNumber(TroopType.Militia, Math.Min(gcurrentguanqia, TroopType.Cavalry) + 1);
        AddEnemy(bingzhong, new Vector2(EntranceX, (float)Dice.GenerateRandomDouble(-7, 5, 2)));
        shengyuenemycount--;
    }

    private void EndLostGameWave()
    {
        if (isEnd)
            return;
        isPause = isEnd = true;
        Lost?.Invoke();
    }

    private void EndWinGameWave()
    {
        if (isEnd || EnemiesLeft > 0)
            return;
        isPause = isEnd = true;
        var reward = CFController.WinWave(Run, gcurrentguanqia);
        Won?.Invoke(reward);
    }
}
