/*
 * Checks the course of a wave: when enemies arrive, how strong they are, how it is won or lost,
 * what a pause stops and what a win pays. Tests that play a wave call Start and then advance World
 * by Run, RunUntil or single calls of Step. Several stop one step short of a moment and then take
 * that step, which pins the event to an exact step.
 */
using Harvengard.Model.CityDefence;

namespace Harvengard.Model.Tests.CityDefence;

[Collection(nameof(CityDefence) + nameof(WaveTests))]
public class WaveTests : DefenceTest
{
    [Theory]
    [InlineData(1, 1.4f, 1)]
    [InlineData(10, 0.5f, 10)]
    [InlineData(14, 0.1f, 10)]
    public void EnemiesArriveOnScheduleAndOfTheTypesThatTheWaveHasReached(int wave, float interval, int types)
    {
        Start(wave);
        List<int> seen = [];
        // Wave 1 sends 50 enemies and wave 10 sends 320. Each turn waits one step less than the
        // interval, finds nobody, then takes the step that brings exactly one.
        for (int left = 30 * wave + 20; left > 0; left--)
        {
            Run(interval - Motion.Step);
            Assert.Equal((left, 0), (World.shengyuenemycount, World.enemylist.Count));
            World.Step();
            seen.Add(Assert.Single(World.enemylist).bingzhong);
            World.enemylist.Clear();
        }
        Run(3);
        Assert.Empty(World.enemylist);
        Assert.Equal(Enumerable.Range(1, types), seen.Distinct().Order());
    }

    /// <summary>
    /// Growth is not even: a militiaman gains 4 points from wave 3 to 5, but jumps from 31 to 63
    /// between 19 and 20.
    /// </summary>
    [Theory]
    [InlineData(TroopType.Swordsman, 1, 7)]
    [InlineData(TroopType.Militia, 3, 7)]
    [InlineData(TroopType.Militia, 5, 11)]
    [InlineData(TroopType.Militia, 19, 31)]
    [InlineData(TroopType.Militia, 20, 63)]
    [InlineData(TroopType.Rattan, 300, 15765)]
    public void HitPointsGrowWithTheWave(int type, int wave, int hitPoints) =>
        Assert.Equal(hitPoints, EnemyStats.Of(type).HitPointsIn(wave));

    [Fact]
    public void AWaveIsWonOnlyOnceTheLastEnemyHasFinishedDyingEvenInAPause()
    {
        Start(wave: 1);
        RunUntil(() =>
        {
            // Whoever has arrived is killed at each check, so the last enemy is only just dying
            // when the count reaches 0.
            World.enemylist.ForEach(enemy => enemy.BeAttack(99, ShotKind.Arrow));
            return World.shengyuenemycount == 0;
        });
        World.SetPause();
        Run(DefenceTuning.Death - Motion.Step);
        Assert.False(World.isEnd);
        World.Step();
        World.HuiFuPause();
        // Resuming has no effect once the wave has ended.
        Assert.True(World is { isEnd: true, isPause: true });
        Assert.True(CFController.GetCFData(OwnRun).baseModel is { shengyudian: 2, wanchengwave: 2 });
    }

    [Fact]
    public void TheWallIsNeverOverMendedAndFallsOnce()
    {
        Start(wave: 1);
        int losses = 0;
        World.Lost += () => losses++;
        World.BeAttackWall(-2);
        World.BeAttackWall(999);
        // A full wall holds 1000. Had the mending counted, 3 would be left instead of 1.
        Assert.Equal((1, 0), (World.wallHp, losses));
        World.BeAttackWall(2);
        World.BeAttackWall(2);
        // Points may go below zero, but only the blow that first brings the wall down raises Lost.
        Assert.Equal((-3, 1), (World.wallHp, losses));
    }

    [Fact]
    public void APauseStopsTheMarchButNotShotsOrStuns()
    {
        Start(wave: 1);
        var archer = Enemy(TroopType.Archer, -2);
        var walker = Enemy(TroopType.Shield, 10);
        RunUntil(() => World.EnemyShots.Flying is [_]);
        Assert.Equal(-3, archer.Position.X, 0.05);

        walker.BeYunXuan(2);
        World.SetPause();
        var before = (walker.Position, World.zongjishi, World.Skills[0].bili);
        // Three seconds outlast the stun of two, so in the last one only the pause holds the
        // walker.
        Run(3);
        Assert.Equal(before, (walker.Position, World.zongjishi, World.Skills[0].bili));
        // The arrow already in flight lands and takes one point.
        Assert.Equal((999, false), (World.wallHp, walker.isYunXuan));
    }

    [Fact]
    public void AtTheWallTheFrozenFightOnAndTheStunnedDoNot()
    {
        Start(wave: 1);
        Enemy(TroopType.Swordsman, -10.2f, y: 2).BeBingDong(9);
        Enemy(TroopType.Cavalry, -10.2f).BeYunXuan(9);
        Run(4);
        // The three lost points come from the frozen swordsman; the stunned rider deals none.
        Assert.Equal(997, World.wallHp);
    }

    /// <summary>
    /// The rows fit 1.2 points per wave, rounded up and capped at 80: 65 gives 78, and 66 gives
    /// 79.2, hence 80. A replay of a wave below the unlocked one pays half, so wave 200 gives 40.
    /// Winning the newest wave unlocks the next, up to 300.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1, 2)]
    [InlineData(10, 10, 12, 11)]
    [InlineData(65, 65, 78, 66)]
    [InlineData(66, 66, 80, 67)]
    [InlineData(200, 250, 40, 250)]
    [InlineData(300, 300, 80, 300)]
    public void AWinPaysByTheWaveAndHalfForAReplay(int wave, int unlocked, int points, int unlockedAfter)
    {
        Edit(data => data.baseModel.wanchengwave = unlocked);
        Assert.Equal(new WaveReward(unlockedAfter, points, IsSaved: true), CFController.WinWave(OwnRun, wave));
    }
}
