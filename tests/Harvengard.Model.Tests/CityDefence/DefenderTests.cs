/*
 * Checks what defenders' shots do to enemies placed by hand, and what a bomber does for the wall.
 * Start comes before Enemy, Run and RunUntil, because they work on the wave it begins. The first
 * test strikes an enemy directly, while the others let simulated time pass and then read Wounds,
 * the enemies' flags, Marks or the wall's points.
 */
using Harvengard.Model.CityDefence;

namespace Harvengard.Model.Tests.CityDefence;

[Collection(nameof(CityDefence) + nameof(DefenderTests))]
public class DefenderTests : DefenceTest
{
    /// <summary>
    /// A blow of 5 comes out halved and rounded down (2), whole (5) or doubled (10).
    /// </summary>
    [Theory]
    [InlineData(ShotKind.Stone, TroopType.Rattan, 2)]
    [InlineData(ShotKind.Stone, TroopType.Cavalry, 5)]
    [InlineData(ShotKind.FireBomb, TroopType.Rattan, 10)]
    [InlineData(ShotKind.FireBomb, TroopType.Shield, 5)]
    [InlineData(ShotKind.Meteor, TroopType.Rattan, 5)]
    public void ArmourAnswersTheKindOfShot(ShotKind kind, int type, int wounds)
    {
        Start(wave: 10);
        var enemy = Enemy(type, 0);
        enemy.BeAttack(5, kind);
        Assert.Equal(wounds, Wounds(enemy));
    }

    [Theory]
    [InlineData(1, TroopType.Shield, false)]
    [InlineData(2, TroopType.Shield, true)]
    [InlineData(2, TroopType.Rattan, false)]
    public void IceArrowsFreezeAllButRattanArmour(int tech, int type, bool freezes)
    {
        Start(wave: 10, tech: tech, range: 12);
        var enemy = Enemy(type, 9);
        RunUntil(() => World.soliderlist[0].Swing.IsUnderWay);
        // The sum is 2: the enemy walks in from 9, and the swing begins 2 beyond the range of 12
        // as measured from -12.
        Assert.Equal(-12 + 12 + 2, enemy.Position.X, 0.05);
        RunUntil(() => enemy.WasHit);
        Assert.Equal((5, freezes), (Wounds(enemy), enemy.isBingDong));
    }

    [Theory]
    [InlineData(false, new[] { 5, 10, 0 }, 3)]
    [InlineData(true, new[] { 5, 0, 10 }, 0)]
    public void ExtraArrowsGoToTheSecondOrThirdNearestAndMayRaiseSpikes(bool highRolls, int[] wounds, int spikes)
    {
        // WallDefence is handed its dice when it is built, so they are swapped before Start.
        OwnRun.random = new Battle.LoadedDice(highRolls);
        Start(wave: 10, tech: 7, range: 12);
        CFEnemyManager[] enemies = [Enemy(TroopType.Rattan, 0), Enemy(TroopType.Rattan, 1), Enemy(TroopType.Rattan, 2)];
        Run(4);
        Assert.Equal(wounds, enemies.Select(Wounds));
        Assert.Equal(spikes, Marks.Count(mark => mark == DefenceMark.IceSpike));
        Assert.Equal(spikes > 0, enemies[0].isBingDong);
    }

    [Fact]
    public void AMasterCatapultCracksTheGroundOnceAndSplitsItsStoneInFour()
    {
        Start(wave: 10, DefenderType.Catapult, tech: 7, range: 20);
        var enemy = Enemy(TroopType.Cavalry, -10);
        RunUntil(() => enemy.WasHit);
        Assert.Equal(5, Wounds(enemy));
        Run(1.5f);
        // 13 wounds: 5 from the stone and 2 from each of its four pieces.
        Assert.Equal((5 + 4 * 2, true), (Wounds(enemy), enemy.isYunXuan));
        Assert.Single(Marks, DefenceMark.GroundCrack);
    }

    [Theory]
    [InlineData(5, 100, 0)]
    [InlineData(6, 99, 1)]
    [InlineData(6, 100, 2)]
    public void AMasterBomberMendsTheWall(int tech, int attack, int mended)
    {
        Start(wave: 1, DefenderType.FireBomber, tech, attack);
        Run(29.9f);
        // With the field empty no enemy can hit the wall, and the damage makes room for mending;
        // 29.9 and 0.2 seconds then straddle the 30th second.
        World.enemylist.Clear();
        World.BeAttackWall(10);
        int before = World.wallHp;
        Run(0.2f);
        Assert.Equal(before + mended, World.wallHp);
    }
}
