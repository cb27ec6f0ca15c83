/*
 * Plays whole battles from seeded dice, from line-up through fight to settlement, and checks that
 * each ends and leaves the campaign data in order. FightAtRandom stages and fights a battle from
 * one seed; Settle then applies the defeat or the victory to the same run. Other tests fight the
 * same set-up twice and compare the outcomes, or measure what a running fight allocates. A
 * formation has to be filled and confirmed before its Battle and Drawn results can feed a
 * Battlefield.
 */
namespace Harvengard.Model.Tests.Battle;

[Collection(nameof(Battle) + nameof(RandomBattleTests))]
public class RandomBattleTests
{
    /// <summary>
    /// Seeds 0 to 239 give 80 battles to each of the three kinds, and 24 of them (seeds divisible
    /// by ten) may field up to nine generals a side.
    /// </summary>
    private const int Battles = 240;
    /// <summary>
    /// Cap of 36,000 steps for the loop in FightAtRandom; a battle that reaches it comes back with
    /// isEnd still false.
    /// </summary>
    private const int LongestSteps = 60 * 60 * 10;

    [Fact]
    public void RandomLineUpsFightToAnEndAndLeaveTheCampaignInOrder()
    {
        int turncoats = 0;
        for (int seed = 0; seed < Battles; seed++)
        {
            var (stage, battle) = FightAtRandom(seed);
            Assert.True(battle.isEnd || IsHealersDuel(battle), $"Battle {seed} never ends.");
            if (!battle.isEnd)
                continue;
            // Counts battles, not generals: one is added when our list at the end differs from the
            // starting line-up in members or order.
            turncoats += battle.Left.jianglinglist.SequenceEqual(battle.Left.StartingLineUp) ? 0 : 1;
            Settle(stage.Run, battle, seed);
            Fights.AssertEveryoneIsSomewhere(stage.Data);
        }
        // The lower bound makes the test fail if the random battles hardly ever change our
        // line-up, since the settlement of such battles would then go untested.
        Assert.InRange(turncoats, 20, Battles);
    }

    [Fact]
    public void TheSameSeedFightsTheSameBattle()
    {
        Assert.Equal(Digest(), Digest());

        static string Digest()
        {
            var battle = FightAtRandom(seed: 4).Battle;
            // The step count comes first, then position and stamina of each figure, left side
            // before right, so a difference in list order also breaks equality.
            return battle.Steps
                + string.Concat(battle.Left.soliderList.Concat(battle.Right.soliderList).Select(each => (each.Position, each.Stamina)));
        }
    }

    [Theory]
    [InlineData(GameConfig.BGongCheng, 9, 9, BattlePhase.Lost)]
    [InlineData(GameConfig.BZaoYu, 15, 3, BattlePhase.Won)]
    [InlineData(GameConfig.BGongCheng, 15, 3, BattlePhase.Won)]
    public void ABattleAndItsSettlementDrawOnlyFromTheDiceTheyAreHanded(string kind, int ours, int theirs, BattlePhase outcome)
    {
        Assert.Equal(FightAndSettle(disturbTheRun: false), FightAndSettle(disturbTheRun: true));

        string FightAndSettle(bool disturbTheRun)
        {
            var stage = new StagedBattle(kind, seed: 3, nandu: 60, ownRun: true);
            for (int troop = 1; troop <= 6; troop++)
            {
                stage.Ours(troop, ours, skill: troop * 4, cell: 0);
                stage.Theirs(troop, theirs, skill: troop * 4 - 2, cell: 0);
            }
            var campaign = stage.With(new Random(8));
            // The swap comes after the campaign has been handed its own dice, so a draw from the
            // run's dice would make the two saves differ.
            if (disturbTheRun)
                stage.Run.random = new Random(99);
            var formation = new Formation(campaign, BattleAnnouncement.Pending(campaign));
            formation.BtnYiJianBuZheng();
            Assert.Equal("", formation.QueRenKaiZhan());

            var battle = new Battlefield(campaign, formation.Battle, formation.Drawn!);
            battle.Begin();
            battle.Orders.AllTuJi();
            battle.RunUntil(() => battle.isEnd, seconds: 600);
            Assert.Equal(outcome, battle.Phase);
            Settle(stage.Run, battle, seed: 0);
            return SaveJson.Write(stage.Data);
        }
    }

    [Fact]
    public void AFightInFullSwingAllocatesNothing()
    {
        var stage = new StagedBattle(GameConfig.BShouCheng, ownRun: true);
        foreach (int troop in new[] { TroopType.Shield, TroopType.Archer, TroopType.FireBomb, TroopType.Catapult })
        {
            stage.Ours(troop, 15, SkillId.Teleport, cell: 6);
            stage.Theirs(troop, 15, cell: 8);
        }
        stage.LineUp();
        stage.Info.leftadd[2] = stage.Info.rightadd[2] = 100_000;
        var battle = Battlefield.Recorded(stage.Run.Campaign);
        battle.Begin();
        battle.Orders.AllTuJi();
        battle.Run(60);

        // Measured only after a first long stretch of fighting, so start-up allocations stay out.
        // The count is for this thread alone, and up to 1000 bytes are tolerated.
        long before = GC.GetAllocatedBytesForCurrentThread();
        battle.Run(5);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
    }

    private static (StagedBattle Stage, Battlefield Battle) FightAtRandom(int seed)
    {
        // One generator decides difficulty, date, research and line-ups in this order; an extra
        // draw anywhere shifts what follows for every seed.
        var dice = new Random(seed);
        var stage = new StagedBattle(Fights.Kinds[seed % 3], seed, nandu: dice.Next(1, 101), ownRun: true);
        stage.Data.cundangbase.youxishijian = $"{dice.Next(3020, 3023)}.7";
        stage.Data.cundangbase.skillAuto = GameConfig.BSkillAuto;
        stage.Research([.. Enumerable.Range(1, 20).Where(_ => dice.Next(2) == 0)]);
        foreach (var enlist in new[] { stage.Ours, stage.Theirs })
        {
            for (int count = dice.Next(1, seed % 10 == 0 ? 10 : 4); count > 0; count--)
            {
                // One general in five gets Persuade outright; the rest draw from 0 to
                // SkillId.Count, where 0 has no skill row.
                int skill = dice.Next(5) == 0 ? SkillId.Persuade : dice.Next(SkillId.Count + 1);
                var general = enlist(dice.Next(1, TroopType.Count + 1), dice.Next(12), skill);
                (general.zhongcheng, general.battlewz) = (dice.Next(80), $"{dice.Next(1, 4)}");
            }
        }
        var formation = new Formation(stage.Run.Campaign, BattleAnnouncement.Pending(stage.Run.Campaign));
        formation.BtnYiJianBuZheng();
        formation.QueRenKaiZhan();

        var battle = new Battlefield(stage.Run.Campaign, formation.Battle, formation.Drawn!);
        battle.Begin();
        while (!battle.isEnd && battle.Steps < LongestSteps)
        {
            if (battle.Steps % 300 == 0)
            {
                battle.Orders.AllTuJi();
                // Without a wall the comparison is null == true, which is false, so the check
                // passes.
                Assert.DoesNotContain(battle.Left.soliderList,
                    figure => battle.Wall?.Halves.Any(half => half.Contains(figure.Position)) == true);
            }
            battle.Step();
        }
        return (stage, battle);
    }

    private static bool IsHealersDuel(Battlefield battle) =>
        new[] { battle.Left, battle.Right }
            .All(side => side.Skills.Exists(skill => skill.Definition.Id is SkillId.Rally or SkillId.GreatRally));

    private static void Settle(GlobalManager run, Battlefield battle, int seed)
    {
        if (battle.Phase == BattlePhase.Lost)
        {
            var defeat = new Defeat(battle);
            defeat.Apply();
            var withdrawal = defeat.Withdrawal;
            withdrawal.To(withdrawal.Refuges[0]);
            return;
        }

        var victory = new Victory(battle, run);
        victory.AllQuanXiang();
        Action<TJiangLing>[] verdicts = [victory.GuanYan, victory.ZhanShou, victory.ShiFang, _ => { }];
        // The copy keeps the loop valid when a verdict alters the captive list. With seed 5 the
        // first captive gets (5 + 0) % 4 = 1, ZhanShou, the next ShiFang, and the third is left
        // undecided for Finish.
        foreach (var (index, captive) in victory.leftzhuazhujianglinglist.ToList().Index())
            verdicts[(seed + index) % verdicts.Length](captive);
        victory.Finish();
    }
}
