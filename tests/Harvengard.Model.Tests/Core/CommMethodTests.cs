/*
 * Checks the shared helpers for dates, colours, digests, arcs, crowd searches and random draws.
 * Most tests compare fixed inputs with exact results. The crowd and the draw tests instead work
 * out the answer in a slow, plain way beside the helper, and demand the same answer, ties and
 * order of draws included.
 */
namespace Harvengard.Model.Tests.Core;

// Shares nothing with the run, so it runs beside the tests that take turns on it.
[Collection(nameof(CommMethodTests))]
public class CommMethodTests
{
    /// <summary>
    /// Year 0 exists, so -1.12 is followed by 0.1. Counted in months, 184.2 is 184 * 12 + 1 = 2209;
    /// 14 less is 2195, which is 182 years and 11 months, so 182.12. Before year zero the division
    /// must round down, or -50.3 less 3 would not reach -51.12.
    /// </summary>
    [Theory]
    [InlineData(184, 12, 1, "185.1")]
    [InlineData(184, 2, -14, "182.12")]
    [InlineData(-50, 3, -3, "-51.12")]
    [InlineData(-1, 12, 1, "0.1")]
    [InlineData(0, 1, -1, "-1.12")]
    public void DatesStepAndMeasureAlikeAcrossYearZero(int year, int month, int months, string expected)
    {
        Assert.Equal(expected, CommMethod.CalculateDate(year, month, months));
        Assert.Equal(Math.Abs(months), CommMethod.YueFenCha($"{year}.{month}", expected));
    }

    /// <summary>
    /// A year without a month, or null, gives no date.
    /// </summary>
    [Theory]
    [InlineData("-1050.3", "公元前1050年3月")]
    [InlineData("0.1", "公元0年1月")]
    [InlineData("184", "")]
    [InlineData(null, "")]
    public void DatesReadInChinese(string? date, string expected) => Assert.Equal(expected, CommMethod.GetNianYueCN(date));

    [Fact]
    public void ColoursAndDigestsHaveTheirExactText()
    {
        Assert.Equal("#FF8000", CommMethod.ColorToHexManual(CommMethod.GetColorByNanDuXiShu(0)));
        Assert.Equal("<color=#C800FF>奇门遁甲</color>", SkillDefinitions.ColouredName(SkillId.Seal));
        // The first 16 hex digits of the 32 in the MD5 of "abc", in lower case.
        Assert.Equal("900150983cd24fb0", CommMethod.Get16BitMd5Hash("abc"));
    }

    /// <summary>
    /// Two points at t = 1/2 and 1: the control point is 6 high, so the curve's middle is at 2 *
    /// 1/2 * 1/2 * 6 = 3.
    /// </summary>
    [Fact]
    public void AnArcLeavesOutItsStartAndPeaksAtHalfItsHeight() =>
        Assert.Equal([new(2, 3), new Vector2(4, 0)], CommMethod.GetBezierPath2D(Vector2.Zero, new(4, 0), 2, 6));

    [Fact]
    public void EachSearchTakesOnlyTheMemberItReturns()
    {
        TCity[] crowd = [new() { x = 5 }, new(), new() { x = 3 }, new() { x = 3.5f }];
        var taken = new List<TCity>();

        for (int i = 0; i < 3; i++)
            CommMethod.GetNearObjWithNotInList(taken, crowd[1], crowd);

        Assert.Equal([crowd[2], crowd[3], crowd[0]], taken);
        Assert.Null(CommMethod.GetNearObjWithNotInList(taken, crowd[1], crowd));
        // The members at 3 and 3.5 have one neighbour each and the other two none; the earlier in
        // the list wins both ties.
        Assert.Same(crowd[2], CommMethod.GetCenterObjByList(crowd));
        Assert.Same(crowd[0], CommMethod.GetBianYuanObjByList(crowd));
    }

    [Theory]
    [InlineData(1, 40)]
    [InlineData(2, 400)]
    [InlineData(3, 1500)]
    public void TheMostAndTheLeastCrowdedAgreeWithCountingEveryone(int seed, int members)
    {
        // On a half-unit lattice many stand exactly on the edge of another's square, and many tie.
        var dice = new Random(seed);
        var crowd = Enumerable.Range(0, members).Select(_ => new TCity { x = dice.Next(-30, 30) / 2f, y = dice.Next(-12, 12) / 2f }).ToList();

        // MaxBy and MinBy return the first of equals, so the helpers must settle ties by list
        // order too.
        Assert.Same(crowd.MaxBy(Neighbours), CommMethod.GetCenterObjByList(crowd));
        Assert.Same(crowd.MinBy(Neighbours), CommMethod.GetBianYuanObjByList(crowd));

        // Everyone strictly inside the square of half-side 1 around a member, himself included.
        int Neighbours(TCity member) => crowd.Count(other => Math.Abs(other.x - member.x) < 1 && Math.Abs(other.y - member.y) < 1);
    }

    [Theory]
    [InlineData(9, 9)]
    [InlineData(1250, 9)]
    [InlineData(30, 20)]
    public void NumbersAreDrawnWithoutRepeatsAsFromAShrinkingPool(int maxNum, int count)
    {
        var pool = Enumerable.Range(0, maxNum).ToList();
        var dice = new Random(maxNum);
        // LINQ runs both Selects for one number before the next, so each Next sees the pool
        // already shortened. Putting a ToList between them would draw from the full pool each
        // time.
        var expected = Enumerable.Range(0, count).Select(_ => dice.Next(pool.Count)).Select(index => Take(index)).ToList();

        var drawn = new Random(maxNum).GenerateNumber(maxNum, count);

        Assert.Equal(expected, drawn);
        Assert.Equal(count, drawn.Distinct().Count());

        int Take(int index)
        {
            int number = pool[index];
            pool.RemoveAt(index);
            return number;
        }
    }
}
