namespace Harvengard.Model.Tests.Battle;

// Shares nothing with the run, so it runs beside the tests that take turns on it.
[Collection(nameof(SkillDefinitionTests))]
public class SkillDefinitionTests
{
    [Fact]
    public void EverySkillOfTheTableHasItsOwnRowAndNoOtherIdHasOne()
    {
        Assert.Equal(SkillConfig.GetDefaultSkillList().Select(skill => skill.id), SkillDefinitions.All.Select(row => row.Id));
        Assert.All(SkillDefinitions.All, row => Assert.Same(row, SkillDefinitions.Of(row.Id)));
        Assert.Equal(SkillId.Count, SkillDefinitions.All.Select(row => row.Cue).Distinct().Count());

        Assert.Null(SkillDefinitions.Find(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => SkillDefinitions.Of(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => SkillDefinitions.Of(SkillId.Count + 1));
    }
}
