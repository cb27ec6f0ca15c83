/*
 * Pins down what a hit costs, from the bare damage rules to attacks made in a running battle. Duel
 * stages one general and one soldier a side with dice under the test's control, so that the
 * expected numbers are exact. The first tests call TakeHit directly and read the wounds. The later
 * ones let the battle run and gather what its Hurt and Marked events report, or look at where the
 * figures stand.
 */
namespace Harvengard.Model.Tests.Battle;

/// <summary>
/// A collection of its own lets the class run beside others, which goes with the separate run that
/// Duel asks for.
/// </summary>
[Collection(nameof(Battle) + nameof(DamageTests))]
public class DamageTests
{
    /// <summary>
    /// Militia against militia is the plain case, where 40 stays 40. The same 40 costs a shield 28
    /// as an arrow, and costs rattan 25 as an arrow but 80 as fire.
    /// </summary>
    [Theory]
    [InlineData(TroopType.Militia, TroopType.Militia, DamageKind.Melee, 40)]
    [InlineData(TroopType.Shield, TroopType.Archer, DamageKind.Arrow, 28)]
    [InlineData(TroopType.HeavyArmour, TroopType.HorseArcher, DamageKind.Arrow, 18)]
    [InlineData(TroopType.HeavyArmour, TroopType.FireBomb, DamageKind.FireBomb, 26)]
    [InlineData(TroopType.HeavyArmour, TroopType.Hammer, DamageKind.Hammer, 40)]
    [InlineData(TroopType.Rattan, TroopType.Archer, DamageKind.Arrow, 25)]
    [InlineData(TroopType.Rattan, TroopType.Archer, DamageKind.FireArrow, 80)]
    [InlineData(TroopType.Rattan, TroopType.FireBomb, DamageKind.FireBomb, 80)]
    [InlineData(TroopType.Cavalry, TroopType.Halberd, DamageKind.Melee, 50)]
    public void AHitOfFortyMeetsTheTroopsCounters(int defender, int attacker, DamageKind kind, int damage)
    {
        var (_, ours, theirs) = Duel(defender, attacker);
        ours.TakeHit(40, theirs, kind);
        Assert.Equal(damage, ours.Wounds());
    }

    /// <summary>
    /// An arrow of 10 still gives back 1 and one of 11 nothing, so the limit includes 10. A melee
    /// blow of 45 gives back 4, a tenth with the fraction dropped.
    /// </summary>
    [Theory]
    [InlineData(10, DamageKind.Arrow, 1)]
    [InlineData(11, DamageKind.Arrow, 0)]
    [InlineData(45, DamageKind.Melee, 4)]
    public void ThornsReflectSlightHitsAndATenthOfBlows(int attack, DamageKind kind, int reflected)
    {
        var (_, ours, theirs) = Duel(TroopType.HeavyArmour, TroopType.Militia, Tech.ArmourThorns);
        ours.TakeHit(attack, theirs, kind);
        Assert.Equal(reflected, theirs.Wounds());
    }

    /// <summary>
    /// The roll of 35 still blocks. At 36 the blow lands, and the shield's own counter brings 50
    /// down to 48.
    /// </summary>
    [Theory]
    [InlineData(35, 0)]
    [InlineData(36, 48)]
    public void AShieldBlocksOnARollOfThirtyFiveOrLess(int roll, int wounds)
    {
        var (_, ours, theirs) = Duel(TroopType.Shield, TroopType.Militia, Tech.ShieldBlock, new FixedDice(roll));
        ours.TakeHit(50, theirs, DamageKind.Melee);
        Assert.Equal(wounds, ours.Wounds());
    }

    [Fact]
    public void ShieldsBlockSoldiersButNotGeneralsAndEveryOtherHitCostsSomething()
    {
        var (_, ours, theirs) = Duel(TroopType.Shield, TroopType.Militia, Tech.ShieldBlock);
        ours.TakeHit(50, theirs, DamageKind.Melee);
        // A blocked hit does not bring up the health display either.
        Assert.Equal((0, false), (ours.Wounds(), ours.ShowsHealth));
        // The lowest roll would block a soldier's blow, but this one comes from the general. A hit
        // of 1 is not reduced to nothing.
        ours.TakeHit(1, theirs.Leader, DamageKind.Melee);
        Assert.Equal(1, ours.Wounds());
    }

    /// <summary>
    /// The last column is the roll, 0 where left out. A hammer's critical needs more than 50: a
    /// roll of 50 leaves 21, and 51 doubles it to 42.
    /// </summary>
    [Theory]
    [InlineData(TroopType.Archer, 0, 1, 17)]
    [InlineData(TroopType.Archer, Tech.RepeatingBow, 2, 17)]
    [InlineData(TroopType.Hammer, 0, 1, 21)]
    [InlineData(TroopType.FireBomb, Tech.HighExplosive, 1, 21)]
    [InlineData(TroopType.Catapult, 0, 1, 31)]
    [InlineData(TroopType.Cavalry, 0, 1, 28)]
    [InlineData(TroopType.Hammer, Tech.HammerCritical, 1, 21, 50)]
    [InlineData(TroopType.Hammer, Tech.HammerCritical, 1, 42, 51)]
    public void TheFirstAttackArrives(int troop, int technology, int hits, int firstDamage, int roll = 0)
    {
        var (battle, ours, theirs) = Duel(troop, TroopType.Militia, technology, new FixedDice(roll));
        var target = theirs.Leader;
        var spot = new Vector2(12, 0);
        target.Place(spot);
        // Puts the attacker a hundredth inside his reach, or inside 3 if he reaches farther, so he
        // can strike without walking first.
        ours.Place(spot - new Vector2(MathF.Min(ours.Reach, 3) - 0.01f, 0));
        // With the soldier gone, the general is the one target left.
        theirs.Kill();
        List<int> wounds = [];
        battle.Hurt += (figure, amount, _) => wounds.AddRange(figure == target ? [amount] : []);

        battle.RunUntil(() => PinnedUntil(wounds.Count > 0));
        int firstHit = battle.Steps;
        // Sixty steps more give a second arrow time to land, so that the count tells one shot from
        // two.
        battle.RunUntil(() => PinnedUntil(battle.Steps > firstHit + 60));

        Assert.Equal((hits, firstDamage), (wounds.Count, wounds[0]));

        // The condition is worked out before the call. The call itself puts the target back on his
        // spot at each check, so he cannot walk out of reach.
        bool PinnedUntil(bool done)
        {
            target.Place(spot);
            return done;
        }
    }

    /// <summary>
    /// The catapult row expects a charge damage of 0, which is what FirstOrDefault gives when no
    /// skill damage was dealt.
    /// </summary>
    [Theory]
    [InlineData(TroopType.Catapult, Tech.SplittingStones, MarkKind.Explosion, 5, 7, 0)]
    [InlineData(TroopType.Cavalry, Tech.CavalryCharge, MarkKind.ChargeRightwards, 1, 15, 50)]
    public void ATechnologyShowsInTheFight(int troop, int technology, MarkKind kind, int times, float seconds, int chargeDamage)
    {
        var (battle, ours, theirs) = Duel(troop, TroopType.HeavyArmour, technology);
        // Without the generals, the marks and blows come from the two soldiers.
        ours.Leader.Kill();
        theirs.Leader.Kill();
        int seen = 0;
        List<int> charged = [];
        battle.Marked += mark => seen += mark.Kind == kind ? 1 : 0;
        battle.Hurt += (_, amount, damage) => charged.AddRange(damage == DamageKind.Skill ? [amount] : []);
        battle.Orders.AllTuJi();
        battle.Run(seconds);
        Assert.Equal((times, chargeDamage), (seen, charged.FirstOrDefault()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASwordsmanBlinksToAHorseArcherUnlessRetreating(bool retreats)
    {
        var (battle, ours, theirs) = Duel(TroopType.Swordsman, TroopType.HorseArcher, Tech.SwordsmanBlink);
        theirs.Leader.Kill();
        // Stops just short of five seconds. The next 0.2 carries the battle past that mark, so the
        // order to retreat comes right before the blink is due.
        battle.Run(4.9f);
        if (retreats)
            battle.Orders.AllCheTui();
        battle.Run(0.2f);

        Assert.Equal(!retreats, Vector2.Distance(ours.Position, theirs.Position) < 1);
    }

    [Fact]
    public void AFireBombsBlastIsSizedByItsThrowersTechnology()
    {
        var (battle, _, _) = Duel(TroopType.FireBomb, TroopType.FireBomb, Tech.Shrapnel);
        HashSet<float> sizes = [];
        battle.Marked += mark => sizes.UnionWith(mark.Kind == MarkKind.Explosion ? [mark.Size] : []);
        battle.Run(15);

        // Duel researches for our side alone, so the two throwers differ and both sizes have to
        // turn up.
        Assert.Equal([0.7f, 1], sizes.Order());
    }

    /// <summary>One soldier a side, with every roll at its lowest unless the dice say otherwise, and no variation in damage.</summary>
    private static (Battlefield Battle, SoldierManager Ours, SoldierManager Theirs) Duel(
        int ourTroop, int theirTroop, int technology = 0, Random? dice = null)
    {
        var stage = new StagedBattle(GameConfig.BZaoYu, ownRun: true);
        stage.Ours(ourTroop, TroopStats.TroopsPerFigure(ourTroop));
        stage.Theirs(theirTroop, 1);
        stage.Research(technology);
        // Set before Fight, because drawing up the sides can already roll.
        stage.Run.random = dice ?? new LoadedDice(high: false);
        var battle = stage.Fight();
        // Index 0 is the general and 1 his soldier.
        return (battle, battle.Left.soliderList[1], battle.Right.soliderList[1]);
    }
}
