/*
 * Checks the two ways of telling saves apart. FirstDifference has both texts and can name the
 * exact path and values, while FirstChangedField has just the digests made by FieldDigests and so
 * names a top-level field. Both report the first mismatch.
 */
using Harvengard.Playtest.SelfPlay;

namespace Harvengard.Game.Tests.Playtest;

// Shares nothing with the run, so it runs beside the tests that take turns on it.
[Collection(nameof(SaveComparisonTests))]
public class SaveComparisonTests
{
    /// <summary>
    /// The left side of each comparison, so its value comes first in the answer: "5, not 6". The
    /// second row also differs in cities[1].bingli, but base.qian comes earlier and is the one
    /// named.
    /// </summary>
    private const string Save = """{"base":{"qian":5,"name":"甲"},"cities":[{"id":1,"bingli":3},{"id":2,"bingli":4}]}""";

    [Theory]
    [InlineData(Save, "")]
    [InlineData("""{"base":{"qian":6,"name":"甲"},"cities":[{"id":1,"bingli":3},{"id":2,"bingli":5}]}""", "base.qian: 5, not 6")]
    [InlineData("""{"base":{"qian":5,"name":"甲"},"cities":[{"id":1,"bingli":3},{"id":2,"bingli":5}]}""", "cities[1].bingli: 4, not 5")]
    [InlineData("""{"base":{"qian":5,"name":"甲"},"cities":[{"id":1,"bingli":3}]}""", "cities: 2 items, not 1")]
    [InlineData("""{"base":{"qian":5},"cities":[]}""", "base.name: \"甲\", not there")]
    public void TwoSavesPartAtTheFirstValueThatDiffers(string other, string difference) =>
        Assert.Equal(difference, SaveComparison.FirstDifference(Save, other));

    [Fact]
    public void APinnedSaveNamesTheFirstFieldThatChanged()
    {
        // Both saves have the same base, so the search must pass over it and stop at cities.
        string pinned = SaveComparison.FieldDigests(Save);
        const string other = """{"base":{"qian":5,"name":"甲"},"cities":[]}""";

        Assert.Equal("", SaveComparison.FirstChangedField(Save, pinned));
        Assert.StartsWith("cities (pinned ", SaveComparison.FirstChangedField(other, pinned), StringComparison.Ordinal);
    }
}
