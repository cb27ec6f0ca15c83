/*
 * Pins down the tables of generals and biographies that the maps supply, so that an accidental
 * edit to the data shows up. Expected figures are written as compact strings, split at the spaces
 * and compared with text of the same shape made from the roster. The last test instead starts a
 * scenario and looks a biography up through the running campaign.
 */
using Harvengard.Model.Scenarios;

namespace Harvengard.Model.Tests.Scenarios;

public class RosterTableTests
{
    /// <summary>
    /// The grades, kinds and troops of a map each add up to its whole roster, 585 generals for the
    /// first and 108 for the second, so adding one general changes all three strings.
    /// </summary>
    [Theory]
    [InlineData(GameConfig.JBSanGuo, "A:55 B:161 C:265 D:89 S:15", "WW:64 Wen:242 Wu:279", 72, 125,
        "1:58 2:82 3:74 4:68 5:76 6:62 7:79 8:65 9:15 10:1 11:3 12:2")]
    [InlineData(GameConfig.JBShangZhou, "A:30 B:43 C:12 D:2 S:21", "WW:24 Wen:37 Wu:47", 21, 82, "1:65 2:43")]
    public void ARosterKeepsItsMix(string map, string grades, string kinds, int skilled, int portraits, string troops)
    {
        var roster = GameConfig.GetDefaultJiangLingListByMapName(map);

        // Equivalent ignores order, so the strings need not follow the roster, and strict rejects
        // entries missing from them.
        Assert.Equivalent(grades.Split(' '), Tally(roster, general => general.pinzhi), strict: true);
        Assert.Equivalent(kinds.Split(' '), Tally(roster, general => general.leixing), strict: true);
        Assert.Equivalent(troops.Split(' '), Tally(roster, general => $"{general.bingzhong}"), strict: true);
        Assert.Equal((skilled, portraits), (roster.Count(jl => jl.skill != 0), roster.DistinctBy(jl => jl.touxiang).Count()));
    }

    [Theory]
    [InlineData(GameConfig.JBSanGuo, Grade.S, "25-99 50-98 37-100 38-100 260-500")]
    [InlineData(GameConfig.JBSanGuo, Grade.A, "36-97 40-99 30-95 45-97 260-470")]
    [InlineData(GameConfig.JBSanGuo, Grade.B, "45-93 30-92 18-90 43-95 200-470")]
    [InlineData(GameConfig.JBSanGuo, Grade.C, "30-90 35-84 25-88 32-88 200-450")]
    [InlineData(GameConfig.JBSanGuo, Grade.D, "30-88 30-85 20-82 33-85 200-400")]
    [InlineData(GameConfig.JBShangZhou, null, "35-95 45-92 38-96 45-98 280-490")]
    public void AttributesSpanTheRangeOfTheirGrade(string map, string? grade, string ranges)
    {
        var generals = GameConfig.GetDefaultJiangLingListByMapName(map).FindAll(general => grade is null || general.pinzhi == grade);
        Func<TJiangLing, int>[] attributes = [jl => jl.zhengwu, jl => jl.tongshuai, jl => jl.wuli, jl => jl.zhili, jl => jl.tili];

        // The ranges follow the order of the attributes above. Both ends must be reached: "25-99"
        // needs one general at 25 and one at 99, with none beyond.
        Assert.Equal(ranges.Split(' '), attributes.Select(attribute => $"{generals.Min(attribute)}-{generals.Max(attribute)}"));
    }

    [Theory]
    [InlineData(GameConfig.JBSanGuo)]
    [InlineData(GameConfig.JBShangZhou)]
    public void BiographiesBelongToTheirGeneralsAndCoverTheFamous(string map)
    {
        // ToDictionary throws on a repeated id, so this also checks that the ids are unique, as
        // the next line does for biographies.
        var roster = GameConfig.GetDefaultJiangLingListByMapName(map).ToDictionary(general => general.id);
        var biographies = Biographies.Of(map).ToDictionary(entry => entry.id);
        // Famous means having a skill or a portrait name that does not end in a digit. Others may
        // lack a biography.
        var famous = roster.Values.Where(general => general.skill != 0 || !char.IsDigit(general.touxiang[^1]));

        Assert.All(biographies.Values, entry => Assert.Equal(roster[entry.id].name, entry.name));
        Assert.All(famous, general => Assert.Contains(general.id, biographies));
    }

    [Theory]
    [InlineData(1, 2, "关羽")]
    [InlineData(101, 2, "姜尚")]
    [InlineData(101, 1001, null)]
    [InlineData(201, 2, null)]
    public void ABiographyComesFromTheMapInPlay(int scenario, int generalId, string? name)
    {
        // Start has to come first, as the Court below reads the campaign from GlobalManager. Id 2
        // names different people on different maps.
        Campaigns.Start(scenario);

        Assert.Equal(name, new Court(GlobalManager.instance.Campaign).Biography(generalId)?.name);
    }

    private static string[] Tally(List<TJiangLing> roster, Func<TJiangLing, string> column) =>
        [.. roster.CountBy(column).Select(group => $"{group.Key}:{group.Value}")];
}
