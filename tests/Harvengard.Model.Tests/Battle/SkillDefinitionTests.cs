/*
 * Checks the skill table for consistency and compares it with the tables that depend on it: skill
 * books, help text, city defence skills and the random draws. It reads static definitions only, so
 * a skill added to one table but not to the others shows up here without a battle being fought.
 */
using Harvengard.Model.CityDefence;

namespace Harvengard.Model.Tests.Battle;

// Shares nothing with the run, so it runs beside the tests that take turns on it.
[Collection(nameof(SkillDefinitionTests))]
public class SkillDefinitionTests
{
    [Fact]
    public void EverySkillHasOneRowInIdOrderAndNoOtherIdHasOne()
    {
        // Ids must run from 1 without gaps and in row order; 0 and SkillId.Count + 1 are refused
        // below.
        Assert.Equal(Enumerable.Range(1, SkillDefinitions.All.Count), SkillDefinitions.All.Select(row => row.Id));
        Assert.All(SkillDefinitions.All, row => Assert.Same(row, SkillDefinitions.Of(row.Id)));
        Assert.Equal(SkillId.Count, SkillDefinitions.All.Select(row => row.Name).Distinct().Count());

        Assert.Null(SkillDefinitions.Find(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => SkillDefinitions.Of(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => SkillDefinitions.Of(SkillId.Count + 1));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(SkillId.Temper, 500)]
    [InlineData(SkillId.Charm, 500)]
    [InlineData(SkillId.GreatRally, 800)]
    [InlineData(SkillId.Ambush, 800)]
    [InlineData(SkillId.Seal, 1000)]
    public void ASkillLendsItsGeneralThePowerOfItsTier(int skill, int power)
    {
        static int PowerWith(int skill) => CombatPower.Of([new TJiangLing { wuli = 50, bingli = 3, tili = 100, skill = skill }]);

        // Subtracting the same general without a skill cancels the power of his strength, troops
        // and stamina, leaving the skill's share.
        Assert.Equal(power, PowerWith(skill) - PowerWith(0));
    }

    [Fact]
    public void TheTablesThatFollowTheSkillsKeepUpWithThem()
    {
        var books = GameConfig.GetDefauleDaoJuList().Where(item => GameConfig.SkillOfBook(item.id) is not null).ToList();
        // Compares order as well as names, so the books must be listed in skill id order.
        Assert.Equal(SkillDefinitions.All.Select(row => row.Name), books.Select(book => book.name));
        Assert.Equal(books.Count, GameConfig.GetDefauleDaoJuList().Count(item => item.tupian.StartsWith("skill", StringComparison.Ordinal)));
        Assert.All(SkillDefinitions.All, row => Assert.Contains($"{row.Name}：{row.Description}", HelpConfig.jineng, StringComparison.Ordinal));
        Assert.All(DefenceSkillDefinition.All, row => Assert.NotNull(SkillDefinitions.Find(row.Skill)));
    }

    [Fact]
    public void EveryRandomGeneralsPoolAndEverySearchHasSkillsToGive()
    {
        // None is left out because it names no draw that would need skills.
        SkillDraws[] draws = [.. Enum.GetValues<SkillDraws>().Where(draw => draw != SkillDraws.None)];
        Assert.All(draws, draw => Assert.NotEmpty(SkillDefinitions.DrawnBy(draw)));
    }
}
