/*
 * Checks the player's skills during a wave: the trap, the meteors, the thunder and the boost that
 * is bought. Ready brings a wave to the moment when the wanted skill can be cast; ShiFangSkill
 * then starts it, and for an aimed skill GetClickPositionForSkill supplies the spot. The last test
 * plays a whole wave with all of this together and compares a digest of it, so it notices changes
 * that the separate tests do not look for.
 */
using System.Numerics;
using Harvengard.Model.CityDefence;

namespace Harvengard.Model.Tests.CityDefence;

[Collection(nameof(CityDefence) + nameof(SkillTests))]
public class SkillTests : DefenceTest
{
    [Fact]
    public void TheTrapLetsNobodyOutOrInWhileItStands()
    {
        var skill = Ready(SkillId.Prison);
        World.ShiFangSkill(skill);
        // Ten columns and eight rows, 0.1 apart, around the click: enemy 37 stands at (0.7, 0.3).
        // The crowd presses on the pen's edge from within, and the row from x = 4 onwards presses
        // from outside.
        var inside = Enumerable.Range(0, 80).Select(i => Enemy(TroopType.Cavalry, i % 10 * 0.1f, i / 10 * 0.1f)).ToList();
        var outside = Enumerable.Range(0, 40).Select(i => Enemy(TroopType.Cavalry, 4 + i * 0.2f, 0)).ToList();
        World.GetClickPositionForSkill(Vector2.Zero);
        var pen = Prison.Around(Vector2.Zero);

        Run(4.9f);
        Assert.All(inside, enemy => Assert.True(pen.Contains(enemy.Position)));
        Assert.DoesNotContain(outside, enemy => pen.Contains(enemy.Position));
        // The trap ends within this second, and those inside march on towards lower X, well past
        // its edge.
        Run(1);
        Assert.Contains(inside, enemy => enemy.Position.X < pen.Min.X - 1);
    }

    [Fact]
    public void EveryMeteorOfTheSevenHitsWhoeverIsNear()
    {
        var skill = Ready(SkillId.Meteors);
        World.ShiFangSkill(skill);
        World.QuXiaoClickPosition();
        // The aim was cancelled, so this click casts nothing and the skill stays ready.
        World.GetClickPositionForSkill(Vector2.Zero);
        Assert.True(skill.isCanShiFang);

        var (between, beyond) = (Enemy(TroopType.HeavyArmour, -0.9f, 0.5f), Enemy(TroopType.HeavyArmour, 0, 3));
        World.ShiFangSkill(skill);
        World.GetClickPositionForSkill(Vector2.Zero);
        // A pause holds the two enemies in place while the meteors still fall, so the hits depend
        // on the starting positions alone.
        World.SetPause();
        Run(1.5f);
        Assert.Equal((7, false), (Marks.Count(mark => mark == DefenceMark.MeteorBlast), skill.isCanShiFang));
        // Three of the seven meteors reach the nearer enemy, at 20 each; none reaches the one at
        // (0, 3).
        Assert.Equal((3 * 20, 0), (Wounds(between), Wounds(beyond)));
    }

    [Fact]
    public void ThunderStrikesTheNineNearestTheWallAndSkipsOneWhoHasGone()
    {
        var skill = Ready(SkillId.Thunder, wave: 20);
        // They are created from the farthest to the nearest and then reversed, so index i stands
        // at x = i and the order of creation cannot stand in for distance.
        var enemies = Enumerable.Range(0, 11).Select(i => Enemy(TroopType.HeavyArmour, 10 - i)).Reverse().ToList();
        enemies[7].BeAttack(9999, ShotKind.Arrow);
        World.ShiFangSkill(skill);
        Run(2);
        enemies.RemoveAt(7);
        // The nine nearest are indexes 0 to 8, and the dead one at 7 uses up a place: eight are
        // struck and those at 9 and 10 go free.
        Assert.Equal([.. Enumerable.Repeat(160, 8), 0, 0], enemies.Select(Wounds));
        Assert.Equal(8, Marks.Count(mark => mark == DefenceMark.Thunder));
    }

    [Fact]
    public void TheBoostIsSoldOnceAndOnlyWhileAWaveRuns()
    {
        GivePoints(ad: 3);
        // Neither a defence without a wave nor one whose wall has fallen takes a point.
        new WallDefence(OwnRun, OwnRun.random).BuySkillJiaSu();
        Start(wave: 1);
        World.BeAttackWall(ChengFangConfig.MaxWallHp);
        World.BuySkillJiaSu();
        Assert.Equal(3, OwnRun.AdRewards.Read()!.adcount);

        Start(wave: 1);
        Run(9);
        World.ShiFangSkill(World.Skills[0]);
        Assert.Null(World.Aiming);
        World.BuySkillJiaSu();
        World.BuySkillJiaSu();
        // The boost shows in the skill's readiness only after a step.
        World.Step();
        Assert.Equal((2, true), (OwnRun.AdRewards.Read()!.adcount, World.Skills[0].isCanShiFang));
    }

    [Fact]
    public void AWaveFoughtWithEverySkillPlaysOutTheSameFromTheSameSeed()
    {
        Start(wave: 3, attack: 12, range: 6);
        int casts = 0;
        long digest = 17;
        // The multiplication makes the order of values count, and overflow wraps instead of
        // throwing. Positions go in as raw float bits, so even the smallest drift changes the
        // digest.
        void Fold(long value) => digest = unchecked(digest * 31 + value);
        for (int step = 0; step < 600 * 60 && !World.isEnd; step++)
        {
            // Null when nobody is alive, and then no skill is cast in this step.
            var front = World.enemylist.Where(enemy => !enemy.isDead).MinBy(enemy => enemy.Position.X);
            foreach (var skill in World.Skills.Where(skill => skill.isCanShiFang && front is not null))
            {
                World.ShiFangSkill(skill);
                World.GetClickPositionForSkill(front!.Position);
                casts++;
            }
            World.Step();
            Fold(World.wallHp);
            foreach (var enemy in World.enemylist)
            {
                Fold(BitConverter.SingleToInt32Bits(enemy.Position.X));
                Fold(BitConverter.SingleToInt32Bits(enemy.Position.Y));
                Fold(enemy.tili);
            }
        }
        int meteors = Marks.Count(mark => mark == DefenceMark.MeteorBlast), bolts = Marks.Count(mark => mark == DefenceMark.Thunder);
        // 42 blasts are six falls of seven. A deliberate change to the rules, to the order of the
        // dice or to the arithmetic needs new numbers here.
        Assert.Equal((0, true, 22, 42, 53, -6226669556769894368L), (World.wallHp, World.isEnd, casts, meteors, bolts, digest));
    }

    /// <summary>Starts a wave, waits for a skill and clears the field.</summary>
    private DefenceSkill Ready(int skillId, int wave = 10)
    {
        Start(wave);
        var skill = World.Skills.Single(skill => skill.Definition.Skill == skillId);
        RunUntil(() => skill.isCanShiFang);
        // Enemies that arrived during the wait would take hits and places meant for those the test
        // sets out.
        World.enemylist.Clear();
        return skill;
    }
}
