using System.Text;

namespace Harvengard.Engine.Texts;

/// <summary>
/// Marked-up text broken into lines by the rules of Chinese typesetting, and one of its own: a figure holds to the label that
/// names it ("宝石：99"), so that a line of figures breaks only between them.
/// </summary>
public sealed class TextBlock
{
    private const float Leading = 1.55f;
    private const string NeverFirst = "，。、；：？！）】》」』”’…—·％%,.;:?!)]}";
    private const string NeverLast = "（【《「『“‘([{";

    private readonly List<Line> lines = [];
    private readonly TextStyle style;

    public TextBlock(string markup, TextStyle style, float maxWidth)
    {
        this.style = style;
        var letters = RichText.Parse(markup);
        for (int start = 0; start < letters.Count;)
        {
            int end = LineEnd(letters, start, maxWidth);
            // The spaces at which a line wraps would push it off its alignment.
            int shown = end;
            while (shown > start + 1 && end < letters.Count && letters[end].Rune.Value != '\n' && letters[shown - 1].Rune.Value == ' ')
                shown--;
            lines.Add(MakeLine(letters[start..shown]));
            start = end < letters.Count && letters[end].Rune.Value == '\n' ? end + 1 : end;
        }
        Size = new SKSize(lines.Select(line => line.Width).DefaultIfEmpty().Max(), lines.Count * LineHeight);
    }

    public SKSize Size { get; }

    public IEnumerable<string> Lines => lines.Select(line => string.Concat(line.Runs.Select(run => run.Text)));

    private float LineHeight => MathF.Round(style.Size * Leading);

    public void Draw(SKCanvas canvas, SKRect box, SKColor color, Align align)
    {
        var visible = canvas.LocalClipBounds.Inset(-LineHeight);
        float y = box.Top + LineHeight / 2;
        foreach (var line in lines)
        {
            float x = box.Left + align.Offset(box.Width - line.Width);
            if (y > visible.Top && y < visible.Bottom)
            {
                foreach (var (text, own) in line.Runs)
                    x += canvas.DrawLabel(text, x, y, style with { Color = own?.Readable() ?? color }, Align.Start) + style.Spacing;
            }
            y += LineHeight;
        }
    }

    private int LineEnd(List<(Rune Rune, SKColor? Color)> letters, int start, float maxWidth)
    {
        // A block must fit into its own measured width, whatever the rounding.
        const float Slack = 0.05f;
        float width = -style.Spacing;
        int lastBreak = start;
        int heldUntil = start;
        for (int i = start; i < letters.Count; i++)
        {
            var rune = letters[i].Rune;
            if (rune.Value == '\n')
                return i;
            bool isHeld = i < heldUntil;
            if (!isHeld)
                heldUntil = LabelledFigureEnd(letters, i);
            if (i > start && !isHeld && MayBreakBetween(letters[i - 1].Rune, rune))
                lastBreak = i;
            width += Text.Advance(rune, style);
            if (width > maxWidth + Slack && i > start)
                return lastBreak > start ? lastBreak : i;
        }
        return letters.Count;
    }

    /// <summary>
    /// Where the label and figure that start at a letter end ("钱币：1980"): after the first run of word parts that follows a run of
    /// letters and a colon. The letter itself where none starts there.
    /// </summary>
    private static int LabelledFigureEnd(List<(Rune Rune, SKColor? Color)> letters, int at)
    {
        if (at > 0 && Rune.IsLetter(letters[at - 1].Rune) || !Rune.IsLetter(letters[at].Rune))
            return at;
        int colon = at;
        while (colon < letters.Count && Rune.IsLetter(letters[colon].Rune) && !IsWordPart(letters[colon].Rune))
            colon++;
        int figure = colon + 1;
        if (figure >= letters.Count || !IsAmong(letters[colon].Rune, "：:") || !Rune.IsDigit(letters[figure].Rune))
            return at;
        while (figure < letters.Count && IsWordPart(letters[figure].Rune))
            figure++;
        return figure;
    }

    private static bool MayBreakBetween(Rune before, Rune after) =>
        !IsAmong(after, NeverFirst) && !IsAmong(before, NeverLast) && !(IsWordPart(before) && IsWordPart(after));

    private static bool IsAmong(Rune rune, string set) => rune.IsBmp && set.Contains((char)rune.Value);

    private static bool IsWordPart(Rune rune) => rune.IsAscii && (Rune.IsLetterOrDigit(rune) || IsAmong(rune, ".+-"));

    private Line MakeLine(List<(Rune Rune, SKColor? Color)> letters)
    {
        List<(string Text, SKColor? Color)> runs = [];
        foreach (var (rune, color) in letters)
        {
            if (runs.Count > 0 && runs[^1].Color == color)
                runs[^1] = (runs[^1].Text + rune, color);
            else
                runs.Add((rune.ToString(), color));
        }
        return new Line(runs, letters.Sum(letter => Text.Advance(letter.Rune, style)) - style.Spacing);
    }

    private sealed record Line(List<(string Text, SKColor? Color)> Runs, float Width);
}
