using System.Numerics;
using Harvengard.Model.CityDefence;

namespace Harvengard.Model.Tests.CityDefence;

/// <summary>A fresh run of the test's own, and a wave against one defender on slot 3, at (-12, -1).</summary>
public abstract class DefenceTest
{
    /// <summary>The test's own run, which is not the root, so that the class runs beside others.</summary>
    protected GlobalManager OwnRun { get; } = GlobalManager.StartOwnRun(1);

    protected WallDefence World { get; private set; } = null!;

    protected List<DefenceMark> Marks { get; } = [];

    protected void Edit(Action<CFCunDangData> change)
    {
        var data = CFController.GetCFData(OwnRun);
        change(data);
        CFController.SaveCFData(OwnRun, data);
    }

    protected void GivePoints(int ad, int achievement = 0) =>
        StagedAccount.Set(OwnRun, counters => (counters.adcount, counters.chengjiucount) = (ad, achievement));

    /// <summary>With the default range the defender never shoots.</summary>
    protected void Start(int wave, int type = DefenderType.Archer, int tech = 0, int attack = 5, float range = -99)
    {
        Edit(data => data.soliderList = [new() { weizhi = 3, leixing = type, keji = tech, gongji = attack, range = range }]);
        World = new WallDefence(OwnRun, OwnRun.random);
        World.Marked += (mark, _, _) => Marks.Add(mark);
        Assert.Equal("", World.InitWave(wave));
    }

    protected CFEnemyManager Enemy(int type, float x, float y = -1) => World.AddEnemy(type, new Vector2(x, y));

    protected void Run(float seconds) => Steps.Run(World.Step, seconds);

    protected void RunUntil(Func<bool> done) => Steps.RunUntil(World.Step, done, seconds: 160);

    protected static int Wounds(CFEnemyManager enemy) => enemy.sbmaxtili - enemy.tili;
}
