/*
 * Checks what a finished battle does to the campaign: losses, captives, experience, achievements,
 * city ownership, the capital and the chronicle. Each test stages a small battle, loads the run's
 * dice before the fight, forces the outcome by felling figures, and then builds a Victory, Defeat
 * or Withdrawal. Building a settlement is expected to leave the save as it was; Apply writes the
 * results, and a second Apply changes nothing more. Verdicts on captives come between a victory's
 * Apply and its Finish.
 */
namespace Harvengard.Model.Tests.Battle;

[Collection(nameof(Battle) + nameof(SettlementTests))]
public class SettlementTests
{
    [Fact]
    public void AFlawlessSiegeTakesTheCityAndItsCaptives()
    {
        var stage = new StagedBattle(GameConfig.BGongCheng, ownRun: true);
        var (engineer, farmer) = (stage.Ours(TroopType.Catapult, 7), stage.Ours(TroopType.Militia, 4, cell: 3));
        var enemies = Enumerable.Range(0, 4).Select(_ => stage.Theirs(TroopType.Militia, 2, cell: 3)).ToList();
        // Only the first general keeps his staged loyalty; the others stand at 119, so
        // AllQuanXiang below wins over him alone even with the highest rolls.
        enemies.Skip(1).ToList().ForEach(general => general.zhongcheng = 119);
        stage.Research(Tech.MilitiaFarming);
        int grain = stage.Data.cundangbase.liang;
        stage.Run.random = new LoadedDice(high: true);
        var battle = stage.Fight();
        battle.WipeOut(battle.Right);
        var untouched = SaveJson.Write(stage.Data);
        // Both settlements are built before either is applied, so the second can be shown to be
        // refused once the first has paid out.
        var (victory, again) = (new Victory(battle, stage.Run), new Victory(battle, stage.Run));
        Assert.Equal(untouched, SaveJson.Write(stage.Data));
        Assert.Equal(0, stage.Run.Achievements.Find(12)!.iswancheng);
        victory.Apply();
        victory.Apply();
        var paid = SaveJson.Write(stage.Data);
        Assert.Throws<InvalidOperationException>(again.Apply);
        Assert.Throws<InvalidOperationException>(again.Finish);
        Assert.Equal(paid, SaveJson.Write(stage.Data));

        // Four generals with two troops each make 4 * (1 + 2) = 12 enemy losses; with none of ours
        // the ratio is 0, and the high dice capture all four.
        Assert.Equal((0, 12, 0, 4), (victory.OurLosses, victory.EnemyLosses, victory.LossRatio, victory.Captured));
        // The 47 experience is the amount the theory below expects for the same losses with high
        // dice.
        Assert.Equal((7, 47, "47"), (engineer.bingli, farmer.jingyan, farmer.temp));
        // Still 1 after two calls of Apply, so the achievement was counted once.
        Assert.Equal(1, stage.Run.Achievements.Find(12)!.iswancheng);
        Assert.Contains("12", stage.Data.cundangbase.chengjiuIds);
        Assert.Equal("曹操  ", victory.AllQuanXiang());
        victory.ZhanShou(enemies[1]);
        victory.GuanYan(enemies[2]);
        victory.Finish();
        victory.Finish();

        // Finish ran twice as well, yet the grain has risen by 60 only once.
        Assert.Equal((stage.Info.leftshili, grain + 60), (stage.Frontier.shili, stage.Data.cundangbase.liang));
        // The recruited captive joins the garrison behind our own two generals.
        Assert.Equal([engineer, farmer, enemies[0]], new Roster(stage.Data).InCity(stage.Frontier.id));
        // The captive on whom no verdict was passed ends up as the sole general of the only army
        // on the map.
        Assert.Equal([enemies[3].id], Assert.Single(stage.Data.buDuiList).jianglingIds);
        // Names are padded with spaces in the text, so these are stripped before the last
        // chronicle entry is compared.
        Assert.EndsWith("取得胜利！劝降敌将曹操！斩首敌将夏侯惇！", stage.Data.shiji[^1].des.Replace(" ", ""));
        Assert.Equal([enemies[2]], victory.Imprisoned);
        Assert.Equal("guanya", enemies[2].temp);
    }

    [Theory]
    [InlineData(false, 2, 0, 36)]
    [InlineData(true, 2, 4, 47)]
    [InlineData(false, 0, 0, 15)]
    [InlineData(true, 0, 4, 19)]
    public void ACaptiveIsTakenOnARollAboveTheLossRatioAndExperienceGrowsWithTheEnemysLosses(
        bool high, int enemyTroops, int captured, int experience)
    {
        // Four enemy generals: the enemy loses four, and three for each troop. The first win is flawless, so the ratio is 0.
        var stage = new StagedBattle(GameConfig.BZaoYu, ownRun: true);
        stage.Ours(TroopType.Militia, 4);
        Enumerable.Range(0, 4).ToList().ForEach(_ => stage.Theirs(TroopType.Militia, enemyTroops, cell: 3));
        stage.Run.random = new LoadedDice(high);
        var battle = stage.Fight();
        var victory = new Victory(battle.WipeOut(battle.Right), stage.Run);

        // At a ratio of 0 the dice alone decide: the high ones take all four generals, the low
        // ones none.
        Assert.Equal((0, captured), (victory.LossRatio, victory.Captured));
        Assert.Equal(experience, Assert.Single(victory.Experience).Amount);
    }

    /// <summary>
    /// The general counts as a loss beside his troops, so 9 troops make 10 losses and reach the
    /// threshold, while 8 make 9 and miss it.
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(8, false)]
    public void AFlawlessWinOverTenLossesOrMoreEarnsItsAchievement(int enemyTroops, bool earned)
    {
        var stage = new StagedBattle(GameConfig.BZaoYu, ownRun: true);
        stage.Ours(TroopType.Militia, 4);
        stage.Theirs(TroopType.Militia, enemyTroops);
        stage.Run.random = new LoadedDice(high: false);
        var battle = stage.Fight();
        var victory = new Victory(battle.WipeOut(battle.Right), stage.Run);
        victory.Apply();

        Assert.Equal((0, enemyTroops + 1), (victory.OurLosses, victory.EnemyLosses));
        Assert.Equal(earned ? 1 : 0, stage.Run.Achievements.Find(12)!.iswancheng);
    }

    [Theory]
    [InlineData(24, 1)]
    [InlineData(25, 0)]
    public void AfterADefeatAGeneralIsTakenOnARollBelowTheLossRatio(int roll, int captured)
    {
        var stage = new StagedBattle(GameConfig.BGongCheng, nandu: 100, ownRun: true);
        stage.Ours(TroopType.Militia, 0);
        stage.Theirs(TroopType.Militia, 10, cell: 1);
        var defeat = LoseAfterFellingOneDefender(stage, new FixedDice(roll));

        // One loss of ours against three of theirs gives 1 * 100 / (1 + 3) = 25. A roll of 24 lies
        // below it and captures; 25 does not, so the comparison is strict.
        Assert.Equal((25, captured), (defeat.LossRatio, defeat.Captured));
    }

    /// <summary>
    /// The roll works the other way round for a general who has left the field: 75 lets him go and
    /// 76 takes him, even though the loss ratio is 100.
    /// </summary>
    [Theory]
    [InlineData(75, 0)]
    [InlineData(76, 1)]
    public void AGeneralWhoLeftTheFieldEscapesCaptureOnARollBelowSeventySix(int roll, int captured)
    {
        var stage = new StagedBattle(GameConfig.BGongCheng, ownRun: true);
        stage.Ours(TroopType.Militia, 2).battlewz = Stance.Behind;
        stage.Theirs(TroopType.Militia, 1, cell: 3).battlewz = Stance.RearEdge;
        stage.Run.random = new FixedDice(roll);
        var battle = stage.Fight();
        // The soldier is moved to the far left before the order to retreat is given; the battle
        // then runs on until it ends with both gone from the field.
        battle.Left.soliderList[1].Place(new Vector2(-21, 0));
        battle.Orders.DoZhiLingCheTui(battle.Left.jianglinglist[0]);
        battle.RunUntil(() => battle.isEnd);
        var defeat = new Defeat(battle);

        Assert.Equal((100, captured), (defeat.LossRatio, defeat.Captured));
    }

    [Fact]
    public void TheRecountGoesByTheTroopsFieldedAndSkipsTheDying()
    {
        var stage = new StagedBattle(GameConfig.BGongCheng, nandu: 100, ownRun: true);
        stage.Ours(TroopType.Militia, 0);
        var defender = stage.Theirs(TroopType.Militia, 10, cell: 1);
        var defeat = LoseAfterFellingOneDefender(stage, new LoadedDice(high: true));
        // Building the Defeat has not yet touched the defender's troops; the drop from 10 to 7
        // appears only after Apply.
        Assert.Equal(10, defender.bingli);
        defeat.Apply();

        Assert.Equal((7, 1, 3, 25), (defender.bingli, defeat.OurLosses, defeat.EnemyLosses, defeat.LossRatio));
    }

    [Fact]
    public void ALostCapitalMovesAndItsDefendersMeetTheirFates()
    {
        var stage = new StagedBattle(GameConfig.BShouCheng, scenarioId: 203, nandu: 50, ownRun: true);
        var ours = Enumerable.Range(0, 4).Select(_ => stage.Ours(TroopType.Militia, 1)).ToList();
        stage.Theirs(TroopType.Militia, 1);
        // Home has to be the capital first: that is what makes the formation refuse a retreat, and
        // what forces a new capital after the loss.
        new Cities(stage.Campaign).MoveCapital(stage.Home.id);
        Assert.Equal("都城不能不战而退！", new Formation(stage.Run.Campaign, BattleAnnouncement.Pending(stage.Run.Campaign)).RetreatRefusal);
        // Fifteen prepared values are used up in order by the fight and the settlement together,
        // so one draw more or less in either shifts the fates expected below.
        stage.Run.random = new ScriptedRandom([.. new int[7], 0, 0, 0, 0, 75, 35, 74, 75]);
        var battle = stage.Fight();
        battle.Left.soliderList[6].Place(new Vector2(-21, 0));
        battle.Orders.DoZhiLingCheTui(battle.Left.jianglinglist[3]);
        // One step lets the order to retreat take effect before the rest are felled, so that the
        // fourth general counts as escaped and gets no fate.
        battle.Step();
        battle.WipeOut(battle.Left);
        var untouched = SaveJson.Write(stage.Data);
        var defeat = new Defeat(battle);
        // NewCapital stays null until Apply chooses one.
        Assert.Equal((untouched, null), (SaveJson.Write(stage.Data), defeat.NewCapital));
        defeat.Apply();
        var settled = SaveJson.Write(stage.Data);
        defeat.Apply();
        Assert.Equal(settled, SaveJson.Write(stage.Data));

        Assert.Equal([Fate.Beheaded, Fate.Recruited, Fate.Released], defeat.Fates.Select(each => each.Fate));
        Assert.Equal((1, 80, "2"), (defeat.Escaped, ours[1].zhongcheng, stage.Data.cundangbase.juqing));
        // The survivors are the released general and the one who escaped; the beheaded and the
        // recruited are missing from the list.
        Assert.Equal([ours[2], ours[3]], defeat.Withdrawal.Survivors);
        Assert.Equal((0, 1), (stage.Home.isducheng, defeat.NewCapital!.isducheng));
    }

    /// <summary>The battle record is kept for saving: once the formation has drawn, nothing of the fight reads it.</summary>
    [Theory]
    [InlineData(GameConfig.BZaoYu, true)]
    [InlineData(GameConfig.BZaoYu, false)]
    [InlineData(GameConfig.BGongCheng, true)]
    [InlineData(GameConfig.BGongCheng, false)]
    [InlineData(GameConfig.BShouCheng, true)]
    [InlineData(GameConfig.BShouCheng, false)]
    public void ABattleIsFoughtAndSettledOnWhatItIsHandedWithoutItsRecord(string kind, bool won)
    {
        var stage = new StagedBattle(kind, ownRun: true);
        stage.Ours(TroopType.Militia, 4);
        stage.Theirs(TroopType.Militia, 4);
        var formation = new Formation(stage.Campaign, BattleAnnouncement.Pending(stage.Campaign));
        formation.BtnYiJianBuZheng();
        Assert.Equal("", formation.QueRenKaiZhan());
        // Removed only after QueRenKaiZhan, because the formation still works from the record up
        // to that point.
        stage.Data.battleInfo = null;

        var battle = new Battlefield(stage.Campaign, formation.Battle, formation.Drawn!);
        battle.Begin();
        battle.WipeOut(won ? battle.Right : battle.Left);
        if (won)
            new Victory(battle, stage.Run).Finish();
        else
        {
            var defeat = new Defeat(battle);
            defeat.Apply();
            defeat.Withdrawal.To(defeat.Withdrawal.Refuges[0]);
        }

        // The factions are taken from the formation's own result, as the record that also
        // described the battle is gone.
        var (ours, theirs) = (formation.Battle.Ours.FactionId, formation.Battle.Theirs.FactionId);
        Assert.Equal((kind, won ? "Green" : "Red"), (battle.Kind, stage.Data.shiji[^1].yanse));
        // A battle without a city has no owner to check, so this step is skipped for it.
        if (battle.City is { } city)
            Assert.Equal(won ? ours : theirs, city.shili);
        Fights.AssertEveryoneIsSomewhere(stage.Data);
    }

    [Theory]
    [InlineData(GameConfig.BZaoYu)]
    [InlineData(GameConfig.BGongCheng)]
    [InlineData(GameConfig.BShouCheng)]
    public void DecliningABattleIsPursuedOnlyOnce(string kind)
    {
        var stage = new StagedBattle(kind, ownRun: true);
        var (lucky, unlucky) = (stage.Ours(TroopType.Militia, 1), stage.Ours(TroopType.Militia, 1));
        stage.Theirs(TroopType.Militia, 1);
        // The holder lets the source of rolls be exchanged later, behind the dice already handed
        // to the campaign. The two rolls leave one general free at 75 and take the other at 76.
        var dice = new HeldDice { Held = new ScriptedRandom(75, 76) };
        var withdrawal = new Withdrawal(stage.With(dice), BattleAnnouncement.Pending(stage.Campaign));
        withdrawal.Pursue();
        // The script holds one roll for each general, both spent by the first call; this call has
        // to return the same captives without drawing again.
        Assert.Equal([unlucky], withdrawal.Pursue());

        // The script is used up, so whatever the withdrawal still draws comes from an ordinary
        // generator.
        dice.Held = new Random(1);
        withdrawal.To(withdrawal.Refuges[0]);
        var fugitives = stage.Data.buDuiList.Single(army => army.jianglingIds.Contains(lucky.id));
        Assert.Equal((true, withdrawal.Refuges[0].id, withdrawal.Centre), (fugitives.iszhanbai, fugitives.toCityId, fugitives.Position));
        Fights.AssertEveryoneIsSomewhere(stage.Data);
    }

    /// <summary>Our one figure falls, then the defender's second: a defeat that cost the other side one figure.</summary>
    private static Defeat LoseAfterFellingOneDefender(StagedBattle stage, Random dice)
    {
        // Set before the fight starts, since battle and settlement both draw from these dice.
        stage.Run.random = dice;
        var battle = stage.Fight();
        battle.Left.soliderList[0].Kill();
        battle.Run(0.5f);
        // The defender's figure falls after our last one but before the battle is declared over,
        // so its loss still enters the ratio.
        battle.Right.soliderList[1].Kill();
        battle.RunUntil(() => battle.isEnd);
        return new Defeat(battle);
    }
}
