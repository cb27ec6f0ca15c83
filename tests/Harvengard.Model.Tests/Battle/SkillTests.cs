/*
 * Casts each skill in a staged duel and compares the damage and the visible state with a table of
 * expected results. Stage builds the scene, Cast waits for the skill and releases it, and Hold
 * steps the battle while Pin keeps both enemies in place. These helpers share the battle and the
 * four figures through fields, so Stage has to run first. The remaining tests stage their own
 * line-ups for immunity, seal odds, cooldown, changed sides and a lack of targets.
 */
namespace Harvengard.Model.Tests.Battle;

/// <summary>
/// A general (strength 100, intelligence 80) and two soldiers cast one skill at an enemy general who stands right before him
/// and an enemy soldier far away. Every roll comes out highest, and only the skill's own hits are counted.
/// </summary>
[Collection(nameof(Battle) + nameof(SkillTests))]
public class SkillTests
{
    /// <summary>
    /// Near and Far are the total skill damage to each enemy, written as hits times damage where
    /// several land. Shows is evaluated once, shortly after the cast, and some entries strike a
    /// figure themselves through Takes.
    /// </summary>
    private static readonly Dictionary<int, (int Near, int Far, Func<SkillTests, bool> Shows)> Expected = new()
    {
        [SkillId.Temper] = (0, 0, scene => scene.Soldier is { Attack: 19, Defence: 16 }),
        [SkillId.IceArrows] = (4 * 60, 60, scene => scene.Near.IsFrozen && scene.Far.IsFrozen),
        [SkillId.Haste] = (0, 0, scene => scene.Soldier.Speed == 2),
        [SkillId.GoldenShield] = (0, 0, scene => Takes(scene.Caster, 50) == 0 && Takes(scene.Soldier, 50) == 50 - 15 - 10),
        [SkillId.FlameRing] = (135, 0, _ => true),
        [SkillId.HalberdStrike] = (270, 0, _ => true),
        [SkillId.Roar] = (120, 0, scene => scene.Near.IsStunned),
        [SkillId.SwordDance] = (2 * 80, 0, _ => true),
        [SkillId.Teleport] = (0, 0, scene => scene.Soldier.Position.X > 13),
        [SkillId.MoonArrow] = (100, 0, _ => true),
        [SkillId.IceSpikes] = (0, 3 * 50, scene => scene.Far.IsFrozen),
        [SkillId.SpearLight] = (70, 0, _ => true),
        [SkillId.Revive] = (0, 0, scene => scene.battle.Left.soliderList is [_, _, { Attack: 15, IsSummoned: false }]),
        [SkillId.Prison] = (0, 0, scene => scene.Near.IsStunned && !scene.Far.IsStunned),
        [SkillId.Persuade] = (0, 0, scene => scene.battle is { Phase: BattlePhase.Won, Left.jianglinglist.Count: 2, Left.Skills.Count: 2 }
            && scene.battle.Orders.LastOrderOf(scene.Near.General) == scene.Near.Order),
        [SkillId.Rally] = (0, 0, scene => scene.Soldier.Wounds() == 130 - 80 - 15),
        [SkillId.Ward] = (0, 0, scene => Takes(scene.Soldier, 50) == 0),
        [SkillId.TaiJi] = (0, 2 * 60, _ => true),
        [SkillId.Charm] = (0, 0, scene => scene.Near.IsStunned && scene.Far.IsStunned),
        [SkillId.GreatRally] = (0, 0, scene => scene.Soldier.Wounds() == 130 - 80 - 15),
        [SkillId.ArrowStorm] = (3 * 50, 24 * 50, _ => true),
        [SkillId.Flood] = (55, 0, _ => true),
        [SkillId.Meteors] = (0, 6 * 50, _ => true),
        [SkillId.Thunder] = (0, 8 * 200, _ => true),
        [SkillId.SwordRain] = (70, 0, _ => true),
        [SkillId.Ambush] = (0, 0, scene => scene.battle.Left.soliderList.Count(figure => figure.IsSummoned) == 12),
        [SkillId.Seal] = (6 * 30, 0, scene => scene.Near.IsSealed),
    };

    private Battlefield battle = null!;

    /// <summary>
    /// Runs over the ids, not over the table, so a skill without a row in Expected fails with a
    /// missing key.
    /// </summary>
    public static TheoryData<int> AllSkills => [.. Enumerable.Range(1, SkillId.Count)];

    private SoldierManager Caster { get; set; } = null!;

    private SoldierManager Soldier { get; set; } = null!;

    private SoldierManager Near { get; set; } = null!;

    private SoldierManager Far { get; set; } = null!;

    [Theory]
    [MemberData(nameof(AllSkills))]
    public void EachSkillDoesItsWork(int skill)
    {
        Stage(skill);
        Dictionary<SoldierManager, int> damage = new() { [Near] = 0, [Far] = 0 };
        // Hurt also reports figures other than the two enemies, hence the default of 0. Damage of
        // other kinds is counted as 0, so ordinary blows do not blur the totals.
        battle.Hurt += (figure, amount, kind) =>
            damage[figure] = damage.GetValueOrDefault(figure) + (kind == DamageKind.Skill ? amount : 0);
        List<int> heard = [];
        battle.SkillSounded += heard.Add;

        Cast();
        Hold(1.5f);
        // Checked early, while passing states such as frozen, stunned or sealed still last.
        Assert.True(Expected[skill].Shows(this));
        Assert.Contains(skill, heard);
        // Brings the time since the cast to 6.9 seconds, by which all hits in the table must have
        // landed.
        Hold(5.4f);
        Assert.Equal((Expected[skill].Near, Expected[skill].Far), (damage[Near], damage[Far]));
        Hold(1);
        // One second later the passing effects must have worn off on both sides.
        Assert.DoesNotContain([Caster, Soldier, Near, Far], figure => figure.IsInvincible || figure.IsWarded || figure.IsSealed);
        Assert.DoesNotContain([Caster, Soldier, Near, Far], figure => figure.IsFrozen || figure.IsStunned || figure.Speed > 1.2f);
    }

    [Theory]
    [InlineData(SkillId.Charm)]
    [InlineData(SkillId.Seal)]
    public void AnImmuneGeneralDoesNotShieldThoseAfterHim(int skill)
    {
        var stage = new StagedBattle(GameConfig.BGongCheng, ownRun: true);
        stage.Ours(TroopType.Militia, 0, skill).zhili = 200;
        // The warded general is staged first, ahead of the bare one, so a skill that stopped at
        // the first immune target would miss the second and fail the test.
        stage.Theirs(TroopType.Militia, 0, SkillId.Ward, cell: 3);
        stage.Theirs(TroopType.Militia, 0, cell: 11);
        stage.Run.random = new LoadedDice(high: true);
        stage.Data.cundangbase.skillAuto = Formation.SkillsByHand;
        battle = stage.Fight();
        var (warded, bare) = (battle.Right.soliderList[0], battle.Right.soliderList[1]);

        // Waits for both conditions at once, as the ward has to be up at the moment of the cast.
        battle.RunUntil(() => battle.Left.Skills[0].isCanShiFang && warded.IsWarded);
        battle.Left.Skills[0].BtnShiFangSkill();
        battle.Run(1.1f);

        Assert.Equal((false, true), (warded.IsStunned || warded.IsSealed, bare.IsStunned || bare.IsSealed));
    }

    /// <summary>
    /// The seal takes when the roll is below the lead, counted as at least 10, plus 25. For 80
    /// against 80 that is 10 + 25 = 35, so 34 takes and 35 fails; for 120 against 80 it is 40 + 25
    /// = 65.
    /// </summary>
    [Theory]
    [InlineData(80, 80, 34, true)]
    [InlineData(80, 80, 35, false)]
    [InlineData(120, 80, 64, true)]
    [InlineData(120, 80, 65, false)]
    public void TheSealTakesByTheCastersLeadInIntelligenceOfAtLeastTenAndAQuarterMore(int caster, int target, int roll, bool takes)
    {
        var stage = new StagedBattle(GameConfig.BGongCheng, ownRun: true);
        stage.Ours(TroopType.Militia, 0, SkillId.Seal).zhili = caster;
        stage.Theirs(TroopType.Militia, 0, cell: 3).zhili = target;
        stage.Run.random = new FixedDice(roll);
        stage.Data.cundangbase.skillAuto = Formation.SkillsByHand;
        battle = stage.Fight();
        var enemy = battle.Right.soliderList[0];
        // Makes sure the staging left the target's intelligence alone; the limits above hold only
        // for these exact values.
        Assert.Equal(target, enemy.General.zhili);

        battle.RunUntil(() => battle.Left.Skills[0].isCanShiFang);
        battle.Left.Skills[0].BtnShiFangSkill();
        battle.Run(0.1f);

        Assert.Equal(takes, enemy.IsSealed);
    }

    [Fact]
    public void TheCooldownFollowsTalentAndTheMinisterAndOnlyTheFallenAreRevived()
    {
        var stage = new StagedBattle(GameConfig.BGongCheng, ownRun: true);
        var general = stage.Ours(TroopType.Catapult, 7, SkillId.Revive, cell: 1);
        (general.zhengwu, general.tongshuai) = (100, 60);
        stage.Theirs(TroopType.Militia, 0, SkillId.FlameRing, cell: 3);
        new Court(stage.Campaign).Appoint(GameConfig.ZWShangFangLing, general.id);
        battle = stage.Fight();
        battle.Run(26);

        // Comes to 24.6 * 0.94 = 23.124, which is shorter than the 26 run above, so the skill is
        // ready by now.
        Assert.Equal((25 - 0.4f) * 0.94f, battle.Left.Skills[0].Cooldown, 0.001f);
        // Revive is ready, yet the side still has its three figures: nobody has fallen, so nobody
        // is added.
        Assert.Equal((true, 3), (battle.Left.Skills[0].isCanShiFang, battle.Left.soliderList.Count));
        battle.Right.Skills[0].BtnShiFangSkill();
        // Pressing the button for the enemy's skill has no effect, so it stays ready.
        Assert.True(battle.Right.Skills[0].isCanShiFang);
    }

    [Fact]
    public void AChargingFigureDropsATargetWhoHasChangedSides()
    {
        var stage = new StagedBattle(GameConfig.BZaoYu, ownRun: true);
        // The huge stamina here and below keeps everyone standing until the waverer, whose loyalty
        // is 0, has been persuaded.
        stage.Ours(TroopType.Militia, 0, SkillId.Persuade, cell: 8).tili = 100_000;
        var waverer = stage.Theirs(TroopType.Militia, 0, cell: 8);
        (waverer.zhongcheng, waverer.tili) = (0, 100_000);
        stage.Theirs(TroopType.Militia, 0, cell: 1).tili = 100_000;
        stage.Data.cundangbase.skillAuto = GameConfig.BSkillAuto;
        stage.Run.random = new LoadedDice(high: true);
        battle = stage.Fight();
        battle.Orders.AllTuJi();
        battle.RunUntil(() => battle.Left.soliderList.Count == 2);
        battle.Run(0.1f);

        // Persuader and turncoat must both aim at the one enemy left, which shows that neither
        // kept the target he had before the change of sides.
        Assert.All(battle.Left.soliderList, figure => Assert.Same(battle.Right.soliderList[0], figure.Target));
    }

    [Fact]
    public void ASpearOfLightIsNotThrownWithOnlyTheDyingLeft()
    {
        Stage(SkillId.SpearLight);
        battle.RunUntil(() => battle.Left.Skills[0].isCanShiFang);
        battle.Right.soliderList.ForEach(Fights.Kill);
        // Attached only now, so effects from the time before the kill do not fail the test.
        battle.EffectStarted += effect => Assert.Fail($"{effect} has started.");
        battle.Left.Skills[0].BtnShiFangSkill();

        // The skill counts as used although no effect was started.
        Assert.False(battle.Left.Skills[0].isCanShiFang);
    }

    /// <summary>
    /// Lands a real hit without an attacker and returns the stamina lost, after defence and
    /// shields. Under the golden shield a soldier loses 50 - 15 - 10 = 25.
    /// </summary>
    private static int Takes(SoldierManager figure, int attack)
    {
        int before = figure.Stamina;
        figure.TakeHit(attack, null, DamageKind.Skill);
        return before - figure.Stamina;
    }

    private void Stage(int skill)
    {
        var stage = new StagedBattle(GameConfig.BGongCheng, ownRun: true);
        var general = stage.Ours(TroopType.Rattan, 2, skill);
        general.tili = 100_000;
        var enemy = stage.Theirs(TroopType.Militia, 1, SkillId.Revive, cell: 3);
        (enemy.zhongcheng, enemy.wuli, enemy.tongshuai, enemy.zhili) = (60, 0, 0, -20);
        stage.Data.cundangbase.skillAuto = Formation.SkillsByHand;
        stage.LineUp();
        // Possible only after LineUp has filled the battle record, and needed before the
        // Battlefield is built from it. The enemies must outlast the strongest skill for the full
        // damage to be counted.
        stage.Info.rightadd[2] = stage.Info.rightJLList[0].tili = 100_000;
        stage.Run.random = new LoadedDice(high: true);
        battle = Battlefield.Recorded(stage.Run.Campaign);
        battle.Begin();
        (Caster, Soldier) = (battle.Left.soliderList[0], battle.Left.soliderList[1]);
        (Near, Far) = (battle.Right.soliderList[0], battle.Right.soliderList[1]);
    }

    /// <summary>
    /// Brings the skill to readiness, prepares our own figures and releases it, leaving the hits to
    /// be played out by Hold.
    /// </summary>
    private void Cast()
    {
        var skill = battle.Left.Skills[0];
        while (!skill.isCanShiFang)
        {
            // Both enemies are put back at a distance before each step, so no melee starts while
            // the skill charges.
            Near.Place(new Vector2(20, 0));
            Far.Place(new Vector2(20, 5));
            battle.Step();
        }
        // Gives Revive someone to bring back; its row expects three figures on our side again.
        battle.Left.soliderList[2].Kill();
        // Adding the defence back leaves exactly 130 wounds, from which the rally rows subtract 80
        // and 15 to reach 35.
        Soldier.TakeHit(130 + Soldier.Defence, null, DamageKind.Melee);
        Soldier.Place(Caster.Position - Vector2.UnitX * 2);
        Pin();
        // Revive gets no order here, yet the test still expects to hear it.
        if (skill.Definition.Id != SkillId.Revive)
            battle.Orders.ShiFangJiNeng(Caster.General);
        // Some skills pause the battle until a spot is chosen; without this click the steps that
        // follow would not play them out.
        if (battle.isPause)
            battle.Orders.Click(new Vector2(15, -5));
    }

    /// <summary>
    /// Pins before each step, so that walking or being pushed cannot carry an enemy out of the
    /// skill's reach. A fraction of a step is rounded up to a whole one.
    /// </summary>
    private void Hold(float seconds)
    {
        for (int step = 0; step < seconds / Motion.Step; step++)
        {
            Pin();
            battle.Step();
        }
    }

    /// <summary>
    /// Measured from the caster's present position, so the distances hold even if the skill moves
    /// him.
    /// </summary>
    private void Pin()
    {
        Near.Place(Caster.Position + new Vector2(0.95f, 0));
        Far.Place(Caster.Position + new Vector2(6, 5));
    }
}
