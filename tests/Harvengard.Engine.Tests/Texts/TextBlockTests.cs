/*
 * Checks how marked-up text is parsed and broken into lines. Expected lines are joined with "|",
 * so a case shows each break, and an empty line shows as "||". Breaking is tested through
 * TextBlock at a fixed width, parsing through RichText alone.
 */
namespace Harvengard.Engine.Tests.Texts;

// Shares nothing with the run, so it runs beside the tests that take turns on it.
[Collection(nameof(TextBlockTests))]
public class TextBlockTests
{
    /// <summary>
    /// At size 20 a width of 85 holds four full-width characters. In the first case 势 would still
    /// fit, but the comma may not begin a line, so 势 moves down with it.
    /// </summary>
    [Theory]
    [InlineData("天下大势，分久必合。", "天下大|势，分久|必合。")]
    [InlineData("他写了《出师表》", "他写了|《出师|表》")]
    [InlineData("钱币有1280", "钱币有|1280")]
    [InlineData("上<br><br><color=red>下</color>", "上||下")]
    public void LinesBreakByChineseRules(string markup, string lines) =>
        Assert.Equal(lines, string.Join('|', new TextBlock(markup, new TextStyle(20, SKColors.White), maxWidth: 85).Lines));

    /// <summary>
    /// A label and its number move down together, even where the label alone would still fit.
    /// </summary>
    [Theory]
    [InlineData("钱币：1980 宝石：99", "钱币：1980|宝石：99")]
    [InlineData("钱币：2000  宝石：100   /   钱币：1980 宝石：99", "钱币：2000|宝石：100   /|钱币：1980|宝石：99")]
    [InlineData("共计，钱币：1980", "共计，|钱币：1980")]
    public void AFigureHoldsToItsLabel(string markup, string lines) =>
        Assert.Equal(lines, string.Join('|', new TextBlock(markup, new TextStyle(20, SKColors.White), maxWidth: 150).Lines));

    [Theory]
    [InlineData("<color=red>未完")]
    [InlineData("多余</color>")]
    [InlineData("<color=#12>错色</color>")]
    [InlineData("a<b>c")]
    public void BrokenMarkupStaysAsTyped(string markup) => Assert.Equal(markup, RichText.Plain(markup));

    [Fact]
    public void ColoursNestAndEscapedTextCannotCloseThem()
    {
        const string Typed = "</color><br>";
        var letters = RichText.Parse($"<color=#102030>甲<color=#405060FF>乙</color>{RichText.Escape(Typed)}</color>丙");
        Assert.Equal($"甲乙{Typed}丙", string.Concat(letters.Select(letter => letter.Rune)));
        Assert.Equal(Colors.Rgb(0x405060), letters[1].Color);
        // The second letter from the end is the last of the escaped text, so the outer colour must
        // still hold there.
        Assert.Equal(Colors.Rgb(0x102030), letters[^2].Color);
        Assert.Null(letters[^1].Color);
    }
}
