/*
 * Pins the text that SaveJson writes for stored records, and what it reads back from whole,
 * partial and broken text. Most tests write a record, compare the exact characters and read the
 * same text again, so a change in format shows even if reading and writing still agree with each
 * other.
 */
namespace Harvengard.Model.Tests.Core;

// Shares nothing with the run, so it runs beside the tests that take turns on it.
[Collection(nameof(SaveJsonTests))]
public class SaveJsonTests
{
    [Fact]
    public void RecordsAreWrittenCompactlyWithEveryFieldInOrder()
    {
        // Only the quote, the backslash, the newline and the control character 1 are escaped; the
        // surrogate pair, the markup signs and character 127 stay as they are.
        var city = new TCity { id = 1, name = "洛阳<𠮷>&'\"\\\n\u0001\u007f", linkList = [2, 3], x = 30, y = 0.1f };

        Assert.Equal(
            "{\"id\":1,\"name\":\"洛阳<𠮷>&'\\\"\\\\\\n\\u0001\u007f\",\"level\":0,\"linkList\":[2,3],\"x\":30.0,\"y\":0.1,"
            + "\"shangye\":0,\"nongye\":0,\"chengfang\":0,\"bingli\":0,\"maxjiangling\":0,\"shili\":0,\"isducheng\":0}",
            SaveJson.Write(city));
        Assert.Equal(city.name, SaveJson.Read<TCity>(SaveJson.Write(city))!.name);
        Assert.Equal("""{"yinxiao":1,"bgm":1,"neizhengsave":1,"shenname":null,"kaname":null}""", SaveJson.Write(new SettingData()));
    }

    [Theory]
    [InlineData(99999f, "99999.0")]
    [InlineData(-0.5f, "-0.5")]
    [InlineData(1e-7f, "1.0E-07")]
    public void FloatsAlwaysHaveAPointAndReadBack(float value, string text)
    {
        string json = SaveJson.Write(new TTunTian { lilv = value });

        // The closing brace in the expected ending holds only while lilv is the last member
        // written.
        Assert.EndsWith($":{text}}}", json);
        Assert.Equal(value, SaveJson.Read<TTunTian>(json)!.lilv);
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(120, @"\.12")]
    public void TimesCarryTheirOffsetAndNoTrailingZeros(int milliseconds, string fraction)
    {
        var time = new DateTime(2025, 3, 8, 9, 5, 0, milliseconds, DateTimeKind.Local);
        string json = SaveJson.Write(new TCunDang { lastshijian = time });

        // The offset depends on the machine's time zone, so only its shape is checked.
        Assert.Matches($@"""2025-03-08T09:05:00{fraction}[+-]\d\d:\d\d""}}$", json);
        Assert.Equal(time, SaveJson.Read<TCunDang>(json)!.lastshijian);
    }

    [Fact]
    public void MissingMembersKeepTheirDefaultsAndStrangeOnesAreIgnored() =>
        Assert.True(SaveJson.Read<TJiangLing>("""{"id":7,"strange":[1]}""") is { id: 7, level: 1, battlewz: "1", name: null });

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"lilv":1""")]
    [InlineData("""{"lilv":"high"}""")]
    [InlineData("""{"lilv":1e999}""")]
    [InlineData("""{"daoqiriqi":5}""")]
    public void BrokenTextReadsAsNothing(string json) => Assert.Null(SaveJson.Read<TTunTian>(json));
}
